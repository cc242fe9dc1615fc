/*
 * Makes the headwear that CharacterModels.Head sets on the skull, as an uncached Model that is
 * merged into the cached head. Of picks the shape, and Hair supplies the scalp hair for the two
 * cases that leave the top of the head in view.
 */
namespace Splintora.Content.Models;

/// <summary>Headwear, with its origin in the middle of the brim.</summary>
internal static class HatModels
{
    /// <summary>
    /// The hair colour matters just for the crown and the default; the other hats cover the scalp
    /// themselves. The crown models one spike at the front, and Around makes six of it. The hard
    /// hat's ridge is a second, slightly larger dome squeezed to 0.22 of its width, so it shows as
    /// a strip from front to back. The default serves Hat.None and would also take a new Hat value
    /// that has no case here.
    /// </summary>
    public static Model Of(Hat hat, Color color, Color hair) =>
        hat switch
        {
            Hat.Beanie => new Model()
                .Dome(color, 0.36f)
                .Scale(1f, 0.85f, 1f)
                .At(0f, 0.04f, 0f)
                .Cylinder(color.Darker(0.14f), 0.39f, 0.14f, 14, 0.04f)
                .At(0f, 0.03f, 0f)
                .Ball(Palette.Card, 0.1f, 8)
                .At(0f, 0.39f, 0f),
            Hat.Cap => new Model()
                .Dome(color, 0.385f)
                .Scale(1f, 0.72f, 1f)
                .Cylinder(color.Darker(0.2f), 0.24f, 0.04f, 10)
                .Turn(pitch: -12f)
                .At(0f, 0.04f, 0.3f)
                .Ball(Palette.Card, 0.05f, 6)
                .At(0f, 0.28f, 0f),
            Hat.HardHat => new Model()
                .Dome(color, 0.375f)
                .Scale(1f, 0.85f, 1f)
                .Cylinder(color.Darker(0.1f), 0.43f, 0.05f)
                .At(0f, 0f, 0.02f)
                .Dome(color.Lighter(0.3f), 0.39f)
                .Scale(0.22f, 0.9f, 1f),
            Hat.TopHat => new Model()
                .Cylinder(color, 0.45f, 0.05f)
                .At(0f, 0.03f, 0f)
                .Cone(color, 0.29f, 0.45f, 0.33f)
                .On()
                .Cylinder(Palette.Gold, 0.315f, 0.1f)
                .At(0f, 0.1f, 0f),
            Hat.Straw => new Model()
                .Lathe(
                    color,
                    [(0f, 0f), (0.53f, 0.02f), (0.53f, 0.06f), (0.33f, 0.06f), (0.28f, 0.26f), (0f, 0.3f)]
                )
                .Cylinder(Palette.Warn, 0.335f, 0.07f)
                .At(0f, 0.1f, 0f),
            Hat.Wizard => new Model()
                .Lathe(
                    color,
                    [(0f, 0f), (0.5f, 0f), (0.5f, 0.04f), (0.33f, 0.07f), (0.15f, 0.42f), (0f, 0.75f)]
                )
                .Extrude(Palette.Gold, Outline.Star(0.11f, 0.05f), 0.04f)
                .Turn(pitch: -26f)
                .At(0f, 0.24f, 0.26f),
            Hat.Crown => Hair(hair)
                .Pipe(color, 0.25f, 0.2f, 0.14f, 10)
                .At(0f, 0.25f, 0f)
                .Cone(color, 0.08f, 0.17f, sides: 4)
                .At(0f, 0.39f, 0.22f)
                .Around(6),
            _ => Hair(hair).Ball(hair, 0.15f, 8).At(0f, 0.29f, -0.08f),
        };

    /// <summary>
    /// A flattened dome whose top is at 0.385 * 0.68 - 0.01 = 0.25. Head raises it by 0.17 to 0.42,
    /// which clears the skull's top at 0.38 * 0.94 = 0.36; lowering it much would let skin show
    /// through.
    /// </summary>
    private static Model Hair(Color color) =>
        new Model().Dome(color, 0.385f).Scale(1f, 0.68f, 1f).At(0f, -0.01f, 0f);
}
