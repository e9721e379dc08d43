using BassFishing.Content.Screens;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Angler;
using BassFishing.Game.Outing.Cameras;

namespace BassFishing.Content.Scenes.Fish;

/// <summary>A small view from beside the fish that follows the lure or is on the line: from the boat it is only a speck.</summary>
sealed class FightCloseUp : Component
{
    /// <summary>Metres from the fish: so many, and so many for each metre of it.</summary>
    const float LeastDistance = 0.25f, DistancePerMetre = 1.25f;

    /// <summary>A jump is watched from further off, to take in the splash.</summary>
    const float JumpDistanceFactor = 1.5f;

    /// <summary>Metres that the camera keeps from the surface, on either side, and from whatever is in its way.</summary>
    const float Clearance = 0.25f;

    /// <summary>The most metres between fish and lure that the picture takes in.</summary>
    const float WidestGap = 1.8f;

    /// <summary>A follower so many metres behind the lure is no longer watched.</summary>
    const float LostAtGap = 4.5f;

    const float GapRate = 6f;

    // Under water nothing is seen far off, and leaving it out keeps the second picture cheap.
    const float SightUnderWater = 24f, SightInAir = 2500f;

    /// <summary>From the fish, in the angler's frame.</summary>
    static readonly Vector3 Viewpoint = Vector3.Normalize(new(1f, 0.1f, -0.45f));

    /// <summary>Metres of distance for each metre between fish and lure: the picture is wider than it is tall.</summary>
    static readonly Vector3 RoomForGap = new(0.7f, 1.5f, 0.7f);

    public required Camera camera;

    Bass? watched;
    Vector3 gap;

    // Before the frame is fitted, so that both appear in the same picture.
    protected override int CallOrder => -1;

    public static Node Build()
    {
        var lens = new Node("FightCamera");
        var layers = LayerMask.All.Without(Layers.GUI, Layers.Trophy);
        var camera = lens.Add(new Camera { FieldOfView = 42f, Depth = 1, Layers = layers, Enabled = false });
        lens.Add(new FightCloseUp { camera = camera });

        var inset = new CameraInset { camera = camera };
        var frame = Kit.Plate((480f, 312f), Color.Clear).Set<Box>(box => (box.Border, box.BorderColor) = (4f, Palette.Text))
            .Anchored(Edge.TopLeft, 24f, 24f).Out(out inset.frame);
        return new Node("FightCloseUp").Holding(lens, Kit.Canvas("FightCloseUpFrame", CanvasOrder.Screen, frame).With(inset));
    }

    protected override void OnLateFrame()
    {
        var fish = FishingStateManger.Instance.currentFightingBass;
        camera.Enabled = fish is not null && (fish == watched ? WayToLure(fish).Length() < LostAtGap : IsWorthALook(fish));
        if (camera.Enabled)
            Follow(fish!);
        watched = camera.Enabled ? fish : null;
    }

    /// <summary>
    /// A follower is shown only where it could be seen from the boat, and a bite out of sight only once it has been felt: how
    /// soon that is, is what sensitive tackle is for. The pool has a side view of its own.
    /// </summary>
    static bool IsWorthALook(Bass fish) => fish.bassState == BassState.Fight
        ? fish.AwaitsHookSet || !FishingStateManger.Instance.isNegakariORFoockingState
        : fish is { IsShown: true, bassState: BassState.Chase or BassState.Bite }
            && WayToLure(fish).Length() < WidestGap && !FishingStateManger.Instance.isPoolMode;

    static Vector3 WayToLure(Bass fish) => LureController.Instance.Node.Position - fish._model.Node.Position;

    void Follow(Bass fish)
    {
        // A follower shares the picture with the lure.
        var wanted = fish.bassState == BassState.Fight ? Vector3.Zero : WayToLure(fish).ClampLength(WidestGap);
        gap = fish == watched ? gap.LerpTo(wanted, GapRate * Time.Delta) : wanted;

        var (target, angler) = (fish._model.Node.Position + gap / 2f, Player.Instance);
        var isInAir = fish.isJumping && target.Y > -Clearance;
        var away = angler.Node.TransformDirection(Viewpoint);
        var distance = (LeastDistance + DistancePerMetre * fish.Size) * (isInAir ? JumpDistanceFactor : 1f) + (gap * RoomForGap).Length();
        if (World.Physics.Raycast(target, away, out var hit, angler.obstacleslayerMask_ForBass, distance + Clearance))
            distance = MathF.Max(hit.Distance - Clearance, LeastDistance);

        var place = target + away * distance;
        Node.Position = place with { Y = isInAir ? Clearance + MathF.Max(0.7f * target.Y, 0f) : MathF.Min(place.Y, -Clearance) };
        Node.LookAt(target);
        camera.Far = isInAir ? SightInAir : SightUnderWater;
    }
}
