/*
 * Turns a row of Courses into a looping swim. Demo raises Started when the illustration is
 * enabled, and Begin then sets the lure's picture, two curves over time, the loop length and the
 * trail. After that Pose reads the curves on each frame, while the key caps read the same Beat.
 * The row comes from the tutor's tutorNum, which has to be set before the window shows: Beat looks
 * it up live, but the curves stay as Begin built them.
 */
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Content.Screens.Tackle;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Outing.Tutorials;
using BassFishing.Game.TackleMenus.Widgets;
using static BassFishing.Content.Screens.Tutorials.TutorialFrame;

namespace BassFishing.Content.Screens.Tutorials;

/// <summary>The window that introduces a lure: the one on the rod swims its course, while the keys that work it light up.</summary>
sealed class LureLesson
{
    const float BeatSeconds = 0.5f;
    const float FarOut = 720f, CloseIn = 250f, Bed = 4.5f, MetresPerMark = 1.5f;
    /// <summary>
    /// The letters used in a course's beats. Stations treats a character other than R, T or L as a
    /// pause.
    /// </summary>
    const char Reel = 'R', Twitch = 'T', Lift = 'L', Pause = '.';

    // By introduction. Depths are metres, and rates metres a beat. A lure that sinks comes up slowly while it is reeled.
    static readonly Course[] Courses =
    [
        //  runs at, gets there, falls, what is done in each beat
        new(0f,   0.2f, 0.55f, ".....RRR..RRR.."),
        new(0f,   0.2f, 0.4f,  ".....RR..RR..RR"),
        new(4.4f, 1.1f, -0.5f, ".RRRRR....RRRR"),
        new(3f,   0.9f, -0.4f, ".RRRRR..RRT.RR"),
        new(0f,   0f,   0f,    ".T.T..RR.T.T.."),
        new(0f,   0f,   0f,    ".RRRRT.RRRRT."),
        new(1.5f, 0.6f, 0f,    ".RRR..T.RR..T."),
        new(0f,   0f,   0f,    ".T..R.T..R.T.."),
        new(1.5f, 0.7f, -0.6f, ".RRRRR..RRRRR"),
        new(2.8f, 0.8f, 0f,    ".RRRR...RR...RR"),
        new(0f,   0.1f, 0.5f,  ".....RRRRRRRR"),
        new(0f,   0.1f, 0.5f,  ".....LL.R..LL.R."),
        new(0f,   0.1f, 0.2f,  "....T...T.R..T.."),
        new(0f,   0.1f, 0.22f, "....T...T.R..T.."),
        new(0f,   0.1f, 0.45f, ".....RRL..RRL.."),
        new(0f,   0.1f, 1f,    ".....LL..RLL..R"),
        new(0f,   0.1f, 1.2f,  ".....L..RL..RL.."),
    ];

    readonly Demo demo = new(1f);
    readonly SideView view = new(Inner);
    readonly Polygon trail = SideView.Stroke(64, 4f, Color.White.WithAlpha(0.3f));
    readonly Tutor_Lure tutor;
    readonly LureSpriteContainer picture;
    readonly Node lure, bass, splash;
    /// <summary>
    /// Flat until Begin replaces them, so that PlaceAt has something to evaluate from the start.
    /// </summary>
    Curve across = Curve.Linear((0f, 0f)), down = Curve.Linear((0f, 0f));
    float lift;

    public LureLesson(Tutor_Lure tutor)
    {
        this.tutor = tutor;
        view.Add(Kit.Part("Trail", trail));
        var name = ItemWidgets.Strong().Outlined().Anchored(Edge.TopRight, 24f, 102f);
        (bass, splash) = (view.AddBass(150f), view.AddSplash());
        // The name is passed to the picture but hangs in the view's corner, so it stays still
        // while the lure swims and turns.
        lure = view.Add(Kit.Group((0f, 0f), ItemWidgets.Picture(out picture, name, 96f).At(60f, 0f)));
        // Labels fall at 1.5, 3 and 4.5 metres, the last one on the bed, and need the text keys
        // TutorDepth1 to TutorDepth3.
        for (var mark = 1; mark * MetresPerMark <= Bed; mark++)
            view.Add(Kit.Text($"TutorDepth{mark}", Kit.TinySize, Palette.Silver).At(54f, -mark * MetresPerMark * SideView.Metre));
        view.Node.Holding(name, RodAndReelKeys(demo, () => Beat is Twitch or Lift, () => Beat == Reel));
        demo.Started = Begin;
        demo.EachFrame(Pose);
        Node = Window(tutor, tutor.Hide, "TutorNewLure",
            Title().Out(out tutor.titleLabel), Text().Out(out tutor.descLabel), Stage(demo, view.Node));
    }

    public Node Node { get; }

    /// <summary>
    /// Rows count from 0 to 16, and a number outside them throws.
    /// </summary>
    Course Shown => Courses[tutor.tutorNum];

