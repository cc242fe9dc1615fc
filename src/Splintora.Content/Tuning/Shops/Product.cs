namespace Splintora.Content;

/// <summary>One row of the store's tuning: a catalog product, with the price and picture of its tile.</summary>
internal sealed record Product(string Id, string Title, Sprite Picture, params Payout[] Payouts)
{
    /// <summary>Left out, the product is free or a matter of videos.</summary>
    public (CurrencyTypes Currency, int Amount) Price { get; init; }

    /// <summary>How many videos one claim takes; 0 for a product that takes none.</summary>
    public int Videos { get; init; }
    public bool IsDaily { get; init; }
    public StoreItemType Type { get; init; }

    /// <summary>What a product without payouts says of itself.</summary>
    public string? Description { get; init; }

    private string Flags =>
        string.Join(
            ',',
            new[]
            {
                Videos > 0 ? $"{StoreCatalogPayout.VideoKey}:true" : null,
                Videos > 1 ? $"{StoreCatalogPayout.VideoCountKey}:{Videos}" : null,
                IsDaily ? $"{StoreCatalogPayout.DailyKey}:true" : null,
            }.OfType<string>()
        );

    public StoreCatalogItem ToCatalogItem() =>
        new()
        {
            id = Id,
            type = Type,
            defaultDescription =
            {
                title = Title,
                description = Description ?? string.Join(',', Payouts.Select(payout => payout.Text)),
            },
            payouts =
            [
                .. Payouts.Select(
                    (payout, index) =>
                        new StoreCatalogPayout
                        {
                            t = payout.Kind.ToString(),
                            st = payout.Subtype,
                            q = payout.Quantity,
                            d = index == 0 ? Flags : "",
                        }
                ),
            ],
        };
}
