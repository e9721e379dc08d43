using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;
using BassFishing.Game.Lure.Kinds;
using BassFishing.Game.Lure.Kinds.Sinking;
using BassFishing.Game.Lure.Kinds.Topwater;
using BassFishing.Game.Lure.Parts;
using static BassFishing.Game.Lure.Baits;

namespace BassFishing.Content.Models.Tackle;

/// <summary>How each lure behaves in the water: its kind and values, which follow the catalogue's depth band and abilities.</summary>
static class LureHabits
{
    const int ReactionAbility = 0;
    const int SplashAbility = 3;

    /// <summary>Surface lures ride this many metres high, and so count as lying still.</summary>
    const float Freeboard = 0.02f;

    // "Sink" is a force; a quarter of it is the speed of the fall in metres a second. "Depth" is how deep a lip runs, in metres.
    static readonly Habit[] Families =
    [
        //  kind           sink  depth lift  wag   swing dip  appeal: still move  slack  prey
        new(Vibration,     4.6f, 10f,  0f,   7f,   9f,   30f, new(0.3f, 1.9f, 0.4f), [Bait, SmallBait]),
        new(SinkingMinnow, 3.0f, 10f,  0f,   7f,   7f,   25f, new(0.4f, 1.6f, 1.2f), [SmallBait]),
        new(Crank,         1.1f, 5.8f, 2.6f, 6f,   22f,  35f, new(0.5f, 2.1f, 1.1f), [Bait, Zarigani]),
        new(Minnow,        0.8f, 3.4f, 1.6f, 4.5f, 14f,  15f, new(0.6f, 1.8f, 1.2f), [Bait, BigBait]),
        new(Frog,          0.5f, 1f,   3f,   0f,   0f,   0f,  new(0.9f, 1.7f, 1.0f), [Flog]),
        new(Crawler,       0.5f, 1f,   3f,   0f,   0f,   0f,  new(0.7f, 2.3f, 1.0f), [KonchuOnWater, Flog]),
        new(Suspending,    0.5f, 1.7f, 1.2f, 4f,   16f,  10f, new(1.1f, 1.8f, 0.9f), [Bait, SmallBait]),
        new(Popper,        0.5f, 1f,   3f,   0f,   0f,   0f,  new(0.7f, 1.6f, 1.0f), [KonchuOnWater, Bait]),
        new(Crank,         0.6f, 1.8f, 3f,   6.5f, 26f,  25f, new(0.5f, 2.0f, 1.2f), [Bait, Shrimp]),
        new(Suspending,    0.8f, 3.2f, 1.2f, 6f,   11f,  20f, new(1.2f, 1.7f, 0.9f), [SmallBait, Shrimp]),
        new(Spinnerbait,   3.6f, 10f,  0f,   4f,   4f,   0f,  new(0.6f, 2.5f, 1.5f), [Bait, BigBait, SmallBait]),
    ];

    static readonly Habit[] Rigs =
    [
        new(JigHead,       2.8f, 10f,  0f,   3f,   7f,   0f,  new(0.7f, 1.5f, 1.0f), []),
        new(Weightless,    1.0f, 10f,  0f,   0f,   0f,   0f,  new(0.8f, 1.4f, 1.2f), []),
        new(Weightless,    1.2f, 10f,  0f,   0f,   0f,   0f,  new(0.8f, 1.4f, 1.2f), []),
        new(JigHead,       2.4f, 10f,  0f,   3.5f, 10f,  0f,  new(0.7f, 1.6f, 1.1f), []),
        new(JigHead,       4.4f, 10f,  0f,   2.5f, 6f,   0f,  new(1.0f, 1.6f, 1.1f), []),
        new(RubberJig,     5.2f, 10f,  0f,   0f,   0f,   0f,  new(1.4f, 1.9f, 1.3f), []),
    ];

    /// <summary>By <see cref="SoftLureType"/>: a factor on the rig's sinking, and the prey that the body resembles.</summary>
    static readonly (float Weight, Baits[] Prey)[] SoftBodies =
        [(0.9f, [Shrimp, SmallBait]), (1f, [Bait, SmallBait]), (0.85f, [Mimizu]), (1.1f, [Zarigani, Shrimp])];

    /// <summary>Makes a lure's kind from the moving parts of its model.</summary>
    public delegate LureMover Kind(Node model);

    public static Habit OfHard(int row) => Families[LureDatas.family[row]] with { Abilities = LureDatas.avility[row] };

    public static Habit OfSoft(int row, int rigRow)
    {
        var (rig, body) = (Rigs[rigRow], SoftBodies[(int)SoftLureDatas.itemType[row]]);
        return rig with { Sink = rig.Sink * body.Weight, Prey = body.Prey, Abilities = RigDatas.avilitys[rigRow] };
    }

