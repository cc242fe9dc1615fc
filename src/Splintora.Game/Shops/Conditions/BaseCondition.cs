namespace Splintora.Shops;

public interface ICondition
{
    bool Evaluate();

    string ConditionId { get; }

    event Action<bool>? OnConditionStateChanged;
}

/// <summary>A truth about the game that, once asked, follows its events and reports each change.</summary>
public abstract class BaseCondition : ICondition
{
    private readonly string _id;
    private bool _lastEvaluationResult;
    private bool _isInitialized;
    private bool _isSubscribed;

    /// <param name="id">Without one, the condition makes up its own.</param>
    protected BaseCondition(string? id) => _id = string.IsNullOrEmpty(id) ? GuidExtensions.GetId() : id;

    public event Action<bool>? OnConditionStateChanged;

    public virtual string ConditionId => _id;

    protected bool IsSubscribed => _isSubscribed;

    /// <summary>The first question starts the listening. A condition that starts false says nothing.</summary>
    public virtual bool Evaluate()
    {
        Initialize();
        var result = EvaluateInternal();
        if (result != _lastEvaluationResult)
        {
            _lastEvaluationResult = result;
            OnConditionStateChanged?.Invoke(result);
        }
        return result;
    }

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        SubscribeToEvents();
    }

    public void Cleanup()
    {
        if (!_isInitialized)
            return;

        _isInitialized = false;
        UnsubscribeFromEvents();
    }

    protected virtual void SubscribeToEvents() => _isSubscribed = true;

    protected virtual void UnsubscribeFromEvents() => _isSubscribed = false;

    protected abstract bool EvaluateInternal();

    protected void OnEvaluationEventTriggered() => Evaluate();
}
