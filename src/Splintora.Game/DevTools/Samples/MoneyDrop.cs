/*
 * Sends one pooled money object from the player to the paid position each time the economy bus
 * asks for a drop, and takes it back when its jump ends. OnStart builds the pool before it
 * subscribes, so Drop can rely on it.
 */
namespace Splintora.DevTools.Samples;

/// <summary>Throws money from the player onto whatever is being paid in the kit economy.</summary>
public sealed class MoneyDrop : Component
{
    private const int Pooled = 10;
    private const float JumpHeight = 1.5f;

    [Authored]
    internal MeshRenderer moneyObject = null!;

    /// <summary>The least time between two drops.</summary>
    [Authored]
    internal float frequency;

    [Authored]
    internal float duration = 0.5f;

    private ObjectPool<MeshRenderer> pool = null!;
    private float _lastPayment;

    protected override void OnStart()
    {
        pool = new(moneyObject, Transform, Pooled);
        BusSystem.Economy.OnStartDropMoney += Drop;
    }

    protected override void OnDestroy() => BusSystem.Economy.OnStartDropMoney -= Drop;

    private void Drop(Vector3 position, CurrencyCode currency)
    {
        // Requests inside the gap are dropped, not queued: with a frequency of 0.5, a drop at 10.0
        // swallows one at 10.3.
        if (Time.Now < _lastPayment + frequency)
            return;

        _lastPayment = Time.Now;
        var money = pool.GetItem();
        money.Transform.Position = Player.Instance.Position;
        money.Transform.LocalScale = Vector3.Zero;
        // The target size comes from moneyObject, as the pooled item was just shrunk to zero.
        money.Transform.TweenScale(moneyObject.Transform.LocalScale, duration);
        money
            .Transform.TweenJump(position + Vector3.Down, JumpHeight, duration)
            .OnComplete(() => pool.ReturnItem(money));
        Platform.Haptics.Play(HapticPreset.LightImpact);
    }
}
