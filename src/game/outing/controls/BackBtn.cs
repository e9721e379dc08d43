using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Game.Outing.Controls;

/// <summary>The button that ends a free outing. A tournament has none.</summary>
public sealed class BackBtn : KV_SingletonBehaviour<BackBtn>
{
    public Widget widget = null!;

    /// <summary>The outing it works in.</summary>
    public FishingStateManger outing = null!;

    /// <summary>Forward is into the screen.</summary>
    public PositionTween tweenPosition = null!;

    bool isAvaillable;
    bool isTournamentMode;

    public bool isShowing { get; private set; }

    public void Init(bool tounamentMode)
    {
        isTournamentMode = tounamentMode;
        widget.Node.Active = !tounamentMode;
        tweenPosition.ResetToStart();
    }

    public void Show() => Slide(isIn: true);

    public void Hide() => Slide(isIn: false);

    // Its key must not reach it once it is off the screen.
    public void OnTweened() => isAvaillable = isShowing;

    public void OnClickBtn()
    {
        if (isAvaillable && !outing.isPressingAnyHUD())
            outing.finalResultPanel.Show(FinalResultMode.EndByUser);
    }

    void Slide(bool isIn)
    {
        if (isTournamentMode || isShowing == isIn)
            return;

        (isAvaillable, isShowing) = (false, isIn);
        tweenPosition.Play(isIn);
    }
}
