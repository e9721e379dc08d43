/*
 * Assembles the lake and the pool and links their parts to one another. AddTo registers a builder
 * for each scene; both builders lay out water and scenery first and then call AddOuting, which
 * creates lure, camera, angler, tackle, fish and screens, makes the FishingStateManger that
 * commands them, and fills in the references between them. WireTackle and WireFish carry on with
 * the rod's parts and the fish. The order matters: many parts are looked up by type in the scene
 * tree, so they have to hang in it before the lookup.
 */
using BassFishing.Content.Models.Angler;
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Content.Scenes.Boat;
using BassFishing.Content.Scenes.Fish;
using BassFishing.Content.Scenes.Lake;
using BassFishing.Content.Scenes.Lure;
using BassFishing.Content.Scenes.PracticePool;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Modal;
using BassFishing.Content.Screens.Outing;
using BassFishing.Content.Screens.Tackle;
using BassFishing.Content.Screens.Tutorials;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Ambience;
using BassFishing.Game.Lake.Decoration;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Lure;
using BassFishing.Game.Lure.Effects;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.FieldMenu;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Game.Outing.Results;
using BassFishing.Game.Outing.Tutorials;
using BassFishing.Game.Water;

namespace BassFishing.Content.Scenes.Outing;

/// <summary>The two places to fish, the lake and the practice pool, and all that an outing has in both.</summary>
public static class OutingScene
{
    /// <summary>White, blue, green and yellow, all pale enough to stand out against the water.</summary>
    static readonly Color[] LineColors = [Color.Hex(0xFFFFFF), Color.Hex(0xB4E6FF), Color.Hex(0xB8FF8C), Color.Hex(0xFFEE58)];

    public static void AddTo(World world)
    {
        RodModel.AddTo(world.Assets);
        TurnArrows.AddTo(world.Ui.Sprites);
        world.Assets.Add(LineScript.MaterialPath, () => new Material(Shading.Transparent));
        world.AddScene(SceneNames.Fishing, _ => BuildLake());
        // The scenes are passed as functions, so neither is built here. The unit is read when the
        // pool's builder runs, so the language in force at that moment decides it: metres for
        // Japanese texts, yards otherwise.
        world.AddScene(SceneNames.Pool, _ => BuildPool(isInYards: !world.Ui.Texts.IsJapanese));
    }

    internal static Node BuildLake()
    {
        // The water surface comes out of the sky's builder within this statement, because the boat
        // rig below is built on it.
        var scene = new Node(SceneNames.Fishing).Holding(SkyAndWater.Build().Out(out WaterSurface water), LakeScenery.Build());
        var boat = new BoatRig(water);
        scene.AddChild(boat.Node);
        // The scene must hold exactly one of each by now, or the lookup throws.
        OneIn<EnvManager>(scene).trees = OneIn<TreeManager>(scene);
        // The boat was added to the scene above, so whatever hangs on it is within reach of the
        // lookups in AddOuting.
        AddOuting(scene, boat.CastingPlace, boat);
        return scene;
    }

    static Node BuildPool(bool isInYards)
    {
        var scene = new Node(SceneNames.Pool).Holding(SkyAndWater.Build(isPoolMode: true), PoolScenery.Build(isInYards));
        // AddOuting hands back the attached component, so that the pool's own manager can join it
        // on the same node.
        AddOuting(scene, scene.AddChild("CastingPlace", PoolLayout.AnglerStand), boat: null).Node.Add(new FishingStateManagerPool());
        return scene;
    }

