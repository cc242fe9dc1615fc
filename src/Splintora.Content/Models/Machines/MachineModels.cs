/*
 * Builds the meshes of a back rack, a push shredder with a separate toothed drum, and a vacuum
 * with a separate cone of suction, along with the points where such pieces belong. Meshes of fixed
 * colour are built on first read and kept in the property's backing field, while Shredder goes
 * through Model.Cached with its colour. A chain adds a shape and then turns, places and mirrors it
 * before adding the next, so the order of calls decides which shape a step affects. The points are
 * plain numbers that repeat the geometry, so a change to one usually needs a change to the other.
 */
namespace Splintora.Content.Models;

/// <summary>The machines that the player carries.</summary>
internal static class MachineModels
{
    /// <summary>
    /// ShredderDrum is modelled round its own origin, not here. With blades of radius 0.29, a drum
    /// at height 0.3 clears the ground by 0.01, and it lies within the gold side plates, which span
    /// z 0.1 to 0.72.
    /// </summary>
    public static readonly Vector3 DrumAxle = new(0f, 0.3f, 0.42f);
    /// <summary>
    /// Just above the funnel's rim, which is at 0.6 + 0.38 = 0.98. Shredder takes only Z from here
    /// for the funnel and its dark disc, so a change to X or Y moves this point and leaves the
    /// funnel behind.
    /// </summary>
    public static readonly Vector3 Chute = new(0f, 1f, -0.15f);
    /// <summary>
    /// Just outside the gold nozzle, whose lip is at x = 1.06 + 0.36 = 1.42.
    /// </summary>
    public static readonly Vector3 VacuumNozzle = new(1.45f, 0.22f, 0f);

    /// <summary>
    /// In the rack's own space: 0.09 above the shelf board, whose top is at -0.15 + 0.08 = -0.07,
    /// and behind the posts. The board reaches back to z -0.41.
    /// </summary>
    public static readonly Vector3 RackShelf = new(0f, 0.02f, -0.28f);

    /// <summary>The carrying frame on the player's back.</summary>
    public static Mesh Rack =>
        field ??= new Model()
            .Box(Palette.Bark, 0.07f, 0.55f, 0.07f, 0f)
            .On(0.2f, -0.15f, 0f)
            .MirrorX()
            .Box(Palette.Plank, 0.54f, 0.12f, 0.05f, 0f)
            .On(0f, 0.2f, -0.03f)
            .Box(Palette.Plank, 0.6f, 0.08f, 0.42f)
            .On(0f, -0.15f, -0.2f);

    /// <summary>
    /// Five blades sit at x = (i - 2) * 0.23, from -0.46 to 0.46, so they are centred on a drum
    /// that ends at 0.6 on either side. Roll comes before yaw because the blade then still faces z
    /// and spins about its own axle; after the yaw, the same roll would tip it over. The 17 degree
    /// steps keep neighbouring teeth out of line.
    /// </summary>
    public static Mesh ShredderDrum =>
        field ??= new Model()
            .Cylinder(Palette.Charcoal, 0.13f, 1.2f, 8)
            .AlongX()
            .Each(5, static (drum, i) =>
                drum.Extrude(Palette.Steel, Outline.Saw(0.29f, 0.19f, 7), 0.07f)
                    .Turn(roll: i * 17f)
                    .Turn(yaw: 90f)
                    .At((i - 2) * 0.23f, 0f, 0f)
            );

