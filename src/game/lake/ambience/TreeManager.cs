using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;

namespace BassFishing.Game.Lake.Ambience;

/// <summary>Gives the trees, the roof of the pier (sanbashi) and the water plants the textures of the season.</summary>
public sealed class TreeManager : KV_SingletonBehaviour<TreeManager>
{
    public required Material Tree1;
    public required Material Tree2;
    public required Material Sanbashi;
    public required Material lilyPad_mass;
    public required Material lilyPad;
    public required Material ashi;

    /// <summary>The shore and the hills, which would else stay green under snowy trees.</summary>
    public required Material ground;

    public void UpdateTreeMaterials() => Dress(LakeEnvironmentalParamas.Instance.season);

    public void Dress(Seasons season)
    {
        (Material Material, string Path, string Autumn, string Winter)[] wardrobe =
        [
            (Tree1, "Tree/Tree_01_Dif", "_Autumn", "_Snow"),
            (Tree2, "Tree/Tree_02_Dif", "_Autumn", "_Snow"),
            (Sanbashi, "Tree/Wall_Roof_Dif", "", "_Snow"),
            (ground, "Tree/Ground_Dif", "_Autumn", "_Snow"),
            (lilyPad_mass, "Plants/lillymass_color", "_a", "_a"),
            (lilyPad, "Plants/lillypad1_6_color", "_a", "_a"),
            (ashi, "Plants/flowerplant2_color", "_a", "_a"),
        ];
        foreach (var (material, path, autumn, winter) in wardrobe)
        {
            var suffix = season switch { Seasons.Autumn => autumn, Seasons.Winter => winter, _ => "" };
            material.MainTexture = World.Assets.Load<Texture>(path + suffix);
        }

        foreach (var flowers in Node.GetInChildren<InBloom>())
            flowers.Dress(season);
    }
}
