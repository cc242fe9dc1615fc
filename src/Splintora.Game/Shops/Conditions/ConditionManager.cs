/*
 * Maps an id to the condition registered under it, so code that holds only the id can fetch the
 * condition, watch it or ask whether it is met. IsUnlocked calls Evaluate on each request and
 * keeps no answer of its own.
 */
namespace Splintora.Shops;

/// <summary>The conditions of the offer bundles by id. The first registration of an id wins.</summary>
public sealed class ConditionManager : MonoSingleton<ConditionManager>
{
    private readonly Dictionary<string, ICondition> _registeredConditions = [];

    public void RegisterCondition(ICondition? condition)
    {
        if (condition is not null)
            _registeredConditions.TryAdd(condition.ConditionId, condition);
    }

    public ICondition? GetCondition(string id) => _registeredConditions.GetValueOrDefault(id);

    public IReadOnlyCollection<ICondition> GetAllConditions() => _registeredConditions.Values;

    public void RemoveCondition(string id) => _registeredConditions.Remove(id);

    public void ClearAllConditions() => _registeredConditions.Clear();

    public bool HasCondition(string id) => _registeredConditions.ContainsKey(id);

    /// <summary>
    /// An id with no condition counts as locked.
    /// </summary>
    public bool IsUnlocked(string id) => GetCondition(id)?.Evaluate() ?? false;
}
