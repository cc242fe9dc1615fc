namespace Splintora.Shops;

/// <summary>A condition over others, asked again whenever one of them changes.</summary>
public abstract class CompositeCondition(string? id) : BaseCondition(id)
{
    private readonly List<ICondition> _conditions = [];

    public IReadOnlyList<ICondition> Conditions => _conditions;

    public CompositeCondition AddCondition(ICondition condition)
    {
        _conditions.Add(condition);
        condition.OnConditionStateChanged += OnChildChanged;
        return this;
    }

    public void RemoveCondition(ICondition condition)
    {
        _conditions.Remove(condition);
        condition.OnConditionStateChanged -= OnChildChanged;
    }

    public void ClearConditions() => _conditions.ToList().ForEach(RemoveCondition);

    private void OnChildChanged(bool isMet) => Evaluate();
}

public sealed class AndCondition(string? id) : CompositeCondition(id)
{
    protected override bool EvaluateInternal() =>
        Conditions.Count > 0 && Conditions.All(child => child.Evaluate());
}

public sealed class OrCondition(string? id) : CompositeCondition(id)
{
    protected override bool EvaluateInternal() => Conditions.Any(child => child.Evaluate());
}

public sealed class NotCondition(string? id) : CompositeCondition(id)
{
    protected override bool EvaluateInternal() => !Conditions[0].Evaluate();
}

public static class ConditionExtensions
{
    extension(ICondition condition)
    {
        public ICondition Not() => new NotCondition($"{condition.ConditionId}_Not").AddCondition(condition);

        public ICondition And(ICondition other) =>
            new AndCondition($"{condition.ConditionId}_And_{other.ConditionId}")
                .AddCondition(condition)
                .AddCondition(other);

        public ICondition Or(ICondition other) =>
            new OrCondition($"{condition.ConditionId}_Or_{other.ConditionId}")
                .AddCondition(condition)
                .AddCondition(other);

        /// <summary>Reports the present truth at once, and then each change.</summary>
        public IDisposable Subscribe(Action<bool> onChanged)
        {
            onChanged(condition.Evaluate());
            condition.OnConditionStateChanged += onChanged;
            return Disposable.Create(() => condition.OnConditionStateChanged -= onChanged);
        }
    }
}
