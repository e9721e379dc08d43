/*
 * Turns the view's progress into a place for the thumb, and touches on the track back into
 * progress. Arrange alone moves the thumb, reading the view afresh; OnPress and OnDrag only set
 * Progress.
 */
namespace BassFishing.Engine.Ui;

/// <summary>The track of a scroll view's thumb: shows where the view is, moves it, and vanishes when all is in view.</summary>
public sealed class ScrollBar : TouchArea, ILayout
{
    const float ShortestThumb = 60f;

    public required ScrollView view;
    public required Widget thumb;

    float gripOffset;

    float TrackLength => view.IsHorizontal ? Widget.Width : Widget.Height;
    float ThumbLength => MathF.Max(ShortestThumb, TrackLength * view.VisibleShare);
    float ThumbStart => (TrackLength - ThumbLength) * view.Progress;
    Vector2 TrackStart => Widget.Rect.At(-view.Forward);

    void ILayout.Arrange()
    {
        Widget.Alpha = view.Range > 0f ? 1f : 0f;
        thumb.Size = view.IsHorizontal ? thumb.Size with { X = ThumbLength } : thumb.Size with { Y = ThumbLength };
        thumb.PlaceEdge(-view.Forward, TrackStart + view.Forward * ThumbStart);
    }

    protected override void OnPress(Touch touch)
    {
        // A touch on the thumb keeps its grip point; one elsewhere on the track takes the thumb by
        // its middle.
        gripOffset = AlongTrack(touch) - ThumbStart;
        if (gripOffset < 0f || gripOffset > ThumbLength)
            gripOffset = ThumbLength / 2f;
        OnDrag(touch);
    }

    /// <summary>
    /// Undoes ThumbStart: with a track of 400, a thumb of 100 and a grip of 50, a touch at 250
    /// gives 200 / 300.
    /// </summary>
    protected override void OnDrag(Touch touch) =>
        view.Progress = Num.InverseLerp(0f, TrackLength - ThumbLength, AlongTrack(touch) - gripOffset);

    float AlongTrack(Touch touch) => Vector2.Dot(Node.FromCanvas(touch.Position) - TrackStart, view.Forward);
}
