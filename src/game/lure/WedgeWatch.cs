using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Controls;
using BassFishing.Game.Outing.Line;

namespace BassFishing.Game.Lure;

/// <summary>Ends a cast whose lure has wedged between rocks or behind a bank, from where no reeling would bring it back.</summary>
public sealed class WedgeWatch : Component
{
    const float Patience = 2.5f;

    /// <summary>Metres that even the slowest reeling moves a free lure in that time.</summary>
    const float LeastHeadway = 0.15f;

    Vector3 lastHeadway;
    float wedgedSeconds;

    protected override void OnPhysicsStep()
    {
        var outing = FishingStateManger.Instance;
        var isPulled = outing.currentMode is GameMode.Reeling or GameMode.ReelingOnLand
            && outing is { isNegakariORFoockingState: false, isNegakariTimeOver: false }
            && Button_Float.Instance.isPressed && LineScript.Instance.isLineHasTention();
        if (!isPulled || Vector3.Distance(Node.Position, lastHeadway) > LeastHeadway)
            (lastHeadway, wedgedSeconds) = (Node.Position, 0f);
        else if ((wedgedSeconds += Time.Delta) > Patience)
            outing.ChangeStateTo(GameMode.Cast);
    }
}
