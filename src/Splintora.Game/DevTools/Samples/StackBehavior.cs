/*
 * Models a queue of customers and the building that serves it. StackBehavior makes one slot for
 * each child at start, and a slot counts as free while its Customer is null. Each ticket waits,
 * serves and empties the front slot, then goes through the slots in order so that the customers
 * move up one after another.
 */
namespace Splintora.DevTools.Samples;

/// <summary>A place in a queue.</summary>
public sealed class StackCustomer(Transform pos)
{
    public Transform Pos { get; } = pos;
    public CustomerExample? Customer { get; set; }
}

/// <summary>A queue whose places are its children, front first.</summary>
public sealed class StackBehavior : Component
{
    [Authored]
    internal float distanceBetweenCustomers = 1.5f;

    public List<StackCustomer> stackCustomers { get; } = [];

    public StackCustomer? ReturnFirstStack() => stackCustomers.Find(slot => slot.Customer is null);

    protected override void OnStart() => Sort();

    private void Sort()
    {
        foreach (var (index, place) in Object.Children.Index())
        {
            // With a spacing of 1.5, the third place (index 2) lies 3 units to the left.
            place.Transform.LocalPosition = Vector3.Left * index * distanceBetweenCustomers;
            stackCustomers.Add(new(place.Transform));
        }
    }
}

/// <summary>Serves the front of its queue, after which the others move up.</summary>
public sealed class BuildingExample : Component
{
    private const float ServeSeconds = 1f;
    private const float MoveUpSeconds = 0.2f;

    [Authored]
    internal StackBehavior stackBehavior = null!;

    public void GiveMeTicket() => GiveCustomerTicket().Forget();

    private async Task GiveCustomerTicket()
    {
        await Wait.Seconds(ServeSeconds, DisableToken);
        // Needs at least one place, so Sort must have run on an object with children.
        var front = stackBehavior.stackCustomers[0];
        front.Customer?.NextBehavior();
        front.Customer = null;

        foreach (var slot in stackBehavior.stackCustomers)
        {
            if (slot.Customer is not { } customer)
                continue;

            // Emptied before RefreshStack, so the customer no longer holds this place while it
            // looks for another.
            slot.Customer = null;
            customer.RefreshStack();
            await Wait.Seconds(MoveUpSeconds, DisableToken);
        }
    }
}
