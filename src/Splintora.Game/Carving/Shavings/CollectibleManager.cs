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
        if (Collectibles.Contains(shaving))
            return;

        Collectibles.Add(shaving);
        _currentExchangeableCurrency += shaving.CurrentGainedCurrency;
        UpdateExchangeableCurrencyUI();
    }

    public void RemoveCollectible(CarvedElement shaving)
    {
        if (!Collectibles.Remove(shaving))
            return;

        _currentExchangeableCurrency = MathF.Max(
            0f,
            _currentExchangeableCurrency - shaving.CurrentGainedCurrency
        );
        UpdateExchangeableCurrencyUI();
    }

    public void AddSphereCollectible(SphereCarvedElement shaving)
    {
        if (SphereCollectibles.Contains(shaving))
            return;

        SphereCollectibles.Add(shaving);
        _currentExchangeableSphereCurrency += shaving.CurrentGainedCurrency;
        UpdateExchangeableSphereCurrencyUI();
    }

    public void RemoveSphereCollectible(SphereCarvedElement shaving)
    {
        if (!SphereCollectibles.Remove(shaving))
            return;

        _currentExchangeableSphereCurrency = MathF.Max(
            0f,
            _currentExchangeableSphereCurrency - shaving.CurrentGainedCurrency
        );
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

    private static void Show(Label text, float total) => text.Text = total.ToCurrencyFormat(text.Text);
}
