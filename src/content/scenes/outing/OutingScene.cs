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
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Water;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Angler;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Game.Outing.Line;
using BassFishing.Game.Outing.Results;
using BassFishing.Game.Outing.Tutorials;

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
        world.AddScene(SceneNames.Pool, _ => BuildPool(isInYards: !world.Ui.Texts.IsJapanese));
    }

    internal static Node BuildLake()
    {
        var scene = new Node(SceneNames.Fishing).Holding(SkyAndWater.Build().Out(out WaterSurface water), LakeScenery.Build());
        var boat = new BoatRig(water);
        scene.AddChild(boat.Node);
        AddOuting(scene, boat.CastingPlace, boat);
        return scene;
    }

    static Node BuildPool(bool isInYards)
    {
        var scene = new Node(SceneNames.Pool).Holding(SkyAndWater.Build(), PoolScenery.Build(isInYards));
        AddOuting(scene, scene.AddChild("CastingPlace", PoolLayout.AnglerStand), boat: null).Node.Add(new FishingStateManagerPool());
        return scene;
    }

    static FishingStateManger AddOuting(Node scene, Node castingPlace, BoatRig? boat)
    {
        var isPool = boat is null;
        var lure = LureRig.Build(isPool);
        var camera = OutingCameras.Main();
        var angler = AnglerRig.Build(castingPlace, boat, lure.Node);

        var fish = new FishRig(isPool, camera.Node);
        var tutorials = new TutorialScreens();
        var (line, tackle) = (new LineScript { extraWidth = 0.9f }, new TackleParams { lineColors = LineColors });
        scene.Holding(
            ModalLayer.Build(notices: new() { Side = Edge.TopLeft, Inset = new(24f, 384f) }), // under the close-up of the fish
            lure.Node.Parent!,
            camera.Node.Parent!,
            OutingCameras.LureMarker(),
            new Node("Line").With(line),
            new Node("Tackle").With(tackle),
            ControlsScreen.Build(boat?.Helm.Node, out var modeButton, out var controls),
            FieldTackleScreen.Build(out var tackleButton, out var tackleMenu),
            fish.Node,
            tutorials.Node);
        if (isPool)
            scene.AddChild(OutingCameras.SideView(lure.Node));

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
            lureSpawner = One<LureSpawner>(),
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
        fish.Gauge.outing = fish.Card.outing = fish.EndPanel.outing = tutorials.Rods.outing = tutorials.Tips.outing = outing;
        One<FishOnEffect>().outing = One<NegakariMeter>().outing = One<LureMarker>().outing = One<CameraRig>().outing = outing;
        if (boat is not null)
            boat.Ship.outing = boat.Helm.Lever.outing = One<TimeHUD>().outing = One<LivewelHUD>().outing = outing;

        // What the parts follow or work of each other.
        (fish.Gauge.tackle, fish.Gauge.line, fish.Gauge.reelPad, fish.Gauge.rodStick, fish.Gauge.fishOnEffect) =
            (tackle, line, controls.Reel, controls.Stick, outing.fishOnEffect);
        One<NegakariMeter>().line = line;
        One<CameraRig>().player = One<LureArrow>().player = angler;
        One<CameraRig>().lure = One<LureArrow>().lure = One<LureMarker>().lure = camera.lure = controls.ReadOuts.lure = lure;
        (One<LureMarker>().zoomCamera, camera.castPad) = (camera, controls.Cast);
        if (outing.poolCamera is { } sideView)
            sideView.player = angler;
        (tutorials.Rods.lure, tutorials.Rods.poolCamera, fish.EndPanel.timeHUD) = (lure, outing.poolCamera, outing.timeHUD);
        (fish.Card.lure, fish.Card.line, fish.Card.zoomCamera, fish.Card.livewell) = (lure, line, camera, outing.livewell);
        foreach (var snag in scene.GetInChildren<NegakariTrigger>())
            (snag.outing, snag.player, snag.lureController, snag.tackle) = (outing, angler, lure, tackle);
        foreach (var window in scene.GetInChildren<TutorialWindow>())
            (window.reelPad, window.rodStick) = (controls.Reel, controls.Stick);
        if (boat is not null)
            boat.Helm.Lever.ship = boat.Ship;
        return scene.AddChild("Outing").Add(outing);

        // Parts that their builders keep deep inside.
        T One<T>() where T : class => scene.GetInChildren<T>().Single();
        T? AtMostOne<T>() where T : class => scene.GetInChildren<T>().SingleOrDefault();
    }
}
