namespace Splintora.Engine.Rendering;

/// <summary>A round line through points: a beam, a rope or a trail.</summary>
public sealed class LineRenderer : Renderer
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

    internal override void Draw(WorldDrawList list)
    {
        var toWorld = IsInWorldSpace ? Matrix4x4.Identity : Transform.DrawnMatrix;
        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var from = Vector3.Transform(Points[i - 1], toWorld);
            var along = Vector3.Transform(Points[i], toWorld) - from;
            var matrix =
                Matrix4x4.CreateScale(Width, Width, along.Length())
                * Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(along));
            matrix.Translation = from;
            var look = new InstanceLook(Tint, new Vector2(travelled, 0f), Repeats: along.Length());
            list.Add(SimpleMeshes.Pipe, [Material], matrix, look);
            travelled += along.Length();
        }
    }
}
