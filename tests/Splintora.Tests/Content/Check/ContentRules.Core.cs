namespace Splintora.Tests.Content.Check;

// Pools and remote documents.
internal sealed partial class ContentRules
{
    public IEnumerable<string> MissingPools()
    {
        var pools = _values
            .Select(value => value.Value)
            .OfType<PoolObject>()
            .Select(pool => pool.poolID)
            .ToList();
        return from value in _values
            // Blades have pools of their own and no id; a lock node gives no wood.
            where
                value.Value is PoolID id and not (PoolID.NoWood or 0) && pools.Count(pool => pool == id) != 1
            select $"{value.Path} needs exactly one pool for {value.Value}";
    }

    public IEnumerable<string> DuplicateRemoteKeys() =>
        from manager in Scene.FindAllLoaded<RemoteConfigManager>()
        from uses in manager.Documents.CountBy(document => document.Key.Name)
        where uses.Value > 1
        select $"{uses.Value} remote documents have the key {uses.Key}";
}
