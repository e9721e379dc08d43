/*
 * Builds a World that is ready to run and loads one scene into it. Create makes the world, then
 * hands it services, assets, physics contacts and scenes in that order, and checks the requested
 * scene name against the registered ones before loading it. LoadSettings supplies the settings
 * that a caller can pass in through the options. Whichever step fails, the world is disposed and
 * the exception goes on to the caller.
 */
using BassFishing.Content.Models.Tackle;
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Content.Scenes;
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Content.Scenes.Development;
using BassFishing.Content.Scenes.Outing;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Catching;
using BassFishing.Content.Screens.Menu.Art;
using BassFishing.Content.Sounds;
using BassFishing.Engine.Hosting;
using BassFishing.Engine.Physics;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Devtools;

namespace BassFishing.Content;

/// <summary>Puts the game together: the one place where services, assets and scenes are handed to the engine.</summary>
public static class FishingGame
{
    public const string Title = "KMR Bass Fishing";
    public const string FirstScene = "LaunchScene";

    const string FineGraphics = "graphics:fine";

    /// <summary>Every setting that settings.ini documents and something reads.</summary>
    public static readonly string[] SettingKeys =
    [
        "game:year", "game:debug", "graphics:fine", "development:models", "save:password",
        "links:web_host", "links:social_page", "links:store_page", "links:store_page_ios", "links:support_mail",
        "offerwall:key", "offerwall:key_ios",
        OnlineSettings.DatabaseAddressKey, OnlineSettings.PlayerNameKey, OnlineSettings.BoardIdKey, OnlineSettings.RivalsKey,
    ];

    public static Settings LoadSettings() => Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.ini"), "KMR_");

    /// <summary>A game whose first frame loads the given scene.</summary>
    /// <exception cref="StartupException">A setting, the data folder or the scene name is unusable.</exception>
    public static World Create(WorldOptions options, string scene = FirstScene, Network? network = null)
    {
        // A development scene gets a DevelopmentRun, whose scratch folder replaces the data folder
        // of the options. For any other scene trial is null and the folder stays as given.
        var trial = DevelopmentScenes.Names.Contains(scene) ? new DevelopmentRun(options.DataFolder) : null;
        var world = new World(options with { DataFolder = trial?.ScratchFolder ?? options.DataFolder });
        try
        {
            if (trial is not null)
                world.Provide(trial);
            AddServices(world, network ?? new());
            AddAssets(world);
            SetContacts(world.Physics);
            AddScenes(world);
            // Names are known only once AddScenes has run, so the check stands here. The message
            // lists the valid names, which helps when the name was typed by hand.
            if (!world.SceneNames.Contains(scene))
                throw new StartupException($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", world.SceneNames)}.");

            // Another starting scene skips LaunchScene, so the kept objects have to be started
            // here, before LoadScene builds a scene that may look for them.
            if (scene != FirstScene)
                KeptObjects.StartWithoutLaunch(world);
            world.LoadScene(scene);
            return world;
        }
        catch
        {
            // The caller gets no reference to the world when this method throws, so nobody else
            // could dispose it.
            world.Dispose();
            throw;
        }
    }

    static void AddServices(World world, Network network)
    {
        world.Provide(new GameSettings(world.Options.Settings));
        LocalSave.Provide(world);
        // Only a setting that is present overrides IsFine; without one the view keeps the value it
        // already has.
        if (world.Options.Settings.Text(FineGraphics) is not null)
            world.View.IsFine = world.Options.Settings.Switch(FineGraphics);
        // The products are made for the language the interface has at this moment.
        world.Provide(new OnlineServices(world, network, ServiceObjects.Products(world.Ui.Texts.Language)));
    }

    static void AddAssets(World world)
    {
        world.Audio.Add(SoundBank.Cues);
        SkyAndWater.AddAssets(world.Assets);
        InterfaceFiles.AddTo(world.Ui);
        Icons.AddTo(world.Ui.Sprites);
        MenuArt.AddTo(world.Ui.Sprites);
        RankBadges.AddTo(world.Ui.Sprites);
        TacklePictures.AddTo(world.Ui.Sprites);
        LureModels.AddTo(world.Assets);
    }

    static void SetContacts(PhysicsWorld physics)
    {
        // The rule for Bass against all layers comes before the one for Rure and Bass, which is
        // the exception to it. Keep this order when adding rules for single pairs.
        physics.SetContact(Layers.Bass, LayerMask.All, LayerContact.None);
        physics.SetContact(Layers.Rure, LayerMask.Of(Layers.Bass), LayerContact.Reported);
        physics.SetContact(Layers.Rure, LayerMask.Of(Layers.Boat), LayerContact.None);
        // Without leaves the named layers out of the rule, so this one says nothing about
        // ReflectSubstance meeting Rure or Boat. In the same way the next line leaves BoatFence
        // its contact with Boat alone.
        physics.SetContact(Layers.ReflectSubstance, LayerMask.All.Without(Layers.Rure, Layers.Boat), LayerContact.None);
        physics.SetContact(Layers.BoatFence, LayerMask.All.Without(Layers.Boat), LayerContact.None);
        physics.SetContact(Layers.Boat, LayerMask.Of(Layers.Terrain), LayerContact.None);
    }

    static void AddScenes(World world)
    {
        world.AddScene(FirstScene, LaunchScene.Build);
        world.AddScene(SceneNames.Main, MainScene.Build);
        OutingScene.AddTo(world);
        DevelopmentScenes.AddTo(world);
    }
}
