using BassFishing.Game.Lake.Fish;

namespace BassFishing.Game.Spare.Lakeside;

/// <summary>Marks a fish for a scene inspector to draw. It does nothing in the game.</summary>
public sealed class BassDebug : Component
{
    public Bass? fishAi;
    public bool drawGizmo;
}
