using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Progression;

namespace BassFishing.Game.Outing.Controls;

/// <summary>The mode button: between driving and casting at the lake, and back to the menu in the pool.</summary>
public sealed class CastMoveBtn : SlidingButton
{
    /// <summary>The outing it works in.</summary>
    public FishingStateManger outing = null!;

    protected override string Caption => !isMove ? "Cast" : outing.isPoolMode ? "Back" : "Boat";

    protected override void OnTapped()
    {
        if (outing.isPoolMode)
        {
            WaitAndCover.Instance.CoverAll(isTween: true, tweenGoal: 1f);
            KV_Plugin.Instance.LoadScene(SceneNames.Main);
        }
        else if (!outing.isPressingAnyHUD())
            outing.ChangeStateTo(isMove ? GameMode.Boat : GameMode.Cast);
    }
}
