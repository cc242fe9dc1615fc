namespace Splintora.Shops;

/// <summary>The conditions of the offer bundles by id. The first registration of an id wins.</summary>
public sealed class ConditionManager : MonoSingleton<ConditionManager>
{
    private readonly Dictionary<string, ICondition> _registeredConditions = [];

    public void RegisterCondition(ICondition condition) =>
        _registeredConditions.TryAdd(condition.ConditionId, condition);

    public ICondition? GetCondition(string id) => _registeredConditions.GetValueOrDefault(id);

    public bool IsUnlocked(string id) => GetCondition(id)?.Evaluate() ?? false;
}
