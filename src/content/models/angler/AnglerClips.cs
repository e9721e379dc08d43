/*
 * Builds the angler's keyframed clips and connects them to a PlayerAnimate and an Animator on the
 * figure's root. Standing, sitting and casting share the same few targets: hips, waist, neck and
 * rod carrier, with the feet added in the looping clips. The hands have no keys, because their
 * poses hang from the rod carrier. The cast begins and ends in the standing pose, so it joins the
 * default clip without a jump.
 */
using BassFishing.Engine.Animation;
using BassFishing.Game.Angler;

namespace BassFishing.Content.Models.Angler;

/// <summary>The angler's animations. He stands with his left foot forward and casts over his right shoulder.</summary>
static class AnglerClips
{
    /// <summary>
    /// The length of the looping clips; the last key of each track has to match its first at this
    /// time.
    /// </summary>
    const float BreathSeconds = 8f;

    // The moments of the cast.
    const float WoundUp = 0.36f, Release = 0.56f, Reached = 0.72f, CastEnd = 1.1f;

    /// <summary>
    /// These rest poses are shared by Stand and Cast. Changing one here keeps both clips in
    /// agreement.
    /// </summary>
    static readonly Vector3 Standing = new(0f, 0.94f, 0f), Stance = new(0f, 24f, 0f);
    static readonly Vector3 Upright = new(3f, 0f, 0f), FacingAhead = new(2f, -22f, 0f);
    static readonly Vector3 CarriedAt = new(0.18f, 1.08f, 0.25f), Carried = new(72f, 12f, 0f);

    /// <summary>
    /// The bend belongs to the rod and is driven by the cast alone.
    /// </summary>
    public static PlayerAnimate AddTo(AnglerFigure figure, RodBend bend)
    {
        // Stand makes a new clip on each call, so the head turns added for looking do not reach
        // watching, which keeps the head still.
        var animate = figure.Root.Add(new PlayerAnimate
        {
            animator = figure.Root.Add(new Animator()),
            looking = Stand(figure).Turn(figure.Neck,
                (0f, FacingAhead), (1.5f, FacingAhead), (2.6f, new(4f, 14f, 0f)), (4f, new(2f, 18f, 0f)),
                (5.4f, new(3f, -44f, 0f)), (6.6f, new(5f, -40f, 0f)), (BreathSeconds, FacingAhead)),
            watching = Stand(figure).Turn(figure.Neck, (0f, FacingAhead)),
            sitting = Sit(figure),
        });
        animate.animator.Default = animate.looking;
        // The clip's events call methods of animate, so the cast is attached once that exists.
        // OnCastPoint comes at 0.56 s, while the rod swings forward, and OnCastAnimationEnd at 1.1
        // s.
        animate.animator.Triggers[PlayerAnimate.ThrowTrigger] = Cast(figure, bend)
            .Event(Release, animate.OnCastPoint)
            .Event(CastEnd, animate.OnCastAnimationEnd);
        return animate;
    }

    /// <summary>
    /// The left foot is 0.17 ahead and the right 0.14 behind, with the right toes turned out to
    /// suit hips turned by 24 degrees.
    /// </summary>
    static AnimationClip Stand(AnglerFigure figure) => Feet(figure, new(-0.1f, 0.09f, 0.17f), new(0.17f, 0.09f, -0.14f), toesOut: 42f)
        .Move(figure.Hips, Breathing(Standing, new(0.008f, -0.006f, 0f)))
        .Turn(figure.Hips, (0f, Stance))
        .Turn(figure.Waist, Breathing(Upright, new(1.5f, 0f, 0f)))
        .Move(figure.RodCarrier, Breathing(CarriedAt, new(0f, -0.008f, 0f)))
        .Turn(figure.RodCarrier, Breathing(Carried, new(1.5f, 0.6f, 0f)));

    // The figure's origin is on the seat.
    static AnimationClip Sit(AnglerFigure figure) => Feet(figure, new(-0.14f, -0.16f, 0.62f), new(0.14f, -0.16f, 0.66f), toesOut: 8f)
        .Move(figure.Hips, (0f, new(0f, 0.1f, 0f)))
        .Turn(figure.Hips, (0f, new(-10f, 0f, 0f)))
        .Turn(figure.Waist, Breathing(new(10f, 0f, 0f), new(1.5f, 0f, 0f)))
        .Turn(figure.Neck, Breathing(new(0f, -6f, 0f), new(0f, 14f, 0f)))
        .Move(figure.RodCarrier, (0f, new(0f, 0.4f, 0.3f)))
        .Turn(figure.RodCarrier, (0f, new(50f, 0f, 0f)));

    /// <summary>
    /// The body winds up until 0.36 s and follows through until 0.72 s. The carrier has its own key
    /// at the release and is back at rest by 0.72 s. The whip swings from -75 at 0.47 s to 55 at
    /// 0.62 s, passing through zero near the release, then dies away in smaller swings to 0.
    /// </summary>
    static AnimationClip Cast(AnglerFigure figure, RodBend bend) => new AnimationClip(CastEnd)
        .Move(figure.Hips,
            (0f, Standing), (WoundUp, new(0.04f, 0.93f, -0.06f)), (Reached, new(-0.02f, 0.91f, 0.07f)), (CastEnd, Standing))
        .Turn(figure.Hips, (0f, Stance), (WoundUp, new(0f, 36f, 0f)), (Reached, new(0f, 14f, 0f)), (CastEnd, Stance))
        .Turn(figure.Waist, (0f, Upright), (WoundUp, new(-9f, 16f, 0f)), (Reached, new(15f, -8f, 0f)), (CastEnd, Upright))
        .Turn(figure.Neck, (0f, FacingAhead), (WoundUp, new(2f, -46f, 0f)), (Reached, new(-14f, -6f, 0f)), (CastEnd, FacingAhead))
        .Move(figure.RodCarrier,
            (0f, CarriedAt), (WoundUp, new(0.32f, 1.44f, 0.16f)), (Release, new(0.17f, 1.3f, 0.36f)), (Reached, CarriedAt))
        .Turn(figure.RodCarrier, (0f, Carried), (WoundUp, new(-34f, -8f, 0f)), (Release, new(52f, 0f, 0f)), (Reached, Carried))
        .Drive(whip => bend.Whip = whip,
            (0f, 0f), (0.16f, 20f), (WoundUp, -30f), (0.47f, -75f), (0.62f, 55f), (0.76f, -20f), (0.9f, 8f), (CastEnd, 0f));

    /// <summary>
    /// A single key holds each foot in place for the whole loop. Only the right foot is turned, so
    /// toesOut has no effect on the left.
    /// </summary>
    static AnimationClip Feet(AnglerFigure figure, Vector3 left, Vector3 right, float toesOut) =>
        new AnimationClip(BreathSeconds) { Loops = true, FadeIn = 0f }
            .Move(figure.Ik.leftLeg.Animated, (0f, left))
            .Move(figure.Ik.rightLeg.Animated, (0f, right))
            .Turn(figure.Ik.rightLeg.Animated, (0f, new(0f, toesOut, 0f)));

    /// <summary>
    /// Five keys, 2 s apart, alternate between rest and rest plus sway. With a rest height of 1.08
    /// and a sway of -0.008 they give 1.08, 1.072, 1.08, 1.072, 1.08, so the loop closes on its
    /// first value.
    /// </summary>
    static (float, Vector3)[] Breathing(Vector3 rest, Vector3 sway) =>
        [.. Enumerable.Range(0, 5).Select(beat => (beat * BreathSeconds / 4f, rest + sway * (beat % 2)))];
}
