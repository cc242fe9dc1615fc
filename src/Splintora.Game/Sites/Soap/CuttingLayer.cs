namespace Splintora.Sites;

/// <summary>One layer of a soap stack.</summary>
public sealed class CuttingLayer : Component
{
    [Authored]
    internal int _damage;

    [Authored]
    internal int _targetPieces = 974;

    [Authored]
    internal float _layerHeight;

    [Authored]
    internal MeshRenderer _fullPieceObject = null!;

    private float? _startY;

    /// <summary>The durability that one wear step costs the rig's blades together.</summary>
    public int Damage => _damage;
    public float LayerHeight => _layerHeight;
    public int TargetPieces => _targetPieces;
    public SceneObject FullPieceObject => _fullPieceObject.Object;
    public Material LayerMaterial => _fullPieceObject.Material;

    /// <summary>The local height before the stack has been lifted.</summary>
    public float StartY => _startY ??= Transform.LocalPosition.Y;

    public void SetMaterial(Material material) => _fullPieceObject.Material = material;
}
