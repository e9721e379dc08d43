using BassFishing.Content.Effects;
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Scenery;
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Content.Scenes.Lake.Places;
using BassFishing.Game.Lake.Ambience;

namespace BassFishing.Content.Scenes.Lake;

/// <summary>The lake as a place: its ground, woods, landmarks and what floats and swims there, without the water and the sky.</summary>
public static class LakeScenery
{
    static readonly Lazy<MergedLandscape> Landscape = new(() =>
    {
        var landscape = new Landscape { Ground = LakeLayout.Ground.Under };
        Terrain.Draw(landscape);
        Mountains.Raise(landscape);
        Forest.Plant(landscape);
        new Cliffs(landscape).Raise();
        new Landmarks(landscape).Raise();
        return landscape.Merge();
    });

    /// <summary>The cove's lily beds, each by itself, because some die back in the cold seasons.</summary>
    static readonly Lazy<(Vector3 Center, MergedLandscape Pads)[]> LilyBeds = new(() =>
    [
        .. LakeLayout.Wand.PatchesOf(Cover.Lilies).Select((patch, seed) =>
        {
            var (pads, center) = (new Landscape(), LakeLayout.Wand.ToWorld(patch.Center));
            pads.Place(Plants.Lilies(new(seed), patch.Width, patch.Length), new(center, LakeLayout.Wand.Heading));
            return (center, pads.Merge());
        }),
    ]);

    /// <summary>Models the landscape on another thread, unless that has been done.</summary>
    public static Task Prepare() => Landscape.IsValueCreated ? Task.CompletedTask : Task.Run(() => Landscape.Value);

    /// <summary>Only what there is to look at: nothing in it moves or can be touched.</summary>
    public static Node BuildView()
    {
        var stage = new SceneryStage("Lake");
        stage.Add(Landscape.Value with { Solids = [] });
        return stage.Node;
    }

    public static Node Build()
    {
        var (stage, fall) = (new SceneryStage("Lake"), LakeLayout.WaterFall);
        stage.Add(Landscape.Value);
        foreach (var (center, pads) in LilyBeds.Value)
            stage.Add(pads, stage.Node.AddChild("LilyBed").Add(new LilyBed { center = center }).Node);

        Terrain.AddColliders(stage.Node);
        stage.Node.AddChild(WaterfallEffect.Build(fall.ToWorld(Cliffs.FallLip), fall.ToWorld(Cliffs.FallFoot), Cliffs.FallWidth));
        stage.Node.AddChild(Flotsam.Build());
        stage.Node.AddChild(OrnamentalCarp.Build(LakeLayout.Sanbashi.At(-4f, 5f)));
        return stage.Node;
    }
}
