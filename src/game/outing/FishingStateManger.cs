using BassFishing.Game.Core;

namespace BassFishing.Game.Outing;

// STANDIN(outing)
public sealed class FishingStateManger : KV_SingletonBehaviour<FishingStateManger>
{
    public bool isPressingHUD_Lever;
    public bool isPressingHUD_SteeringWheel;
    public GameMode currentMode;
}
