namespace Splintora.Carving;

// The shaving's remote tuning.
public abstract partial class Shaving
{
    public sealed record RemoteData(
        CurrencyTypes CurrencyType,
        int MaxCurrency,
        float YOffset,
        float ShredderFuelConsumeAmount,
        float ShavingResistanceWeight
    );

    public RemoteData GetRemoteData() =>
        new(_currencyType, _maxCurrency, _yOffset, _shredderFuelConsumeAmount, _shavingResistanceWeight);

    public void InitializeFromJson(RemoteData data) =>
        (_currencyType, _maxCurrency, _yOffset, _shredderFuelConsumeAmount, _shavingResistanceWeight) = data;
}
