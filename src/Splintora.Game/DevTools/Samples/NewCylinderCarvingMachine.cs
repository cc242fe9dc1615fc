namespace Splintora.DevTools.Samples;

/// <summary>Groups the parts of a log factory, as a starting point for a machine of another kind.</summary>
public sealed class NewCylinderCarvingMachine : Component
{
    [Authored]
    public WoodCarvingFactory WoodCarvingFactory { get; init; } = null!;

    [Authored]
    public FactoryFillArea FactoryFillArea { get; init; } = null!;

    [Authored]
    public FactoryCarvingMachine FactoryCarvingMachine { get; init; } = null!;
}
