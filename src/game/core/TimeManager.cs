using BassFishing.Game.Core.Saving;

namespace BassFishing.Game.Core;

/// <summary>The days since installation and the login streak.</summary>
public sealed class TimeManager : KV_SingletonBehaviour<TimeManager>
{
    /// <summary>The count of days since installation stops here, and the opening sale with it.</summary>
    public const int LastCountedDay = 8;

    const int LongestStreak = 8;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    /// <summary>The first day, on which the lake shows itself at its clearest.</summary>
    public bool IsSkeltonMode() => Data.dayFromInstall <= 1;

    public bool IsSaleDayFromInstall() => Data.dayFromInstall < LastCountedDay;

    /// <summary>On a new day this moves the streak, and the caller goes on to <see cref="DataManger.OnDayChanged"/>.</summary>
    public bool CheckSameDayLogin(string last, int RenzokuLogin)
    {
        var lastLogin = KVGameUtils.StringToDateTime(last);
        if (KVGameUtils.IsSameDayLogin(lastLogin))
            return true;

        if (KVGameUtils.IsRenzoku(lastLogin))
        {
            Data.RenzokuLogin = Math.Min(RenzokuLogin + 1, LongestStreak);
            DataManger.Instance.Stored.Save(SaveKeys.LoginStreak, Data.RenzokuLogin);
        }
        else
        {
            Data.RenzokuLogin = 0;
        }
        return false;
    }
}
