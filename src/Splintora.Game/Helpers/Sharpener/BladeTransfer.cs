/*
 * Repeats a timed move for each backpack inside a trigger. Enter starts one Run loop per backpack,
 * which fills the ring, empties it and calls Move for as long as CanMove agrees. _running holds
 * each loop's cancellation, and leaving the trigger, EndAll and a loop's own finish all go through
 * End.
 */
namespace Splintora.Helpers;

/// <summary>Moves blades one at a time between a tray and each backpack that stands at it, while a ring fills.</summary>
internal sealed class BladeTransfer
{
    private readonly Dictionary<PlayerBackpack, Cancellation> _running = [];

    public required Image Fill { private get; init; }
    public required float Delay { private get; init; }
    public required Predicate<PlayerBackpack> CanMove { private get; init; }
    public required Action<PlayerBackpack> Move { private get; init; }

    public BladeTransfer At(CollisionEventsHelper trigger)
    {
        trigger.TriggerEnter += Enter;
        trigger.TriggerExit += Exit;
        return this;
    }

    public void EndAll()
    {
        // The keys are copied because End removes from the dictionary during the loop.
        foreach (var backpack in _running.Keys.ToList())
            End(backpack);
    }

    private void Enter(Collider other)
    {
        // TryAdd comes last, so a refused backpack leaves no entry, and a second collider of the
        // same backpack starts no second loop.
        if (
            other.Object.InChildren<PlayerBackpack>() is { } backpack
            && CanMove(backpack)
            && _running.TryAdd(backpack, new())
        )
            Run(backpack, _running[backpack].Token).Forget();
    }

    private void Exit(Collider other)
    {
        if (other.Object.InChildren<PlayerBackpack>() is { } backpack)
            End(backpack);
    }

    private async Task Run(PlayerBackpack backpack, CancellationToken token)
    {
        while (CanMove(backpack))
        {
            await Fill.TweenFill(1f, Delay).Finished(token);
            token.ThrowIfCancellationRequested();
            Fill.FillAmount = 0f;
            // Asked again, because the tray or the backpack may have changed while the ring
            // filled.
            if (CanMove(backpack))
                Move(backpack);
        }
        End(backpack);
    }

    private void End(PlayerBackpack backpack)
    {
        // Only the call that removes the entry cancels the loop and clears the ring; a repeated
        // one does nothing.
        if (!_running.Remove(backpack, out var transfer))
            return;

        transfer.Cancel();
        Fill.FillAmount = 0f;
    }
}
