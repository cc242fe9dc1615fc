namespace Splintora.Carving;

// The shaving's remote tuning.
public abstract partial class Shaving
{
    /// <summary>A shaving's entry in the remote document, read fresh: what it leaves out is 0.</summary>
    public sealed record RemoteData(
        CurrencyTypes CurrencyType,
        int MaxCurrency,
        float YOffset,
        float ShredderFuelConsumeAmount,
        float ShavingResistanceWeight
    );

    public RemoteData GetRemoteData() => Json.Project<RemoteData>(this);

    /// <exception cref="System.Text.Json.JsonException">A value is out of bounds; nothing has changed.</exception>
    public void InitializeFromJson(RemoteData data) => Json.Assign(this, data);
}
