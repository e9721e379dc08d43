using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.Progression.Levels;

// STANDIN(core)
public sealed class SetPlayerStats : Component
{
    public void SetDatas(int rank, int curretExp, int expToNext, int wins) { }

    public void StartProgressAnimations() => WaitAndCover.Instance.ShowCoverNoneTween(false);
}
