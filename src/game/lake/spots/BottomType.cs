namespace BassFishing.Game.Lake.Spots;

/// <summary>The bed of a spot; the higher the number, the less rain stirs it up.</summary>
public enum BottomType
{
    Mud,
    Sand,
    Concrete,
    Rock,
}
