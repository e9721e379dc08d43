using BassFishing.Content.Models.Fish;
using BassFishing.Content.Scenes.PracticePool;
using BassFishing.Content.Screens.Catching;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Content.Scenes.Fish;

/// <summary>The fish of an outing and the screens of a catch, with the parts that the outing's manager is wired to.</summary>
public sealed class FishRig
{
    public FishRig(bool isPool, Node mainCamera, LureController lure)
    {
        Angling = Node.Add(new Angling { isPoolMode = isPool, bassMatInWater = InWater, bassMatFight = Fighting, m_RodMoveCurveBass = Pull });
        Node.Add(new LureWatch { lure = lure });
        var spawner = Node.Add(new BassSpawner { bassObj = BassModel.Swimmer, bassObjForPool = BassModel.Swimmer, angling = Angling });
        var display = TrophyDisplay.Build(mainCamera);
        Node.AddChild(display.Node);
        Node.AddChild(FightCloseUp.Build());
        Node.AddChild(FightScreen.Build(out Gauge));
        Node.AddChild((Card = CatchCard.Build(display)).Node);
        Node.AddChild((EndPanel = Screens.Catching.EndPanel.Build()).Node);
        if (isPool)
        {
            Node.AddChild(PoolFish(spawner));
            return;
        }

        Node.AddChild(LakeSpots.Build(out StartSpot));
        foreach (var spot in Node.GetInChildren<PointParameters>())
            (spot.angling, spot.spawner) = (Angling, spawner);
        Node.AddChild(OutingCounters.Build());
    }

    public readonly Node Node = new("Fish");

    /// <summary>What the fish ask of the outing and tell it; the outing fills it in.</summary>
    public readonly Angling Angling;
    public readonly TentionMeter Gauge;
    public readonly FishResult Card;
    public readonly FinalResultPanel EndPanel;

    /// <summary>None in the pool.</summary>
    public readonly PointParameters? StartSpot;

    public readonly Material InWater = BassModel.Skin(glow: 0.35f);

    /// <summary>Brighter, so that the fish on the line can be followed at any depth and hour.</summary>
    public readonly Material Fighting = BassModel.Skin(glow: 0.95f);

    /// <summary>How hard a hooked fish is drawn in, over the metres by which the line is stretched.</summary>
    public static Curve Pull { get; } = Curve.Linear((0f, 0.01f), (1f, 0.09f), (2f, 0.34f), (5f, 0.45f));

    static Node PoolFish(BassSpawner spawner)
    {
        var water = new Node("PoolFish") { LocalPosition = PoolLayout.FishWater.Center };
        var box = water.Add(new BoxCollider { Size = PoolLayout.FishWater.Size, Enabled = false });
        water.Add(new BassPositionForPool { rp = water.Add(new RandomPosition { col = box }), spawner = spawner, spawnBass = 14, size = 45f });
        return water;
    }
}
