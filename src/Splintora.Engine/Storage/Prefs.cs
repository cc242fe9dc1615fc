namespace Splintora.Engine.Storage;

/// <summary>
/// The player's saved values. Reads and writes touch only memory; changes reach the disk by themselves
/// within a second, and what one frame changed is stored together or not at all.
/// </summary>
public static class Prefs
{
    private static readonly PerGame<State> Current = new(() => new());

    private static SaveData Data => Current.Value.Data;

    public static int GetInt(string key, int fallback = 0) => Data.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) =>
        Data.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        Data.Strings.GetValueOrDefault(key, fallback);

    /// <summary>A flag, which is stored as the whole number 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(Data.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Data.Floats, key, value);

    public static void SetString(string key, string? value) => Set(Data.Strings, key, value ?? "");

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Data.Contains(key);

    public static void DeleteKey(string key)
    {
        if (Data.Remove(key))
            Current.Value.Autosave?.MarkChanged();
    }

    /// <summary>Begins from these values and keeps them in memory only.</summary>
    public static void Open(SaveData data) => Current.Value.Data = data.Copy();

    /// <summary>Begins from what the file holds and keeps the file up to date.</summary>
    public static SaveCondition Open(SaveFile file)
    {
        var state = Current.Value;
        (state.Data, var condition) = file.Load();
        state.Autosave = new Autosave(file, snapshot => Data.CopyInto(snapshot));
        if (condition != SaveCondition.Sound)
            state.Autosave.MarkChanged();
        return condition;
    }

    public static SaveData Snapshot() => Data.Copy();

    internal static void Update() => Current.Value.Autosave?.Update();

    internal static void Flush() => Current.Value.Autosave?.Flush();

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
        where T : IEquatable<T>
    {
        if (!values.TryGetValue(key, out var stored))
            Data.Remove(key);
        else if (stored.Equals(value))
            return;

        values[key] = value;
        Current.Value.Autosave?.MarkChanged();
    }

    private sealed class State : IDisposable
    {
        public SaveData Data { get; set; } = new();
        public Autosave? Autosave { get; set; }

        public void Dispose() => Autosave?.FinishWrite();
    }
}
