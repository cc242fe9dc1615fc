namespace Splintora.Engine.Physics;

/// <summary>Two solids that touch, seen from one of them.</summary>
/// <param name="Collider">The other solid.</param>
public readonly record struct Collision(Collider Collider)
{
    public SceneObject Object => Collider.Object;

    public bool HasTag(string tag) => Collider.HasTag(tag);
}
