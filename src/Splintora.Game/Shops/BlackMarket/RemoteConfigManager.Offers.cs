/*
 * Lists the remote documents that concern offers and ties each to the authored assets it applies
 * to. Bundles have a document of their own, while the black market's is split into a chest section
 * and a currency offer section, each with its own error texts.
 */
namespace Splintora.Core;

// The documents of the black market and the bundles.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal List<BlackMarketChestSO> _blackMarketChests = [];

    [Authored]
    internal List<BlackMarketCurrencyOfferSO> _blackMarketCurrencyOffers = [];

    [Authored]
    internal List<OfferBundleData> _offerBundleDatas = [];

    /// <summary>
    /// Built anew at each read from the three lists. Chests are matched by Name and go through
    /// OverwriteIfUsable, unlike the other two lists.
    /// </summary>
    private RemoteDocument[] OfferDocuments =>
        [
            RemoteKeys.OfferBundles.ForAssets(_offerBundleDatas),
            RemoteKeys.BlackMarket.ForSections(
                RemoteKeys
                    .Section(
                        "chests",
                        "Failed to process chest data: ",
                        "Duplicate BlackMarketChestSO name found: "
                    )
                    .ForEntries(_blackMarketChests, chest => chest.Name, OverwriteIfUsable, chest => chest),
                RemoteKeys
                    .Section(
                        "currencyOffers",
                        "Failed to process currency offer data: ",
                        "Duplicate BlackMarketCurrencyOfferSO name found: "
                    )
                    .ForAssets(_blackMarketCurrencyOffers)
            ),
        ];
}
