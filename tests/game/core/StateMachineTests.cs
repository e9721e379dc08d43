/*
 * Tests the order in which the state machine leaves and enters states. Sea owns the machine and a
 * list of calls, and its Logged states write their own name there by asking the owner which state
 * is current.
 */
using BassFishing.Game.Core.States;

namespace BassFishing.Game.Tests.Core;

public class StateMachineTests
{
    enum Tide { Low, High }

    [Fact]
    public void A_change_exits_the_old_state_while_it_is_current_and_then_enters_the_new_even_if_it_is_the_same()
    {
        var sea = new Sea();
        // Before Init there is no machine, and a change is simply ignored.
        sea.ChangeState(Tide.High);
        Assert.False(sea.IsCurrentState(Tide.High));

        sea.Init();
        // Low is the enum's zero value, yet it must not pass for current before the first change.
        Assert.False(sea.IsCurrentState(Tide.Low));
        foreach (var tide in new[] { Tide.Low, Tide.High, Tide.High })
            sea.ChangeState(tide);

        Assert.Equal(["enter Low", "exit Low", "enter High", "exit High", "enter High"], sea.Calls);
    }

    sealed class Sea : SingletonStatefulObjectBase<Sea, Tide>
    {
        public List<string> Calls { get; } = [];

        public void Init()
        {
            // One state for each Tide value, in the order of the enum.
            stateList.AddRange([new Logged(this), new Logged(this)]);
            stateMachine = new StateMachineMode<Sea>();
        }
    }

    sealed class Logged(Sea sea) : Mode<Sea>(sea)
    {
        /// <summary>
        /// Single throws unless exactly one tide is current, so each logged call also proves that a
        /// state is current during Enter and Exit.
        /// </summary>
        Tide Current => Enum.GetValues<Tide>().Single(owner.IsCurrentState);

        public override void Enter() => owner.Calls.Add($"enter {Current}");

        public override void Exit() => owner.Calls.Add($"exit {Current}");
    }
}
