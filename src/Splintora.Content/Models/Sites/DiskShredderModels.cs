/*
 * Builds the parts of a machine whose cutting head hangs from a telescopic boom. Body, boom, head
 * and cutter are separate meshes that meet through shared measures, BoomHeight and HeadRest. A
 * mesh is built when its property is first read, and the same object is returned afterwards. In
 * the chains a modifier such as At or MirrorX acts on the shape added just before it, so the order
 * of calls matters.
 */
namespace Splintora.Content.Models;

/// <summary>The soap-fired machine that reaches over the path to chew at the disk. The disk lies along +z.</summary>
internal static class DiskShredderModels
{
    public const float BoomHeight = 2.35f;

    /// <summary>How far ahead of the machine's centre the head rests.</summary>
    public const float HeadRest = 2.4f;

    public static Mesh Body =>
        field ??= new Model()
            .Box(Palette.Iron, 2.8f, 0.3f, 2.8f)
            .On()
            .Box(Palette.Purple, 2.3f, 1.3f, 1.5f, 0.18f)
            .On(0f, 0.3f, 0.5f)
            .Box(Palette.Purple.Darker(0.2f), 0.9f, 1.2f, 1f, 0.14f)
            .On(0f, 1.5f, 0.6f)
            .Ball(Color.White, 0.26f, 8)
            .Scale(1f, 1f, 0.4f)
            .At(0.55f, 1.2f, 1.25f)
            .MirrorX()
            .Ball(Palette.Charcoal, 0.12f, 6)
            .At(0.52f, 1.2f, 1.31f)
            .MirrorX()
            .Box(Palette.Charcoal, 1.3f, 0.34f, 0.1f)
            .At(0f, 0.66f, 1.25f)
            .Box(Color.White, 0.2f, 0.18f, 0.12f, 0f)
            .At(-0.45f, 0.74f, 1.27f)
            .Repeat(4, 0.3f, 0f, 0f)
            .Cylinder(Palette.Pink.Lighter(0.3f), 0.56f, 1.7f)
            .On(0.65f, 0.3f, -0.8f)
            .MirrorX()
            .Dome(Palette.Steel, 0.58f)
            .At(0.65f, 2f, -0.8f)
            .MirrorX()
            .Cylinder(Color.White, 0.6f, 0.12f)
            .At(0.65f, 0.8f, -0.8f)
            .Repeat(2, 0f, 0.8f, 0f)
            .MirrorX()
            .Tube(
                Palette.Gold,
                [new(0.65f, 2.4f, -0.8f), new(0.65f, 2.65f, -0.4f), new(0.35f, 2.4f, 0.2f)],
                0.1f
            )
            .MirrorX()
            .Cone(Palette.Iron, 0.13f, 0.9f, 0.2f, 8)
            .On(0.88f, 1.6f, 0.6f);

    /// <summary>A telescope whose blend shape is its full reach.</summary>
    public static Mesh Boom =>
        field ??= Model.Blend(BoomTo(HeadRest), BoomTo(HeadRest + ShredderMachine.HeadTravel));

    /// <summary>
    /// The origin lies on the ground below the boom's end, since the purple block is already raised
    /// to BoomHeight. The rod's foot at 1.4 ends inside the gold bar, which spans 1.2 to 1.5.
    /// </summary>
    public static Mesh Head =>
        field ??= new Model()
            .Box(Palette.Purple, 0.6f, 0.55f, 0.6f)
            .At(0f, BoomHeight, 0f)
            .Rod(Palette.Steel, new(0f, BoomHeight, 0f), new(0f, 1.4f, 0f), 0.16f, 8)
            .Box(Palette.Gold, 1.7f, 0.3f, 0.8f)
            .At(0f, 1.35f, 0f);

    public static Mesh Cutter =>
        field ??= new Model()
            .Slab(Palette.Steel, Outline.Saw(0.58f, 0.42f, 9), 0.1f)
            .At(0f, 0.25f, 0f)
            .Repeat(3, 0f, 0.32f, 0f)
            .Cylinder(Palette.Warn, 0.2f, 1.1f, 8)
            .On(0f, 0.15f, 0f);

    /// <summary>
    /// Both ends of the blend come from these same three boxes, so their vertices match one to one.
    /// </summary>
    private static Model BoomTo(float reach) => new Model().Each(3, (boom, i) =>
        {
            // At a reach of 2.4 the lengths are about 1.47, 1.93 and 2.4, each section thinner
            // than the one before, so the longer ones slide out of the shorter.
            var (length, thickness) = (1f + (reach - 1f) * (i + 1) / 3f, 0.46f - i * 0.1f);
            boom.Box(i == 1 ? Palette.Iron : Palette.Gold, thickness, thickness, length, 0.04f)
                .At(0f, BoomHeight, length / 2f);
        });
}
