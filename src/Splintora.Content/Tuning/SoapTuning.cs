namespace Splintora.Content;

/// <summary>The soap zone, and the disk shredder that burns its soap.</summary>
internal static class SoapTuning
{
    public const int ZoneId = 1;
    public const int MostLayers = 6;
    public const float CooldownSeconds = 240f;

    /// <summary>Durability for every hundred cubes, shared by the two blades.</summary>
    public const int Wear = 6;
    public const float RigSpeed = 2.2f;

    /// <summary>The shredder's pull on the disk for each of its income levels, as a share of the wood's resistance.</summary>
    public const float ShrinkPerLevel = 0.08f;

    /// <summary>What one layer gives, so that the first layer just starts the shredder.</summary>
    public const int FuelPerLayer = 315;

    public static BaseTimer.RemoteData Skips => new() { RvSkipDuration = 300, GemSkipCost = 20 };

    public static readonly Upgrade Layers = new(
        "FuelLayerCount",
        "Soap Layers",
        Icons.Capacity,
        3,
        2f,
        MostLayers - 1,
        Price.In(CurrencyTypes.Diamond, 60, 80f)
    )
    {
        Description = "Layers in a stack",
    };

    public static readonly Upgrade ExtraLayer = new(
        "FuelLayerExtraChance",
        "Extra Layer",
        Icons.Luck,
        15,
        0f,
        60f,
        Price.Cash(5_000, 1_500f)
    )
    {
        Description = "Chance of one more layer",
        Suffix = "%",
    };

    public static readonly Upgrade Income = new(
        "ShredderIncome",
        "Income",
        Icons.Income,
        25,
        25f,
        150f,
        Price.Cash(5_000, 900f)
    )
    {
        Description = "Cash a bite, more on later woods",
        QuestName = "Shredder Income",
    };

    public static readonly Upgrade Interval = new(
        "ShredderInterval",
        "Bite Time",
        Icons.Speed,
        15,
        2f,
        0.8f,
        Price.Cash(7_000, 2_000f)
    )
    {
        Description = "Time between bites",
        Suffix = "s",
    };

    public static readonly Upgrade Tank = new(
        "ShredderCapacity",
        "Fuel Tank",
        Icons.Capacity,
        4,
        FuelPerLayer,
        5 * FuelPerLayer,
        Price.In(CurrencyTypes.Diamond, 40, 50f)
    )
    {
        Description = "Holds one more layer of soap",
    };

    public static readonly Upgrade FuelUse = new(
        "ShredderFuelUse",
        "Fuel Use",
        Icons.Battery,
        20,
        3f,
        1f,
        Price.Cash(6_000, 1_200f)
    )
    {
        Description = "Soap burnt in a second",
        Suffix = "/s",
    };
}
