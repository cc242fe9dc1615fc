namespace Splintora.Content;

/// <summary>What the player earns while he is elsewhere: out of the game, or on the other island.</summary>
internal static class IncomeTuning
{
    public static readonly Upgrade CashSafe = new(
        "CollectingCashSafe",
        "Safe Size",
        Icons.Capacity,
        Levels: 20,
        From: 50_000f,
        To: 1_050_000f,
        Price.Cash(8_000, step: 1_500)
    )
    {
        Description = "Cash kept for you while you are on the other island",
        QuestName = "Cash Safe",
    };

    public static readonly Upgrade OrbSafe = new(
        "DroneCollectingOrbSafe",
        "Safe Size",
        Icons.Capacity,
        Levels: 20,
        From: 1_000f,
        To: 21_000f,
        Price.In(CurrencyTypes.Orb, 200, step: 40)
    )
    {
        Description = "Orbs kept for you while you are on the other island",
        QuestName = "Orb Safe",
    };

    /// <summary>An hour away is worth about six minutes of play.</summary>
    public static PassiveIncomeSettings Offline() =>
        new()
        {
            Name = "PassiveIncomeSettings",
            MaxHours = 8,
            MinTimeMinutes = 10,
            _baseAmountData = new()
            {
                Name = "PassiveIncomeCash",
                CurrencyType = CurrencyTypes.Cash,
                BaseValue = 300f,
                PlayerWeight = 1f,
                PrestigeWeight = 2f,
                DiskWeight = 1f,
            },
        };
}