    /// <summary>A twitch is over in the first part of its beat.</summary>
    char Beat => Shown.Beats[(int)(demo.Now / BeatSeconds)] switch
    {
        Twitch when demo.Now % BeatSeconds > BeatSeconds / 2f => Pause,
        var beat => beat,
    };

    /// <summary>
    /// Value n is keyed at n half-seconds, so 15 beats with their 16 stations end at 7.5 seconds.
    /// </summary>
    static Curve Through(IEnumerable<float> values) => Curve.Smooth([.. values.Select((value, beat) => (beat * BeatSeconds, value))]);

    void Begin()
    {
        // The picture shows the lure in use, while the course follows tutorNum. Soft lures have
        // their own tables and atlas, and also need the equipped rig's picture.
        var tackle = TackleParams.Instance.TackleInUse;
        var row = tackle.lureNum;
        picture.SetLureParams(tackle.isSoft
            ? new(SoftLureDatas.itemTittles[row], SoftLureDatas.itemSprites[row], TacklePictures.SoftAtlas,
                RigPicture.On(row, TackleParams.Instance.GetEquippedRigID(row)))
            : new(LureDatas.itemTittles[row], LureDatas.itemSprites[row], TacklePictures.HardAtlas));

        var stations = Shown.Stations().ToList();
        // Dividing by the last station's way stretches any course over the same span, so that way
        // must be above 0. In the first course the eighth beat ends at 3.8 of 7.6, which is x 485.
        across = Through(stations.Select(at => Num.Lerp(FarOut, CloseIn, at.Way / stations[^1].Way)));
        down = Through(stations.Select(at => -at.Depth * SideView.Metre));
        // The loop ends with the last beat, which keeps the index in Beat inside the string. The
        // trail below samples this length, so it is set first.
        demo.Seconds = across.End;
        for (var point = 0; point < trail.Points.Length; point++)
            trail.Points[point] = PlaceAt(demo.Seconds * point / (trail.Points.Length - 1));
    }

    void Pose()
    {
        const float Moment = 0.2f;
        var (place, beat) = (PlaceAt(demo.Now), Beat);
        // The rise over 0.4 seconds around now, positive while the lure climbs; it tilts the lure
        // along its path.
        var climb = PlaceAt(demo.Now + Moment).Y - PlaceAt(demo.Now - Moment).Y;
        // A twitch snaps the rod up by 0.4 of the remaining way per frame; lifting and lowering
        // take 0.1.
        lift = Num.Lerp(lift, beat is Twitch or Lift ? 1f : 0f, beat == Twitch ? 0.4f : 0.1f);
        view.PoseRod(30f + 50f * lift, bend: 15f + 25f * lift);
        view.Tie(lure.Turned(-0.8f * climb + (beat == Pause ? 0f : 4f * demo.Wave(5f))), place, sag: beat == Pause ? 10f : 0f);

        // The bass trails the lure's place of 0.8 seconds ago, closes from 260 to 140 units during
        // the first half, and stays at least 60 units under the surface.
        var behind = PlaceAt(demo.Now - 0.8f);
        var lag = Num.Lerp(260f, 140f, Num.Ease(0f, 0.5f * demo.Seconds, demo.Now));
        bass.At(behind.X + lag, MathF.Min(behind.Y, -60f)).Turned(3f * demo.Wave(1.5f));
        // The exact comparison works because Stations clamps depth to 0, so a surface lure's
        // stations lie right on it.
        splash.At(place.X, -6f).Active = beat == Twitch && place.Y == 0f;
    }

    Vector2 PlaceAt(float seconds) => new(across.Evaluate(seconds), down.Evaluate(seconds));

    sealed record Course(float RunsAt, float Rate, float Fall, string Beats)
    {
        /// <summary>How far the lure has come and how deep it is, at the start and after each beat.</summary>
        public IEnumerable<(float Way, float Depth)> Stations()
        {
            var (way, depth) = (0f, 0f);
            yield return (way, depth);
            // A pause carries a lure 0.2 along only between surface and bed, and only if it sinks
            // or rises by itself. In the first course, pause one drops it to 0.55 with no way
            // gained, and pause two reaches 1.1 at way 0.2. A negative Fall makes it float up.
            foreach (var beat in Beats)
            {
                (way, depth) = beat switch
                {
                    Reel => (way + 1f, Num.MoveTowards(depth, RunsAt, Rate)),
                    Twitch => (way + 1f, depth - (Fall > 0f ? 0.35f : 0f)),
                    Lift => (way + 0.8f, depth - 0.7f),
                    _ => (way + (Fall != 0f && depth is > 0f and < Bed ? 0.2f : 0f), depth + Fall),
                };
                depth = Num.Clamp(depth, 0f, Bed);
                yield return (way, depth);
            }
        }
    }
}
