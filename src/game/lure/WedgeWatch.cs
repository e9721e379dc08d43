
namespace BassFishing.Game.Lure;

/// <summary>Ends a cast whose lure has wedged between rocks or behind a bank, from where no reeling would bring it back.</summary>
public sealed class WedgeWatch : Component
{
    const float Patience = 2.5f;

    /// <summary>Metres that even the slowest reeling moves a free lure in that time.</summary>
    const float LeastHeadway = 0.15f;

    LureController lure = null!;
    Vector3 lastHeadway;
    float wedgedSeconds;

    /// <summary>The lure has been given up as wedged.</summary>
    public event Action? Wedged;

    protected override void OnCreate() => lure = Node.Require<LureController>();

    protected override void OnPhysicsStep()
    {
        var isPulled = lure.Phase is LurePhase.InWater or LurePhase.OnLand && !lure.isLureHeld()
            && lure.reel.isPressed && lure.line.isLineHasTention();
        if (!isPulled || Vector3.Distance(Node.Position, lastHeadway) > LeastHeadway)
            (lastHeadway, wedgedSeconds) = (Node.Position, 0f);
        else if ((wedgedSeconds += Time.Delta) > Patience)
            Wedged?.Invoke();
    }
}
