using BassFishing.Content.Screens;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;

namespace BassFishing.Content.Scenes.Development;

/// <summary>The meshes of a hard lure without its behaviour, for test scripts to move.</summary>
static class SampleLure
{
    const int Row = 11;

    /// <summary>About so many metres long, with its nose along the node's forward axis.</summary>
    public static Node Build(World world, float length)
    {
        var path = LureSpawner.LureFolder + LureSpawner.HardName(LureDatas.itemTittles[Row]);
        var meshes = ModelsScene.Exhibit(world.Assets.Load<Template>(path)!.Build());
        (meshes.LocalEulerAngles, meshes.LocalScale) = (new(0f, -90f, 0f), meshes.LocalScale * length);
        return new Node(nameof(SampleLure)).Holding(meshes);
    }
}
