using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Leaderboards;

// STANDIN(core)
public sealed class RankingManager : KV_SingletonBehaviour<RankingManager>
{
    public void SetPlayerIcon() { }

    public void UpdateRankingDatas() { }
}
