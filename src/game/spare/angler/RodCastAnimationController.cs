using BassFishing.Engine.Animation;
using BassFishing.Game.Angler;
using BassFishing.Game.Outing.Controls;

namespace BassFishing.Game.Spare.Angler;

/// <summary>Receives the events of a cast animation that a rod model plays by itself.</summary>
public sealed class RodCastAnimationController : Component
{
    public required Animator animation;

    public void InvokeCastAnimation() => CastBtn.Instance.CastInvoke();

    /// <summary>Such a clip launches the lure at its start, so its release point has nothing left to do.</summary>
    public void OnCastPoint() { }

    public void OnCastAnimationEnd() => RodController.Instance.RotateRodToDefault(isStartPosition: true);
}
