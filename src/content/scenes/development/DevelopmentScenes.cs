/*
 * Keeps one table that pairs scene names with their builder methods, so that a new row both lists
 * the scene in Names and registers it through AddTo, which hands the builder to the world without
 * calling it.
 */
namespace BassFishing.Content.Scenes.Development;

/// <summary>The scenes that only the command line opens. docs/development.md says what each is for.</summary>
public static class DevelopmentScenes
{
    static readonly (string Name, Func<World, Node> Build)[] Table =
    [
        (EditorScenes.HardLures, EditorScenes.BuildHardLures),
        (EditorScenes.SoftLures, EditorScenes.BuildSoftLures),
        (EditorScenes.Numbered, EditorScenes.BuildNumbered),
        (WorkbenchScene.Name, WorkbenchScene.Build),
        (LakeProbesScene.Name, LakeProbesScene.Build),
        (RaindropScene.Name, RaindropScene.Build),
        (SwimmerScene.Name, SwimmerScene.Build),
        (ShowcaseScene.Name, ShowcaseScene.Build),
        (ModelsScene.Name, ModelsScene.Build),
    ];

    public static IEnumerable<string> Names => Table.Select(scene => scene.Name);

    public static void AddTo(World world)
    {
        foreach (var (name, build) in Table)
            world.AddScene(name, build);
    }
}
