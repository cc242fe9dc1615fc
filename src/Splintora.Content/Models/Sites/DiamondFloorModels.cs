namespace Splintora.Content.Models;

/// <summary>The diamond floor's blocks and its lift.</summary>
internal static class DiamondFloorModels
{
    public const float Cell = 0.4f;
    public const int CellsAcross = 19;
    public const float LayerHeight = 0.3f;
    public const float Side = Cell * CellsAcross;
    public const float WheelHeight = 1.5f;

    private const float CapHeight = 0.08f;

    /// <summary>A block about its centre, in two sections: its sides and its top.</summary>
    public static Mesh Block => field ??= Capped(Cell - 0.01f, LayerHeight, 0.8f, -LayerHeight / 2f);

    /// <summary>A whole layer, in the same two sections. It is a little thin, to stay clear of the floor's level.</summary>
    public static Mesh Layer => field ??= Capped(Side, LayerHeight - 0.02f, 0.99f, 0f);

    /// <summary>The lift's deck, with its top at 0.</summary>
    public static Mesh Deck =>
        field ??= new Model()
            .Box(Palette.Iron, Side + 0.2f, 0.3f, Side + 0.2f, 0f)
            .At(0f, -0.2f, 0f)
            .Box(Palette.Steel, Side / 4f - 0.1f, 0.08f, Side / 4f - 0.1f, 0f)
            .At(-Side * 3f / 8f, -0.06f, -Side * 3f / 8f)
            .Repeat(4, Side / 4f, 0f, 0f)
            .Repeat(4, 0f, 0f, Side / 4f)
            .Cylinder(Palette.Steel, 0.8f, 7f)
            .At(0f, -3.8f, 0f);

    public static Mesh Pane => field ??= new Model().Flat(Color.White, Outline.Rectangle(Side, Side));

    /// <summary>Stands beside the shaft and carries a wheel that faces south.</summary>
    public static Mesh Winch =>
        field ??= new Model()
            .Box(Palette.Stone, 1.4f, 0.35f, 1.1f)
            .On()
            .Beam(Palette.Orange, new(0.5f, 0.3f, 0.2f), new(0f, WheelHeight, 0.2f), 0.22f, 0.3f)
            .MirrorX()
            .Cylinder(Palette.Bark, 0.3f, 0.6f, 10)
            .AlongZ()
            .At(0f, WheelHeight, 0.2f);

    public static Mesh Wheel =>
        field ??= new Model()
            .Extrude(Palette.Gold, Outline.Gear(0.75f, 0.6f, 9), 0.16f)
            .Cylinder(Palette.Iron, 0.09f, 0.2f, 6)
            .AlongZ()
            .At(0.38f, 0f, 0f)
            .Around(4, Vector3.Forward)
            .Cylinder(Palette.Warn, 0.16f, 0.3f, 8)
            .AlongZ();

    public static Mesh Cart =>
        field ??= new Model()
            .Box(Palette.Iron, 1.3f, 0.7f, 0.9f)
            .Taper(1.2f, 1.2f)
            .On(0f, 0.25f, 0f)
            .Cylinder(Palette.Charcoal, 0.24f, 0.14f, 10)
            .AlongZ()
            .At(0.42f, 0.24f, 0.5f)
            .MirrorX()
            .MirrorZ()
            .Each(5, (load, i) =>
                load.Add(CurrencyModels.Of(CurrencyTypes.Diamond))
                    .Scale(0.55f)
                    .Turn(Noise.Between(-40f, 40f, i, 1), i * 70f)
                    .At((i - 2) * 0.27f, 1.05f + i % 2 * 0.1f, i % 2 * 0.4f - 0.2f)
            );

    /// <summary>Two barred leaves that meet in the middle. Their blend shape folds them away to the sides.</summary>
    public static Mesh Doors(float width, float depth) =>
        Model.Blend(Leaves(width / 2f, depth, 1f), Leaves(width / 2f, depth, 0.04f));

    private static Model Leaves(float half, float depth, float spread) =>
        new Model()
            .Box(Palette.Gold, 0.3f, 0.1f, depth, 0f)
            .At(0.16f, 0f, 0f)
            .Box(Palette.Iron, 0.12f, 0.06f, depth, 0f)
            .At(half / 5f, 0f, 0f)
            .Repeat(5, half / 5f - 0.02f, 0f, 0f)
            .Box(Palette.Iron, half, 0.08f, 0.2f, 0f)
            .At(half / 2f, 0f, 0.1f - depth / 2f)
            .Repeat(3, 0f, 0f, depth / 2f - 0.1f)
            .All()
            .Warp(point => point with { X = half - (half - point.X) * spread })
            .MirrorX();

    private static Mesh Capped(float side, float height, float capTaper, float bottom) =>
        Mesh.FromSections(
            new Model().Box(Color.White, side, height - CapHeight, side, 0f).On(0f, bottom, 0f),
            new Model()
                .Box(Color.White, side, CapHeight, side, 0f)
                .Taper(capTaper, capTaper)
                .On(0f, bottom + height - CapHeight, 0f)
        );
}
