namespace Splintora.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object is first active,
/// enabled right after, and started before its first frame. Its methods work whether it is active or not.
/// </summary>
public abstract partial class Component : IDestroyable, IOnObject
{
    private List<IDisposable>? _untilDisabled;
    private List<IDisposable>? _untilDestroyed;
    private Cancellation? _disabled;
    private Cancellation? _destroyed;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;

    /// <summary>The component's own switch, apart from its object's.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Cancelled when the component is next disabled. A task that waits on it is a routine.</summary>
    public CancellationToken DisableToken => IsDestroyed ? new(canceled: true) : (_disabled ??= new()).Token;

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_destroyed ??= new()).Token;

    /// <summary>Of the components that wake together, those with a lower order are created first.</summary>
    protected virtual int CreationOrder => 0;

    internal int Order => CreationOrder;
    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    /// <summary>The callback lists that hold this component, one bit each.</summary>
    internal int Listings { get; set; }

    public bool HasTag(string tag) => Object.HasTag(tag);

    /// <summary>The first <typeparamref name="T"/> on the same object, or null.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>The <typeparamref name="T"/> on the same object, which must be there.</summary>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Activates or deactivates the component's whole object.</summary>
    public void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>Takes just this component off its object at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    /// <summary>A setting that a canvas lays out by has changed, so the canvas above lays out again.</summary>
    internal void NoteShapeChange() => Object?.NoteShapeChange();

    /// <summary>Sets a setting that a canvas lays out by, and notes the change if it is one.</summary>
    internal void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteShapeChange();
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path ?? "no object"}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only a component that was created hears of its destruction.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>The window lost focus, the game was paused or it is quitting: the moment to save what must last.</summary>
    protected virtual void OnLeave() { }

    internal void DisposeOnDisable(IDisposable subscription) => Keep(subscription, ref _untilDisabled);

    internal void DisposeOnDestroy(IDisposable subscription) => Keep(subscription, ref _untilDestroyed);

    internal void EndEnabledWork() => End(_disabled, ref _untilDisabled);

    internal void EndAllWork()
    {
        EndEnabledWork();
        End(_destroyed, ref _untilDestroyed);
    }

    /// <summary>Runs one callback. A failure is logged, and the frame goes on.</summary>
    internal void Raise(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Step: OnStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.LoseFocus: OnFocus(false); OnLeave(); break;
            case Callback.GainFocus: OnFocus(true); break;
            case Callback.Pause: OnPause(true); OnLeave(); break;
            case Callback.Resume: OnPause(false); break;
            case Callback.Quit: OnQuit(); OnLeave(); break;
        }
    }

    private void Keep(IDisposable subscription, ref List<IDisposable>? subscriptions)
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (subscriptions ??= []).Add(subscription);
    }

    private static void End(Cancellation? tasks, ref List<IDisposable>? subscriptions)
    {
        var ending = subscriptions;
        subscriptions = null;
        tasks?.Cancel();
        ending?.ForEach(subscription => subscription.Dispose());
    }
}
