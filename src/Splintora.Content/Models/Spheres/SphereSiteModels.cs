/*
 * Builds the fixed and moving parts of the place where a sphere is held: the pit and its iris
 * door, the spindle and its stock, spikes, gateposts and a rack. The parts are separate meshes
 * that fit through shared measures, such as PitRadius for pit and door, or AxisHeight for the bore
 * of the stock. Each property builds its mesh at the first read and returns that one from then on.
 * The door is a blend of two irises from the same method, one nearly shut and one open.
 */
namespace Splintora.Content.Models;

/// <summary>The lathe that holds the spheres, and the gate on the way to it.</summary>
internal static class SphereSiteModels
{
    /// <summary>The height of the sphere's centre; the rest of it is down in the pit.</summary>
    public const float AxisHeight = 0.9f;
    /// <summary>
    /// From the spindle's origin to its petal wheel. The shaft is 0.3 shorter and is shifted so
    /// that it runs from 0.3 to 3.2, with its front end hidden in the gold point. The five rings
    /// are at fixed distances up to 2.55 and do not follow this length.
    /// </summary>
    public const float SpindleLength = 3.2f;
    /// <summary>
    /// Must stay more than 0.14 below PitRadius, since the leaves end 0.14 outside the opening. At
    /// 3.1 they are still 0.21 wide; beyond 3.31 they would turn inside out.
    /// </summary>
    public const float OpenDoorRadius = 3.1f;
    /// <summary>
    /// The whole length, of which the cone takes 0.5. The shaft gets the remaining 0.7 and hangs
    /// from 0 down to -0.7, so a longer spike grows downwards and its tip stays where it is.
    /// </summary>
    public const float SpikeHeight = 1.2f;

    private const float PitRadius = 3.45f;
    /// <summary>
    /// Twice the number of the iris's leaves, and also the sides of the pit's floor. Keep it a
    /// multiple of 4: an odd number would leave a gap in the iris, as the halving drops the
    /// remainder, and an odd number of leaves would put two of the same shade side by side.
    /// </summary>
    private const int Leaves = 24;

    /// <summary>
    /// The floor lies at 0.02, under the door's leaves at 0.05 and their gold edge at 0.06, while
    /// the rim rises to 0.1 around them.
    /// </summary>
    public static Mesh Pit =>
        field ??= new Model()
            .Disc(Palette.Charcoal.Darker(0.4f), PitRadius, sides: Leaves)
            .At(0f, 0.02f, 0f)
            .Lathe(
                Palette.Gold,
                [
                    (PitRadius + 0.35f, 0f),
                    (PitRadius + 0.27f, 0.1f),
                    (PitRadius, 0.1f),
                    (PitRadius - 0.06f, 0f),
                ],
                Leaves * 2
            )
            .Dome(Palette.Purple, 0.09f, 6)
            .At(PitRadius + 0.14f, 0.1f, 0f)
            .Around(12);

    /// <summary>An iris that its one blend shape opens.</summary>
    public static Mesh Door => field ??= Model.Blend(Iris(0.02f), Iris(OpenDoorRadius));

    /// <summary>It runs back along z from its point.</summary>
    public static Mesh Spindle =>
        field ??= new Model()
            .Lathe(Palette.Gold, [(0f, -0.1f), (0.5f, -0.06f), (0.55f, 0.12f), (0.3f, 0.4f), (0f, 0.4f)], 14)
            .AlongZ()
            .Cylinder(Palette.Steel, 0.22f, SpindleLength - 0.3f)
            .AlongZ()
            .At(0f, 0f, SpindleLength / 2f + 0.15f)
            .Cylinder(Palette.Iron, 0.28f, 0.1f)
            .AlongZ()
            .At(0f, 0f, 0.75f)
            .Repeat(5, 0f, 0f, 0.45f)
            .Extrude(Palette.Warn, Outline.Petals(0.5f, 0.36f, 6), 0.16f, 0.04f)
            .At(0f, 0f, SpindleLength);

