namespace Splintora.DevTools.Samples;

/// <summary>A place in a pile of money.</summary>
public sealed class MoneyStack(Vector3 position)
{
    public Vector3 Position { get; } = position;
    public Money? Money { get; set; }
}

/// <summary>Stacks money in rows, then layers, reusing the places that were emptied.</summary>
public sealed class MoneyPile : Component
{
    [Authored]
    internal int xAxe = 3;

    [Authored]
    internal int yAxe = 3;

    [Authored]
    internal Vector3 poses = new(-0.507f, 0.209f, -0.803f);

    private readonly List<MoneyStack> moneyStacks = [];

    public MoneyStack ReturnPosition()
    {
        if (moneyStacks.Find(place => !place.Money.IsAlive()) is { } free)
            return free;

        var index = moneyStacks.Count;
        moneyStacks.Add(new(poses * new Vector3(index % xAxe, index / (xAxe * yAxe), index / xAxe % yAxe)));
        return moneyStacks[index];
    }
}
