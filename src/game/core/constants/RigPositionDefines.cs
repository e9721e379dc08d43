/*
 * Finds the offset and tilt for drawing a rig over a soft lure, from a grid with a line for each
 * rig and a column for each body. Position and rotation both go through Find, which yields null
 * for an undefined body, and they turn that into zero.
 */
namespace BassFishing.Game.Core.Constants;

/// <summary>Where the picture of a rig sits on the picture of a soft lure in the menus.</summary>
public static class RigPositionDefines
{
    /// <summary>
    /// Has to equal the row of "Rubber" in RigDatas.
    /// </summary>
    const int RubberJig = 5;

    /// <summary>One line to a rig row.</summary>
    static readonly Placement[][] Placements =
    [
        // Curly                         Shad                        Streight                       Zari
        [new(-111, -25.7f, 0),         new(-93.6f, 11.6f, -1.1f),  new(-113.3f, -3.1f, 0),        new(-106.6f, -53.91f, 13)],
        [new(-111, -1.14f, 0),         new(-93.6f, 32.3f, -1.1f),  new(-110.48f, 22.6f, 0),       new(-106.6f, -35.48f, 13)],
        [new(-68.28f, -45.39f, 1),     new(-50.52f, 2.99f, -1.1f), new(-73.98f, 3.8f, -6.63f),    new(-86.08f, -65, 13)],
        [new(-121.5f, -29.6f, 0.3f),   new(-84.2f, 15.06f, -2.7f), new(-120.62f, 10.53f, -7.89f), new(-115.6f, -51.3f, 9.7f)],
        [new(-112.25f, -12.7f, 0.3f),  new(-84.2f, 21.12f, 0.3f),  new(-120.8f, 4.85f, 1.1f),     new(-97.5f, -37.5f, 9.7f)],
        [new(-112.25f, -27.91f, 0.3f), new(-84.2f, 3.8f, 0.3f),    new(-109.48f, -7.8f, 1.1f),    new(-97.5f, -59.91f, 13.7f)],
    ];

    public static Vector3 GetRigPos(int rigNum, SoftLureType lureType) =>
        Find(rigNum, lureType) is { } place ? new(place.X, place.Y, 0f) : Vector3.Zero;

    /// <summary>Euler angles in degrees.</summary>
    public static Vector3 GetRigRot(int rigNum, SoftLureType lureType) => new(0f, 0f, Find(rigNum, lureType)?.Angle ?? 0f);

    /// <summary>
    /// Does not consult the grid, so a rig number outside it gives an answer here and no exception.
    /// </summary>
    public static bool GetShouldShowBack(int rigNum, SoftLureType lureType) => Enum.IsDefined(lureType) && rigNum != RubberJig;

    /// <summary>
    /// The columns follow the order of SoftLureType, so rig 2 on Shad reads Placements[2][1]. The
    /// rig number is not checked and must be a rig row, not a position in the lure's rig list: for
    /// "0;3;4;5", position 1 means rig 3.
    /// </summary>
    static Placement? Find(int rigNum, SoftLureType lureType) => Enum.IsDefined(lureType) ? Placements[rigNum][(int)lureType] : null;

    sealed record Placement(float X, float Y, float Angle);
}