    /// <summary>
    /// Needs a casting place that already hangs in the scene, and an EnvManager there too. A null
    /// boat means the pool: the fields taken from it with ?. are then null, and the steps that need
    /// a boat are skipped.
    /// </summary>
    static FishingStateManger AddOuting(Node scene, Node castingPlace, BoatRig? boat)
    {
        var isPool = boat is null;
        // Lure and camera come first because the angler, the line and the fish take them or their
        // nodes as arguments.
        var lure = LureRig.Build(isPool);
        var camera = OutingCameras.Main();
        var angler = AnglerRig.Build(castingPlace, boat, lure.Node);
        var line = new LineScript { extraWidth = 0.9f, lureBody = lure.Node };
        var tackle = new TackleParams { lineColors = LineColors, isPoolMode = isPool };
        TackleSpawner spawner;

        var fish = new FishRig(isPool, camera.Node, lure);
        var tutorials = new TutorialScreens();
        // The arguments are evaluated before Holding attaches them, so the search for EnvManager
        // finds just what the scene held beforehand, and the lure's spawner has to be sought under
        // the lure's own parent. The tackle spawner is assigned to a variable in passing because
        // the wiring below needs it.
        scene.Holding(
            ModalLayer.Build(notices: new() { Side = Edge.TopLeft, Inset = new(24f, 384f) }), // under the close-up of the fish
            lure.Node.Parent!,
            camera.Node.Parent!,
            OutingCameras.LureMarker(),
            new Node("Line").With(line),
            new Node("Tackle").With(tackle).With(spawner = new TackleSpawner
            {
                tackle = tackle,
                angler = angler,
                lureSpawner = lure.Node.Parent!.GetInChildren<LureSpawner>().Single(),
                lure = lure,
                line = line,
                lake = scene.GetInChildren<EnvManager>().Single(),
            }),
            ControlsScreen.Build(boat?.Helm.Node, out var modeButton, out var controls),
            FieldTackleScreen.Build(out var tackleButton, out var tackleMenu),
            fish.Node,
            tutorials.Node);
        // The menu is created after the spawner in the call above, so it can be given it at this
        // point.
        tackleMenu.tackleSpawner = spawner;
        // Has to precede the outing's initializer, whose AtMostOne<PoolCamera> is to find this
        // side view.
        if (isPool)
            lure.poolCamera = scene.AddChild(OutingCameras.SideView(lure.Node)).GetInChildren<Camera>().Single();
        var waterPlane = OneIn<WaterPlane>(scene);
        // This loop and the next accept any number of parts, even none, where the One lookups
        // insist on a single one.
        foreach (var drifting in scene.GetInChildren<FloatingSubstance>())
            (drifting.viewer, drifting.water) = (camera.mainCamera, waterPlane);
        foreach (var buoy in scene.GetInChildren<KV_Buoy_Obj>())
            buoy.water = waterPlane;
        lure.spawner.water = waterPlane;

        // Last, so that everything it commands has been created when it starts the outing.
        var outing = new FishingStateManger
        {
            isPoolMode = isPool,
            castMoveBtn = modeButton,
            boatLever = boat?.Helm.Lever,
            steeringWheel = boat?.Helm.Wheel,
            ship = boat?.Ship,
            castPad = controls.Cast,
            rodStick = controls.Stick,
            reelPad = controls.Reel,
            turnButtons = controls.Turn,
            backBtn = controls.Back,
            readOuts = controls.ReadOuts,
            angler = angler,
            rod = One<RodController>(),
            line = line,
            lure = lure,
            tackle = tackle,
            bassSpawner = One<BassSpawner>(),
            tackleSpawner = spawner,
            scenery = OneIn<EnvManager>(scene),
            fishOnEffect = One<FishOnEffect>(),
            zoomCamera = camera,
            poolCamera = AtMostOne<PoolCamera>(),
            poolFish = AtMostOne<BassPositionForPool>(),
            timeHUD = AtMostOne<TimeHUD>(),
            livewell = AtMostOne<LivewelHUD>(),
            tentionMeter = fish.Gauge,
            fishResult = fish.Card,
            finalResultPanel = fish.EndPanel,
            m_RodMoveCurveBass = FishRig.Pull,
            bassMatInWater = fish.InWater,
            bassMatFight = fish.Fighting,
            currentPointArea = fish.StartSpot,
            tutor_Hit = tutorials.Hit,
            tutor_Fight = tutorials.Fight,
            tackleBtn = tackleButton,
            tackleMenu = tackleMenu,
        };
        // Takes the outing and its timeHUD, so it can be made only after them; timeHUD is null in
        // a scene without that gauge. The Hit and Fight windows are the same objects that the
        // outing got.
        tutorials.Node.Add(new Tutor
        {
            outing = outing,
            lure = lure,
            tackle = tackle,
            timeHUD = outing.timeHUD,
            lureCM = tutorials.Tips,
            tutor_Boat = tutorials.Boat,
            tutor_Cast = tutorials.Cast,
            tutor_Lure = tutorials.Lure,
            tutor_Rods = tutorials.Rods,
            tutor_Hit = tutorials.Hit,
            tutor_Fight = tutorials.Fight,
        });

        // The parts that report to the outing or follow its mode.
        modeButton.outing = controls.Back.outing = tackleButton.outing = tackleMenu.outing = spawner.outing = outing;
        (One<EquipMenu_Rod>().outing, One<EquipMenu_Rod>().tackle) = (outing, tackle);
        fish.Gauge.outing = fish.Card.outing = fish.EndPanel.outing = tutorials.Rods.outing = tutorials.Tips.outing = outing;
        // One throws unless the scene holds exactly one such part, so a missing or doubled part
        // stops the build here and does not leave a null to fail in play.
        One<FishOnEffect>().outing = One<NegakariMeter>().outing = One<LureMarker>().outing = One<CameraRig>().outing = outing;
        // With a boat, TimeHUD and LivewelHUD must exist, as One is used for them. The outing's
        // initializer asks with AtMostOne because a scene without a boat may lack them.
        if (boat is not null)
            boat.Ship.outing = boat.Helm.Lever.outing = One<TimeHUD>().outing = One<LivewelHUD>().outing = outing;

        // What the parts follow or work of each other.
        (fish.Gauge.tackle, fish.Gauge.line, fish.Gauge.reelPad, fish.Gauge.rodStick, fish.Gauge.fishOnEffect) =
            (tackle, line, controls.Reel, controls.Stick, outing.fishOnEffect);
        One<NegakariMeter>().line = line;
        One<CameraRig>().player = One<LureArrow>().player = angler;
        One<CameraRig>().lure = One<LureArrow>().lure = One<LureMarker>().lure = camera.lure = controls.ReadOuts.lure = lure;
        (One<LureMarker>().zoomCamera, camera.castPad) = (camera, controls.Cast);
        (controls.Cast.outing, controls.Cast.tackle, controls.Cast.player, controls.Cast.lure, controls.Cast.zoomCamera) =
            (outing, tackle, angler, lure, camera);
        (lure.appeal.tackle, lure.appeal.reelPad) = (tackle, controls.Reel);
        // The pattern does not match null, so a scene without the side view skips this.
        if (outing.poolCamera is { } sideView)
            sideView.player = angler;
        (tutorials.Rods.lure, tutorials.Rods.poolCamera, fish.EndPanel.timeHUD) = (lure, outing.poolCamera, outing.timeHUD);
        (fish.Card.lure, fish.Card.line, fish.Card.zoomCamera, fish.Card.livewell) = (lure, line, camera, outing.livewell);
        // Reaches the snags that hang in the scene at this moment; one added later needs these
        // four references from whoever adds it.
        foreach (var snag in scene.GetInChildren<NegakariTrigger>())
            (snag.outing, snag.player, snag.lureController, snag.tackle) = (outing, angler, lure, tackle);
        foreach (var window in scene.GetInChildren<TutorialWindow>())
            (window.reelPad, window.rodStick) = (controls.Reel, controls.Stick);
        if (boat is not null)
            boat.Helm.Lever.ship = boat.Ship;
        // Finds stick, reel, rod and water in the scene, but is handed the outing, which has no
        // node yet and could not be found there.
        WireTackle(scene, outing, lure, line, tackle, boat);
        (lure.phase, lure.isLureHeld) = (outing.lurePhase, outing.isLureHeld);
        // A function and not a number, because the count changes during the outing and is to be
        // read afresh at each call.
        lure.appeal.caughtFishCount = () => outing.totalFishingResult.caughtfishNum;
        WireFish(scene, fish.Angling, outing, tackle);
        // The outing gets its node only now, after the wiring, so that it does not run while the
        // parts it commands still lack references.
        return scene.AddChild("Outing").Add(outing);

        // Parts that their builders keep deep inside.
        T One<T>() where T : class => scene.GetInChildren<T>().Single();
        // Gives null when there is none, but still throws when there are two.
        T? AtMostOne<T>() where T : class => scene.GetInChildren<T>().SingleOrDefault();
    }

