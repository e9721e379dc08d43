using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Lake;

namespace BassFishing.Playtest;

/// <summary>
/// A save to start from: <c>new GameStart { Prepare = new PreparedSave { Level = 20 }.WriteTo }</c>. By default its player has
/// the starting tackle, is past the first week, has seen every tutorial, and was last here today, which is calm and sunny.
/// </summary>
public sealed record PreparedSave
{
    public int Level { get; init; } = 1;
    public long Silver { get; init; }

    /// <summary>Unset, what a new player has.</summary>
    public long? Gold { get; init; }

    public int PendingExp { get; init; }
    public int DayFromInstall { get; init; } = TimeManager.LastCountedDay;
    public int DaysSinceLastLogin { get; init; }
    public bool TutorialsSeen { get; init; } = true;

    /// <summary>As many of every item as can be held.</summary>
    public bool OwnsEverything { get; init; }

    /// <summary>The tackle in use, at the lake and in the pool. The player is given what it needs.</summary>
    public PreparedTackle? Tackle { get; init; }

    /// <summary>The weather of the whole week.</summary>
    public WeatherType Weather { get; init; }

    public Vector3 Wind { get; init; }

    /// <summary>The temperature at midnight; unset, the least of the month.</summary>
    public int? StartKion { get; init; }

    /// <summary>Any further change to the record, made last.</summary>
    public Action<QLMData>? Edit { get; init; }

    public void WriteTo(WorldOptions options)
    {
        using var store = new SaveStore(LocalSave.FileOf(options), options.Log);
        var now = options.Clock.GetLocalNow().DateTime;
        RecordFormat.WriteNew(Record(options, now), store.Values);
        store.Values.Save(SaveKeys.PendingExp, PendingExp);
        new FieldWeather
        {
            weatherRireki = [.. Enumerable.Repeat(Weather, FieldWeather.Days)],
            startKionAt = StartKion ?? Params.MinStartKion[now.Month - 1],
            WindDirection = Wind,
        }.SaveTo(store.Values);
    }

    QLMData Record(WorldOptions options, DateTime now)
    {
        var data = NewPlayer.Record(options);
        (data.playerLevel, data.Doller, data.Gold, data.dayFromInstall) = (Level, Silver, Gold ?? data.Gold, DayFromInstall);
        data.lastLoginTime = KVGameUtils.DateTimeToString(now.AddDays(-DaysSinceLastLogin));
        if (TutorialsSeen)
            data.SkipTutorials();
        if (OwnsEverything)
            GiveEverything(data);
        Tackle?.FitTo(data);
        Edit?.Invoke(data);
        return data;
    }

    static void GiveEverything(QLMData data)
    {
        data.lureHas_Hard = LureDatas.itemTittles.Zip(LureDatas.itemNumsMax).ToDictionary();
        data.lureHas_Soft = SoftLureDatas.itemTittles.Zip(SoftLureDatas.itemNumsMax).ToDictionary();
        data.lureHas_Line = LineDatas.itemTittles.Zip(LineDatas.itemNumsMax).ToDictionary();
        data.lureHas_Rods = RodsDatas.itemTittles.Zip(RodsDatas.itemNumsMax).ToDictionary();
        data.RigHas = RigDatas.itemTittles.ToDictionary(rig => rig, _ => true);
    }
}
