namespace Splintora.Content.Models;

/// <summary>Small things found all over the islands. Each stands on its origin and faces +z.</summary>
internal static class PropModels
{
    /// <summary>The middle of a signpost's face.</summary>
    public static readonly Vector3 SignFace = new(0f, 1.36f, 0.2f);

    /// <summary>Signs lean back by this many degrees, to face the camera better.</summary>
    public const float SignLean = -25f;

    public static Mesh Crate =>
        field ??= new Model()
            .Box(Palette.Wood, 0.72f, 0.72f, 0.72f, 0f)
            .At(0f, 0.4f, 0f)
            .Box(Palette.Plank, 0.13f, 0.8f, 0.13f, 0f)
            .On(0.34f, 0f, 0.34f)
            .Around(4)
            .Box(Palette.Plank, 0.56f, 0.12f, 0.12f, 0f)
            .On(0f, 0f, 0.34f)
            .Repeat(2, 0f, 0.675f, 0f)
            .Around(4)
            .Box(Palette.Plank.Darker(0.08f), 0.85f, 0.11f, 0.05f, 0f)
            .Turn(roll: 45f)
            .At(0f, 0.4f, 0.36f)
            .Around(4);

    public static Mesh Barrel =>
        field ??= new Model()
            .Lathe(Palette.Plank, [(0.3f, 0f), (0.39f, 0.3f), (0.39f, 0.6f), (0.3f, 0.9f)], 10)
            .Faceted()
            .Disc(Palette.Wood, 0.31f, sides: 10)
            .At(0f, 0.86f, 0f)
            .Lathe(Palette.Iron, [(0.39f, 0.2f), (0.41f, 0.29f), (0.37f, 0.3f)], 10)
            .Lathe(Palette.Iron, [(0.41f, 0.6f), (0.385f, 0.69f), (0.35f, 0.7f)], 10);

    /// <summary>A log one unit long, lying along z and centred on the origin.</summary>
    public static Mesh Log =>
        field ??= new Model()
            .Lathe(Color.Lerp(Palette.Bark, Palette.Plank, 0.4f), [(0.25f, -0.5f), (0.25f, 0.5f)], 8)
            .AlongZ()
            .Faceted()
            .Add(LogEnd(0.25f))
            .At(0f, 0.5f, 0f)
            .AlongZ()
            .MirrorZ();

    public static Mesh LogPile =>
        field ??= new Model()
            .Add(Log)
            .On(-0.5f)
            .Repeat(3, 0.5f, 0f, 0.04f)
            .Add(Log)
            .On(-0.25f, 0.42f)
            .Repeat(2, 0.5f, 0f, -0.05f)
            .Add(Log)
            .On(0f, 0.84f)
            .All()
            .Scale(1f, 1f, 1.6f);

    public static Mesh Signpost =>
        field ??= new Model()
            .Box(Palette.Bark, 0.16f, 1.3f, 0.16f)
            .On(0.75f)
            .MirrorX()
            .Add(
                new Model()
                    .Box(Palette.Plank, 2.2f, 1.15f, 0.14f)
                    .At(0f, 0f, -0.09f)
                    .Box(Palette.Card, 1.96f, 0.92f, 0.04f, 0f)
                    .At(0f, 0f, -0.025f)
            )
            .Turn(pitch: SignLean)
            .At(SignFace);

    /// <summary>An arrow that points down at its origin.</summary>
    public static Mesh PointerArrow =>
        field ??= new Model()
            .Extrude(Palette.Gold, Outline.Arrow(1f, 1.2f), 0.3f, 0.07f)
            .Turn(roll: 180f)
            .Paint(Palette.Orange)
            .Gradient(Palette.Gold)
            .On();

    /// <summary>An arrow that lies on the ground and points along +z.</summary>
    public static Mesh GroundArrow =>
        field ??= new Model().Slab(Palette.Gold, Outline.Arrow(0.8f, 0.95f), 0.12f, 0.04f).On();

    public static Mesh Padlock =>
        field ??= new Model()
            .Torus(Palette.Steel, 0.19f, 0.055f, 6, 180f)
            .Turn(yaw: 90f)
            .AlongZ()
            .At(0f, 0.22f, 0f)
            .Box(Palette.Gold, 0.6f, 0.48f, 0.22f)
            .Cylinder(Palette.Ink, 0.065f, 0.24f, 8)
            .AlongZ()
            .At(0f, 0.04f, 0f)
            .Box(Palette.Ink, 0.06f, 0.16f, 0.24f, 0f)
            .At(0f, -0.06f, 0f);

    /// <summary>The sawn end of a log, facing up.</summary>
    public static Model LogEnd(float radius) =>
        new Model()
            .Disc(Palette.Bark, radius, radius * 0.82f, 8)
            .Disc(Palette.PaleWood, radius * 0.82f, radius * 0.45f, 8)
            .Disc(Palette.Wood, radius * 0.45f, sides: 8);
}
