namespace Splintora.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose. Those with the same mesh and material are drawn in one go.</summary>
public sealed partial class MeshRenderer : Renderer
{
    /// <summary>The weight at which a blend shape is reached.</summary>
    public const float FullWeight = 100f;

    public const int MostBlendShapes = 2;

    [Authored]
    private Vector2 _blendWeights = Vector2.Zero;

    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>One for each section of the mesh; the last also serves any further sections.</summary>
    [Authored]
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The first section's material. Setting it leaves the other sections alone.</summary>
    public Material Material
    {
        get => Materials[0];
        set
        {
            // The array may be shared with other renderers.
            if (!ReferenceEquals(value, Materials[0]))
                Materials = [value, .. Materials.AsSpan(1)];
        }
    }

    /// <summary>Multiplies the colours of this object alone. An alpha below 1 fades it.</summary>
    [Authored]
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, whole, to 1, crumbled away.</summary>
    [Authored]
    public float Dissolve { get; set; }

    /// <summary>How far the material's texture is slid, in repeats.</summary>
    [Authored]
    public Vector2 Scroll { get; set; }

    /// <summary>The share of the triangles that is drawn, counted from the first, for a mesh that grows.</summary>
    [Authored]
    public float Reveal { get; set; } = 1f;

    [Authored]
    public bool CastsShadow { get; set; } = true;

    /// <summary>Scenery that seldom changes, which is merged with its neighbours while it keeps still.</summary>
    [Authored]
    public bool IsStatic { get; set; }

    public int BlendShapeCount => Mesh?.BlendShapes.Count ?? 0;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

    public float GetBlendWeight(int shape) => _blendWeights[shape];

    /// <param name="weight">From 0 to <see cref="FullWeight"/>.</param>
    public void SetBlendWeight(int shape, float weight) => _blendWeights[shape] = weight;
}
