namespace Splintora.Sites;

/// <summary>Something precious in a log's bark. The cutter breaks it out as a pick-up.</summary>
public abstract class FactoryMiningItem : Component
{
    [Authored]
    internal FactoryCoinCollectible CollectiblePrefab = null!;

    private Transform DropPosition = null!;
    private FactoryWood _factoryWood = null!;

    public int CoinValue { get; private set; } = 1;

    public void Initialize(Transform dropPosition, int coinValue, FactoryWood wood) =>
        (DropPosition, CoinValue, _factoryWood) = (dropPosition, coinValue, wood);

    public void OnCarve()
    {
        if (!Object.IsActive)
            return;

        SetActive(false);
        GameManager.Instance.SoundManager.VibratePop();
        GameManager.Instance.SoundManager.PickUpSound.PlaySound();
        var (currency, amount) = TakeFrom(_factoryWood);
        var pickup = Scene.Instantiate(CollectiblePrefab, at: Transform.Position);
        pickup.SetActive(true);
        pickup.Initialize(currency, amount, DropPosition);
    }

    /// <summary>Counts the item as carved from its log, and says what it pays.</summary>
    protected abstract (CurrencyTypes Currency, int Amount) TakeFrom(FactoryWood log);
}
