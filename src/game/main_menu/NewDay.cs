using BassFishing.Game.Core;
using BassFishing.Game.Lake;

namespace BassFishing.Game.MainMenu;

/// <summary>The turn of the calendar day, made once by whichever screen notices it first.</summary>
public static class NewDay
{
    /// <summary>On a new day moves the login streak and the weather on and records the day. Answers whether it was one.</summary>
    public static bool RollOver()
    {
        var data = DataManger.Instance.GAMEDATA;
        if (TimeManager.Instance.CheckSameDayLogin(data.lastLoginTime, data.RenzokuLogin))
            return false;

        LakeEnvironmentalParamas.Instance.InitWeather(isNewUser: false, isNewDay: true);
        DataManger.Instance.OnDayChanged();
        return true;
    }
}
