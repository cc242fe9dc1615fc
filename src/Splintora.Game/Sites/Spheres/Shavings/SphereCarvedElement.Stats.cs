/*
 * Holds the authored figures that the rest of the class uses for payment and resistance.
 * GetRemoteData copies them out and InitializeFromJson copies them back in, so a new figure has to
 * be added to both and to RemoteData.
 */
namespace Splintora.Sites;

// What the shaving is worth and weighs, which the remote document may replace.
public sealed partial class SphereCarvedElement
{
    [Authored]
    internal CurrencyTypes _currencyType = CurrencyTypes.Orb;

    /// <summary>
    /// The worth at full animation progress, before income bonuses.
    /// </summary>
    [Authored]
    internal int _maxCurrency = 0;

    [Authored]
    internal float _yOffset = 0f;

    [Authored]
    internal float _shredderFuelConsumeAmount = 1f;

    /// <summary>
    /// Multiplied by the progress to give the resistance that the collecting methods return.
    /// </summary>
    [Authored]
    internal float _shavingResistanceWeight = 1f;

    public CurrencyTypes CurrencyType => _currencyType;
    public int MaxCurrency => _maxCurrency;
    public float YOffset => _yOffset;
    public float ShredderFuelConsumeAmount => _shredderFuelConsumeAmount;
    public float ShavingResistanceWeight => _shavingResistanceWeight;

    public RemoteData GetRemoteData() =>
        new()
        {
            CurrencyType = _currencyType,
            MaxCurrency = _maxCurrency,
            YOffset = _yOffset,
            ShredderFuelConsumeAmount = _shredderFuelConsumeAmount,
            ShavingResistanceWeight = _shavingResistanceWeight,
        };

    /// <summary>
    /// Overwrites all five figures without a check. A RemoteData left at its defaults carries
    /// zeroes, which would replace the authored values too. A worth already appraised stays as it
    /// was.
    /// </summary>
    public void InitializeFromJson(RemoteData data)
    {
        _currencyType = data.CurrencyType;
        _maxCurrency = data.MaxCurrency;
        _yOffset = data.YOffset;
        _shredderFuelConsumeAmount = data.ShredderFuelConsumeAmount;
        _shavingResistanceWeight = data.ShavingResistanceWeight;
    }

    /// <summary>A shaving's entry in the remote document.</summary>
    public sealed record RemoteData
    {
        public CurrencyTypes CurrencyType { get; set; }
        public int MaxCurrency { get; set; }
        public float YOffset { get; set; }
        public float ShredderFuelConsumeAmount { get; set; }
        public float ShavingResistanceWeight { get; set; }
    }
}