    /// <summary>Held at the origin's height of 0.8, with its nozzle towards +x.</summary>
    public static Mesh Vacuum =>
        field ??= new Model()
            .Capsule(Palette.Pink, 0.3f, 0.9f, 10)
            .AlongX()
            .At(0.4f, 0.55f, 0f)
            .Cylinder(Palette.Card, 0.315f, 0.16f, 10)
            .AlongX()
            .At(0.4f, 0.55f, 0f)
            .Dome(Palette.Glass, 0.2f, 8)
            .At(0.55f, 0.78f, 0f)
            .Tube(
                Palette.Charcoal,
                [
                    new(0.25f, 0.75f, 0.2f),
                    new(0f, 0.84f, 0.2f),
                    new(0f, 0.84f, -0.2f),
                    new(0.25f, 0.75f, -0.2f),
                ],
                0.05f,
                5
            )
            .Tube(Palette.Teal, [new(0.75f, 0.55f, 0f), new(0.98f, 0.5f, 0f), new(1.12f, 0.3f, 0f)], 0.12f)
            .Lathe(Palette.Gold, [(0f, 0f), (0.14f, 0f), (0.36f, 0.36f), (0.3f, 0.36f), (0f, 0.1f)], 10)
            .AlongX()
            .Scale(1f, 0.6f, 1.3f)
            .At(1.06f, 0.26f, 0f)
            .Cylinder(Palette.Charcoal, 0.22f, 0.12f, 10, 0.03f)
            .AlongZ()
            .At(0.3f, 0.22f, 0.33f)
            .MirrorZ();

    /// <summary>Air drawn into a nozzle at the origin, from +x.</summary>
    public static Mesh Suction =>
        field ??= new Model()
            .Lathe(Color.White, [(0.25f, 0f), (0.45f, 0.6f), (0.9f, 1.4f)], 12)
            .MapUv(point => new(point.Y * 2f, 0f))
            .AlongX()
            .Scale(1f, 0.35f, 1f);

    /// <summary>A push mower with a toothy mouth towards +z; its handlebar is 0.85 behind the origin.</summary>
    public static Mesh Shredder(Color color) =>
        Model.Cached(color, static color =>
            new Model()
                .Box(color, 1.2f, 0.46f, 0.75f, 0.12f)
                .On(0f, 0.16f, -0.12f)
                .Extrude(
                    Palette.Gold,
                    [(-0.72f, 0.06f), (-0.1f, 0.06f), (-0.1f, 0.64f), (-0.45f, 0.6f), (-0.72f, 0.32f)],
                    0.1f,
                    0.02f
                )
                .Turn(yaw: 90f)
                .At(0.63f, 0f, 0f)
                .MirrorX()
                .Box(Palette.Card, 1.22f, 0.07f, 0.16f)
                .On(0f, 0.58f, 0.2f)
                .Cone(Palette.Card, 0.06f, 0.14f, sides: 4)
                .AlongZ()
                .At(-0.45f, 0.61f, 0.34f)
                .Repeat(5, 0.225f, 0f, 0f)
                .Lathe(
                    Palette.Gold,
                    [(0f, 0f), (0.17f, 0f), (0.17f, 0.14f), (0.3f, 0.38f), (0.25f, 0.38f), (0.12f, 0.2f)],
                    10
                )
                .At(0f, 0.6f, Chute.Z)
                .Disc(Palette.Charcoal, 0.16f, sides: 8)
                .At(0f, 0.84f, Chute.Z)
                .Ball(Color.White, 0.13f, 8)
                .At(0.4f, 0.7f, 0.06f)
                .MirrorX()
                .Ball(Palette.Charcoal, 0.065f, 6)
                .At(0.39f, 0.75f, 0.14f)
                .MirrorX()
                .Cylinder(Palette.Charcoal, 0.26f, 0.16f, 10, 0.04f)
                .AlongX()
                .At(0.66f, 0.26f, -0.32f)
                .MirrorX()
                .Cylinder(Palette.Card, 0.12f, 0.19f, 8)
                .AlongX()
                .At(0.66f, 0.26f, -0.32f)
                .MirrorX()
                .Rod(Palette.Iron, new(0.34f, 0.5f, -0.42f), new(0.28f, 0.8f, -0.85f), 0.045f)
                .MirrorX()
                .Capsule(Palette.Charcoal, 0.06f, 0.74f, 6)
                .AlongX()
                .At(0f, 0.8f, -0.85f)
        );
}
