/*
 * Takes a coin from the pool for each spawn, starts its flight and puts it back when the flight's
 * sequence completes.
 */
namespace Splintora.Core;

/// <summary>Sends pooled coins flying to a place on the screen.</summary>
public sealed class CoinFloatAnimation : Component
{
    private const int PooledCoins = 10;

    [Authored]
    internal CoinFloatAnimationItem _coinToSpawn = null!;

    [Authored]
    internal Transform _coinMovePosition = null!;

    private ObjectPool<CoinFloatAnimationItem> _pool = null!;

    public void SpawnCoin(Vector3 pos)
    {
        // The callback captures this coin, so flights that overlap each return their own.
        var coin = _pool.GetItem();
        coin.InitEndLevel(pos.AsVector2(), _coinMovePosition.Position)
            .OnComplete(() => _pool.ReturnItem(coin));
    }

    protected override void OnCreate() => _pool = new(_coinToSpawn, Transform, PooledCoins);
}
