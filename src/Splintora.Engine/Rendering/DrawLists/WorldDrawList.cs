namespace Splintora.Engine.Rendering;

/// <summary>Everything in the world that one picture shows, culled, batched and in drawing order.</summary>
public sealed class WorldDrawList
{
    private static readonly Material TwoSidedCaster = Material.Default with { IsTwoSided = true };

    private Frustum _view;
    private Vector3 _ahead;

    public DrawPass Shadows { get; } = new();

    /// <summary>Nearest first, so that hidden pixels are not shaded.</summary>
    public DrawPass Opaque { get; } = new();

    /// <summary>Farthest first.</summary>
    public DrawPass Blended { get; } = new();

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Color Sky { get; private set; }
    public Sunlight Sun { get; private set; }

    public int DrawCalls => Shadows.Batches.Count + Opaque.Batches.Count + Blended.Batches.Count;
    public int Triangles => Shadows.Triangles + Opaque.Triangles + Blended.Triangles;

    /// <summary>Fills the list from the running scene. Without a camera it is empty.</summary>
    public void Build()
    {
        Shadows.Clear();
        Opaque.Clear();
        Blended.Clear();
        (Sky, Sun) = (Camera.DefaultSky, default);
        if (Camera.Current is not { } camera)
            return;

        (ViewProjection, Sky, Sun) = (camera.ViewProjection, camera.Sky, Sunlight.Over(camera));
        (Eye, _ahead) = (camera.Transform.Position, camera.Transform.Forward);
        _view = new Frustum(ViewProjection);

        foreach (var renderer in Renderer.Shown)
            renderer.Draw(this);
        SceneryChunk.DrawAll(this);

        Opaque.Batches.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        Blended.Batches.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    internal void Add(
        Mesh mesh,
        ReadOnlySpan<Material> materials,
        in Matrix4x4 matrix,
        in InstanceLook look,
        bool castsShadow = false,
        float reveal = 1f
    )
    {
        var bounds = mesh.Reach.Transformed(matrix);
        var isSeen = _view.Touches(bounds);
        castsShadow = castsShadow && Sun.CastsShadows && (isSeen || _view.Touches(Sunlight.ShadowOf(bounds)));
        if (
            !(isSeen || castsShadow)
            || look.Tint.A <= 0f
            || look.Dissolve >= 1f
            || bounds.Size == Vector3.Zero
        )
            return;

        var instance = new Instance(matrix, look);
        var isMirrored = matrix.GetDeterminant() < 0f;
        for (var section = 0; section < mesh.SectionStarts.Count; section++)
        {
            var triangles = Scalar.RoundToInt(mesh.IndicesOf(section).Length / 3 * Scalar.Clamp01(reveal));
            if (triangles == 0)
                continue;

            var material = materials[Math.Min(section, materials.Length - 1)];
            var isBlended = material.IsTransparent || look.Tint.A < 1f;
            var key = new BatchKey(
                mesh,
                section,
                triangles,
                material,
                isBlended,
                look.Dissolve > 0f,
                isMirrored
            );
            if (isSeen)
                (isBlended ? Blended : Opaque).Add(key, instance, DepthOf(bounds, material));
            if (castsShadow && !isBlended && material.Surface != Surface.Water)
                Shadows.Add(
                    key with
                    {
                        Material = material.IsTwoSided ? TwoSidedCaster : Material.Default,
                    },
                    instance,
                    0f
                );
        }
    }

    // Water lies under everything, and the flat ground under all that stands on it.
    private float DepthOf(in Bounds bounds, Material material) =>
        material.Surface == Surface.Water
            ? float.MaxValue
            : Vector3.Dot(bounds.Center - Eye, _ahead) + bounds.Size.Flat.Length() * 0.5f;
}
