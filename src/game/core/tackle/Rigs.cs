using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Core.Tackle;

/// <summary>The rigs of soft lures, as the menus describe them.</summary>
public static class Rigs
{
    static readonly float[][] Modifiers = [RigDatas.graph_1, RigDatas.graph_2, RigDatas.graph_3, RigDatas.graph_4, RigDatas.graph_5];

    /// <summary>The rig rows that fit a soft lure.</summary>
    public static int[] GetAvaillableAdons(int current) => SoftLureDatas.RigsOf(current);

    public static string GetRigTittle(int rig) => RigDatas.itemTittles[rig];

    /// <summary>In silver.</summary>
    public static int GetRigPrice(int rig) => RigDatas.itemPrices[rig];

    /// <summary>What a rig adds on radar axis 1 to 5.</summary>
    public static float GetAddonGraph(int current, int num) => Modifiers.ElementAtOrDefault(num - 1)?[current] ?? 0f;

    /// <summary>The modifiers that are not 0, coloured by their sign, in three lines.</summary>
    public static string GetRigDesc(int current)
    {
        var paramS = World.Current.Ui.Text("LureParams_Tittles_Short").Split(';');
        return $"{Modifier(1, " ")}{Modifier(2)}\n{Modifier(3, " ")}{Modifier(4)}\n{Modifier(5)}";

        string Modifier(int axis, string gap = "") => GetAddonGraph(current, axis) switch
        {
            0f => "",
            var value => FormattableString.Invariant(
                $"{paramS[axis - 1]}{(value > 0f ? "[00A0FFFF]+" : "[FF0099FF]")}{MathF.Floor(value)}[-]{gap}"),
        };
    }
}
