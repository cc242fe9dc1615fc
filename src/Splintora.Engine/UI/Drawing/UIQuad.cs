namespace Splintora.Engine.UI;

/// <summary>A corner of a quad: where it is in its batch, and where in its sprite (0 to 1, y upward).</summary>
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv)
{
    public static UIVertex Lerp(UIVertex from, UIVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
}

/// <summary>What a quad is covered with.</summary>
/// <param name="Scale">How many of the batch's units one unit of the sprite covers.</param>
/// <param name="Edge">For a distance field, the value at which the shape ends; 0 for a picture.</param>
public readonly record struct UISurface(Sprite Sprite, Color Color, float Scale, float Edge = 0f);

/// <summary>Four corners in order around a convex patch. In a triangle the last two are the same.</summary>
public readonly record struct UIQuad(UIVertex A, UIVertex B, UIVertex C, UIVertex D, UISurface Surface);

/// <summary>Where a batch is drawn; each space covers those before it.</summary>
public enum UISpace
{
    /// <summary>On a plane in the world, hidden by what stands before it.</summary>
    World,

    /// <summary>On a plane in the world, over everything but the screen.</summary>
    WorldOnTop,
    Screen,
}

/// <summary>A run of quads that share a space.</summary>
/// <param name="Plane">Takes (x, y, 0) to the world; unused on the screen.</param>
public readonly record struct UIBatch(UISpace Space, Matrix4x4 Plane, int Start, int Count);

/// <summary>The side from which a linear fill grows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
