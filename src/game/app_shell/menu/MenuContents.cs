using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Menu;

/// <summary>A page that slides and fades in and out. Its node is switched off while it is hidden.</summary>
public class MenuContents : Component
{
    /// <summary>Seconds of the slide: in, then out.</summary>
    public float[] tpsDuration = [0.5f, 0.1f];

    /// <summary>Seconds of the fade: in, then out.</summary>
    public float[] tasDuration = [0.4f, 0.3f];

    public PositionTween MenuTPs = null!;
    public AlphaTween MenuTAs = null!;

    public event Action? onHide;
    public event Action? onHideComplete;
    public event Action? onShow;
    public event Action? onShowComplete;

    /// <summary>For the frame that switches pages: the page is hidden, and its node is still on.</summary>
    public event Action<MenuContents>? HideFinished;

    /// <summary>For the frame that switches pages: the page is shown.</summary>
    public event Action<MenuContents>? ShowFinished;

    public bool isShow { get; protected set; }

    public virtual void Show()
    {
        if (isShow)
            return;

        OnShowStart();
        isShow = true;
        ShowTop();
        Node.Active = true;
        onShow?.Invoke();
    }

    public virtual void Hide()
    {
        if (!isShow)
            return;

        OnHideStart();
        isShow = false;
        HideTop();
        onHide?.Invoke();
    }

    public virtual void OnHideComplete()
    {
        if (isShow)
            return;

        onHideComplete?.Invoke();
        HideFinished?.Invoke(this);
        Node.Active = isShow;
    }

    public virtual void OnShowComplete()
    {
        if (!isShow)
            return;

        onShowComplete?.Invoke();
        ShowFinished?.Invoke(this);
    }

    protected virtual void OnShowStart() { }

    protected virtual void OnHideStart() { }

    /// <summary>Slides and fades one panel of the page.</summary>
    protected void Move(PositionTween slide, AlphaTween fade, bool isIn)
    {
        (slide.Duration, fade.Duration) = isIn ? (tpsDuration[0], tasDuration[0]) : (tpsDuration[1], tasDuration[1]);

        // A fade-out is cut short by the end of its slide, so it would otherwise come back in from half way.
        if (isIn)
            fade.ResetToStart();
        slide.Play(isIn);
        fade.Play(isIn);
    }

    // The main panel, whose slide decides when the page counts as shown or hidden.
    void ShowTop()
    {
        Move(MenuTPs, MenuTAs, isIn: true);
        MenuTPs.Finished = OnShowComplete;
    }

    void HideTop()
    {
        Move(MenuTPs, MenuTAs, isIn: false);
        MenuTPs.Finished = OnHideComplete;
    }
}
