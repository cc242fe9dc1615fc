/*
 * Takes a note from lying to collected. The timer in OnStart or an outside call to EnableTrigger
 * arms the collider; the first touch by the player sets _isTaken, and FlyTo then moves the note,
 * pays and destroys it.
 */
namespace Splintora.DevTools.Samples;

/// <summary>A note that jumps into the player's pocket and pays kit cash.</summary>
public sealed class Money : Component
{
    private const float ArmSeconds = 1.5f;
    private const float HalfFlight = 0.5f;
    private const float LingerSeconds = 0.1f;
    private const float Rise = 3f;

    [Authored]
    internal Collider Collider = null!;

    [Authored]
    internal int currancy = 10;

    private bool _isTaken;

    /// <summary>
    /// May be called after the note is taken, as when the 1.5 second timer fires during the flight;
    /// _isTaken then keeps the collider off.
    /// </summary>
    public void EnableTrigger() => Collider.Enabled = !_isTaken;

    protected override void OnStart() =>
        Streams.After(ArmSeconds).Subscribe(_ => EnableTrigger()).UntilDestroyed(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTaken || !other.HasTag(Tags.Player))
            return;

        _isTaken = true;
        Collider.Enabled = false;
        FlyTo(other.Transform).Forget();
    }

    private async Task FlyTo(Transform player)
    {
        Platform.Haptics.Play(HapticPreset.LightImpact);
        _ = Transform.TweenRotate(Quaternion.LookRotation(player.Position - Transform.Position), HalfFlight);
        await Transform.TweenJump(
            Transform.Position + new Vector3(Rng.Range(-1f, 1f), Rise, Rng.Range(-1f, 1f)),
            1f,
            HalfFlight
        );

        // Parented first, so that the move to local zero follows a player who keeps walking.
        Transform.SetParent(player);
        _ = Transform.TweenScale(0f, HalfFlight).WithEase(Ease.Linear);
        await Transform.TweenLocalMove(Vector3.Zero, HalfFlight).WithEase(Ease.Linear);

        // Paid about 1 second after the touch, once both halves of the flight are done.
        BusSystem.Economy.CallCurrencyUpdate(CurrencyCode.Cash, currancy);
        await Wait.Seconds(LingerSeconds);
        Object.Destroy();
    }
}
