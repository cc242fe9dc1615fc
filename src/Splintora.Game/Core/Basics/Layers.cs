namespace Splintora.Core;

/// <summary>The physics layers.</summary>
public static class Layers
{
    /// <summary>Ground, walls, buildings and walk-in triggers.</summary>
    public const int Default = 0;
    public const int Player = 3;

    /// <summary>An unseen wall that stops walkers and lets thrown things through.</summary>
    public const int Barrier = 4;

    /// <summary>A cutter or a machine's head: it feels what it touches and pushes nothing.</summary>
    public const int Tool = 5;

    /// <summary>A shaving that grows, flies or rests in its pool: it lands on the ground, but nobody can take it.</summary>
    public const int Ghost = 6;

    /// <summary>Helper robots.</summary>
    public const int Worker = 7;

    /// <summary>The disk's nodes and the spheres.</summary>
    public const int Carvable = 8;

    /// <summary>A pick-up that has landed.</summary>
    public const int Collectible = 9;

    /// <summary>A blade that lies ready to be taken.</summary>
    public const int Blade = 10;
    public const int FlyingPrize = 11;

    /// <summary>A piece of the soap or of the diamond floor that is still in its place.</summary>
    public const int RestingPiece = 15;
    public const int PoppedFloorPiece = 17;
    public const int LandedPrize = 20;
    public const int PoppedSoapPiece = 29;

    /// <summary>The mask that selects these layers in a query.</summary>
    public static int Mask(params ReadOnlySpan<int> layers) => LayerMask.Of(layers);
}
