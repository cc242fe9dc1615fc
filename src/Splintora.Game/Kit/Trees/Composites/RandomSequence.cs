namespace Splintora.Kit;

/// <summary>Tries its children in a shuffled order until one succeeds.</summary>
public sealed class RandomSequence : SequenceSelector
{
    [Authored]
    internal int Seed;

    [Authored]
    internal bool UseSeed;

    [Authored]
    internal bool ShuffleInEachRun;

    public override Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        // A second run is refused, and must not reorder the children under the first.
        if (ShuffleInEachRun && CurrentState != CompositeResult.Running)
            ShuffleCollection(Seed);
        return base.Run(cancellationToken);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShuffleCollection(Seed);
    }

    private void ShuffleCollection(int seed)
    {
        var outerState = Rng.State;
        Rng.State = UseSeed ? (uint)seed : (uint)WallClock.LocalNow.Ticks;
        LoadCompositeCollection([.. GetCompositeCollection().OrderBy(_ => Rng.Value)]);
        Rng.State = outerState;
    }
}
