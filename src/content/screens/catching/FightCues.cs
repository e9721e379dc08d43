using BassFishing.Engine.Ui;
using BassFishing.Game.Lake.Fish.Fight;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Gauges;

namespace BassFishing.Content.Screens.Catching;

/// <summary>Says what the fish on the line asks of the angler right now: to strike, to hold, or to reel.</summary>
public sealed class FightCues : Component
{
    /// <summary>Readings of the gauge; they lie apart so that the advice does not flicker.</summary>
    const float GoingSlack = 0.3f, TakenUp = 0.42f;

    public Node strike = null!, hold = null!, reel = null!, takeUp = null!;

    protected override void OnLateFrame()
    {
        var outing = FishingStateManger.Instance;
        var fish = outing.currentMode == GameMode.Fight ? outing.currentFightingBass : null;
        strike.Active = fish is { AwaitsHookSet: true };

        // The tutorials show their own copy of all this.
        Node.Require<Widget>().Alpha = outing.tutor_Hit.Node.Active || outing.tutor_Fight.Node.Active ? 0f : 1f;

        var reading = outing.tentionMeter.tentionMeter.Fill;
        takeUp.Active = reading < (takeUp.Active ? TakenUp : GoingSlack);

        // The pause after a head shake does not count as tiring: it is over before anyone could start to reel.
        reel.Active = !takeUp.Active && fish is { fightState: FightState.Draggable or FightState.Jump };
        hold.Active = !takeUp.Active && !reel.Active;

        // Reeling in a tiring fish loads the line too, but that is as it should be.
        var lamp = outing.tentionMeter.warning_right.Require<Widget>();
        lamp.Color = FishOnEffect.Instance.isWarning ? Palette.Danger : FightScreen.Healthy.Shaded(0.65f);

        var life = outing.tentionMeter.linelifeMeter;
        life.Color = life.Fill switch { > 0.5f => FightScreen.Healthy, > 0.25f => Palette.Gold, _ => Palette.Danger };
    }
}
