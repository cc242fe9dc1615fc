namespace Splintora.Core;

/// <summary>The physics layers.</summary>
public static class Layers
{
    /// <summary>Ground, walls, buildings and walk-in triggers.</summary>
    public const int Default = 0;
    public const int Player = 3;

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
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
