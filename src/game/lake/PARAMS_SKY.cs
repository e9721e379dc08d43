namespace BassFishing.Game.Lake;

/// <summary>The sky's time of day; <see cref="YU"/> is the evening.</summary>
public enum TimeOfDay { MORNIG, DAY, YU, NIGHT, EMORNING }

public enum FogDensity { NONE, LIGHT, HEAVY }

/// <summary>What the sky over the lake is to show.</summary>
public sealed class PARAMS_SKY
{
    public TimeOfDay time = TimeOfDay.DAY;
    public bool isCloudy;
    public bool isRainy;
    public float windSpeed = 1f;
    public FogDensity fogDensity;

    /// <summary>The fog lies only in the early morning.</summary>
    public void SetTimeOfDay(FieldTime ft, FogDensity fog)
    {
        fogDensity = ft == FieldTime.EMorning ? fog : FogDensity.NONE;
        time = ft switch
        {
            FieldTime.Night => TimeOfDay.NIGHT,
            FieldTime.EMorning => TimeOfDay.EMORNING,
            FieldTime.Morning => TimeOfDay.MORNIG,
            FieldTime.Noon or FieldTime.AfterNoon => TimeOfDay.DAY,
            FieldTime.Evening => TimeOfDay.YU,
            _ => time,
        };
    }
}
