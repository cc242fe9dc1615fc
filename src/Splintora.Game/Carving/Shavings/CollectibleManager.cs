namespace Splintora.Carving;

/// <summary>Lists the shavings that lie about on each island, and shows what they are worth.</summary>
public sealed class CollectibleManager : Component
{
    [Authored]
    internal Label ExchangeableCurrencyText = null!;

    [Authored]
    internal Label ExchangeableSphereCurrencyText = null!;

    /// <summary>Beyond this many, shavings that land while the player is away are lost.</summary>
    [Authored]
    internal int MainIslandCarvedElementCapacity;

    [Authored]
    internal int SphereIslandCarvedElementCapacity;

    private float _currentExchangeableCurrency;
    private float _currentExchangeableSphereCurrency;

    /// <summary>In landing order.</summary>
    public List<CarvedElement> Collectibles { get; } = [];
    public List<SphereCarvedElement> SphereCollectibles { get; } = [];

    public void AddCollectible(CarvedElement shaving)
    {
        if (Listed(Collectibles, shaving, ref _currentExchangeableCurrency))
            UpdateExchangeableCurrencyUI();
    }

    public void RemoveCollectible(CarvedElement shaving)
    {
        if (Unlisted(Collectibles, shaving, ref _currentExchangeableCurrency))
            UpdateExchangeableCurrencyUI();
    }

    public void AddSphereCollectible(SphereCarvedElement shaving)
    {
        if (Listed(SphereCollectibles, shaving, ref _currentExchangeableSphereCurrency))
            UpdateExchangeableSphereCurrencyUI();
    }

    public void RemoveSphereCollectible(SphereCarvedElement shaving)
    {
        if (Unlisted(SphereCollectibles, shaving, ref _currentExchangeableSphereCurrency))
            UpdateExchangeableSphereCurrencyUI();
    }

    public void ActivatePickUpHighlighterOnCurrentCollectibles() =>
        Collectibles.ForEach(shaving => shaving.ActivateHighlighter());

    /// <summary>Scatters the sphere island's shavings over a circle.</summary>
    public void TeleportAllElementsToLocation(Transform center, float radius)
    {
        foreach (var shaving in SphereCollectibles)
            shaving.Transform.Position = center.Position + Rng.InsideUnitCircle.OnGround * radius;
    }

    public void UpdateExchangeableCurrencyUI() =>
        Show(ExchangeableCurrencyText, _currentExchangeableCurrency);

    public void UpdateExchangeableSphereCurrencyUI() =>
        Show(ExchangeableSphereCurrencyText, _currentExchangeableSphereCurrency);

    protected override void OnStart()
    {
        UpdateExchangeableCurrencyUI();
        UpdateExchangeableSphereCurrencyUI();
    }

    /// <summary>Appends a shaving not yet listed and adds its value to the total.</summary>
    private static bool Listed<T>(List<T> list, T shaving, ref float total)
        where T : Shaving
    {
        if (list.Contains(shaving))
            return false;

        list.Add(shaving);
        total += shaving.CurrentGainedCurrency;
        return true;
    }

    /// <summary>Takes a listed shaving off and its value from the total, never below 0.</summary>
    private static bool Unlisted<T>(List<T> list, T shaving, ref float total)
        where T : Shaving
    {
        if (!list.Remove(shaving))
            return false;

        total = MathF.Max(0f, total - shaving.CurrentGainedCurrency);
        return true;
    }

    private static void Show(Label text, float total) => text.Text = total.ToCurrencyFormat(text.Text);
}
