namespace Splintora.Engine.Rendering;

/// <summary>A round line through points: a beam, a rope or a trail.</summary>
public sealed partial class LineRenderer : Renderer
{
    [Authored]
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points lie in the world or move with the object.</summary>
    [Authored]
    public bool IsInWorldSpace { get; set; } = true;

    [Authored]
    public float Width { get; set; } = 0.1f;

    /// <summary>A texture repeats once a metre, with u along the line.</summary>
    [Authored]
    public Material Material { get; set; } = Material.Unlit(Color.White);

    [Authored]
    public Color Tint { get; set; } = Color.White;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
