namespace Splintora.Engine.UI;

public sealed partial class Sprite
{
    /// <summary>The natural width and height of an icon.</summary>
    public const float IconSize = 100f;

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

    /// <summary>A square picture of a model, which is not built until the picture is first shown.</summary>
    public static Sprite FromModel(string name, Func<Mesh> model, ModelView? view = null)
    {
        var mesh = new Lazy<Mesh>(model);
        return new Sprite(name, new Vector2(IconSize), bitmap =>
            ModelPhotographer.Shoot(mesh.Value, view ?? ModelView.ThreeQuarter, bitmap)
        );
    }

    public static Sprite FromModel(string name, Mesh model, ModelView? view = null) =>
        FromModel(name, () => model, view);
}
