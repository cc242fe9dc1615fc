namespace Splintora.Carving;

// The shaving's remote tuning: an entry overwrites the shaving's own members of the same names.
public abstract partial class Shaving
{
    public sealed record RemoteData(
        CurrencyTypes CurrencyType,
        int MaxCurrency,
        float YOffset,
        float ShredderFuelConsumeAmount,
        float ShavingResistanceWeight
    );
}
