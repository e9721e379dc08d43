namespace BassFishing.Engine.Physics;

/// <summary>A component on a trigger's node that hears of the bodies' colliders entering and leaving it.</summary>
public interface ITriggerListener
{
    /// <summary>Also for all that is inside when either is switched on.</summary>
    void OnTriggerEnter(Collider other);

    /// <summary>Not when one of the two was switched off.</summary>
    void OnTriggerExit(Collider other) { }
}
