namespace Splintora.Engine.Rendering;

/// <summary>What instances must have in common to be drawn in one call.</summary>
/// <param name="Triangles">How many of the section's triangles are drawn, from its first.</param>
public readonly record struct BatchKey(
    Mesh Mesh,
    int Section,
    int Triangles,
    Material Material,
    bool IsBlended,
    bool IsDissolving,
    bool IsMirrored
)
{
    // Hashing a whole material for every object in every frame would be slow.
    public override int GetHashCode() => HashCode.Combine(Mesh, Section, Triangles, Material.Color.G);
}

/// <summary>The instances of one draw call.</summary>
public sealed class DrawBatch
{
    public BatchKey Key { get; internal set; }
    public List<Instance> Instances { get; } = [];

    /// <summary>How far ahead of the eye the first instance lies.</summary>
    internal float Depth { get; set; }

    /// <summary>The last picture that drew it.</summary>
    internal int Picture { get; set; } = -1;
}
