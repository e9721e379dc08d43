using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.TackleMenus.Rules;

/// <summary>The terms on which the shop sells an item to this player today.</summary>
public readonly record struct Offer(bool isLocked, int priceDol, bool canEarlyAccess, int priceGold, int rankToUnlock, bool isMaxHas)
{
    const float SaleFactor = 0.8f;

    public bool TakesSilver => !isLocked && !isMaxHas;
    public bool TakesGold => (!isLocked || canEarlyAccess) && !isMaxHas;

    public static Offer For(Shelf shelf, int i)
    {
        var (owned, level, silver) = (TackleBox.Shop.GetHasNum(shelf, i), shelf.GetItemUnloclRank(i), shelf.GetPrice(i));

        // What no level unlocks is the reward for completing the achievements, and gold is no way round that.
        var isReward = level > Params.maxLevel;
        var isEarned = isReward ? DataManger.Instance.IsCompleteAchievement() : DataManger.Instance.GAMEDATA.playerLevel >= level;
        var isLocked = owned <= 0 && !isEarned;

        // Soft lures come as a full pack, and only to a player who has none.
        var isFull = isMax(owned, shelf.IsSoft ? 1 : shelf.GetMaxSlots(i));
        return new(isLocked, silver, canEarlyAccess: !(isLocked && isReward), GoldPrice(silver), level, isFull);
    }

    static bool isMax(int currentHas, int currentMax) => currentHas >= currentMax;

    static int GoldPrice(int silver)
    {
        var gold = silver / Params.DoltoGold;
        return TimeManager.Instance.IsSaleDayFromInstall() ? (int)(gold * SaleFactor) : gold;
    }
}
