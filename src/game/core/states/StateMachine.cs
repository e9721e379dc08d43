namespace BassFishing.Game.Core.States;

/// <summary>Holds one current state. Changing to the state that is current exits and enters it again.</summary>
public abstract class Machine<T, TState> where TState : Mode<T>
{
    public TState? CurrentState { get; private set; }

    public void ChangeState(TState state)
    {
        CurrentState?.Exit();
        CurrentState = state;
        state.Enter();
    }
}

public sealed class StateMachine<T> : Machine<T, State<T>>;

public sealed class StateMachineMode<T> : Machine<T, Mode<T>>;
