using BassFishing.Engine.Graphics;
using BassFishing.Game.AppShell;
using BassFishing.Game.Core;
using BassFishing.Game.Lure.Effects;

namespace BassFishing.Game.Lure;

/// <summary>Brings lures, fish and the effects of the water's surface into an outing.</summary>
public sealed class LureSpawner : KV_SingletonBehaviour<LureSpawner>
{
    public const string PoolName = "Non_GUI_Effects";

    /// <summary>Metres above the surface at which a splash is put.</summary>
    public const float SplashHeight = 0.2f;

    const float SmallestPop = 0.3f;
    const float LargestPop = 0.5f;
    const float SprayPerFishScale = 0.3f;

    /// <summary>A fish has dived from under its trail at this depth for each unit of its scale.</summary>
    const float DivePerFishScale = 0.5f;

    public required Template TraleBass;
    public required Template SplashTraleBass;
    public required Template PopWater;
    public required Template JumpInWater;
    public required Template SplashTrale;
    public required Template LureInWater;

    Pool Pool => World.Pool(PoolName);

    public void OnPopWater(Vector3 position) => Spawn(PopWater, position, SplashHeight, Chance.Range(SmallestPop, LargestPop));

    public void OnJumpInWater(Vector3 position, float scale) => Spawn(JumpInWater, position, SplashHeight, scale);

    public void OnBassJumpInWater(Vector3 position, float scale)
    {
        AudioManager.Instance.OnBassJumpInWater();
        OnJumpInWater(position, scale);
    }

    public void OnSplashTrale(Vector3 position, float scale) => Spawn(SplashTrale, position, SplashHeight, scale);

    public void OnInWater(Vector3 position, float scale) => Spawn(LureInWater, position, 0f, scale);

    public void OnTraleBass(Node fish, float scale) =>
        Pool.Spawn(TraleBass, fish).Require<FollowingTargetHamon>().Follow(fish, scale * DivePerFishScale);

    public void OnSplashTraleBass(Node fish, float scale) =>
        Spawn(SplashTraleBass, fish.Position, 0f, scale * SprayPerFishScale).Require<FollwingTargetFX>().Follow(fish, scale * DivePerFishScale);

    public void DespawnBass(Node fish) => Pool.Despawn(fish);

    Node Spawn(Template template, Vector3 position, float height, float scale)
    {
        var effect = Pool.Spawn(template, position with { Y = height }, Quaternion.Identity);
        effect.Require<ParticleScaler>().Scale = scale;
        return effect;
    }
}