    static Vector3 OnItsSide => new(80f, 0f, 0f);
    static Vector3 TailUp => new(0f, 0f, -35f);

    static LureMover Crank(Node model) => new LureMover_Crank();

    static LureMover Minnow(Node model) => new LureMover_Minnor { isSplasshableOnSuimen = true };

    static LureMover Suspending(Node model) => new LureMover_SuspendShad();

    static LureMover SinkingMinnow(Node model) =>
        new LureMover_Minnor { isSinking = true, SinkingObj = true, isLookingDownOnFall = true, rotationOnBottm = OnItsSide };

    static LureMover Vibration(Node model) => Sinking(new LureMover_Vibe { rotationOnBottm = OnItsSide });

    static LureMover JigHead(Node model) => Sinking(new LureMover_Soft_JigHead { rotationOnBottm = TailUp });

    static LureMover Weightless(Node model) => Sinking(new LureMover_Soft_JigHead { sinkingRot = 5f, isKubihuri = false });

    static LureMover RubberJig(Node model) =>
        Sinking(new LureMover_Soft_RJ { skurfMover = Part<SkurfMover>(model), lookDownVal = 65f, rotationOnBottm = TailUp });

    static LureMover Spinnerbait(Node model) => Sinking(new LureMover_Spinner
    {
        skurfMover = Part<SkurfMover>(model),
        brade1 = Part<BradeMover>(model),
        brade2 = Part<BradeMover>(model, 1),
        rotationOnBottm = OnItsSide,
    });

    static LureMover Frog(Node model) =>
        Surface(new LureMover_Krot { brade = Part<BradeMover>(model), customLookDirectionOnFloating = 22f, isJurkingEnabled = true });

    static LureMover Crawler(Node model) => Surface(new LureMover_Popper { isPoppable = true });

    static LureMover Popper(Node model) => Surface(new LureMover_Popper
    {
        isPoppable = true,
        isJurkingEnabled = true,
        customLookDirectionOnFloating = 30f,
        addYForceOnSplash = -0.3f,
    });

    static SinkingLure Sinking(SinkingLure kind)
    {
        kind.SinkingObj = kind.isLookingDownOnFall = true;
        return kind;
    }

    // Without a surface band to dig into, it stays on top.
    static TopwaterLure Surface(TopwaterLure kind)
    {
        (kind.suimenOffset, kind.isSplasshableOnSuimen, kind.jurkingSpeed) = (0f, true, 8f);
        return kind;
    }

    static T Part<T>(Node model, int index = 0) => model.GetInChildren<T>().ElementAt(index);

    /// <summary>The appeal while still, while pulled, and while floating or sinking.</summary>
    public sealed record Appeal(float Still, float Move, float Slack);

    public sealed record Habit(
        Kind Kind, float Sink, float Depth, float Lift, float Wag, float Swing, float Dip, Appeal Appeal, Baits[] Prey)
    {
        /// <summary>How much further than the pulled lure a pop or a knock is noticed.</summary>
        const float Startle = 1.6f;

        /// <summary>
        /// The pull by which a falling lure swings in on a taut line; with less, the line would all but stop its fall.
        /// </summary>
        const float SwingIn = 0.07f;

        public string Abilities { get; init; } = "";

        public void AddTo(Node model)
        {
            var kind = model.Add(Kind(model));
            kind.isSplashType = Abilities[SplashAbility] == '1';
            (kind.rotationSpeedOnTention, kind.rotationSpeedOnNoTention) = (300f, 100f);
            (kind.rotationSpeed_OBJOnTention, kind.rotationSpeed_OBJOnNoTention) = (3f, 3f);
            if (kind.SinkingObj)
                kind.minSpeedWhenTention = SwingIn;
            model.Add(new LureParams
            {
                lureParamsData = Values(),
                buoParams = new() { buoyancyFactor = Lift, buoyancyOffset = kind is TopwaterLure ? Freeboard : 0f },
            });
        }

        LureParamsData Values() => new()
        {
            sinkingSpeed = Sink,
            sinkingDepth = Depth,
            kubiSpeed = Wag,
            kubiRotMax = Swing,
            kubiRotdownMax = Dip,
            isReactionByteEnabled = Abilities[ReactionAbility] == '1',
            appealScale_still = Appeal.Still,
            appealScale_move = Appeal.Move,
            appealScale_float = Appeal.Slack,
            appealScale_sinking = Appeal.Slack,
            appealScale_splash = Appeal.Move * Startle,
            appealScale_reaction = Appeal.Move * Startle,
            lookLike = Prey,
        };
    }
}
