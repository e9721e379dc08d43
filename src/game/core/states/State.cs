namespace BassFishing.Game.Core.States;

/// <summary>A state of a swimming actor. Beyond entry and exit, its owner decides when each operation is called.</summary>
public abstract class State<T>(T owner) : Mode<T>(owner)
{
    /// <summary>The lure was retrieved.</summary>
    public virtual void OnLureKaishu() { }

    /// <summary>The owner's repeat timer ran out.</summary>
    public virtual void OnEveryDelayed() { }

    /// <summary>The owner's still timer ran out while it rested at its target.</summary>
    public virtual void OnStillDelayed() { }

    /// <summary>Each other frame at rest.</summary>
    public virtual void StillAnimate() { }

    /// <summary>Each frame on the way to the target.</summary>
    public virtual void MoveToTarget() { }

    /// <summary>Each frame while game time runs.</summary>
    public virtual void OnUpdate() { }

    /// <summary>The rod stick made the hook-set gesture.</summary>
    public virtual void OnJoystick(Vector2 delta) { }

    public virtual void OnReachedTarget() { }

    /// <summary>The owner entered the lure's appeal volume.</summary>
    public virtual void OnLureTrigger() { }
}
