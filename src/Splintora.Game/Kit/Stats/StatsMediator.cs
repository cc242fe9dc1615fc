namespace Splintora.Kit;

/// <summary>Holds a unit's modifiers and applies them in the order they were added.</summary>
public sealed class StatsMediator
{
    private readonly List<StatModifier> _modifiers = [];

    public event EventHandler<Query>? Queries;

    public void PerformQuery(object sender, Query query) => Queries?.Invoke(sender, query);

    public void AddModifier(StatModifier modifier)
    {
        _modifiers.Add(modifier);
        Queries += modifier.Handle;
        modifier.OnDispose += Unlink;
    }

    /// <summary>The modifier still applies until the next <see cref="Update"/>.</summary>
    public void RemoveModifier(StatModifier modifier) => modifier.MarkedForRemoval = true;

    public void Update(float deltaTime)
    {
        _modifiers.ForEach(modifier => modifier.Update(deltaTime));
        _modifiers.FindAll(modifier => modifier.MarkedForRemoval).ForEach(modifier => modifier.Dispose());
    }

    private void Unlink(StatModifier modifier)
    {
        _modifiers.Remove(modifier);
        Queries -= modifier.Handle;
        modifier.OnDispose -= Unlink;
    }
}
