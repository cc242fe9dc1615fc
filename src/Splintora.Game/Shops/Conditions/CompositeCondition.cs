namespace Splintora.Shops;

/// <summary>A condition over others, asked again whenever one of them changes.</summary>
public abstract class CompositeCondition(string? id) : BaseCondition(id)
{
    private readonly List<ICondition> _conditions = [];
    private readonly Dictionary<ICondition, Action<bool>> _eventHandlers = [];

    public IReadOnlyList<ICondition> Conditions => _conditions;

    public CompositeCondition AddCondition(ICondition? condition)
    {
        if (condition is null)
            return this;

        _conditions.Add(condition);
        Action<bool> handler = _ => Evaluate();
        _eventHandlers[condition] = handler;
        condition.OnConditionStateChanged += handler;
        return this;
    }

    public void RemoveCondition(ICondition condition)
    {
        if (_eventHandlers.Remove(condition, out var handler))
            condition.OnConditionStateChanged -= handler;
        _conditions.Remove(condition);
    }

    public void ClearConditions()
    {
        foreach (var (condition, handler) in _eventHandlers)
            condition.OnConditionStateChanged -= handler;
        _eventHandlers.Clear();
        _conditions.Clear();
    }
}

/// <summary>Asks its children in turn and stops at the first false one, which leaves the rest unasked.</summary>
public sealed class AndCondition(string? id) : CompositeCondition(id)
{
    protected override bool EvaluateInternal() =>
        Conditions.Count > 0 && Conditions.All(child => child.Evaluate());
}

/// <summary>Asks its children in turn and stops at the first true one.</summary>
public sealed class OrCondition(string? id) : CompositeCondition(id)
{
    protected override bool EvaluateInternal() => Conditions.Any(child => child.Evaluate());
}

/// <summary>The opposite of one condition, which it follows without holding it as a child.</summary>
public sealed class NotCondition : CompositeCondition
{
    private readonly ICondition _condition;

    public NotCondition(string? id, ICondition condition)
        : base(id)
    {
        _condition = condition;
        _condition.OnConditionStateChanged += _ => Evaluate();
    }

    protected override bool EvaluateInternal() => !_condition.Evaluate();
}

public static class ConditionExtensions
{
    extension(ICondition condition)
    {
        public ICondition Not() => new NotCondition($"{condition.ConditionId}_Not", condition);

        public ICondition And(ICondition other) =>
            new AndCondition($"{condition.ConditionId}_And_{other.ConditionId}")
                .AddCondition(condition)
                .AddCondition(other);

        public ICondition Or(ICondition other) =>
            new OrCondition($"{condition.ConditionId}_Or_{other.ConditionId}")
                .AddCondition(condition)
                .AddCondition(other);

        /// <summary>Reports each change, and the present truth at once.</summary>
        public IDisposable Subscribe(Action<bool> onChanged)
        {
            condition.OnConditionStateChanged += onChanged;
            onChanged(condition.Evaluate());
            return Disposable.Create(() => condition.OnConditionStateChanged -= onChanged);
        }
    }
}
