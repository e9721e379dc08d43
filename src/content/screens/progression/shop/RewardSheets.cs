/*
 * Builds the offerwall node with two sheets under it, a short animated film and an offer with its
 * three code rules. Service makes the sheets first, gives them to an OfferwallClient on the same
 * node, and gives that client to the listener. The film is one AnimationClip that moves lure, bass
 * and title, while Stretch keeps the line between rod and lure. Both sheets end in a Footer, which
 * supplies the status label and binds Enter to the button.
 */
using BassFishing.Content.Screens.Sheets;
using BassFishing.Engine.Animation;
using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Offers;

namespace BassFishing.Content.Screens.Progression.Shop;

/// <summary>The offerwall service with its two windows: the game's own short film, and the angler's code.</summary>
static class RewardSheets
{
    /// <summary>
    /// Sets both the sheet's seconds and the film's length, so that the two agree.
    /// </summary>
    const float ClipSeconds = 10f;
    const float CodeWidth = 1104f;

    static readonly (float Width, float Height) ScreenSize = (1120f, 630f);
    static readonly Vector2 RodTip = new(220f, 235f);
    static readonly string[] CodeIcons = ["ic_fish", "ic_hook", "ic_user"];

    public static Node Service()
    {
        var node = new Node("Offerwall").Holding(Video(out var video), Offers(out var offers));
        return node.With(new OfferwallListener { service = node.Add(new OfferwallClient { video = video, offers = offers }) });
    }

    static Node Video(out VideoSheet sheet)
    {
        sheet = new() { seconds = ClipSeconds };
        return ServiceSheets.Over(sheet, Popups.Window("VideoTitle", (1192f, 972f), ServiceSheets.CloseButton(sheet), Kit.Column(18f,
            Film(),
            Kit.Gauge(out sheet.progress, (ScreenSize.Width, 18f)),
            Footer(sheet, ScreenSize.Width, Kit.MainButton("VideoDone", sheet.Close).Out(out sheet.doneButton)))));
    }

    static Node Footer(RewardSheet sheet, float width, Node button) => Kit.Row(
            Kit.Icon("ic_gold", 56f),
            Kit.Heading(out sheet.status).Sized(636f, 88f).Aligned(Edge.Left),
            Kit.Spring(),
            button.Keys(Key.Enter))
        .Sized(width, 96f);

    /// <summary>A cast, a bass that follows the lure and takes it, a jump, and the game's name.</summary>
    static Node Film()
    {
        // Starts with no width and is pivoted at its left end, so that end stays at the rod while
        // Stretch turns and lengthens the rest.
        var line = Kit.Plate((0f, 2f), Palette.Text.WithAlpha(0.8f)).Pivoted(Edge.Left).At(RodTip.X, RodTip.Y);
        var lure = Kit.Image("clip_lure", (72f, 36f));
        var bass = Kit.Image("loading_bass", (240f, 128f));
        var title = Kit.Plate(ScreenSize, Palette.Deep.WithAlpha(0.55f), 0f, Kit.Image("title_logo", (784f, 434f)))
            .Out(out Widget card);
        // The bass starts 940 behind the lure and at 5.8 s is 95 from it at the same height, after
        // which they move on together. The title stays clear until their last keys at 8.2 s and is
        // full at 9 s. The first Drive ignores its value and spans the clip just to have Stretch
        // called.
        var film = new AnimationClip(ClipSeconds) { FadeIn = 0f }
            .Move(lure, Place(0f, 220, 190), Place(0.6f, 280, 210), Place(1.3f, -120, 260), Place(2f, -330, 66), Place(3f, -290, -90),
                Place(3.8f, -190, -130), Place(4.6f, -90, -95), Place(5.4f, -10, -125), Place(5.8f, 10, -120), Place(6.6f, 60, -170),
                Place(7.4f, 110, 215), Place(8.2f, 190, 90))
            .Move(bass, Place(0f, -720, -200), Place(3f, -640, -200), Place(4.2f, -420, -170), Place(5.3f, -270, -130),
                Place(5.8f, -85, -120), Place(6.6f, -35, -165), Place(7.4f, 60, 135), Place(8.2f, 105, 45))
            .Turn(bass, Tilt(0f, 0), Tilt(4.2f, 10), Tilt(5.8f, 0), Tilt(6.6f, -4), Tilt(7.4f, 58), Tilt(8.2f, 28))
            .Drive(_ => Stretch(line, lure), (0f, 0f), (ClipSeconds, 1f))
            .Drive(alpha => card.Alpha = alpha, (0f, 0f), (8.2f, 0f), (9f, 1f), (ClipSeconds, 1f))
            .Event(2f, () => line.World.Audio.Play("chapun"))
            .Event(7f, () => line.World.Audio.Play("bassjump"));
        // Clipping hides the bass at the start: at x -720 and 240 wide it ends at -600, outside
        // the picture's left edge at -560.
        return Kit.Image("clip_lake", ScreenSize).Holding(line, lure, bass, title)
            .Set<Widget>(screen => screen.Clips = true).With(new Animator { Default = film });

        static (float, Vector3) Place(float seconds, float x, float y) => (seconds, new(x, y, 0f));

        static (float, Vector3) Tilt(float seconds, float degrees) => (seconds, new(0f, 0f, degrees));
    }

    static void Stretch(Node line, Node lure)
    {
        // The line is tied 27 to the right of the lure's centre. At 0 s the lure is at (220, 190),
        // so way is (27, -45), which gives a length of about 52 and an angle of about -59 degrees.
        var way = lure.LocalPosition.AsVector2() + new Vector2(27f, 0f) - RodTip;
        line.Turned(MathF.Atan2(way.Y, way.X) * Num.RadToDeg).Require<Widget>().Width = way.Length();
    }

    static Node Offers(out OfferSheet sheet)
    {
        sheet = new();
        // Rule 0 takes the text OfferCode1, so another icon needs another text. The label starts
        // at 126 and is 156 narrower than the card, which leaves 30 free at the right.
        var code = CodeIcons.Select((icon, rule) => Kit.Card((CodeWidth, 120f),
            Kit.Icon(icon, 64f).Tinted(Palette.Info).Anchored(Edge.Left, 30f),
            Kit.Body($"OfferCode{rule + 1}").Sized(CodeWidth - 156f, 102f).Aligned(Edge.Left).Anchored(Edge.Left, 126f)));
        var offer = Kit.Row(Kit.Image("offer_task", (150f, 120f)),
            Kit.Column(0f, Kit.Title("OfferName"), Kit.Small("OfferNote")).Aligned(Edge.Left));
        var reward = Footer(sheet, CodeWidth, Kit.MainButton("OfferAccept", sheet.OnAccept).Out(out sheet.acceptButton));
        return ServiceSheets.Over(sheet, Popups.Window("OfferTitle", (CodeWidth + 96f, 864f), ServiceSheets.CloseButton(sheet),
            Kit.Column(offer, Kit.Column(Kit.Gap, code), reward)));
    }
}
