using BassFishing.Engine.Ui;

namespace BassFishing.Game.Devtools.Scripts;

/// <summary>Clears the name of the sprite on its node, to show what a nameless sprite draws.</summary>
public sealed class TsetDebug : Component
{
    protected override void OnStart() => Node.Require<Sprite>().SpriteName = "";
}
