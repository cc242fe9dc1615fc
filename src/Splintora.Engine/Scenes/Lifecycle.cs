/*
 * Drives components through create, enable, start, the repeating callbacks, disable and destroy.
 * Refresh compares a component with its object's activity and raises what is missing; a newly
 * enabled one is queued, and the next run starts it and offers it to the step, frame and
 * late-frame lists. Destruction asked for with DestroyLater waits in a second queue until
 * DestroyPending. Callbacks can re-enter nearly all of this, so flags are set before the callback
 * that they guard.
 */
namespace Splintora.Engine.Scenes;

/// <summary>Decides when each component gets which callback.</summary>
internal static class Lifecycle
{
    private static readonly PerGame<Lists> Current = new(() => new());

    /// <summary>Brings the components of objects whose activity changed up to date, early ones first.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var spare = Current.Value.SpareLists;
        // A callback below may activate other objects and come back here; it then takes another
        // list, because this one is returned only at the end.
        var components = spare.TryPop(out var list) ? list : [];
        foreach (var root in roots)
            root.UpdateActivity(components);

        // Order matters only for creation, so the sort is skipped when no waiting component sets
        // one. It is stable: orders 0, -5, 0 become -5, 0, 0, with the two zeros as they were.
        if (components.Exists(component => !component.IsCreated && component.Order != 0))
            components = [.. components.OrderBy(component => component.Order)];
        foreach (var component in components)
            Refresh(component);

        components.Clear();
        spare.Push(components);
    }

    /// <summary>Creates, enables or disables one component to match its object. Any callback may change that.</summary>
    public static void Refresh(Component component)
    {
        if (component.IsDestroyed)
            return;

        if (!component.IsCreated && component.Object.IsActiveInTree)
        {
            component.IsCreated = true;
            component.Raise(Callback.Create);
        }

        // Read after OnCreate, which may itself have switched the component or its object off.
        var shouldRun = component.Enabled && component.Object.IsActiveInTree;
        if (shouldRun && !component.IsActiveAndEnabled)
            Enable(component);
        else if (!shouldRun)
            Disable(component);
    }

    public static void StartPending()
    {
        while (Current.Value.Unstarted.TryDequeue(out var component))
        {
            // A component that was enabled, disabled and enabled again before starting is queued
            // twice, and the second entry is skipped here. One that is disabled now is dropped,
            // and queued again when next enabled.
            if (component.IsStarted || !component.IsActiveAndEnabled)
                continue;

            // Set before OnStart, so that a component which turns itself off and on there is not
            // queued to start again.
            component.IsStarted = true;
            List(component);
            component.Raise(Callback.Start);
        }
    }

    public static void RunStep() => Run(Current.Value.Step);

    public static void RunFrame() => Run(Current.Value.Frame);

    public static void RunLateFrame() => Run(Current.Value.LateFrame);

    /// <summary>
    /// Coming back mirrors leaving: focus is lost before the pause and regained after the resume.
    /// Leaving runs OnLeave twice, once for each callback.
    /// </summary>
    public static void RaiseAway(bool isAway)
    {
        Broadcast(isAway ? Callback.LoseFocus : Callback.Resume);
        Broadcast(isAway ? Callback.Pause : Callback.GainFocus);
    }

    public static void RaiseQuit() => Broadcast(Callback.Quit);

    public static void DestroyLater(IDestroyable thing) => Current.Value.Doomed.Enqueue(thing);

    public static void DestroyPending()
    {
        // Whatever the callbacks doom meanwhile is destroyed in this same call.
        while (Current.Value.Doomed.TryDequeue(out var thing))
        {
            if (thing is SceneObject { IsDestroyed: false } sceneObject)
            {
                Destroy([sceneObject]);
            }
            else if (thing is Component { IsDestroyed: false } component)
            {
                Destroy([component]);
                // Detached last, so that OnDisable and OnDestroy can still use the object.
                component.Object.Detach(component);
            }
        }
    }

    /// <summary>Destroys whole trees now. They stay readable until every callback has run.</summary>
    public static void Destroy(SceneObject[] roots)
    {
        foreach (var root in roots)
            root.BeginDestruction();
        Destroy([.. roots.SelectMany(root => root.AllInChildren<Component>(includeInactive: true))]);
        foreach (var root in roots)
            root.EndDestruction();
    }

    private static void Destroy(Component[] components)
    {
        // All are disabled before the first OnDestroy, so components of one tree stop together.
        foreach (var component in components)
            Disable(component);

        foreach (var component in components)
        {
            if (component.IsCreated)
                component.Raise(Callback.Destroy);
            // Must come before the work ends: a subscription kept after this is disposed at once
            // instead of joining a list that nobody will end.
            component.IsDestroyed = true;
            component.EndAllWork();
        }
    }

    private static void Enable(Component component)
    {
        // Already true inside OnEnable, so a component that switches itself off there is properly
        // disabled.
        component.IsActiveAndEnabled = true;
        if (component.IsStarted)
            List(component);
        else
            Current.Value.Unstarted.Enqueue(component);
        component.Raise(Callback.Enable);
    }

    private static void Disable(Component component)
    {
        if (!component.IsActiveAndEnabled)
            return;

        component.IsActiveAndEnabled = false;
        // Tokens are cancelled and subscriptions disposed before OnDisable runs. The callback
        // lists are left alone, since they drop inactive components themselves.
        component.EndEnabledWork();
        component.Raise(Callback.Disable);
    }

    private static void List(Component component)
    {
        Current.Value.Step.Offer(component);
        Current.Value.Frame.Offer(component);
        Current.Value.LateFrame.Offer(component);
    }

    private static void Run(CallbackList list)
    {
        // Gives newly enabled components their OnStart before their first repeating callback, and
        // lets them join this very run.
        StartPending();
        list.Run();
    }

    private static void Broadcast(Callback callback)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsStarted && component.IsActiveAndEnabled)
                component.Raise(callback);
        }
    }

    private sealed class Lists
    {
        public CallbackList Step { get; } = new(Callback.Step);
        public CallbackList Frame { get; } = new(Callback.Frame);
        public CallbackList LateFrame { get; } = new(Callback.LateFrame);
        public Queue<Component> Unstarted { get; } = new();
        public Queue<IDestroyable> Doomed { get; } = new();

        // Activation nests and is frequent (pools), so its scratch lists are reused.
        public Stack<List<Component>> SpareLists { get; } = new();
    }
}
