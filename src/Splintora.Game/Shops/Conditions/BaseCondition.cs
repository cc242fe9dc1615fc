namespace Splintora.Shops;

public interface ICondition
{
    string ConditionId { get; }

    event Action<bool>? OnConditionStateChanged;

    bool Evaluate();
}

/// <summary>A truth about the game that, once asked, follows its events and reports each change.</summary>
public abstract class BaseCondition(string? id) : ICondition
{
    private IDisposable? _subscription;
    private bool _lastEvaluationResult;

    public event Action<bool>? OnConditionStateChanged;

    public string ConditionId { get; } = string.IsNullOrEmpty(id) ? GuidExtensions.GetId() : id;

    public bool Evaluate()
    {
        Initialize();
        var result = EvaluateInternal();
        if (result != _lastEvaluationResult)
            OnConditionStateChanged?.Invoke(_lastEvaluationResult = result);
        return result;
    }

    public void Initialize() => _subscription ??= SubscribeToEvents();

    public void Cleanup()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    protected abstract bool EvaluateInternal();

    /// <returns>What stops the listening again.</returns>
    protected virtual IDisposable SubscribeToEvents() => Disposable.Empty;

    protected void OnEvaluationEventTriggered() => Evaluate();
}
