namespace Splintora.Players;

/// <summary>A ready-made pooled item for a stack.</summary>
public class Stackable : Component, IStackable, IDisposable
{
    /// <summary>The pool that spawned it, which it leaves through <see cref="OnDespawned"/>.</summary>
    private ObjectPool<Stackable>? _pool;

    /// <summary>A pool to go back to quietly when none spawned it.</summary>
    public ObjectPool<Stackable>? ObjectPool { get; set; }
    public Stack? Stack { get; set; }
    public Vector3 InitialScale { get; private set; }

    public virtual void OnDespawned()
    {
        _pool = null;
        Stack?.Remove(this);
        Stack = null;
    }

    public virtual void OnSpawned(ObjectPool<Stackable> pool)
    {
        _pool = pool;
        Transform.LocalScale = InitialScale;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalPosition = Vector3.Zero;
    }

    public virtual void Dispose()
    {
        Transform.KillTweens();
        SetActive(false);
        if (_pool is { } pool)
        {
            OnDespawned();
            pool.ReturnItem(this);
        }
        else
            ObjectPool?.ReturnItem(this);
        GC.SuppressFinalize(this);
    }

    protected override void OnCreate() => InitialScale = Transform.LocalScale;
}
