using BassFishing.Engine.Graphics;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Angler;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>Carries the main camera's poses: stays level on a rocking boat, and turns and closes in on a lure that is out.</summary>
public sealed class CameraRig : Component
{
    const float TurnSeconds = 0.25f;
    const float PanSeconds = 0.6f;
    const float LensSeconds = 0.7f, JumpLensSeconds = 0.25f;
    const float MaxPan = 50f;

    public required Camera camera;

    /// <summary>The field of view over the lure's distance, and the closer one while the fish on it rises and jumps.</summary>
    public required Curve lens, jumpLens;

    float? heading;
    float turnSpeed;
    float pan, panSpeed;
    float lensSpeed;

    protected override void OnLateFrame()
    {
        var (angler, outing) = (Player.Instance.Node, FishingStateManger.Instance);
        var lure = outing.isRodEnabled() ? angler.InverseTransformPoint(LureController.Instance.Node.Position).Flat : Vector3.Zero;

        var bow = angler.EulerAngles.Y;
        heading = bow + Num.SmoothDamp(Num.DeltaAngle(bow, heading ?? bow), 0f, ref turnSpeed, TurnSeconds, Time.Delta);
        var bearing = Num.Clamp(MathF.Atan2(lure.X, lure.Z) * Num.RadToDeg, -MaxPan, MaxPan);
        pan = Num.SmoothDamp(pan, bearing, ref panSpeed, PanSeconds, Time.Delta);

        Node.Position = angler.Position;
        Node.EulerAngles = new(0f, heading.Value + pan, 0f);

        var isJump = outing.currentMode == GameMode.Fight
            && outing.currentFightingBass is { isJumping: true } or { fightState: FightState.Jump };
        var (view, seconds) = isJump ? (jumpLens, JumpLensSeconds) : (lens, LensSeconds);
        camera.FieldOfView = Num.SmoothDamp(camera.FieldOfView, view.Evaluate(lure.Length()), ref lensSpeed, seconds, Time.Delta);
    }
}
