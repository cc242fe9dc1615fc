namespace Splintora.Engine.UI;

public sealed partial class Sprite
{
    /// <summary>A sprite made of shapes.</summary>
    public static Sprite Paint(
        string name,
        float width,
        float height,
        Action<Painter> paint,
        Insets border = default
    )
    {
        var size = new Vector2(width, height);
        return new Sprite(name, size, bitmap => paint(new Painter(bitmap, size))) { Border = border };
    }
}
