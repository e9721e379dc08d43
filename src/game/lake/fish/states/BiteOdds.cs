using BassFishing.Game.Core.Tackle;
using BassFishing.Game.Lure;
using static BassFishing.Game.Lake.Fish.States.LureActionAppeal;
using static BassFishing.Game.Lure.LureAction;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>How likely a chase is to end in a bite.</summary>
public static class BiteOdds
{
    const int BasePercent = 35;
    const float PercentPerActivity = 2.5f;
    const int PercentPerAppealPower = 20;
    const int PercentForFavouritePrey = 20;

    /// <summary>The chance over a whole chase, before what the lure does is counted.</summary>
    /// <param name="lineFactor">How visible the line is, 0 to 1; it makes wariness weigh up to three times as much.</param>
    public static int Percent(BassParameters fish, Tackle_Params tackle, Baits[] lookLike, float lineFactor)
    {
        if (fish.size < tackle.sizeMatchOver)
            return 0;

        var percent = BasePercent
            + (int)(fish.KASSEILEVEL * PercentPerActivity)
            + tackle.LureApealPower * PercentPerAppealPower
            + (Array.Exists(fish.bate, prey => Array.IndexOf(lookLike, prey) >= 0) ? PercentForFavouritePrey : 0)
            - fish.SURELEVEL * ((int)(2f * lineFactor) + 1);
        return percent < 0 ? 1 : Math.Min(percent, 99);
    }

    /// <summary>A tempting change stays fresh while the lure keeps to it; only after any other is the lure noted anew.</summary>
    public static LureActionAppeal CheckRureMoveGetAppealled(ref LureAction remembered, LureAction seen)
    {
        var appeal = (remembered, seen) switch
        {
            (still,    still)    => JUST_STILL,
            (still,    moving)   => STOP_GO,
            (moving,   still)    => GO_STOP,
            (moving,   moving)   => JUST_MOVE,
            (moving,   floating) => MOVE_FLOAT,
            (moving,   sinking)  => LIFT_FALL,
            (floating, still)    => FLOAT_SUIMEN,
            (floating, moving)   => FLOAT_GO,
            (floating, floating) => JUST_FLOAT,
            (sinking,  still)    => SINKING_BTM,
            (sinking,  moving)   => SINKING_GO,
            (sinking,  sinking)  => JUST_SINKING,
            _ => NONE,
        };
        if (appeal == NONE)
            remembered = seen;
        return appeal;
    }
}
