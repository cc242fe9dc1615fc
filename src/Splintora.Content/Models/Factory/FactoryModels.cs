/*
 * Builds the meshes of the log factory: the track and belt, the log, the machine in separate
 * pieces, the ore, the booster and the cog under the disk. The machine is split into carriage,
 * engine, axle, wheels and push bar so that each piece can be placed and moved by itself, and the
 * shared rail offset keeps carriage, wheels and track in line. The properties build their mesh on
 * first use and keep it, while Ore is cached by colour. Within a chain, placing and mirroring act
 * on the part added last, and All widens that to the whole model.
 */
namespace Splintora.Content.Models;

/// <summary>The log factory's track, machine and booster. The machine's origin is the front of its cutter.</summary>
internal static class FactoryModels
{
    public const float LogRadius = 0.8f;
    /// <summary>
    /// This is also the width of the belt's bed, so a longer log widens the belt and its slats with
    /// it.
    /// </summary>
    public const float LogLength = 3.4f;
    /// <summary>
    /// The distance from the middle to either rail. Parts are built at +x and mirrored, so one
    /// change moves the track, the wheels and the carriage's arms together.
    /// </summary>
    public const float RailOffset = 2.1f;
    public const float WheelRadius = 0.42f;
    public const float BeltLength = 10.4f;
    /// <summary>
    /// Slats puts 11 bars from z = -4 to 4 at this spacing. Slid on by 0.8 towards +z they stand at
    /// -3.2 to 4.8, and the bars at -4 and 4.8 are hidden under the belt's end covers, so jumping
    /// back by a pitch can't be seen. Changing the pitch or the belt's length means checking the
    /// bar count again.
    /// </summary>
    public const float SlatPitch = 0.8f;

    /// <summary>
    /// The 19 sleepers in Track are counted out for this length: 0.9 apart, they run from z = -8.15
    /// to 8.05. A longer track needs more of them.
    /// </summary>
    private const float TrackLength = 17f;

    /// <summary>
    /// The seven boards of the barrier are as wide as their spacing, 0.68, so they join into one
    /// beam of 4.76 that spans both posts at the +z end. An odd count gives both ends the same
    /// colour.
    /// </summary>
    public static Mesh Track =>
        field ??= new Model()
            .Box(Palette.Stone, 4.9f, 0.06f, TrackLength + 0.6f, 0.03f)
            .On()
            .Box(Palette.Bark, 0.6f, 0.09f, 0.26f, 0f)
            .On(RailOffset, 0f, -TrackLength / 2f + 0.35f)
            .Repeat(19, 0f, 0f, 0.9f)
            .MirrorX()
            .Box(Palette.Steel, 0.16f, 0.18f, TrackLength)
            .On(RailOffset, 0f, 0f)
            .MirrorX()
            .Box(Palette.Iron, 0.5f, 0.8f, 0.5f)
            .On(RailOffset, 0f, TrackLength / 2f)
            .MirrorX()
            .Each(7, (model, i) =>
                model
                    .Box(i % 2 == 0 ? Palette.Warn : Palette.Card, 0.68f, 0.36f, 0.2f, 0.02f)
                    .At((i - 3) * 0.68f, 0.7f, TrackLength / 2f - 0.3f)
            );

    /// <summary>
    /// The covers at the two ends are 0.14 high and the slats only 0.1, so slats pass beneath them
    /// unseen. The gold box is 0.01 lower and 0.3 longer than the dark one it shares a centre with,
    /// which leaves a gold border at its front and back.
    /// </summary>
    public static Mesh Belt =>
        field ??= new Model()
            .Box(Palette.Iron, LogLength, 0.08f, BeltLength, 0f)
            .On()
            .Box(Palette.Gold, 0.1f, 0.12f, BeltLength)
            .On(LogLength / 2f, 0f, 0f)
            .MirrorX()
            .Box(Palette.Charcoal, LogLength + 0.1f, 0.14f, SlatPitch + 0.2f)
            .On(0f, 0f, BeltLength / 2f - SlatPitch / 2f)
            .Box(Palette.Gold, LogLength + 0.3f, 0.13f, 1.9f)
            .On(0f, 0f, 0.7f - BeltLength / 2f)
            .Box(Palette.Charcoal.Darker(0.5f), LogLength, 0.14f, 1.6f, 0f)
            .On(0f, 0f, 0.7f - BeltLength / 2f);

