using BassFishing.Engine.Ui;

namespace BassFishing.Game.Spare.Ui;

/// <summary>Marks a graphic as cut out along a sprite. It has no behaviour.</summary>
public sealed class CutoutGraphicScript : Component
{
    public Sprite? reference;
}
