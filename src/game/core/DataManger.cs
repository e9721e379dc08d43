using System.Globalization;
using BassFishing.Engine.Storage;
using BassFishing.Game.Core.Cloud;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core;

/// <summary>Owns the save record and the small rules on it. Everyone changes <see cref="GAMEDATA"/> in place, then saves.</summary>
public sealed class DataManger : KeptSingleton<DataManger>
{
    public const string DataFilename = "QLM2DAT.txt";

    const int Thousand = 1000;
    const int Million = 1_000_000;

    /// <summary>Raised when a cloud record has replaced the progress, for the screens that show it.</summary>
    public event Action? CloudDataApplied;

    /// <summary>The record; every load replaces it with a new one.</summary>
    public QLMData GAMEDATA { get; private set; } = new();

    public bool isDataLoaded { get; private set; }

    /// <summary>The save file's values. What is saved here reaches the disk with everything else of this frame.</summary>
    public TaggedValues Stored => Store.Values;

    SaveStore Store => World.Service<SaveStore>();

    public static string GetFormattedLong(long val) => val switch
    {
        < Thousand => val.ToString(CultureInfo.InvariantCulture),
        <= Million => ((float)val / Thousand).ToString("0.00'K'", CultureInfo.InvariantCulture),
        _ => ((float)val / Million).ToString("0.00'M'", CultureInfo.InvariantCulture),
    };

    /// <summary>Also true of a file that cannot be read: its player is not new.</summary>
    public bool isHasLocalData() => Stored.Exists(SaveKeys.IsTutored) || Store.Condition == SaveCondition.Unreadable;

    /// <summary>Writes a new player's file, to be loaded next.</summary>
    public void CreateNewData() => RecordFormat.WriteNew(NewPlayer.Record(World.Options, GameSettings.Current.IsDebugMode), Stored);

    public void LoadData()
    {
        GAMEDATA = RecordFormat.Read(Stored);
        isDataLoaded = true;
    }

    /// <summary>Loads the record, creating it first where there is none. True for a new player.</summary>
    public bool LoadOrCreate()
    {
        var isNewUser = !isHasLocalData();
        if (isNewUser)
            CreateNewData();
        LoadData();
        return isNewUser;
    }

    /// <summary>Does nothing before the first load, so that an empty record never replaces the file.</summary>
    public void SaveData()
    {
        if (isDataLoaded)
            RecordFormat.Write(GAMEDATA, Stored);
    }

    public void OnDayChanged()
    {
        if (GAMEDATA.dayFromInstall < TimeManager.LastCountedDay)
            GAMEDATA.dayFromInstall++;
        GAMEDATA.earnedLoginBonus = false;
        GAMEDATA.lastLoginTime = KVGameUtils.DateTimeToString(Time.LocalNow);
        SaveData();
    }

    public void OnNextMonth()
    {
        var now = Time.LocalNow;
        (GAMEDATA.entryNum, GAMEDATA.currentEntryYear, GAMEDATA.currentEntryMonth) = (0, now.Year, now.Month);
        SaveData();
    }

    /// <summary>Keeps experience until the home page adds it to the level. At the top level it is dropped.</summary>
    public void AddExp(int exp)
    {
        if (GAMEDATA.playerLevel < Params.maxLevel)
            Stored.Save(SaveKeys.PendingExp, GetExp() + exp);
    }

    public int GetExp() => Stored.Load<int>(SaveKeys.PendingExp);

    public void ClearExp() => Stored.Save(SaveKeys.PendingExp, 0);

    /// <summary>False when it was unlocked already. The caller saves.</summary>
    public bool UnlockAchievement(int index)
    {
        var isNew = !GAMEDATA.achievementData[index];
        GAMEDATA.achievementData[index] = true;
        return isNew;
    }

    public bool IsCompleteAchievement() => !GAMEDATA.achievementData.Contains(false);

    public void AffectGettedGold()
    {
        GAMEDATA.EarnGold(GAMEDATA.gettedGolds);
        GAMEDATA.gettedGolds = 0;
        SaveData();
    }

