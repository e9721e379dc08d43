using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>Slides the walkthrough's button in, at the corner of the guide's words, whenever the page may be turned.</summary>
sealed class NextMark : Component
{
    static readonly Vector2 FromCorner = new(-168f, -24f);

    public required BuyTutorial walkthrough;
    public required BuyTutorialBtn button;

    protected override void OnEnable()
    {
        var speech = walkthrough.pages[walkthrough.index].Find("Speech")!.Require<Widget>();
        Node.Position = new(speech.CanvasRect.At(Edge.BottomRight) + FromCorner, 0f);
        button.Show();
    }

    protected override void OnDisable() => button.Hide();
}
