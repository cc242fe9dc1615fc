namespace Splintora.Content;

/// <summary>What stops what. Most things only feel each other, so that nobody wades through a heap of shavings.</summary>
internal static class LayerRules
{
    public static void Apply()
    {
        var scenery = LayerMask.Of(Layers.Default, Layers.Carvable);
        var untouchable = LayerMask.Of(
            Layers.Ghost,
            Layers.FlyingPrize,
            Layers.PoppedFloorPiece,
            Layers.PoppedSoapPiece
        );
        var loose = untouchable | LayerMask.Of(Layers.Collectible, Layers.Blade, Layers.LandedPrize);

        LayerMatrix.Set(LayerMask.All, LayerMask.All, LayerRelation.Touch);
        LayerMatrix.Set(untouchable, LayerMask.All, LayerRelation.Ignore);
        LayerMatrix.Set(loose, loose, LayerRelation.Ignore);
        LayerMatrix.Set(loose, scenery, LayerRelation.Block);
        LayerMatrix.Set(
            LayerMask.Of(Layers.Player),
            scenery | LayerMask.Of(Layers.Barrier),
            LayerRelation.Block
        );
        NavMap.WalkerLayer = Layers.Player;
    }
}
