using System.Text.Json.Serialization;

namespace Splintora.Kit;

/// <summary>A handler's list of upgrades, which a remote document can replace.</summary>
public abstract class BaseUpgradeConfig<TData> : RemoteObject
    where TData : BaseUpgradeData
{
    internal List<TData> _upgrades = [];

    [JsonIgnore]
    public TData[] Upgrades => [.. _upgrades];

    public override void Import(string json)
    {
        _upgrades = Json.Read<List<TData>>(Json.Parse(json)?[nameof(_upgrades)]) ?? [];
        OnImported();
    }

    protected virtual void OnImported() { }
}
