/*
 * Switches two arrow nodes to match the list position last reported: each end hides its own arrow,
 * and the middle shows both.
 */
namespace BassFishing.Game.AppShell.Widgets;

/// <summary>The two arrows that say which way a list goes on.</summary>
public sealed class ScrollIndecatorCenterOnChild : Component
{
    public Node topIndecater = null!;
    public Node btmIndecater = null!;

    public void OnTop() => Show(top: false, bottom: true);

    public void OnCenter() => Show(top: true, bottom: true);

    public void OnBottom() => Show(top: true, bottom: false);

    /// <summary>
    /// Neither arrow shows until a position is reported.
    /// </summary>
    protected override void OnCreate() => Show(top: false, bottom: false);

    void Show(bool top, bool bottom) => (topIndecater.Active, btmIndecater.Active) = (top, bottom);
}
