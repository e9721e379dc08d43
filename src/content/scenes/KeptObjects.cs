using BassFishing.Content.Screens.Progression.Shop;
using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Progression.Offers;

namespace BassFishing.Content.Scenes;

/// <summary>The objects that the launch scene brings and that stay for the whole run.</summary>
public static class KeptObjects
{
    public static Node AddTo(Node scene)
    {
        var data = new Node("DataManger");
        data.Add(new DataManger());
        data.Add(new TimeManager());
        data.Add(new SaveGuard());
        scene.AddChild(data);

        var lake = new Node("LakeEnvironment");
        lake.Add(new LakeEnvironmentalParamas());
        scene.AddChild(lake);

        var offerwall = scene.AddChild(RewardSheets.Service()).Require<OfferwallListener>();
        scene.AddChild(ServiceObjects.Plugin(offerwall));
        scene.AddChild(ServiceObjects.CloudSignIn());
        return scene;
    }

    /// <summary>Does at once what the launch and the map page would have done, for a game that opens on a later scene.</summary>
    /// <exception cref="StartupException">The save file cannot be read, which only the launch can ask the player about.</exception>
    public static void StartWithoutLaunch(World world)
    {
        if (world.Service<SaveStore>().Condition == SaveCondition.Unreadable)
            throw new StartupException("The save file cannot be read. Start the game without choosing a scene.");

        world.Scene.AddChild(AddTo(new Node("Launch")));
        SaveGuard.Instance.MentionRestoredFile();
        var isNewUser = DataManger.Instance.LoadOrCreate();
        LakeEnvironmentalParamas.Instance.InitWeather(isNewUser, isNewDay: false);
        DataManger.Instance.AffectLureHasTempData();
        ServiceObjects.StartWithoutLaunch();
    }
}
