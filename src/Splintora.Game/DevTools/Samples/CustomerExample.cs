/*
 * Plays a customer in a small sale. OnStart finds the building and, after a random delay,
 * GoToPosition claims a slot in its queue; arriving at the first slot runs Buy, which drops money
 * and tells the building. RefreshStack claims a slot again, and NextBehavior walks to a random
 * spot nearby. Both kinds of walk go through WalkTo, which keeps the current tween in _walk.
 */
namespace Splintora.DevTools.Samples;

/// <summary>Queues at a building, pays at the front and wanders off.</summary>
public sealed class CustomerExample : Component
{
    private const string IsWalk = "IsWalk";
    private const int LongestWait = 5;
    private const int Wander = 6;
    private const int TicketPrice = 10;
    private const float QueueSeconds = 2f;
    private const float LeaveSeconds = 3f;
    private const float DropSeconds = 0.5f;

    [Authored]
    internal Money? money;

    private BuildingExample? buildingExample;
    private Tween? _walk;

    public void GoToPosition()
    {
        var queue = buildingExample!.stackBehavior;
        if (queue.ReturnFirstStack() is not { } slot)
        {
            Log.Info("Stack is Full you can do next behavior");
            return;
        }

        slot.Customer = this;
        // Buy runs only on arrival at the front; from any other slot the customer stands until
        // called again.
        WalkTo(slot.Pos.Position, QueueSeconds, slot == queue.stackCustomers[0] ? Buy : null);
    }

    public void RefreshStack() => GoToPosition();

    public void NextBehavior() =>
        WalkTo(
            Transform.Position + new Vector3(Rng.Range(-Wander, Wander), 0f, Rng.Range(-Wander, Wander)),
            LeaveSeconds
        );

    public void DropMoney(int count, int currancyValue, bool isMoneyPils) =>
        PushMoney(count, currancyValue, isMoneyPils).Forget();

    protected override void OnStart()
    {
        buildingExample = Scene.Find<BuildingExample>();
        // Without a building no walk is scheduled, as GoToPosition reads buildingExample without a
        // check.
        if (buildingExample is not null)
            Streams.After(Rng.Range(0, LongestWait)).Subscribe(_ => GoToPosition()).UntilDisabled(this);
    }

    private void Buy()
    {
        Log.Info("Give Me Ticket");
        DropMoney(1, TicketPrice, isMoneyPils: true);
        buildingExample!.GiveMeTicket();
    }

    private void WalkTo(Vector3 goal, float seconds, Action? onArrival = null)
    {
        Get<Animator>()?.SetBool(IsWalk, true);
        Transform.LookAt(goal);
        // Ends the walk under way, so that two tweens do not pull towards different goals.
        _walk?.Kill();
        _walk = Transform
            .TweenMove(goal, seconds)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                Get<Animator>()?.SetBool(IsWalk, false);
                onArrival?.Invoke();
            });
    }

    private async Task PushMoney(int count, int currancyValue, bool isMoneyPils)
    {
        for (var i = 0; i < count; i++)
        {
            if (isMoneyPils && money is not null)
                Throw(money, currancyValue);
            // The pause follows each note, the last included, and disabling the customer cancels
            // the notes still to come.
            await Wait.Seconds(DropSeconds, DisableToken);
        }
    }

    private void Throw(Money template, int value)
    {
        // MinBy gives null when the scene has no pile; the note then jumps to a spot beside the
        // customer.
        var pile = Scene
            .FindAll<MoneyPile>()
            .MinBy(other => Vector3.Distance(other.Transform.Position, Transform.Position));
        var note = Scene.Instantiate(template, pile?.Object, Transform.Position);
        note.currancy = value;
        if (pile is null)
        {
            note.Transform.TweenJump(Transform.Position + new Vector3(Side(), 0f, Side()), 1f, DropSeconds);
            return;
        }

        // The note is a child of the pile, so it jumps in local coordinates, and its trigger is
        // enabled on landing.
        var place = pile.ReturnPosition();
        place.Money = note;
        note.Transform.TweenLocalJump(place.Position, 1f, DropSeconds).OnComplete(note.EnableTrigger);

        // A draw of 0 gives -1 and a draw of 1 gives 1.
        static float Side() => Rng.Range(0, 2) * 2 - 1;
    }
}
