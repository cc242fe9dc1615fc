/*
 * Describes how the shops' remote documents are applied to assets and scene objects and how they
 * are exported again. ShopDocuments ties each key to its targets, with helpers for the cases that
 * need more care: soft-currency prices, the catalog and the reward groups. The store is looked up
 * on demand through Store, so prices and catalog work on an inactive store too. Reward assets are
 * overwritten in place and rolled back if they then report a fault.
 */
using System.Text.Json;

namespace Splintora.Core;

// The documents of the store, the offers, the rewards shop and the hourly upgrades.
public sealed partial class RemoteConfigManager
{
    [Authored]
    internal IAPStore? _store = null;

    [Authored]
    internal List<DataAsset> _rewardedPopUps = [];

    [Authored]
    internal List<OfferCycleData> _shopScaleDatas = [];

    [Authored]
    internal FreeGemsData _shopFreeGemsData = null!;

    [Authored]
    internal List<RewardShopRewardGroups> _rewardShopRewardGroups = [];

    [Authored]
    internal HourlyUpgradesSO _hourlyUpgradesSO = null!;

    /// <summary>Rewards-shop assets that share a document, whose key is the group's name.</summary>
    [Authored]
    public sealed record RewardShopRewardGroups(string GroupName, List<DataAsset> RewardDatas);

    /// <summary>
    /// Each read builds the array anew, including the scene search for offer panels. The catalog
    /// has no Apply, so it is only exported. Every reward group becomes a document of its own, with
    /// one entry per asset name.
    /// </summary>
    private RemoteDocument[] ShopDocuments =>
        [
            RemoteKeys.RewardedPopUps.ForAssets(_rewardedPopUps),
            RemoteKeys.ShopScale.ForAssets(_shopScaleDatas),
            ShopPrices(),
            new(RemoteKeys.ShopCatalog, Apply: null, ExportCatalog),
            RemoteKeys.FreeGems.ForWhole(_shopFreeGemsData.FromJson, () => _shopFreeGemsData),
            .. _rewardShopRewardGroups.Select(group =>
                RemoteKeys
                    .RewardGroup(group.GroupName)
                    .ForEntries(group.RewardDatas, asset => asset.Name, OverwriteIfUsable, asset => asset)
            ),
            RemoteKeys.HourlyUpgrades.ForAsset(_hourlyUpgradesSO),
            RemoteKeys.RewardedOffers.ForRecords(
                Scene.FindAll<RewardedOfferPanel>(includeInactive: true),
                panel => panel.Name,
                panel => panel.GetRemoteData(),
                (panel, data) => panel.FromJson(data)
            ),
        ];

    /// <summary>The soft-currency tiles' prices. Without such tiles, or without a store, nothing is written.</summary>
    private RemoteDocument ShopPrices()
    {
        var prices = RemoteKeys.ShopPrices.ForRecords(
            SoftCurrencyTiles(),
            tile => tile.ProductID,
            tile => tile._priceData,
            (tile, price) => tile._priceData = price
        );
        // The copy gets a new Export, while the lambda calls the one on the unchanged prices
        // record, so it does not call itself. An empty dictionary becomes null.
        return prices with
        {
            Export = () =>
                prices.Export() is OrderedDictionary<string, object> { Count: > 0 } entries ? entries : null,
        };
    }

    private string? ExportCatalog()
    {
        // The pattern fails alike for no store, no text and empty text, so all three end in the
        // logged error.
        if (Store?._catalogText is { Length: > 0 } catalog)
            return catalog;

        Log.Error("Shop catalog not found");
        return null;
    }

    /// <summary>
    /// A dead or unassigned reference leads to a new scene search on each access, because the
    /// result is not stored.
    /// </summary>
    private IAPStore? Store => _store.IsAlive() ? _store : Scene.Find<IAPStore>(includeInactive: true);

    private IEnumerable<IAPStoreProductUI> SoftCurrencyTiles()
    {
        // As this is an iterator, the lookup and the error happen when the tiles are enumerated,
        // not when the method is called.
        if (Store is not { } store)
        {
            Log.Error("Shop not found");
            yield break;
        }
        foreach (var tile in store.Object.AllInChildren<IAPStoreProductUI>(includeInactive: true))
        {
            if (!tile.IsRealMoneyProduct)
                yield return tile;
        }
    }

    /// <exception cref="JsonException">The values would break the asset, which keeps its own.</exception>
    private static void OverwriteIfUsable(DataAsset asset, string json)
    {
        // Overwriting changes the shared asset itself, so its old values are saved as text first.
        var before = Json.Write(asset);
        Json.Overwrite(asset, json);
        // Assets without a self-check, or with a null Fault, keep the new values. A RewardData
        // left with no levels is restored below, and the exception then carries its name and
        // fault.
        if (asset is not IChecksItself { Fault: { } fault })
            return;

        Json.Overwrite(asset, before);
        throw new JsonException($"{asset.Name} {fault}.");
    }
}
