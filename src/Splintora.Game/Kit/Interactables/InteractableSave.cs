namespace Splintora.Kit;

public abstract record BaseInteractableSaveData;

/// <summary>A record stored as JSON under one key.</summary>
public sealed class InteractableSave<T>
    where T : BaseInteractableSaveData
{
    private readonly string _saveKey;
    private readonly T _data;

    public InteractableSave(string? componentId, T defaultValue)
    {
        _saveKey = componentId ?? "";
        _data = Prefs.GetString(_saveKey) is { Length: > 0 } text
            ? Json.Read<T>(text) ?? defaultValue
            : defaultValue;
    }

    /// <summary>What was stored when this was made; saving does not replace it.</summary>
    public T Data => _data;

    public void Save(T data) => Prefs.SetString(_saveKey, Json.Write(data));
}
