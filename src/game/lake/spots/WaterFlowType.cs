namespace BassFishing.Game.Lake.Spots;

/// <summary>How much water flows into a spot; the number scales how far rain muddies it.</summary>
public enum WaterFlowType
{
    Oki,
    Tikaba,
    Nagare,
    Liver,
}
