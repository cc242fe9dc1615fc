namespace Splintora.Players;

/// <summary>A ready-made pooled item for a stack.</summary>
public class Stackable : Component, IStackable, IDisposable
{
    public ObjectPool<Stackable>? ObjectPool { get; set; }
    public Stack? Stack { get; set; }
    public Vector3 InitialScale { get; private set; }

    public virtual void OnSpawned(ObjectPool<Stackable> pool)
    {
        ObjectPool = pool;
        Transform.LocalScale = InitialScale;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalPosition = Vector3.Zero;
    }

    public virtual void OnDespawned()
    {
        Stack?.Remove(this);
        Stack = null;
    }

    public virtual void Dispose()
    {
        Transform.KillTweens();
        SetActive(false);
        OnDespawned();
        ObjectPool?.ReturnItem(this);
        GC.SuppressFinalize(this);
    }

    protected override void OnCreate() => InitialScale = Transform.LocalScale;
}
