/*
 * Listens for currency updates while enabled and turns those of its own currency into a burst of
 * pooled coins. Gains fly to the counter from the spawn position, or from the position that came
 * with the update, and losses fly the opposite way. Both routes end in Send, which filters by
 * currency and gives each coin back to the pool when its flight completes.
 */
namespace Splintora.Kit;

/// <summary>Coins that fly to a counter for what is earned, and from it for what is spent.</summary>
public sealed class CurrencyAnimation : Component
{
    private const int MostCoins = 10;

    [Authored]
    internal CoinFloatAnimationItem _coinToSpawn = null!;

    [Authored]
    internal CurrencyCode currency;

    [Authored]
    internal Transform _coinMovePosition = null!;

    [Authored]
    internal Transform _coinSpawnPosition = null!;

    private ObjectPool<CoinFloatAnimationItem>? _pool;

    protected override void OnEnable()
    {
        BusSystem.Economy.OnCurrencyUpdate += OnChange;
        BusSystem.Economy.OnCurrencyUpdateWithPosition += OnEarnedAt;
    }

    protected override void OnDisable()
    {
        BusSystem.Economy.OnCurrencyUpdate -= OnChange;
        BusSystem.Economy.OnCurrencyUpdateWithPosition -= OnEarnedAt;
    }

    private void OnChange(CurrencyCode code, int amount)
    {
        if (amount < 0)
            Send(code, -amount, _coinMovePosition.Position, _coinSpawnPosition.Position);
        else
            OnEarnedAt(code, amount, _coinSpawnPosition.Position);
    }

    private void OnEarnedAt(CurrencyCode code, int amount, Vector3 position) =>
        Send(code, amount, position, _coinMovePosition.Position);

    private void Send(CurrencyCode code, int amount, Vector3 from, Vector3 to)
    {
        if (code != currency)
            return;

        var pool = _pool ??= new(_coinToSpawn, Transform, MostCoins);
        // One coin flies per unit, up to the limit: 3 sends 3, 500 sends 10, and 0 sends none.
        for (var i = 0; i < Math.Min(amount, MostCoins); i++)
        {
            var coin = pool.GetItem();
            coin.InitEndLevel(from.AsVector2(), to).OnComplete(() => pool.ReturnItem(coin));
        }
    }
}
