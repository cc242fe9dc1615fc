using Splintora.Content;

namespace Splintora.Playtest;

// The sphere island and the log factory, open and bought.
public sealed partial record Saves
{
    public Saves WithOpenBridge() => With(SphereIslandManager.UnlockedKey, 1);

    public Saves WithSpheres() => WithOpenBridge().WithPads(PadTuning.SphereWorkshop.Name);

    public Saves WithLogFactory() =>
        WithLands(PadTuning.FactoryLand.Name).WithPads(PadTuning.LogFactory.Name);
}
