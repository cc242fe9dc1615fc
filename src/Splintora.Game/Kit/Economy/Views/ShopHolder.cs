namespace Splintora.Kit;

/// <summary>Ties a place in the scene to one of the kit economy's stores.</summary>
public sealed class ShopHolder : Component
{
    [Authored]
    internal string StoreId = "";

    /// <summary>Known once the economy is there; null when it has no such store.</summary>
    public EconomyGM.Store? Store { get; private set; }

    public void CheckProgress() =>
        Store = Economy.Instance.Definition.StoreItems.Find(store => store.StoreId == StoreId);

    protected override void OnStart() => CheckWhenReady().Forget();

    private async Task CheckWhenReady()
    {
        await Wait.Until(() => Economy.Existing is not null, DestroyToken);
        CheckProgress();
    }
}