    /// <summary>The spindle passes through it along z.</summary>
    public static Mesh Stock =>
        field ??= new Model()
            .Box(Palette.Iron, 2f, 0.3f, 1.7f)
            .On()
            .Box(Palette.Purple, 1.5f, 1.25f, 1.3f, 0.22f)
            .On(0f, 0.25f, 0f)
            .Cylinder(Palette.Gold, 0.46f, 1.5f, bevel: 0.06f)
            .AlongZ()
            .At(0f, AxisHeight, 0f)
            .Cylinder(Palette.Gold, 0.36f, 0.14f, bevel: 0.04f)
            .On(0f, 1.5f, 0f)
            .Ball(Palette.Glass, 0.3f)
            .At(0f, 1.82f, 0f)
            .Cylinder(Palette.Card, 0.28f, 0.08f, bevel: 0.02f)
            .AlongX()
            .At(0.77f, 0.95f, 0f)
            .MirrorX()
            .Box(Palette.Warn, 0.04f, 0.24f, 0.05f, 0f)
            .Turn(35f, 0f, 0f)
            .At(0.82f, 1f, 0.04f)
            .MirrorX()
            .Dome(Palette.Steel, 0.1f, 6)
            .At(0.85f, 0.3f, 0.7f)
            .MirrorX()
            .MirrorZ();

    /// <summary>Its tip is half a metre above its origin, so that it is just under the planks when lowered.</summary>
    public static Mesh Spike =>
        field ??= new Model()
            .Cylinder(Palette.Iron, 0.17f, SpikeHeight - 0.5f, 8)
            .At(0f, 0.25f - SpikeHeight / 2f, 0f)
            .Cylinder(Palette.Warn, 0.22f, 0.12f, 8)
            .At(0f, -0.05f, 0f)
            .Cone(Palette.Steel, 0.22f, 0.5f, sides: 8)
            .At(0f, 0.25f, 0f);

    /// <summary>
    /// The post is a model of its own, so that the last At and MirrorX move all of it, while the
    /// scale inside touches only the orb. The distance comes from the map's gate, so the posts
    /// follow its width.
    /// </summary>
    public static Mesh Gateposts =>
        field ??= new Model()
            .Add(
                new Model()
                    .Box(Palette.Stone, 0.9f, 0.4f, 0.9f)
                    .On()
                    .Box(Palette.Purple, 0.66f, 1.4f, 0.66f)
                    .On(0f, 0.35f, 0f)
                    .Box(Palette.Gold, 0.86f, 0.18f, 0.86f)
                    .On(0f, 1.7f, 0f)
                    .Add(CurrencyModels.Of(CurrencyTypes.Orb))
                    .Scale(0.75f)
                    .At(0f, 2.25f, 0f)
            )
            .At(Map.Bridge.Gate.Width / 2f + 0.2f, 0f, 0f)
            .MirrorX();

    /// <summary>Where blades wait for their owner's return.</summary>
    public static Mesh Rack =>
        field ??= new Model()
            .Box(Palette.Plank, 1.7f, 0.1f, 0.34f)
            .On(0f, 0.1f, -0.4f)
            .Repeat(3, 0f, 0f, 0.4f)
            .Box(Palette.Bark, 0.2f, 0.12f, 1.2f)
            .On(0.6f, 0f, 0f)
            .MirrorX()
            .Cylinder(Palette.Bark, 0.07f, 0.9f, 6)
            .On(0.5f, 0.1f, 0.52f)
            .MirrorX()
            .MirrorZ()
            .Ball(Palette.Gold, 0.1f, 6)
            .At(0.5f, 1.03f, 0.52f)
            .MirrorX()
            .MirrorZ();

    /// <summary>
    /// Twelve leaves of 30 degrees, each turned 30 degrees further, close the circle. The gold edge
    /// reaches 0.02 over the leaves' inner ends and hides them. Only radii depend on the opening,
    /// so both irises have matching vertices, as the blend needs.
    /// </summary>
    private static Mesh Iris(float opening) =>
        new Model()
            .Each(Leaves / 2, (model, i) =>
                model
                    .Lathe(
                        i % 2 == 0 ? Palette.Iron.Lighter(0.2f) : Palette.Iron,
                        [(PitRadius, 0.05f), (opening + 0.14f, 0.05f)],
                        3,
                        720f / Leaves
                    )
                    .Turn(0f, i * 720f / Leaves, 0f)
            )
            .Disc(Palette.Gold, opening + 0.16f, opening, Leaves)
            .At(0f, 0.06f, 0f);
}
