namespace BassFishing.Game.Core.States;

/// <summary>A state that has only an entry and an exit.</summary>
public abstract class Mode<T>(T owner)
{
    protected readonly T owner = owner;

    public virtual void Enter() { }

    public virtual void Exit() { }
}
