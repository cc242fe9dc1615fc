/*
 * Holds the numbers of the diamond floor in two forms: a JSON document of layer settings, and the
 * upgrades a player can buy for it. The document is put together once, when the class is
 * initialised, from the constants and the Common and Rare rows. Static fields are set in the order
 * they are written, so those two rows must stay above LayerSettings, or zeros would go into the
 * text. The invariant culture keeps the decimal point a point on every device.
 */
using System.Globalization;

namespace Splintora.Content;

/// <summary>The diamond floor.</summary>
internal static class DiamondTuning
{
    public const int ZoneId = 2;
    /// <summary>
    /// Also bounds the Layers upgrade, which ends one below it. The document lists its ten
    /// CarveLayer entries by hand, so a change here does not add or remove any.
    /// </summary>
    public const int ShaftLayers = 10;
    /// <summary>
    /// In percent, so 80 and not 0.8.
    /// </summary>
    public const float FinishPercentage = 80f;

    /// <summary>Added for every layer finished since the last prestige. A hundred cost a blade one durability.</summary>
    public const int ResistancePerLayer = 1;

    /// <summary>
    /// A common layer holds 10 prizes of 1, so 10 diamonds before any upgrade. Resistance goes into
    /// the document under the key "CommonDamage".
    /// </summary>
    public static readonly (int Resistance, int Prizes, int Amount) Common = (10, 10, 1);
    /// <summary>
    /// Here 12 prizes of 3 make 36 diamonds, for a resistance of 16 instead of 10. The amount of 3
    /// against 1 is what the RareChance upgrade advertises as triple, so change them together.
    /// </summary>
    public static readonly (int Resistance, int Prizes, int Amount) Rare = (16, 12, 3);

    public const float SpiralSpeed = 8f;
    /// <summary>
    /// Written into the document as 0.9; a culture with a decimal comma would give 0,9 and break
    /// the JSON.
    /// </summary>
    public const float SpiralMaxGrow = 0.9f;
    public const float BigDiamondScale = 1.8f;

    /// <summary>
    /// Makes a new object on each read, so a caller that changes its copy does not change
    /// another's.
    /// </summary>
    public static BaseTimer.RemoteData Skips => new() { RvSkipDuration = 300, GemSkipCost = 10 };

    /// <summary>
    /// Applied at the start. An entry is read whole, so the zone's gives all that the zone takes. A layer's own
    /// prizes last only until its stack is built.
    /// </summary>
    public static readonly string LayerSettings = string.Create(
        CultureInfo.InvariantCulture,
        $$"""
        {
          "LayerZones": {
            "[Lvl5] LayerCarveZone_FInal": {
              "FinishCountMultiplier": 1.0,
              "BiggerDiamondScaleMultiplier": {{BigDiamondScale}},
              "SpiralSpeed": {{SpiralSpeed}},
              "SpiralMaxGrowAmount": {{SpiralMaxGrow}},
              "FinishPercentage": {{FinishPercentage}},
              "FinishLayerResistanceAddition": {{ResistancePerLayer}},
              "CommonDamage": {{Common.Resistance}},
              "CommonNumberOfPrizes": {{Common.Prizes}},
              "CommonPrizeAmountOfEachPieces": {{Common.Amount}},
              "RareDamage": {{Rare.Resistance}},
              "RareNumberOfPrizes": {{Rare.Prizes}},
              "RarePrizeAmountOfEachPieces": {{Rare.Amount}}
            }
          },
          "CarveLayers": {
            "CarveLayer_1": { "Damage": 40, "NumberOfPrizes": 12, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_2": { "Damage": 45, "NumberOfPrizes": 15, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_3": { "Damage": 50, "NumberOfPrizes": 18, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_4": { "Damage": 55, "NumberOfPrizes": 21, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_5": { "Damage": 60, "NumberOfPrizes": 24, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_6": { "Damage": 65, "NumberOfPrizes": 27, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_7": { "Damage": 70, "NumberOfPrizes": 30, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_8": { "Damage": 75, "NumberOfPrizes": 33, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_9": { "Damage": 80, "NumberOfPrizes": 36, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 },
            "CarveLayer_10": { "Damage": 85, "NumberOfPrizes": 39, "PrizeAmountOfEachPieces": 1, "DamageMultiplier": 1.0 }
          }
        }
        """
    );