    /// <summary>Lets the fish ask the outing what they need of it and tell it what they do.</summary>
    static void WireFish(Node scene, Angling angling, FishingStateManger outing, TackleParams tackle)
    {
        (angling.lure, angling.angler, angling.rod) = (OneIn<LureController>(scene), OneIn<Player>(scene), OneIn<RodController>(scene));
        (angling.line, angling.reel, angling.stick) = (OneIn<LineScript>(scene), OneIn<Button_Float>(scene), OneIn<JoystickFloat>(scene));
        (angling.tackle, angling.water, angling.lake, angling.splash) = (tackle, OneIn<WaterPlane>(scene), OneIn<EnvManager>(scene), OneIn<SplashTrigger>(scene));
        // Comes after angling.water is set, so that the spots share the fish's water plane.
        foreach (var spot in scene.GetInChildren<PointParameters>())
            spot.water = angling.water;
        // These are functions so that the fish see the outing's state at the moment they ask. A
        // value copied here would stay as it was before the outing began: currentChasingBass, for
        // one, would miss a bass that starts its chase later.
        angling.isDebugMode = () => outing.isDebugMode;
        angling.currentChasingBass = () => outing.currentChasingBass;
        angling.currentFightingBass = () => outing.currentFightingBass;
        angling.isNegakariTimeOver = () => outing.isNegakariTimeOver;
        // This question and the next are answered by the fish rig's gauge, which AddOuting stored
        // in the outing as tentionMeter.
        angling.isFoockOffed = () => outing.tentionMeter.isFoockOffed;
        angling.isLineBreaked = () => outing.tentionMeter.isLineBreaked;
        angling.isHitTutorShowing = () => outing.tutor_Hit.isShowing;
        angling.currentPointArea = () => outing.currentPointArea;
        (angling.BassIsChasing, angling.ShowBite, angling.OnFoocked) = (outing.BassIsChasing, outing.ShowBite, outing.OnFoocked);
        (angling.OnFightBegun, angling.OnBassLanded) = (outing.OnFightBegun, outing.OnBassLanded);
        (angling.OnFoockOffWhileFight, angling.OnLineBreak) = (outing.OnFoockOffWhileFight, outing.OnLineBreak);
        // Like the assignments just above, this is the way back: through it the fish report an
        // event to the outing, where the functions before them let the fish ask.
        angling.OnBoatEnterPointArea = outing.OnBoatEnterPointArea;
    }

