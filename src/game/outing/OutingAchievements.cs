/*
 * Picks one achievement from the lake's field time (2 to 5) and one from its season (24 to 27),
 * then passes both through the same award step. That step checks the flags in the game data first,
 * so an achievement already held is neither unlocked nor announced again.
 */
using BassFishing.Game.AppShell;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;

namespace BassFishing.Game.Outing;

/// <summary>The achievements for going out at each time of day and in each season.</summary>
static class OutingAchievements
{
    public static void AwardTimeAndSeason(LakeEnvironmentalParamas lake)
    {
        Award(lake.weather.fieldTime switch
        {
            FieldTime.EMorning or FieldTime.Morning => 2,
            FieldTime.Noon or FieldTime.AfterNoon => 3,
            FieldTime.Evening => 4,
            _ => 5,
        });
        Award(lake.season switch
        {
            Seasons.Autumn => 24,
            Seasons.Winter => 25,
            Seasons.Spring => 26,
            _ => 27,
        });
    }

    static void Award(int achievement)
    {
        if (DataManger.Instance.GAMEDATA.achievementData[achievement])
            return;

        DataManger.Instance.UnlockAchievement(achievement);
        WaitAndCover.Instance.ShowInfoList(Localization.Get("UnlockAchievement"));
    }
}