    /// <summary>
    /// The numbers are, in order, levels, first value and last value, then the first price and its
    /// step. The value is a bonus in percent: +300% on 10 diamonds would make 40.
    /// </summary>
    public static readonly Upgrade Diamonds = new(
        "RockLayerDiamonds",
        "More Diamonds",
        Icons.Diamond,
        30,
        0f,
        300f,
        Price.Cash(2_500, 700f)
    )
    {
        Description = "Diamonds in every layer",
        Prefix = "+",
        Suffix = "%",
    };

    /// <summary>
    /// Ends at 80%, short of 100, so a layer still wears the blade: a resistance of 10 would come
    /// down to 2.
    /// </summary>
    public static readonly Upgrade Softness = new(
        "RockLayerResistance",
        "Softer Floor",
        Icons.Durability,
        8,
        0f,
        80f,
        Price.Cash(3_000, 2_500f)
    )
    {
        Description = "Wears your blades less",
        Prefix = "-",
        Suffix = "%",
    };

    /// <summary>
    /// Runs from 3 to 9 layers, a span of 6 over 6 levels, so even steps are whole layers. Stopping
    /// one below the shaft's 10 leaves room for the bonus layer.
    /// </summary>
    public static readonly Upgrade Layers = new(
        "RockLayerCount",
        "Floor Layers",
        Icons.Capacity,
        6,
        3f,
        ShaftLayers - 1,
        Price.In(CurrencyTypes.Diamond, 30, 40f)
    )
    {
        Description = "Layers in a stack",
    };

    /// <summary>
    /// Adds to the stack that Layers sizes: 9 layers and the bonus one just fill the shaft. At 60%
    /// it stays a chance even when fully bought.
    /// </summary>
    public static readonly Upgrade ExtraLayer = new(
        "RockLayerExtraChance",
        "Bonus Layer",
        Icons.Add,
        15,
        0f,
        60f,
        Price.Cash(3_500, 1_200f)
    )
    {
        Description = "Chance of one more layer",
        Suffix = "%",
    };

    /// <summary>
    /// Starts at 5%, so golden layers can turn up before the first purchase.
    /// </summary>
    public static readonly Upgrade RareChance = new(
        "RockLayerRareChance",
        "Golden Layers",
        Icons.Luck,
        20,
        5f,
        45f,
        Price.Cash(4_000, 1_500f)
    )
    {
        Description = "Chance of triple diamonds",
        Suffix = "%",
    };

    /// <summary>
    /// Decides how often BigExtras has any effect, so the worth of the two upgrades multiplies.
    /// </summary>
    public static readonly Upgrade BigChance = new(
        "RockLayerBigChance",
        "Big Diamonds",
        Icons.Crown,
        20,
        5f,
        45f,
        Price.Cash(4_000, 1_400f)
    )
    {
        Description = "Chance that a diamond is big",
        Suffix = "%",
    };

    /// <summary>
    /// A span of 4 over 4 levels keeps even steps whole, as a number of diamonds must be.
    /// </summary>
    public static readonly Upgrade BigExtras = new(
        "RockLayerBigExtras",
        "Big Bursts",
        Icons.Power,
        4,
        2f,
        6f,
        Price.In(CurrencyTypes.Diamond, 50, 70f)
    )
    {
        Description = "Diamonds inside a big one",
        Prefix = "+",
    };

    /// <summary>
    /// Whether a layer has gems at all; GemCount says how many.
    /// </summary>
    public static readonly Upgrade GemChance = new(
        "RockLayerGemChance",
        "Gem Luck",
        Icons.Gem,
        10,
        10f,
        40f,
        Price.In(CurrencyTypes.Diamond, 20, 12f)
    )
    {
        Description = "Chance of gems in a layer",
        Suffix = "%",
    };

    /// <summary>
    /// Two levels from 1 to 3 give 1, 2 and 3 gems in even steps. With GemChance at its 40%, 3 gems
    /// come to 1.2 a layer on average, against 0.1 at the start.
    /// </summary>
    public static readonly Upgrade GemCount = new(
        "RockLayerGemCount",
        "More Gems",
        Icons.Gift,
        2,
        1f,
        3f,
        Price.In(CurrencyTypes.Diamond, 200, 400f)
    )
    {
        Description = "Gems in such a layer",
    };
}