    /// <summary>
    /// Looks a part up by its type and throws if there is none or more than one. Adding a second
    /// JoystickFloat to the scene, for example, would stop it from being built.
    /// </summary>
    static T OneIn<T>(Node scene) => scene.GetInChildren<T>().Single();

    /// <summary>Lets the angler's rod, stick and line ask the outing what it allows.</summary>
    static void WireTackle(Node scene, FishingStateManger outing, LureController lure, LineScript line, TackleParams tackle, BoatRig? boat)
    {
        // Stick, reel, rod and line refer to one another in a ring, so they cannot all get their
        // partners on creation; they are joined here, once each of them exists.
        var (stick, reel, rod) = (OneIn<JoystickFloat>(scene), OneIn<Button_Float>(scene), OneIn<RodController>(scene));
        (stick.isRodEnabledNow, stick.isNegakariORFoockingState) = (outing.isRodEnabled, outing.GetisNegakariOrFoockingState);
        (stick.isTurningBoat, stick.boat, stick.rod) = (outing.isTurningBoat, boat?.Ship.Node, rod);
        (rod.isRodEnabledNow, rod.line, rod.reel) = (outing.isRodEnabled, line, reel);
        (reel.stick, reel.line, reel.tackle) = (stick, line, tackle);
        (line.isCasting, line.rod, line.reel, line.tackle) = (outing.isLureCasting, rod, reel, tackle);
        (lure.angler, lure.rod, lure.line, lure.reel, lure.stick) = (OneIn<Player>(scene), rod, line, reel, stick);
        // The same plane that the lure's spawner, the buoys and the drifting things got in
        // AddOuting.
        lure.water = OneIn<WaterPlane>(scene);
    }
}
