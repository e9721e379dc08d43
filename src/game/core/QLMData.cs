
namespace BassFishing.Game.Core;

/// <summary>The save record: the player's whole progress. Maps are keyed by item title; times are ISO 8601 texts.</summary>
public sealed class QLMData
{
    public const int AchievementCount = 40;
    public const int TipCount = 20;
    public const int LureIntroCount = 17;

    // The trip stock: the lures left on this outing. It is never saved.
    public Dictionary<string, int> lureHas_Hard_Temp = [];
    public Dictionary<string, int> lureHas_Soft_Temp = [];

    /// <summary>One slot to a rod, in the order of the rod table.</summary>
    public List<CurrentTackle> tackleSlots = [];

    public Dictionary<string, int> lureHas_Hard = [];
    public Dictionary<string, int> lureHas_Soft = [];
    public Dictionary<string, int> lureHas_Line = [];
    public Dictionary<string, int> lureHas_Rods = [];

    /// <summary>For each soft lure, the position of its fitted rig in its list of rigs.</summary>
    public Dictionary<string, int> SettedRig = [];

    public Dictionary<string, bool> RigHas = [];
    public bool[] achievementData = new bool[AchievementCount];

    /// <summary>Silver.</summary>
    public long Doller;

    public long Gold;

    /// <summary>Gold from the offerwall that is not yet in <see cref="Gold"/>.</summary>
    public int gettedGolds;

    public int playerLevel;
    public int expOnLevel;

    /// <summary>The tournament division.</summary>
    public int currentCategory;

    public List<string> trophyHistory = [];
    public bool[] achievementRead = new bool[AchievementCount];

    /// <summary>The outing tips already shown.</summary>
    public bool[] tutorCM = new bool[TipCount];

    public string lastEarnedBonusTime = "";
    public string lastEarnedTournamentTime = "";

    /// <summary>The best catch, in inches.</summary>
    public float bassRecord;

    public string userID = "";
    public bool earnedLoginBonus;
    public bool isReviewd;
    public bool isAdFree;
    public string lastLoginTime = "";

    /// <summary>The time of the last cloud upload.</summary>
    public string lastSavedTime = "";

    public int dayFromInstall;

    /// <summary>The login streak.</summary>
    public int RenzokuLogin;

    /// <summary>The code of the player's flag.</summary>
    public string Countly = "";

    public float SPOfferLeft;
    public bool Liked;

    /// <summary>The walkthrough of the first purchase is done.</summary>
    public bool isTutored;

    public bool isTutored_pool;
    public bool isTutored_boat;
    public bool isTutored_cast;
    public bool isTutored_Rods;
    public bool isTutored_Hit;
    public bool isTutored_Fight;
    public bool[] isTutored_Lure = new bool[LureIntroCount];

    // The tournament month, and the entries made in it.
    public int currentEntryYear;
    public int currentEntryMonth;
    public int entryNum;

    // The practice pool has tackle of its own.
    public List<CurrentTackle> tackleSlotsForPool = [];
    public Dictionary<string, int> SettedRigForPool = [];
    public Dictionary<string, bool> RigHasForPool = [];

    /// <summary>Money and gold only grow by these, which stop at the most an amount can hold rather than wrap round to a debt.</summary>
    public void EarnSilver(long amount) => Doller = Sum(Doller, amount);

    public void EarnGold(long amount) => Gold = Sum(Gold, amount);

    /// <summary>Offerwall gold waits here until the menu adds it to <see cref="Gold"/>.</summary>
    public void EarnOfferwallGold(int amount) => gettedGolds = (int)Math.Min(Sum(gettedGolds, amount), int.MaxValue);

    static long Sum(long amount, long more) => more > 0 && amount > long.MaxValue - more ? long.MaxValue : amount + more;

    /// <summary>Marks every tutorial, tip and prompt as seen, for tests and development scenes.</summary>
    public void SkipTutorials()
    {
        isTutored = isTutored_pool = isTutored_boat = isTutored_cast = true;
        isTutored_Rods = isTutored_Hit = isTutored_Fight = isReviewd = true;
        Array.Fill(isTutored_Lure, true);
        Array.Fill(tutorCM, true);
    }
}
