namespace Splintora.Content;

/// <summary>How a currency's offers grow. Each is weighted so that a base value of 1 is about a minute's earnings.</summary>
internal sealed record OfferScale(CurrencyTypes Currency, float Player, float Prestige, float Disk)
{
    public static readonly OfferScale Cash = new(CurrencyTypes.Cash, Player: 30f, Prestige: 50f, Disk: 90f);
    public static readonly OfferScale Diamond = new(
        CurrencyTypes.Diamond,
        Player: 0.04f,
        Prestige: 1f,
        Disk: 0.05f
    );
    public static readonly OfferScale PrestigeCoin = new(
        CurrencyTypes.PrestigeCoin,
        Player: 0f,
        Prestige: 0.1f,
        Disk: 0.004f
    );
    public static readonly OfferScale Parts = new(
        CurrencyTypes.Parts,
        Player: 0.01f,
        Prestige: 0.5f,
        Disk: 0.015f
    );
    public static readonly OfferScale Orb = new(CurrencyTypes.Orb, Player: 0.1f, Prestige: 1f, Disk: 0.1f);

    /// <summary>A new asset of this shape. Its name is its key in remote documents.</summary>
    public OfferCycleData Asset(string name, float minutes = 1f) =>
        new()
        {
            Name = name,
            CurrencyType = Currency,
            BaseValue = minutes,
            PlayerWeight = Player,
            PrestigeWeight = Prestige,
            DiskWeight = Disk,
        };
}
