namespace Splintora.Kit;

/// <summary>Starts its tree when it is created.</summary>
public sealed class RunnerAtAwake : CompositeRunner
{
    // The nodes below read their own children at creation, so they must come first.
    protected override int CreationOrder => 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartUnobserved();
    }
}

/// <summary>Starts its tree at its first frame.</summary>
public sealed class RunnerAtStart : CompositeRunner
{
    protected override void OnStart() => StartUnobserved();
}

/// <summary>Starts its tree each time it is enabled. Being disabled stops nothing.</summary>
public sealed class RunnerAtEnable : CompositeRunner
{
    protected override int CreationOrder => 1;

    protected override void OnEnable() => StartUnobserved();
}

/// <summary>Is started by code or by a <see cref="StartRunner"/> node.</summary>
public sealed class RunnerManual : CompositeRunner;

/// <summary>A base for components that hand over from one runner to another on a cancellation.</summary>
public abstract class CompositeTerminate : Component
{
    [Authored]
    internal RunnerAtStart? _stopRunnerOnCancel;

    [Authored]
    internal RunnerAtStart? _startRunnerOnCancel;
}
