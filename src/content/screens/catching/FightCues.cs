using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Outing;

namespace BassFishing.Content.Screens.Catching;

/// <summary>Says what the fish on the line asks of the angler right now: to strike, to hold, or to reel.</summary>
public sealed class FightCues : Component
{
    public Node strike = null!, hold = null!, reel = null!;

    protected override void OnLateFrame()
    {
        var outing = FishingStateManger.Instance;
        var fish = outing.currentMode == GameMode.Fight ? outing.currentFightingBass : null;
        strike.Active = fish is { AwaitsHookSet: true };

        // The pause after a head shake is over before anyone could start to reel.
        reel.Active = fish is { fightState: FightState.Draggable or FightState.Jump };
        hold.Active = !reel.Active;

        var life = outing.tentionMeter.linelifeMeter;
        life.Color = life.Fill switch { > 0.5f => FightScreen.Healthy, > 0.25f => Palette.Gold, _ => Palette.Danger };
    }
}
