namespace BassFishing.Content.Models.Scenery;

/// <summary>Where a prop stands, which way it faces and how large it is.</summary>
public readonly record struct Placement(Vector3 Position, float Yaw = 0f, float Scale = 1f)
{
    public Quaternion Rotation => Quaternion.Euler(0f, Yaw, 0f);

    /// <summary>Facing any way, at any size between the two.</summary>
    public static Placement Scattered(Vector3 position, Chance chance, float smallest = 0.8f, float largest = 1.25f) =>
        new(position, chance.Range(0f, 360f), chance.Range(smallest, largest));

    public Vector3 Of(Vector3 local) => Position + Rotation * local * Scale;
}
