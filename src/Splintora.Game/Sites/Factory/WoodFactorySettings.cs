/*
 * Holds the authored amounts, values and upgrade references for the factory's logs, together with
 * the draw that turns a percentage into a yes or no. The draw compares the percentage with a whole
 * number from 1 to 100, so 0 never passes, 100 always does, and 25 passes on the numbers 1 to 25.
 * A fraction below 1 fails as well, since the lowest number drawn is 1.
 */
namespace Splintora.Sites;

/// <summary>What the factory's logs carry and how hard they are on blades. Chances are in percent.</summary>
public sealed class WoodFactorySettings : DataAsset
{
    [Authored, Bounded(0)]
    internal int BaseDiamondAmount = 5;

    [Authored, Bounded(0)]
    internal int IncreaseDiamondAmountPerQuality = 5;

    [Authored, Bounded(0)]
    internal int IncreaseDurabilityAmountPerQuality = 2;

    [Authored, Bounded(0)]
    internal int BaseDiamondValue = 1;

    [Authored, Bounded(0)]
    internal float SizeIncreaseAmountOnLuckyDiamonds = 0.5f;

    [Authored, Bounded(0)]
    internal int IncreaseDiamondValuePerQuality = 1;

    [Authored, Bounded(0)]
    internal int IncreaseDurabilityValuePerCompletedAmount = 3;

    [Authored]
    internal UpgradeableData RarityChanceUpgrade = null!;

    [Authored]
    internal UpgradeableData DurabilityUpgrade = null!;

    [Authored]
    internal UpgradeableData TripleLogCountChanceUpgrade = null!;

    [Authored]
    internal UpgradeableData QuadLogCountChanceUpgrade = null!;

    [Authored]
    internal UpgradeableData DiamondDensityUpgrade = null!;

    [Authored]
    internal UpgradeableData DiamondRarityChance = null!;

    [Authored]
    internal UpgradeableData RareDiamondValue = null!;

    [Authored]
    internal UpgradeableData GemSpawnChance = null!;

    [Authored]
    internal UpgradeableData GemSpawnAmount = null!;

    /// <summary>The factory's one kind of draw.</summary>
    public static bool Happens(float percent) => percent >= Rng.Range(1, 101);
}
