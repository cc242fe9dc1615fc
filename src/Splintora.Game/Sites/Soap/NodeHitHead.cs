namespace Splintora.Sites;

/// <summary>The disk shredder's sense of touch: it reports each new wood that its head meets.</summary>
public sealed class NodeHitHead : Component
{
    private SceneObject? _lastObject;

    public event Action<CarveNode>? OnNodeHit;

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Object == _lastObject || collision.Object.Get<CarveNode>() is not { } node)
            return;

        _lastObject = collision.Object;
        OnNodeHit?.Invoke(node);
    }
}
