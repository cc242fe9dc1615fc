namespace Splintora.Engine.UI;

/// <summary>Draws in its object's rectangle, underneath the object's children. An object has one at most.</summary>
public abstract class Graphic : Component
{
    public abstract Color Color { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public UIRect UIRect => field ??= Require<UIRect>();

    /// <param name="width">When the height is asked for, the width that layout settled on.</param>
    internal virtual Extent Measure(int axis, float width) => default;

    internal abstract void Draw(UIDrawList list, Rect rect);
}
