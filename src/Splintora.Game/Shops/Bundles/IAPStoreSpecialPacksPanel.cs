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

    // A pack is on sale from its bundle's unlock, not from the first showing of its pop-up; one that is time-limited
    // only while the pop-up's timer runs.
    private void Refresh()
    {
        foreach (var (pack, timer, popUp) in _specialPacks)
        {
            var bundle = popUp.offerBundleData;
            pack.SetActive(bundle.IsUnlocked && (!bundle.IsTimeLimited || popUp.PopUpTimer.IsRunning));
            timer.SetActive(bundle.IsTimeLimited);
        }
    }
}
