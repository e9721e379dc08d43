namespace BassFishing.Game.Lake.Fish.States;

/// <summary>What a chasing fish has seen the lure do: an index into the appeal factors.</summary>
public enum LureActionAppeal
{
    STOP_GO,
    GO_STOP,
    MOVE_FLOAT,
    LIFT_FALL,
    FLOAT_SUIMEN,
    FLOAT_GO,
    SINKING_BTM,
    SINKING_GO,
    JUST_STILL,
    JUST_MOVE,
    JUST_FLOAT,
    JUST_SINKING,
    NONE,
}
