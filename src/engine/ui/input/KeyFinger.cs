namespace BassFishing.Engine.Ui;

/// <summary>
/// A finger that keys put on the touch area of its node. The area gets the events of any other touch, and only where a
/// real finger could land: not through a cover, nor while it is disabled or held already. Points are in the node's space.
/// </summary>
public abstract class KeyFinger : Component
{
    /// <summary>Asked in every frame while the finger is up: where it comes down, or null.</summary>
    protected internal abstract Vector2? Land(Keyboard keys);

    /// <summary>Called when it did come down.</summary>
    protected internal virtual void OnLanded(Keyboard keys) { }

    /// <summary>Asked in every later frame while it is down: where it is now, or null to lift it.</summary>
    protected internal abstract Vector2? Move(Keyboard keys, Vector2 current);
}
