using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>One of the three cells of an <see cref="EquippMenu"/>.</summary>
public sealed class FittedCell : Component
{
    public LureSpriteContainer picture = null!;
    public Graphic background = null!;
    public Label aishou = null!;
}
