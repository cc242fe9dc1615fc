namespace Splintora.Core;

/// <summary>The central pools: a queue of idle objects for every <see cref="PoolID"/>, which grows on demand.</summary>
public sealed partial class PoolingManager : Component
{
    /// <summary>
    /// A kind that nobody has asked for in this long lets its idle copies go, down to those made at the start:
    /// each wood leaves a pile of spare shavings, which would otherwise stay in memory for the rest of the game.
    /// </summary>
    private const float UnusedSeconds = 600f;

    private const float TrimSeconds = 60f;

    [Authored]
    internal ScriptablePooling poolingData = null!;

    [Authored]
    internal Transform poolParent = null!;

    private readonly Dictionary<PoolID, Queue<PoolElement>> objectPools = [];
    private readonly List<PoolElement> _copies = [];
    private readonly Dictionary<PoolID, double> _lastAsked = [];

    public void Initialize()
    {
        foreach (var row in poolingData.poolObjects)
        {
            objectPools.Add(row.poolID, new());
            for (var i = 0; i < row.objectCount; i++)
                Park(Create(row, Vector3.Zero, Quaternion.Identity));
        }
        Streams.Every(TrimSeconds).Subscribe(_ => TrimUnused()).UntilDestroyed(this);
    }

    /// <returns>An active object, or null for a kind that has no pool.</returns>
    public SceneObject? GetObjectById(
        PoolID poolId,
        Vector3 position = default,
        Quaternion? rotation = null,
        Vector3? scale = null
    )
    {
        _lastAsked[poolId] = Time.Real;
        var turn = rotation ?? Quaternion.Identity;
        var element = TakeIdle(poolId) ?? (RowOf(poolId) is { } row ? Create(row, position, turn) : null);
        if (element is null)
            return null;

        element.IsIdle = false;
        element.Transform.Position = position;
        element.Transform.Rotation = turn;
        if (scale is { } size)
            element.Transform.LocalScale = size;
        element.SetActive(true);
        return element.Object;
    }

    public SceneObject? GetObjectById(PoolID poolId, Transform reference) =>
        GetObjectById(poolId, reference.Position, reference.Rotation);

    /// <summary>Sends an element to the pool that made it, a blade to its blade pool.</summary>
    public void GoBackToPool(PoolElement element) => element.GoBackToPool();

    /// <summary>Also moves the object back under the pools' parent.</summary>
    public void GoBackToPool(SceneObject poolObject)
    {
        poolObject.SetParent(poolParent.Object);
        poolObject.Require<PoolElement>().GoBackToPool();
    }

    public void GoBackToPool(PoolID poolId, SceneObject objectToAddPool)
    {
        var element = objectToAddPool.Require<PoolElement>();
        element.PoolId = poolId;
        Park(element);
    }

    /// <summary>Fetches every copy back under the pools' parent and deactivates all that is there.</summary>
    public void ResetPool()
    {
        _copies.RemoveAll(element => element.IsDestroyed);
        foreach (var element in _copies)
            element.Transform.SetParent(poolParent);
        foreach (var element in poolParent.Object.AllInChildren<PoolElement>())
            element.Deactivator();
    }

    private PoolElement? TakeIdle(PoolID poolId)
    {
        // An idle copy keeps its last parent, and may have been destroyed with it.
        while (objectPools.TryGetValue(poolId, out var idle) && idle.TryDequeue(out var element))
        {
            if (!element.IsDestroyed)
                return element;
        }
        return null;
    }

    private void TrimUnused()
    {
        HashSet<PoolElement> trimmed = [];
        foreach (var row in poolingData.poolObjects)
        {
            if (
                Time.Real - _lastAsked.GetValueOrDefault(row.poolID) < UnusedSeconds
                || !objectPools.TryGetValue(row.poolID, out var idle)
            )
                continue;

            while (idle.Count > row.objectCount && idle.TryDequeue(out var element))
            {
                if (trimmed.Add(element) && !element.IsDestroyed)
                    element.Object.Destroy();
            }
        }
        if (trimmed.Count > 0)
            _copies.RemoveAll(trimmed.Contains);
    }

    private PoolObject? RowOf(PoolID poolId) => poolingData.poolObjects.Find(row => row.poolID == poolId);

    private PoolElement Create(PoolObject row, Vector3 position, Quaternion rotation)
    {
        var element = Scene
            .Instantiate(row.objectTemplate, poolParent.Object, position, rotation)
            .Require<PoolElement>();
        element.Initialize(row.goBackOnDisable, row.poolID);
        element.ReturnHome = Park;
        _copies.Add(element);
        return element;
    }

    private void Park(PoolElement element)
    {
        if (element.IsIdle || !objectPools.TryGetValue(element.PoolId, out var idle))
            return;

        element.IsIdle = true;
        element.SetActive(false);
        idle.Enqueue(element);
    }
}
