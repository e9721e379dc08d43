using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.Outing.Gauges;

/// <summary>The banner that follows a hook set and leads to the tension gauge, and the fight's warning strip.</summary>
public sealed class FishOnEffect : KV_SingletonBehaviour<FishOnEffect>
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;

    const float BannerSeconds = 1.5f;

    /// <summary>Played forward they slide the banner's text and background out.</summary>
    public PositionTween FishOnlabel = null!, FishOnBG = null!;

    public Node fightWarning = null!;
    public Label fightWarningInfoLbl = null!;

    public bool isWarning { get; private set; }

    public void Show()
    {
        World.Audio.Play("fight");
        SlideIn(FishOnlabel);
        SlideIn(FishOnBG);
        CallAfter(BannerSeconds, Hide);
    }

    public void ShowFightWarning(string text)
    {
        fightWarning.Active = true;
        SetFightWarning(text);
    }

    public void SetFightWarning(string text) => (fightWarningInfoLbl.Text, isWarning) = (text, true);

    public void HideFightWarning() => fightWarning.Active = isWarning = false;

    protected override void OnCreate()
    {
        FishOnlabel.Finished += OnLabelTweened;
        FishOnBG.Finished += () => FishOnBG.Node.Active = !FishOnBG.IsForward;
    }

    static void SlideIn(PositionTween tween)
    {
        tween.Node.Active = true;
        tween.ResetToEnd();
        tween.PlayReverse();
    }

    void Hide()
    {
        FishOnlabel.PlayForward();
        FishOnBG.PlayForward();
    }

    void OnLabelTweened()
    {
        if (!FishOnlabel.IsForward)
        {
            World.Audio.Play("vfishon");
            return;
        }

        outing.OnHideFishOn();
        FishOnlabel.Node.Active = false;
    }
}
