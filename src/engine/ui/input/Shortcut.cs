namespace BassFishing.Engine.Ui;

/// <summary>Holds a finger on the middle of its touch area for as long as one of its keys is held.</summary>
public sealed class Shortcut(params Key[] triggers) : KeyFinger
{
    protected internal override Vector2? Land(Keyboard keys)
    {
        foreach (var key in triggers)
            if (keys.WentDown(key))
                return Node.Require<Widget>().Rect.Centre;
        return null;
    }

    protected internal override void OnLanded(Keyboard keys)
    {
        foreach (var key in triggers)
            keys.Take(key);
    }

    protected internal override Vector2? Move(Keyboard keys, Vector2 current)
    {
        foreach (var key in triggers)
            if (keys.IsHeld(key))
                return Node.Require<Widget>().Rect.Centre;
        return null;
    }
}
