using BassFishing.Engine.Graphics;
using BassFishing.Game.AppShell;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Water;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Lure;

/// <summary>Brings the lure and the effects of the water's surface into an outing.</summary>
public sealed class LureSpawner : KV_SingletonBehaviour<LureSpawner>
{
    public const string PoolName = EffectPool.Name;

    /// <summary>What precedes a lure's name in the path of its model.</summary>
    public const string LureFolder = "Lures/";

    /// <summary>Metres above the surface at which a splash is put.</summary>
    public const float SplashHeight = 0.2f;

    const float SmallestPop = 0.3f;
    const float LargestPop = 0.5f;
    const float SprayPerFishScale = 0.3f;

    /// <summary>A fish has dived from under its trail at this depth for each unit of its scale.</summary>
    const float DivePerFishScale = 0.5f;

    /// <summary>Turns a lure model's nose, which lies along its x axis, to its body's front.</summary>
    static readonly Vector3 NoseForward = new(0f, -90f, 0f);

    public required Template TraleBass;
    public required Template SplashTraleBass;
    public required Template PopWater;
    public required Template JumpInWater;
    public required Template SplashTrale;
    public required Template LureInWater;

    /// <summary>The water on whose surface the fish's trails stay.</summary>
    public WaterPlane water = null!;

    /// <summary>The lure whose models it loads; none where only the splashes are wanted.</summary>
    public LureController? lure;

    Routine? loading;

    Pool Pool => World.Pool(PoolName);

    LureController Lure => lure ?? throw new InvalidOperationException("This spawner has no lure to load models into");

    public static string HardName(string title) => $"Hard/{title}";

    public static string SoftName(string title, int rigRow) => $"Soft/{title}{RigDatas.RigID[rigRow]}";

    /// <summary>Loads a hard lure; it is there a frame later.</summary>
    public void SpawnLure(string name) => Request(HardName(name));

    /// <summary>Loads a soft lure with the rig at a position in its list of rigs.</summary>
    public void SpawnLure(string name, int rigNum, int lureNum) => Request(SoftName(name, SoftLureDatas.RigsOf(lureNum)[rigNum]));

    /// <summary>Destroys the lure, and drops a request that has not been met yet.</summary>
    public void DespawnLure()
    {
        loading?.Stop();
        Lure.lureOBJ?.Destroy();
        Lure.lureOBJ = null;
    }

    public void OnPopWater(Vector3 position) => Spawn(PopWater, position, SplashHeight, Chance.Range(SmallestPop, LargestPop));

    public void OnJumpInWater(Vector3 position, float scale) => Spawn(JumpInWater, position, SplashHeight, scale);

    public void OnBassJumpInWater(Vector3 position, float scale)
    {
        AudioManager.Instance.OnBassJumpInWater();
        OnJumpInWater(position, scale);
    }

    public void OnSplashTrale(Vector3 position, float scale) => Spawn(SplashTrale, position, SplashHeight, scale);

    public void OnInWater(Vector3 position, float scale) => Spawn(LureInWater, position, 0f, scale);

    /// <returns>The ripples, which follow the fish until it dives.</returns>
    public Node OnTraleBass(Node fish, float scale) => Follow<FollowingTargetHamon>(Pool.Spawn(TraleBass, fish), fish, scale);

    /// <returns>The spray, which follows the fish until it dives.</returns>
    public Node OnSplashTraleBass(Node fish, float scale) =>
        Follow<FollwingTargetFX>(Spawn(SplashTraleBass, fish.Position, 0f, scale * SprayPerFishScale), fish, scale);

    void Request(string name)
    {
        if (Lure.lureOBJ?.Name == name)
        {
            Log.LogError("The lure {Name} is loaded already", name);
            return;
        }

        DespawnLure();
        loading = StartRoutine(SpawnLureInvoke(name));
    }

    IEnumerable<Wait> SpawnLureInvoke(string name)
    {
        yield return Wait.NextFrame;
        if (World.Assets.Load<Template>(LureFolder + name)?.Build() is not { } model || model.Get<LureParams>() is not { } records)
        {
            Log.LogError("Instantiate failed");
            yield break;
        }

        var lure = Lure;
        (model.Name, model.LocalPosition, model.LocalEulerAngles) = (name, records.spawnPosInLocal, NoseForward);
        (lure.lureOBJ, lure.lureParams, lure.mover) = (model, records, model.Get<LureMover>());
        lure.mover?.lureController = lure;
        lure.Node.AddChild(model);
        lure.OnLureChamged();
    }

    Node Follow<T>(Node effect, Node fish, float scale) where T : SurfaceFollower
    {
        effect.Require<T>().Follow(fish, scale * DivePerFishScale, water);
        return effect;
    }

    Node Spawn(Template template, Vector3 position, float height, float scale)
    {
        var effect = Pool.Spawn(template, position with { Y = height }, Quaternion.Identity);
        effect.Require<ParticleScaler>().Scale = scale;
        return effect;
    }
}
