namespace Splintora.Progression;

/// <summary>What time away from the game is worth.</summary>
public sealed class PassiveIncomeSettings : DataAsset
{
    /// <summary>No more than this is paid for.</summary>
    [Authored, Bounded(0)]
    internal int MaxHours = 0;

    /// <summary>A shorter absence pays nothing.</summary>
    [Authored, Bounded(0)]
    internal int MinTimeMinutes = 0;

    [Authored]
    internal OfferCycleData _baseAmountData = null!;

    /// <summary>The cash for one hour.</summary>
    public OfferCycleData BaseAmountData => _baseAmountData;

    public float MaxSeconds => MaxHours * (float)TimeSpan.SecondsPerHour;
}
