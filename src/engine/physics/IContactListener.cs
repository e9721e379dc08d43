namespace BassFishing.Engine.Physics;

/// <summary>A component that hears of contacts: on a body's node, or on the node of a collider that has no body.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    /// <summary>In every further physics step that the two touch.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>Not when one of the two was switched off.</summary>
    void OnContactExit(Collider other) { }
}
