/*
 * Reads and writes an entry's state straight through Prefs, under the asset's name plus a suffix,
 * with no copy kept in memory. Initialize must run before packs are drawn, because it fills the
 * rarity table, and it also moves some state over from a former name. Renaming an asset therefore
 * cuts it off from its save unless OldId holds the previous name.
 */
namespace Splintora.Shops;

// What the save holds of an entry, under the asset's name.
public sealed partial class RewardData
{
    private const string UnlockedSuffix = "AwardUnlocked";
    private const string FreeUsedSuffix = "FreeRewardUsed";
    private const string LevelSuffix = "AwardLevel";
    private const string XpSuffix = "AwardXp";
    private const string ClaimsSuffix = "ClaimLimitLeft";
    private const string AdClaimsSuffix = "RewardedAdClaimLimitLeft";

    public bool Unlocked
    {
        get => Prefs.GetBool(Name + UnlockedSuffix, UnlockedDefault);
        set => Prefs.SetBool(Name + UnlockedSuffix, value);
    }

    public bool FreeUsed
    {
        get => Prefs.GetBool(Name + FreeUsedSuffix);
        set => Prefs.SetBool(Name + FreeUsedSuffix, value);
    }

    public int CurrentLevel
    {
        // Clamped on reading, so a stored 7 with only five levels left reads as 4. An empty Levels
        // would make Clamp throw, a case that Fault reports.
        get => Math.Clamp(Prefs.GetInt(Name + LevelSuffix), 0, Levels.Length - 1);
        set => Prefs.SetInt(Name + LevelSuffix, value);
    }

    public int CurrentXp
    {
        get => Prefs.GetInt(Name + XpSuffix);
        set => Prefs.SetInt(Name + XpSuffix, value);
    }

    public int DailyClaimLimitLeft
    {
        get => Prefs.GetInt(Name + ClaimsSuffix, DailyClaimLimit);
        set => Prefs.SetInt(Name + ClaimsSuffix, value);
    }

    public int AdDailyClaimLimitLeft
    {
        get => Prefs.GetInt(Name + AdClaimsSuffix, AdDailyClaimLimit);
        set => Prefs.SetInt(Name + AdClaimsSuffix, value);
    }

    /// <summary>
    /// Maps each rarity to its pack, and takes over the unlock, the free summon and the level that are stored under
    /// the former name.
    /// </summary>
    public void Initialize()
    {
        // Pairs go by position, so the packs must follow the enum's value order.
        _rarityRewardPack = Enum.GetValues<RewardRarity>().Zip(Packs).ToDictionary();
        // If both names were equal, the moves below would delete the very keys they had just
        // written.
        if (string.IsNullOrEmpty(OldId) || OldId == Name)
            return;

        if (Prefs.GetBool(OldId + UnlockedSuffix, UnlockedDefault))
        {
            Unlocked = true;
            Prefs.DeleteKey(OldId + UnlockedSuffix);
        }
        if (Prefs.GetBool(OldId + FreeUsedSuffix))
        {
            FreeUsed = true;
            Prefs.DeleteKey(OldId + FreeUsedSuffix);
        }
        if (Prefs.HasKey(OldId + LevelSuffix))
        {
            // The higher level wins, so 3 here and 5 under the former name give 5. Deleting the
            // old key keeps this move from happening twice.
            CurrentLevel = Math.Max(CurrentLevel, Prefs.GetInt(OldId + LevelSuffix));
            Prefs.DeleteKey(OldId + LevelSuffix);
        }
    }
}
