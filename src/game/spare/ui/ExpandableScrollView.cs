using BassFishing.Engine.Ui;

namespace BassFishing.Game.Spare.Ui;

/// <summary>Marks a scroll view as one that may grow. It has no behaviour.</summary>
public sealed class ExpandableScrollView : Component
{
    public ScrollView? panel;
}
