using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish.Body;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;

namespace BassFishing.Content.Models.Fish;

/// <summary>
/// Animates the model of a fish. Swimming is worked out only when the fish is drawn, so a spot's hundreds cost nothing; the
/// component itself runs from a strike on, when the model follows the abrupt turns of the fight smoothly, and jumps.
/// </summary>
sealed class BassPuppet : BassAnimeEvenet
{
    /// <summary>Within so many of its own lengths from the camera, a fish is drawn in detail and bends.</summary>
    const float NearLengths = 13f;

    /// <summary>
    /// Metres within which a lake fish that ignores the lure is drawn. A spot holds hundreds and would look like a fish farm,
    /// so only one in a few is bold enough to be seen from the boat.
    /// </summary>
    const float BoldDrawDistance = 16f, ShyDrawDistance = 3f;

    const int FishPerBoldOne = 5;

    const float FollowRate = 14f;
    const float ShakeSeconds = 0.6f;
    const float ShakeDegrees = 24f;
    const float ShakesPerSecond = 6.5f;

    /// <summary>Metres of height in a jump: so many, and so many for each metre of fish.</summary>
    const float LeastJump = 0.55f, JumpPerMetre = 0.9f;

    const float RollHeight = 0.08f;

    /// <summary>Less than the splash of coming down, or the spray would hide the fish in the air.</summary>
    const float SprayPerMetre = 0.55f;

    const float SecondsBetweenWakes = 0.18f;

    /// <summary>The size of the boil over a running fish, for each metre of it, over its depth.</summary>
    static readonly Curve Wake = Curve.Linear((0.5f, 1.3f), (6f, 0.5f));

    static readonly LayerMask Roofs = LayerMask.Of(Layers.ReflectSubstance, Layers.ReflectSubstanceCanLand);

    // Both over the speed in metres per frame.
    static readonly Curve BeatsPerSecond = Curve.Linear((0f, 0.7f), (0.03f, 2.6f), (0.2f, 5.5f));
    static readonly Curve TailSwing = Curve.Linear((0f, 0.035f), (0.03f, 0.1f), (0.2f, 0.15f));

    public required MeshRenderer model;
    public SurfaceTrails trails = null!;

    readonly WaveDeformer wave = BassModel.Spine();
    Deformer[]? bending;
    float drawnAt;
    float nextWake;
    float shakeLeft;
    Vector3 shownPosition;
    Quaternion shownRotation;

    /// <summary>Upward speed, during a jump.</summary>
    float? climb;

    bool IsThrashing => shakeLeft > 0f || climb is not null;

    public override void OneShotAnime(string trigger)
    {
        if (!Enabled)
            (shownPosition, shownRotation, Enabled) = (bass.Node.Position, bass.Node.Rotation, true);

        if (trigger is JumpTrigger or FreeJumpTrigger)
            climb = MathF.Sqrt(2f * PhysicsWorld.Gravity.Y * MathF.Min(shownPosition.Y - JumpHeight(), 0f));
        else if (shakeLeft <= 0f)
            Shake();
    }

    public override void Reset()
    {
        (Enabled, speed, shakeLeft, climb) = (false, 0f, 0f, null);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public override void ShowInterest(bool isInterested)
    {
        trails.Enabled = isInterested;

        // The hundredths of its length are as good as a draw, and leave the game's chance alone.
        var isBold = (int)(bass.parameters.size * 100f) % FishPerBoldOne == 1;
        model.DrawDistance = isInterested || FishingStateManger.Instance.isPoolMode ? float.PositiveInfinity
            : isBold ? BoldDrawDistance : ShyDrawDistance;
    }

    protected override void OnCreate() =>
        model.WillDraw += (camera, _) => Pose(Vector3.Distance(camera.Node.Position, Node.Position));

    protected override void OnAnimate()
    {
        var follow = 1f - MathF.Exp(-FollowRate * Time.Delta);
        var heading = bass.Node.Rotation;
        if (climb is { } rising)
            heading *= Fly(rising);
        else
            shownPosition = shownPosition.LerpTo(bass.Node.Position, follow);

        if (bass is { bassState: BassState.Fight, IsRunningOff: true } && Time.Now >= nextWake)
            LeaveWake();

        shakeLeft -= Time.Delta;
        shownRotation = shownRotation.SlerpTo(heading, follow);
        var shake = IsThrashing ? ShakeDegrees * MathF.Sin(Time.Now * ShakesPerSecond * MathF.Tau) : 0f;
        (Node.Position, Node.Rotation) = (shownPosition, shownRotation * Quaternion.Euler(0f, shake, shake / 2f));
        if (!IsThrashing && bass.bassState != BassState.Fight)
            Reset();
    }

    /// <summary>Under a pier there is room only to roll at the surface.</summary>
    float JumpHeight()
    {
        var height = LeastJump + JumpPerMetre * bass.Size;
        var isRoofed = World.Physics.Raycast(shownPosition.Flat, Vector3.Up, out _, Roofs, height + bass.Size);
        return isRoofed ? RollHeight : height;
    }

    void Shake()
    {
        shakeLeft = ShakeSeconds;
        if (bass.bassState == BassState.Fight && bass.Steering.IsOnSuimen)
            BreakSurface();
    }

    /// <summary>One frame of a jump. The fish goes up nose first, rolls over at the top and dives back in.</summary>
    /// <returns>Its attitude.</returns>
    Quaternion Fly(float rising)
    {
        var wasInWater = shownPosition.Y < 0f;
        climb = rising + PhysicsWorld.Gravity.Y * Time.Delta;
        shownPosition.Y += rising * Time.Delta;
        if (wasInWater && shownPosition.Y >= 0f)
            BreakSurface();
        if (rising > 0f && climb <= 0f)
            OnJumpTop();
        if (rising < 0f && shownPosition.Y < 0f)
        {
            climb = null;
            OnJumped();
        }
        return Quaternion.Euler(Num.Clamp(-35f - 22f * rising, -80f, 70f), 0f, 0f);
    }

    void LeaveWake()
    {
        nextWake = Time.Now + SecondsBetweenWakes;
        LureSpawner.Instance.OnInWater(shownPosition, bass.Size * Wake.Evaluate(-shownPosition.Y));
    }

    void BreakSurface()
    {
        World.Audio.Play("jabajaba");
        LureSpawner.Instance.OnJumpInWater(shownPosition, bass.Size * SprayPerMetre);
    }

    void Pose(float distance)
    {
        var isDetailed = distance < NearLengths * bass.Size || bass.bassState != BassState.Stay;
        var isMouthOpen = IsThrashing || bass.bassState == BassState.Bite;
        model.Mesh = !isDetailed ? BassMeshes.Far : isMouthOpen ? BassMeshes.Gaping : BassMeshes.Near;
        model.Deformers = isDetailed ? bending ??= [wave] : [];

        var pace = IsThrashing ? TailSwing.End : speed;
        wave.Phase = Num.Repeat(wave.Phase + (Time.Now - drawnAt) * BeatsPerSecond.Evaluate(pace) / (0.6f + bass.Size), 1f);
        (wave.Amplitude, drawnAt) = (TailSwing.Evaluate(pace), Time.Now);
    }
}
