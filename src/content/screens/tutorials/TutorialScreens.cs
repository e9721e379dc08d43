/*
 * Creates the tutors of an outing and builds their windows on one popup canvas. The tutor
 * properties are initialised before the constructor body runs, so the window builders can fill in
 * their fields. Node holds that canvas, and GivesWay on it decides on each late frame whether the
 * canvas is active.
 */
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Tutorials;
using static BassFishing.Content.Screens.Tutorials.TutorialFrame;

namespace BassFishing.Content.Screens.Tutorials;

/// <summary>The six tutorials and the tip window of an outing.</summary>
public sealed class TutorialScreens
{
    public TutorialScreens()
    {
        var windows = Kit.Canvas("Windows", CanvasOrder.Popup,
            ControlLessons.Boat(Boat), ControlLessons.Cast(Cast), ControlLessons.Rods(Rods), new LureLesson(Lure).Node,
            FightLessons.Hit(Hit), FightLessons.Fight(Fight), TipWindow(Tips));
        // GivesWay sits on the parent, outside the node it switches, so that switching the windows
        // off does not switch it off too.
        Node = new Node("Tutorials").Holding(windows).With(new GivesWay { windows = windows });
    }

    public Node Node { get; }
    public Tutor_Boat Boat { get; } = new();
    public Tutor_Cast Cast { get; } = new();
    public Tutor_Lure Lure { get; } = new();
    public Tutor_Rods Rods { get; } = new();
    public Tutor_Hit Hit { get; } = new();
    public Tutor_Fight Fight { get; } = new();
    public LureCM Tips { get; } = new() { atlas_hard = TacklePictures.HardAtlas, atlas_soft = TacklePictures.SoftAtlas };

    /// <summary>The picture takes the room by which the text moves down for it, and the window grows by as much.</summary>
    static Node TipWindow(LureCM tips)
    {
        const float Room = LureCM.TextAlone - LureCM.TextUnderPicture, TextRoom = 204f;
        // The upper edge of the text when it stands alone, half its height above its centre. The
        // picture fills the space from here down by Room, which is where the moved text then
        // begins.
        const float Top = LureCM.TextAlone + TextRoom / 2f;
        var demo = new Demo(1f);
        var water = Kit.Plate((Inner, Room), Color.White, Kit.Corner,
                Kit.Badge("TutorTipLure", Palette.Gold).Anchored(Edge.TopLeft, 18f, 18f))
            .Out(out tips.lureBackSprite).At(0f, Top - Room / 2f);
        tips.lureBackSprite.Gradient = new(Color.Hex(0x3FA7C9), Palette.Card);
        var lure = Kit.Image(out tips.lureSprite, (300f, Room));
        // This window does without Stage, so the demo is attached here; otherwise its poses would
        // not run.
        var body = Kit.Group((0f, 0f), water, lure, Paragraph(height: TextRoom).Out(out tips.descLabel))
            .Anchored(Edge.Top, 0f, Header + Top).With(demo);

        var window = Window(tips, tips.Hide, "TutorTip", Title("TutorTipTitle"), body);
        // The body has a parent only once Window has put it into the panel, so this lookup has to
        // follow that call.
        var panel = body.Parent!.Require<Widget>();
        // Without the picture the height is 108 + 204 + 72 = 384. Reading water.Active on each
        // frame lets the panel follow when the picture is switched on or off.
        demo.EachFrame(() => panel.Height = Header + (water.Active ? Room : 0f) + TextRoom + Footer);
        demo.EachFrame(() => lure.At(12f * demo.Wave(0.2f), Top - Room / 2f + 4f * demo.Wave(0.5f)).Turned(3f * demo.Wave(0.5f)));
        return window;
    }

    /// <summary>Keeps the windows waiting while the guide, a notice or the end panel has the screen.</summary>
    sealed class GivesWay : Component
    {
        public required Node windows;

        /// <summary>
        /// One active screen among the three is enough to switch the canvas off, and it returns on
        /// the first late frame with none of them active.
        /// </summary>
        protected override void OnLateFrame() => windows.Active = !CharaPopUp.Instance.contents.Active
            && !WaitAndCover.Instance.faderInfo.Node.Active && !FishingStateManger.Instance.finalResultPanel.Node.Active;
    }
}
