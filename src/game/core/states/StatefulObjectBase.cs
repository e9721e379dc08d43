using System.Runtime.CompilerServices;

namespace BassFishing.Game.Core.States;

/// <summary>
/// A component with one state for each value of an enumeration. It fills <see cref="stateList"/> in the enumeration's order
/// and then creates its machine; until then it is in no state and ignores changes.
/// </summary>
public abstract class StateOwner<T, TEnum, TState> : Component where TEnum : struct, Enum where TState : Mode<T>
{
    protected readonly List<TState> stateList = [];
    protected Machine<T, TState>? stateMachine;

    public virtual void ChangeState(TEnum state) => stateMachine?.ChangeState(StateOf(state));

    public virtual bool IsCurrentState(TEnum state) => stateMachine is not null && stateMachine.CurrentState == StateOf(state);

    TState StateOf(TEnum state) => stateList[Unsafe.BitCast<TEnum, int>(state)];
}

/// <summary>The owner of a <see cref="StateMachine{T}"/>: a fish.</summary>
public abstract class StatefulObjectBase<T, TEnum> : StateOwner<T, TEnum, State<T>> where TEnum : struct, Enum
{
    public bool isBassActive { get; protected set; } = true;
}

/// <summary>The owner of a <see cref="StateMachineMode{T}"/>: the outing.</summary>
public abstract class SingletonStatefulObjectBase<T, TEnum> : StateOwner<T, TEnum, Mode<T>> where TEnum : struct, Enum;