    public bool canBuyDolller(int price) => GAMEDATA.Doller >= price;

    public bool canBuyGold(int price) => GAMEDATA.Gold >= price;

    /// <summary>A rod that was just bought comes with the first line on it.</summary>
    public void OnBuyTackle(int tackleNum)
    {
        GAMEDATA.tackleSlots[tackleNum] = new() { name = RodsDatas.itemTittles[tackleNum], lineNum = 0 };
        SaveData();
    }

    /// <summary>Packs every owned lure into the trip stock.</summary>
    public void AffectLureHasTempData()
    {
        GAMEDATA.lureHas_Hard_Temp = new(GAMEDATA.lureHas_Hard);
        GAMEDATA.lureHas_Soft_Temp = new(GAMEDATA.lureHas_Soft);
    }

    public bool IsLostAllLure() => GAMEDATA.lureHas_Hard_Temp.Concat(GAMEDATA.lureHas_Soft_Temp).All(stock => stock.Value <= 0);

    public int HowManyEquipped_Lure(int num, bool isSoft) => GAMEDATA.tackleSlots.Count(slot => slot.HasLure(num, isSoft));

    public int HowManyEquipped_LureForPool(int num, bool isSoft) =>
        GAMEDATA.tackleSlotsForPool.Count(slot => slot.HasLure(num, isSoft));

    /// <summary>The first slot that holds the lure, or -1.</summary>
    public int IsEquipped_Lure(int num, bool isSoft) => GAMEDATA.tackleSlots.FindIndex(slot => slot.HasLure(num, isSoft));

    public int IsEquipped_LureForPool(int num, bool isSoft) =>
        GAMEDATA.tackleSlotsForPool.FindIndex(slot => slot.HasLure(num, isSoft));

    /// <summary>The first slot that holds the line, or -1.</summary>
    public int IsEquipped_Line(int num) => GAMEDATA.tackleSlots.FindIndex(slot => slot.lineNum == num);

    public int IsEquipped_LineForPool(int num) => GAMEDATA.tackleSlotsForPool.FindIndex(slot => slot.lineNum == num);

    public bool IsMainRods(int num) => GAMEDATA.tackleSlots.ElementAtOrDefault(num) is { isMainTackle: true };

    public bool IsMainRodsForPool(int num) => GAMEDATA.tackleSlotsForPool.ElementAtOrDefault(num) is { isMainTackle: true };

    public DataHolderForCloudSave CreateDataHolderForCloud() => DataHolderForCloudSave.From(GAMEDATA);

    /// <summary>Null for a record that does not read or is out of range.</summary>
    public DataHolderForLocalSave? CreateDataHolderForLocalSave(DataHolderForCloudSave holder)
    {
        try
        {
            return new(holder, Time.LocalNow);
        }
        catch (FormatException)
        {
            // The reason may quote the record, which stays out of the log.
            Log.LogError("The cloud record is refused: it does not read, or is out of range");
            return null;
        }
    }

    /// <summary>Whether another user's record may be taken over: once in a month, and never one that does not read.</summary>
    public bool IsAffectableOnRecover(DataHolderForCloudSave holder) =>
        CreateDataHolderForLocalSave(holder) is { lastLoadedTime: var taken }
        && (taken.Year, taken.Month) != (Time.LocalNow.Year, Time.LocalNow.Month);

    /// <summary>Applies a downloaded record, without saving. False when it is refused, and then nothing has changed.</summary>
    public bool AffectCloudDataToLocal(DataHolderForCloudSave holder, bool isRecover)
    {
        if (CreateDataHolderForLocalSave(holder) is not { } record)
            return false;

        record.ApplyTo(GAMEDATA, isRecover);
        CloudDataApplied?.Invoke();
        return true;
    }

    // Some changes, such as fitted tackle, wait for the next save. A game that ends in a crash may be half way through a change.
    protected override void OnDestroy()
    {
        if (World.HasQuit)
            SaveData();
    }
}
