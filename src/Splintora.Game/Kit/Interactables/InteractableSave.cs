namespace Splintora.Kit;

public abstract record BaseInteractableSaveData;

/// <summary>A record stored as JSON under one key.</summary>
public sealed class InteractableSave<T>(string componentId, T defaultValue)
    where T : BaseInteractableSaveData
{
    /// <summary>What was stored when this was made; saving does not replace it.</summary>
    public T Data { get; } =
        Prefs.GetString(componentId) is { Length: > 0 } text
            ? Json.Read<T>(text) ?? defaultValue
            : defaultValue;

    public void Save(T data) => Prefs.SetString(componentId, Json.Write(data));
}
