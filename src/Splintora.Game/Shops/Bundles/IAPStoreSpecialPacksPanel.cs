namespace Splintora.Shops;

/// <summary>A bundle's row in the store, and the countdown on it.</summary>
[Authored]
public sealed record SpecialPackInfo(
    SceneObject PackContainer,
    SceneObject TimerContainer,
    OfferBundlePopUp PopUp
);

/// <summary>The store's section of the bundles that are on sale.</summary>
public sealed class IAPStoreSpecialPacksPanel : Component
{
    [Authored]
    internal List<SpecialPackInfo> _specialPacks = [];

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        foreach (var (pack, timer, popUp) in _specialPacks)
        {
            pack.SetActive(popUp.IsOnSale);
            timer.SetActive(popUp.offerBundleData.IsTimeLimited);
        }
    }
}
