namespace Splintora.Shops;

/// <summary>Something that the black market sells, and how often.</summary>
public abstract class BlackMarketItem : UniqueAsset
{
    [Authored]
    internal string AnalyticsName = "";

    [Authored]
    internal bool IsDailyLimited;

    [Authored]
    internal int DailyPurchaseLimit = 1;

    /// <summary>For each started hour of the cooldown that is left.</summary>
    [Authored]
    internal int GemCostPerHour = 20;

    [Authored]
    internal int DailyRVSkipLimit;

    [Authored]
    internal int RVSkipHours = 1;

    // The caption leaves its colour open, as the market has always written it.
    private static readonly SkipTerms SkipTerms = new(
        "black_market_timer_skip_1h",
        "black_market_timer_skip_all",
        ClosesColour: false,
        WritesCostInFull: true
    );

    /// <summary>The skips of the cooldown that its limit starts.</summary>
    public TimerSkip Skip => field ??= new(new BlackMarketCooldown(this), SkipTerms);

    public abstract Task<(CurrencyTypes Currency, int Amount)> GetCurrentPrice();

    protected static int Discounted(int amount)
    {
        var divisor = GameManager.Instance.EquipmentManager.GetShirtGroupValue(
            TierAbilityType.BlackMarkectPriceDiscount
        );
        return divisor > 0f ? Math.Max(0, Scalar.RoundToInt(1f / divisor * amount)) : amount;
    }
}

/// <summary>A pack of one currency, sold for another.</summary>
public sealed class BlackMarketCurrencyOfferSO : BlackMarketItem
{
    [Authored]
    internal BlackMarketCurrencyView Template = null!;

    [Authored]
    internal Sprite Sprite = null!;

    [Authored]
    internal CurrencyTypes PriceType;

    [Authored]
    internal int PriceAmount;

    [Authored]
    internal CurrencyTypes CurrencyType;

    [Authored]
    internal int Amount;

    public override Task<(CurrencyTypes Currency, int Amount)> GetCurrentPrice() =>
        Task.FromResult((PriceType, Discounted(PriceAmount)));
}
