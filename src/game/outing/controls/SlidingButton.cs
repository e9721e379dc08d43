using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Controls;

/// <summary>A button with two meanings, which slides out of the screen to change from one to the other.</summary>
public abstract class SlidingButton : Component
{
    public TouchArea col = null!;
    public Label yeslbl = null!;

    /// <summary>Forward is into the screen.</summary>
    public PositionTween slide = null!;

    public ScaleTween labelPop = null!;

    /// <summary>The button's colour while <see cref="isMove"/> is off, and while it is on. Pressed, it takes the other.</summary>
    public required Color[] cols;

    bool isChange;

    /// <summary>Which of its two meanings it has.</summary>
    public bool isMove { get; private set; } = true;

    /// <summary>It is in place and takes taps.</summary>
    public bool isOn { get; private set; }

    protected abstract string Caption { get; }

    /// <summary>Shows the button with a meaning, sliding it out first if it is on the screen.</summary>
    public void SetState(bool isMove)
    {
        this.isMove = isMove;
        Node.Active = true;
        SlideOut(thenReturn: true);
    }

    public void Hide()
    {
        if (Node.Active)
            SlideOut(thenReturn: false);
    }

    public void OnShowed()
    {
        if (slide.IsForward)
        {
            isOn = col.Enabled = true;
            labelPop.PlayForward();
        }
        else if (isChange)
        {
            yeslbl.Text = Caption;
            Paint(isPressed: false);
            slide.PlayForward();
        }
        else
            Node.Active = false;
    }

    public void OnClicks()
    {
        if (isOn)
            OnTapped();
    }

    protected abstract void OnTapped();

    protected override void OnCreate()
    {
        slide.Finished += OnShowed;
        col.Clicked += OnClicks;
        col.Pressed += _ => Paint(isPressed: true);
        col.Released += _ => Paint(isPressed: false);
    }

    void SlideOut(bool thenReturn)
    {
        (isChange, isOn, col.Enabled) = (thenReturn, false, false);
        labelPop.PlayReverse();
        slide.PlayReverse();
    }

    void Paint(bool isPressed) => col.Widget.Color = cols[isMove == isPressed ? 0 : 1];
}
