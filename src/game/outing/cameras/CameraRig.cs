using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Lure;
using BassFishing.Game.Angler;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>Carries the main camera's poses: stays level on a rocking boat, and turns and closes in on a lure that is out.</summary>
public sealed class CameraRig : Component
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;
    public Player player = null!;
    public LureController lure = null!;

    const float TurnSeconds = 0.25f;
    const float PanSeconds = 0.6f;
    const float LensSeconds = 0.7f;
    const float SwingSeconds = 0.45f;
    const float MaxPan = 50f;
    const float CloseInSeconds = 0.1f, BackOutSeconds = 0.7f;
    const float Clearance = 1.5f;

    static readonly LayerMask Scenery = LayerMask.Of(Layers.Terrain, Layers.ReflectSubstance, Layers.ReflectSubstanceCanLand);

    public required Camera camera;

    /// <summary>The field of view over the lure's distance.</summary>
    public required Curve lens;

    /// <summary>In a fight it goes so many degrees round the angler and so many metres up, to show the bent rod from the side.</summary>
    public required float fightTurn, fightRise;

    float? heading;
    float turnSpeed;
    float pan, panSpeed;
    float swing, swingSpeed;
    float lensSpeed;
    float closeIn, closeInSpeed;

    protected override void OnLateFrame()
    {
        var angler = player.Node;
        var lureAt = outing.isRodEnabled() ? angler.InverseTransformPoint(lure.Node.Position).Flat : Vector3.Zero;

        var bow = angler.EulerAngles.Y;
        heading = bow + Num.SmoothDamp(Num.DeltaAngle(bow, heading ?? bow), 0f, ref turnSpeed, TurnSeconds, Time.Delta);
        var bearing = Num.Clamp(MathF.Atan2(lureAt.X, lureAt.Z) * Num.RadToDeg, -MaxPan, MaxPan);
        pan = Num.SmoothDamp(pan, bearing, ref panSpeed, PanSeconds, Time.Delta);

        var isFight = outing is { currentMode: GameMode.Fight, isNegakariORFoockingState: false };
        swing = Num.SmoothDamp(swing, isFight ? 1f : 0f, ref swingSpeed, SwingSeconds, Time.Delta);

        Node.Position = angler.Position + Vector3.Up * swing * fightRise;
        Node.EulerAngles = new(0f, heading.Value + pan + swing * fightTurn, 0f);
        KeepOutOfScenery(isDriving: outing.currentMode == GameMode.Boat);

        var view = FitToWindow(lens.Evaluate(isFight ? 0f : lureAt.Length()));
        camera.FieldOfView = Num.SmoothDamp(camera.FieldOfView, view, ref lensSpeed, LensSeconds, Time.Delta);
    }

    // A narrow window shows more height, as the canvas does, so that the angler stays clear of the controls at its sides.
    float FitToWindow(float view) =>
        2f * Num.RadToDeg * MathF.Atan(MathF.Tan(view / 2f * Num.DegToRad) * World.Ui.Size.Y / UiSystem.DesignSize.Y);

    // The driving view trails far astern, and would be inside the cliff whenever the boat has its back to one.
    void KeepOutOfScenery(bool isDriving)
    {
        var boom = (camera.Node.Position - Node.Position).Flat;
        var (overhead, reach) = (camera.Node.Position - boom, boom.Length() + Clearance);
        var wanted = isDriving && World.Physics.Raycast(overhead, boom, out var hit, Scenery, reach) ? reach - hit.Distance : 0f;
        var seconds = wanted > closeIn ? CloseInSeconds : BackOutSeconds;
        closeIn = isDriving ? Num.SmoothDamp(closeIn, wanted, ref closeInSpeed, seconds, Time.Delta) : 0f;
        Node.Position -= boom.Normalized * closeIn;
    }
}