    /// <summary>Sliding them on by one pitch, over and over, makes the belt run.</summary>
    public static Mesh Slats =>
        field ??= new Model()
            .Box(Palette.Iron.Lighter(0.25f), LogLength - 0.2f, 0.1f, 0.2f, 0f)
            .On(0f, 0f, 1.2f - BeltLength / 2f)
            .Repeat(11, 0f, 0f, SlatPitch);

    /// <summary>White, for a wood material; it stands along y.</summary>
    public static Mesh Log =>
        field ??= new Model().Cylinder(Color.White, LogRadius, LogLength, 18, bevel: 0.08f);

    /// <summary>
    /// The arms reach from z = -2.5 to -0.1, so the body stays behind the origin at the cutter's
    /// front. The nine stripes are centred on the beam's top at 0.85 + 0.35 = 1.2, so half of their
    /// 0.06 height shows.
    /// </summary>
    public static Mesh Carriage =>
        field ??= new Model()
            .Box(Palette.Orange, 0.34f, 0.6f, 2.4f, 0.12f)
            .At(RailOffset - 0.28f, 0.85f, -1.3f)
            .MirrorX()
            .Box(Palette.Orange, 3.6f, 0.7f, 0.85f, 0.18f)
            .At(0f, 0.85f, -2f)
            .Each(9, (model, i) =>
                model
                    .Box(i % 2 == 0 ? Palette.Gold : Palette.Charcoal, 0.36f, 0.06f, 0.2f, 0f)
                    .At((i - 4) * 0.36f, 1.2f, -1.78f)
            )
            .Cylinder(Palette.Iron, 0.3f, 0.44f, bevel: 0.05f)
            .AlongX()
            .At(RailOffset - 0.28f, 1f, -0.55f)
            .MirrorX()
            .Dome(Palette.Warn, 0.17f, 8)
            .At(-1.4f, 1.2f, -2.12f)
            .Cylinder(Palette.Card, 0.2f, 0.08f, bevel: 0.02f)
            .Turn(-50f, 0f, 0f)
            .At(1.35f, 1.18f, -2.25f);

    /// <summary>
    /// The chimney starts at y = 0.4, inside the barrel, whose top is at 0.25 + 0.4 = 0.65, so no
    /// gap shows where it meets the curve. Its flared cap overlaps it by 0.05 for the same reason.
    /// </summary>
    public static Mesh Engine =>
        field ??= new Model()
            .Capsule(Palette.Teal, 0.4f, 1.7f, 10)
            .AlongX()
            .At(0f, 0.25f, 0f)
            .Cylinder(Palette.Gold, 0.42f, 0.1f)
            .AlongX()
            .At(0.36f, 0.25f, 0f)
            .MirrorX()
            .Cylinder(Palette.Iron, 0.12f, 0.6f, 8)
            .On(0.62f, 0.4f, 0f)
            .Cone(Palette.Charcoal, 0.12f, 0.22f, 0.22f, 8)
            .On(0.62f, 0.95f, 0f);

    /// <summary>
    /// Centred on the x axis, so that it can spin about it. Four blades stand at x = -1.5, -0.5,
    /// 0.5 and 1.5, with the three spacers halfway between them; the number of spacers must stay
    /// one below that of the blades.
    /// </summary>
    public static Mesh Axle =>
        field ??= new Model()
            .Cylinder(Palette.Wood.Darker(0.5f), 0.12f, RailOffset * 2f - 0.4f, 8)
            .AlongX()
            .Extrude(Palette.Steel, Outline.Saw(0.55f, 0.4f, 10), 0.07f)
            .Turn(0f, 90f, 0f)
            .At(-1.5f, 0f, 0f)
            .Repeat(4, 1f, 0f, 0f)
            .Cylinder(Palette.Warn, 0.2f, 0.3f, 8)
            .AlongX()
            .At(-1f, 0f, 0f)
            .Repeat(3, 1f, 0f, 0f);

    /// <summary>
    /// The origin is the middle of the axle, so the pair rolls by turning about x and touches the
    /// ground WheelRadius below it. The stars are 0.3 thick against the wheel's 0.24, so they show
    /// on both sides.
    /// </summary>
    public static Mesh Wheels =>
        field ??= new Model()
            .Cylinder(Palette.Charcoal, WheelRadius, 0.24f, bevel: 0.05f)
            .AlongX()
            .At(RailOffset, 0f, 0f)
            .MirrorX()
            .Extrude(Palette.Gold, Outline.Star(0.32f, 0.14f), 0.3f)
            .Turn(0f, 90f, 0f)
            .At(RailOffset, 0f, 0f)
            .MirrorX();

