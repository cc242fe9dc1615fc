/*
 * Gathers one picture's draws into shadow, opaque and blended passes. Build clears the passes,
 * takes the view from the current camera and lets each shown renderer draw itself, which calls
 * back into Add or leaves the renderer with a scenery chunk; the chunks then add themselves. Add
 * culls, picks the mesh's detail and files each section under a batch key. Sorting comes last and
 * orders whole batches, each by the depth of the first instance it got in this picture.
 */
namespace Splintora.Engine.Rendering;

/// <summary>Everything in the world that one picture shows, culled, batched and in drawing order.</summary>
public sealed class WorldDrawList
{
    /// <summary>
    /// Casters use just this material or the default one, so objects that differ only in colour or
    /// texture can share a shadow batch.
    /// </summary>
    private static readonly Material TwoSidedCaster = Material.Default with { IsTwoSided = true };

    private Frustum _view;
    private Vector3 _ahead;
    private float _pixelsPerMetre;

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
        (Eye, _ahead, _pixelsPerMetre) = (
            camera.Transform.Position,
            camera.Transform.Forward,
            camera.PixelsPerMetre
        );
        // Add reads the frustum, the sun and the eye, so they must all be set before the first
        // renderer draws.
        _view = new Frustum(ViewProjection);

        foreach (var renderer in Renderer.Shown)
            renderer.Draw(this);
        // Chunks must follow the loop above, in which static renderers attend them; drawing a
        // chunk empties its member list for the next picture.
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
        // What is fully faded, fully dissolved or without size is dropped here, shadow included.
        if (look.Tint.A <= 0f || look.Dissolve >= 1f || bounds.Size == Vector3.Zero)
            return;

        // An unseen object isn't dropped yet, since its shadow may still fall into view.
        var isSeen = _view.Touches(bounds);
        // The swap comes before both the sections and the shadow, so the lighter mesh also
        // supplies the shadow caster.
        if (mesh.Lighter is { } lighter && reveal >= 1f && PixelsAcross(bounds) < mesh.LighterBelow)
            mesh = lighter;
        // A negative determinant flips the winding of triangles, so mirrored instances are keyed
        // into batches of their own.
        var isMirrored = matrix.GetDeterminant() < 0f;
        var sections = mesh.SectionTriangles;
        for (var section = 0; isSeen && section < sections.Length; section++)
        {
            var material = materials[Math.Min(section, materials.Length - 1)];
            var pass = IsBlended(material, look) ? Blended : Opaque;
            var triangles = Revealed(sections[section], reveal);
            var depth = DepthOf(bounds, material);
            AddSection(pass, mesh, section, triangles, material, new(matrix, look), isMirrored, depth);
        }

        // The first material decides for the whole shadow, which is one call however many sections there are.
        if (
            castsShadow
            && Sun.CastsShadows
            && (isSeen || _view.Touches(Sunlight.ShadowOf(bounds)))
            && !IsBlended(materials[0], look)
            && materials[0].Surface != Surface.Water
        )
        {
            var caster = materials[0].IsTwoSided ? TwoSidedCaster : Material.Default;
            var shadow = mesh.ShadowCaster;
            // The caster is a single section, so the reveal counts over the whole mesh here, but
            // within each section above.
            var triangles = Revealed(shadow.SectionTriangles[0], reveal);
            AddSection(
                Shadows,
                shadow,
                section: 0,
                triangles,
                caster,
                new(matrix, look),
                isMirrored,
                depth: 0f
            );
        }
    }

    private static bool IsBlended(Material material, in InstanceLook look) =>
        material.IsTransparent || look.Tint.A < 1f;

    /// <summary>
    /// A reveal of 0.25 on 200 triangles gives 50. The count is part of the batch key, so instances
    /// revealed to different counts don't share a batch.
    /// </summary>
    private static int Revealed(int triangles, float reveal) =>
        Scalar.RoundToInt(triangles * Scalar.Clamp01(reveal));

    private void AddSection(
        DrawPass pass,
        Mesh mesh,
        int section,
        int triangles,
        Material material,
        in Instance instance,
        bool isMirrored,
        float depth
    )
    {
        if (triangles == 0)
            return;

        var isDissolving = instance.Look.Dissolve > 0f;
        pass.Add(
            new BatchKey(mesh, section, triangles, material, pass == Blended, isDissolving, isMirrored),
            instance,
            depth
        );
    }

    private float PixelsAcross(in Bounds bounds)
    {
        // A box with a 2 m diagonal, 50 m ahead at 1000 pixels per metre, spans 40 pixels. With
        // its centre at or behind the near plane the result is the largest float, which keeps the
        // full mesh.
        var depth = Vector3.Dot(bounds.Center - Eye, _ahead);
        return depth <= Camera.NearPlane ? float.MaxValue : bounds.Size.Length() * _pixelsPerMetre / depth;
    }

    // Water lies under everything, and the flat ground under all that stands on it.
    private float DepthOf(in Bounds bounds, Material material) =>
        material.Surface == Surface.Water
            ? float.MaxValue
            : Vector3.Dot(bounds.Center - Eye, _ahead) + bounds.Size.Flat.Length() * 0.5f;
}
