using System.Text.Json.Serialization;

namespace Splintora.Kit;

/// <summary>An upgrade record whose level is stored under its handler's save id and its own id.</summary>
public abstract class BaseUpgradeSaveData
{
    [JsonIgnore]
    public abstract string Id { get; }

    [JsonIgnore]
    public string SaveKeyword { get; private set; } = "";

    public virtual void Initialize(string saveId)
    {
        SaveKeyword = $"UPG_{saveId}_{Id}";
        OnInitialize();
    }

    protected virtual void OnInitialize() { }
}
