namespace Splintora.Kit;

/// <summary>Something that an interactable does when one of its events is raised.</summary>
public abstract class BaseInteractableAction : Component
{
    /// <summary>In place of a level or count: every one.</summary>
    public const int Any = -1;

    [Authored]
    internal InteractableEvent _event;

    [Authored]
    internal int _completeLevel = Any;

    [Authored]
    internal int _completeCount = Any;

    /// <summary>This action never execute in future logins.</summary>
    [Authored]
    internal bool _neverRepeat;

    private string _uniqueActionId = InteractableManager.Unassigned;

    public InteractableEvent ActionEvent => _event;
    public int CompleteLevel => _completeLevel;
    public int CompleteCount => _completeCount;

    protected BaseInteractable Interactable { get; private set; } = null!;

    public bool CanExecute() => !_neverRepeat || Prefs.GetInt(_uniqueActionId) == 0;

    public void Activate()
    {
        if (!CanExecute())
            return;

        if (_neverRepeat)
            Prefs.SetInt(_uniqueActionId, 1);
        Run().Forget();

        // As a task, a failure ends this activation only and the next action still runs.
        async Task Run() => await OnActivate();
    }

    public virtual void OnInitialize() { }

    public abstract Task OnActivate();

    protected override void OnCreate()
    {
        Interactable = Object.InParents<BaseInteractable>()
            ?? throw new InvalidOperationException(
                $"Couldn't find any interactable object in parent of {Name}!"
            );
        _uniqueActionId = InteractableManager.IdFor("INT_ACT_", this);
        OnInitialize();

        // An action hidden only through a parent is registered all the same, and runs.
        if (Object.IsActive)
            Interactable.AddAction(this);
    }

    protected override void OnEnable() => Interactable?.AddAction(this);

    // An action that is only hidden through a parent still runs.
    protected override void OnDisable()
    {
        if (!Object.IsActive)
            Interactable?.RemoveAction(this);
    }

    protected static void SetAll(IEnumerable<SceneObject?> objects, bool isActive)
    {
        foreach (var item in objects)
            item?.SetActive(isActive);
    }
}

/// <summary>An action whose effect takes no time.</summary>
public abstract class InstantInteractableAction : BaseInteractableAction
{
    public sealed override Task OnActivate()
    {
        Perform();
        return Task.CompletedTask;
    }

    protected abstract void Perform();
}
