namespace Splintora.Core;

/// <summary>Inactive copies of one template under one container, the longest idle handed out first.</summary>
public sealed class ObjectPool<T>
    where T : Component
{
    private readonly Queue<T> _pool = new();
    private readonly HashSet<T> _idle = [];

    public ObjectPool(T template, Transform container, int quantity)
    {
        Template = template;
        Container = container;
        for (var i = 0; i < quantity; i++)
            ReturnItem(Create());
    }

    public T Template { get; }
    public Transform Container { get; }

    public bool HasAvailableItem() => _pool.Count > 0;

    /// <summary>An idle copy, activated; or else a new one, as active as the template.</summary>
    public T GetItem()
    {
        while (_pool.TryDequeue(out var item))
        {
            _idle.Remove(item);
            if (item.IsDestroyed)
                continue;

            item.Object.SiblingIndex = int.MaxValue;
            item.SetActive(true);
            return item;
        }
        return Create();
    }

    public void ReturnItem(T? item)
    {
        if (!item.IsAlive() || !_idle.Add(item))
            return;

        _pool.Enqueue(item);
        item.SetActive(false);
    }

    /// <summary>Takes back every copy that is still under the container.</summary>
    public void ReturnAll()
    {
        foreach (var child in Container.Object.Children)
            ReturnItem(child.Get<T>());
    }

    private T Create()
    {
        var item = Scene.Instantiate(Template, Container.Object);
        item.Get<PoolElement>()?.ReturnHome = _ => ReturnItem(item);
        return item;
    }
}
