/*
 * Builds two yard props from chained shapes. Rack has one fixed form, made on first read and then
 * kept, while Bunting is cached by length and fits whole spans into it, so that posts, rope and
 * flags stay aligned at whatever length is asked for.
 */
namespace Splintora.Content.Models;

/// <summary>The stockpile's rack, and the bunting that fences off a new player's first yard.</summary>
internal static class YardModels
{
    /// <summary>
    /// Top of the planks: they start at 0.2 and are 0.12 thick. Rack has these as plain numbers, so
    /// keep the sum in step with them.
    /// </summary>
    public const float RackFloor = 0.32f;

    /// <summary>
    /// The spacing aimed at; the real one is stretched or squeezed to fit the length.
    /// </summary>
    private const float PostSpacing = 2.4f;
    private const float RopeHeight = 0.85f;
    private const int FlagsPerSpan = 4;

    /// <summary>
    /// Taken in turn by flag index, modulo the array's length, so colours can be added without
    /// touching FlagsPerSpan.
    /// </summary>
    private static readonly Color[] FlagColors = [Palette.Warn, Palette.Gold, Palette.Video, Palette.Card];

    public static Mesh Rack =>
        field ??= new Model()
            .Box(Palette.Bark, 0.25f, 0.2f, 2.7f)
            .On(-1.6f, 0f, 0f)
            .Repeat(3, 1.6f, 0f, 0f)
            .Box(Palette.Plank, 3.7f, 0.12f, 0.48f)
            .On(0f, 0.2f, -1.1f)
            .Repeat(5, 0f, 0f, 0.55f)
            .Box(Palette.Bark, 0.2f, 1.5f, 0.2f)
            .On(1.8f, 0f, -1.3f)
            .MirrorX()
            .Box(Palette.Bark, 0.2f, 0.8f, 0.2f)
            .On(1.8f, 0f, 1.3f)
            .MirrorX()
            .Beam(Palette.Wood, new(1.8f, 1.35f, -1.3f), new(1.8f, 0.7f, 1.3f), 0.12f, 0.2f)
            .MirrorX()
            .Box(Palette.Wood, 3.6f, 0.26f, 0.1f)
            .On(0f, 0.6f, -1.3f)
            .Repeat(2, 0f, 0.45f, 0f)
            .Extrude(Palette.Steel, Outline.Star(0.42f, 0.32f, 12), 0.07f)
            .At(0f, 1.45f, -1.2f)
            .Cylinder(Palette.Warn, 0.13f, 0.14f, 8)
            .AlongZ()
            .At(0f, 1.45f, -1.18f);

    /// <summary>Runs along z, centred on its origin, with a post at its start.</summary>
    public static Mesh Bunting(float length) => Model.Cached(length, static length =>
        {
            // A length of 7 gives 7 / 2.4 = 2.9, so 3 spans of 2.33. The minimum of 1 keeps a
            // short piece from having no span and dividing by zero.
            var spans = Math.Max(1, Scalar.RoundToInt(length / PostSpacing));
            // Posts repeat from the start once per span, which leaves the far end without one; for
            // length 7 they stand at -3.5, -1.17 and 1.17. Flags are offset by half a step so that
            // none hangs on a post.
            var (span, start) = (length / spans, -length / 2f);
            return new Model()
                .Cylinder(Palette.Wood, 0.08f, RopeHeight + 0.1f, 6)
                .On(0f, 0f, start)
                .Repeat(spans, 0f, 0f, span)
                .Ball(Palette.Warn, 0.12f, 6)
                .At(0f, RopeHeight + 0.14f, start)
                .Repeat(spans, 0f, 0f, span)
                .Rod(Palette.Card, new(0f, RopeHeight, start), new(0f, RopeHeight, -start), 0.025f, 4)
                .Each(spans * FlagsPerSpan, (line, i) =>
                    line.Cone(FlagColors[i % FlagColors.Length], 0.17f, 0.36f, 0f, 4)
                        .Scale(0.5f, 1f, 1f)
                        .Turn(180f, 0f, 0f)
                        .At(0f, RopeHeight - 0.18f, start + (i + 0.5f) * span / FlagsPerSpan)
                );
        });
}