    /// <summary>It swings about its origin to lie flat against the machine.</summary>
    public static Mesh PushBar =>
        field ??= new Model()
            .Cylinder(Palette.Iron, 0.14f, 0.4f, 8)
            .Rod(Palette.Steel, Vector3.Zero, new(0.5f, 0f, -0.55f), 0.06f)
            .MirrorX()
            .Capsule(Palette.Warn, 0.1f, 1.4f)
            .AlongX()
            .At(0f, 0f, -0.55f);

    /// <summary>A cluster that grows out along z.</summary>
    public static Mesh Ore(Color color) =>
        Model.Cached(color, static color =>
            new Model()
                .Lathe(color, [(0.11f, -0.12f), (0.19f, 0.2f), (0f, 0.42f)], 5)
                .AlongZ()
                .Lathe(color.Lighter(0.4f), [(0.06f, -0.1f), (0.1f, 0.16f), (0f, 0.3f)], 4)
                .Turn(0f, 0f, 40f)
                .At(-0.08f, 0f, 0f)
                .Around(2)
                .AlongZ()
                .All()
                .Faceted()
        );

    /// <summary>
    /// What stands on the base starts at y = 0.3, its top. The bolt is centred on the drum's
    /// surface, 1.05 from its axis, so half of it shows. The dark panel and the orange one in it
    /// end at z = 0.71 and 0.74, in front of the brick at 0.65, so that no two faces coincide.
    /// </summary>
    public static Mesh BoosterHouse =>
        field ??= new Model()
            .Box(Palette.Stone, 3.6f, 0.3f, 2.6f)
            .On()
            .Cylinder(Palette.Teal, 1.05f, 1.1f, 14, bevel: 0.15f)
            .On(-0.55f, 0.3f, 0f)
            .Cylinder(Palette.Gold, 1.09f, 0.12f, 14)
            .On(-0.55f, 0.5f, 0f)
            .Cylinder(Palette.Iron, 0.2f, 0.5f, 8)
            .On(-0.55f, 1.3f, 0f)
            .Extrude(Palette.Gold, Outline.Bolt(0.6f), 0.12f)
            .At(-0.55f, 0.98f, 1.05f)
            .Box(Palette.Brick, 1f, 1.2f, 1.5f, 0.12f)
            .On(1.15f, 0.3f, -0.1f)
            .Box(Palette.Charcoal, 0.6f, 0.5f, 0.1f)
            .At(1.15f, 0.8f, 0.66f)
            .Box(Palette.Orange, 0.44f, 0.2f, 0.12f)
            .At(1.15f, 0.7f, 0.68f)
            .Cylinder(Palette.Iron, 0.22f, 1.1f, 8)
            .On(1.25f, 1.5f, -0.45f)
            .Cylinder(Palette.Gold, 0.29f, 0.14f, 8)
            .On(1.25f, 2.5f, -0.45f);

    /// <summary>
    /// It lies flat and turns about y. The hub and the five pegs are thicker than the 0.22 slab, by
    /// 0.07 and 0.01 on each side, so they show from above and below.
    /// </summary>
    public static Mesh BoosterCog =>
        field ??= new Model()
            .Slab(Palette.Gold, Outline.Gear(1.15f, 0.9f, 10), 0.22f, 0.04f)
            .Cylinder(Palette.Orange, 0.35f, 0.36f, bevel: 0.06f)
            .Cylinder(Palette.Bark, 0.12f, 0.24f, 8)
            .At(0.62f, 0f, 0f)
            .Around(5);

    /// <summary>The great cog that comes up under the disk, flat enough to be walked on.</summary>
    public static Mesh DiskCog =>
        field ??= new Model()
            .Pipe(Palette.Gold, Map.DiskRadius + 0.85f, Map.DiskRadius + 0.25f, 0.1f, 48)
            .On()
            .Box(Palette.Gold, 0.7f, 0.1f, 0.6f, 0f)
            .Taper(0.9f, 0.9f)
            .On(0f, 0f, Map.DiskRadius + 1.08f)
            .Around(24)
            .Box(Palette.Orange, 0.5f, 0.08f, Map.DiskRadius + 0.3f, 0f)
            .On(0f, 0f, Map.DiskRadius / 2f + 0.15f)
            .Around(6)
            .Dome(Palette.Orange, 0.15f, 6)
            .At(0f, 0.1f, Map.DiskRadius + 0.55f)
            .Around(12);
}
