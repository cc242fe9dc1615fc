/*
 * Composes pictures of a pile, sack or chest from the sprite of a single thing. Each public method
 * picks a name and a painting routine, Icon looks the name up in a shared cache and paints only
 * when it is missing, and Heap places the copies. Everything is drawn from back to front, so the
 * order of the calls decides what covers what.
 */
using System.Collections.Concurrent;

namespace Splintora.Content.Screens;

/// <summary>Pictures of ever more of one thing: a pile, a sack and a chest of it.</summary>
internal static class PackArt
{
    /// <summary>
    /// Keyed by the thing's name plus the kind of picture, so two things need different names or
    /// the second would get the first one's picture.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Made = new();
    private static readonly Color Cloth = Color.Hex(0xDDB27A);

    // Each spot is a centre and a size, from back to front.
    private static readonly Vector3[][] Piles =
    [
        [new(16f, 10f, 62f), new(-13f, -11f, 70f)],
        [new(0f, 18f, 62f), new(22f, -18f, 56f), new(-20f, -18f, 60f)],
    ];
    private static readonly Vector3[] InSack = [new(-15f, 28f, 36f), new(15f, 28f, 36f), new(0f, 31f, 38f)];
    private static readonly Vector3[] InChest =
    [
        new(-13f, 19f, 36f),
        new(13f, 21f, 36f),
        new(-25f, 4f, 36f),
        new(25f, 4f, 36f),
        new(0f, 6f, 42f),
    ];

    /// <param name="count">Two or three.</param>
    public static Sprite Pile(Sprite thing, int count) =>
        Icon($"{thing.Name}Pile{count}", painter => painter.Heap(thing, Piles[count - 2]));

    /// <summary>
    /// The band spans y from 8.5 to 21.5 and is painted after the three things, which reach down to
    /// about 10, so they seem to stick out of the neck. The larger copy comes last, as a label on
    /// the front.
    /// </summary>
    public static Sprite Sack(Sprite thing) =>
        Icon($"{thing.Name}Sack", painter =>
            painter
                .Piece(Shape.Box(0f, -20f, 70f, 50f, 22f) + Shape.Circle(0f, -10f, 30f), Cloth)
                .Heap(thing, InSack)
                .Piece(Shape.Box(0f, 15f, 60f, 13f, 6f), Palette.Plank)
                .Heap(thing, new Vector3(0f, -18f, 40f))
        );

    /// <summary>
    /// The open lid and dark inside come first, then the contents, then the front. The front's top
    /// edge is at −6 and the lowest things reach −15, so their bottoms are hidden and they look as
    /// if they lie inside.
    /// </summary>
    public static Sprite Chest(Sprite thing) =>
        Icon($"{thing.Name}Chest", painter =>
            painter
                .Piece(Shape.Box(0f, 18f, 80f, 52f, 14f), Palette.Gold)
                .Fill(Shape.Box(0f, 16f, 66f, 42f, 9f), Palette.Bark)
                .Heap(thing, InChest)
                .Piece(Shape.Box(0f, -25f, 82f, 38f, 6f), Palette.Plank)
                .Piece(
                    Shape.Box(28f, -25f, 9f, 38f, 2f)
                        + Shape.Box(-28f, -25f, 9f, 38f, 2f)
                        + Shape.Box(0f, -10f, 88f, 9f, 4f),
                    Palette.Gold
                )
                .Piece(Shape.Box(0f, -19f, 17f, 20f, 5f), Palette.Gold)
                .Mark(Shape.Circle(0f, -18f, 3.5f))
        );

    /// <summary>
    /// If two threads ask for a new name at once, both may paint it, but GetOrAdd keeps one sprite
    /// and returns that one to both.
    /// </summary>
    private static Sprite Icon(string name, Action<Painter> paint) =>
        Made.GetOrAdd(name, _ => Sticker.Icon(name, paint));

    /// <summary>
    /// Passes the painter from one Draw to the next, so later spots cover earlier ones. X and Y are
    /// the centre and Z the side: (16, 10, 62) covers −15 to 47 across.
    /// </summary>
    private static Painter Heap(this Painter painter, Sprite thing, params Vector3[] spots) =>
        spots.Aggregate(painter, (each, spot) =>
            each.Draw(thing, Rect.FromCenter(spot.AsVector2(), new(spot.Z)))
        );
}
