using System.Numerics;

namespace Splintora.Engine.Storage;

/// <summary>
/// The player's saved values. Reads and writes touch only memory; changes reach the disk by themselves
/// within a second, and what one frame changed is stored together or not at all.
/// </summary>
public static class Prefs
{
    private static readonly PerGame<State> Current = new(() => new());

    private static SaveData Data => Current.Value.Data;

    /// <summary>A stored whole number, held within its bounds: a value outside them is bounded, and logged once.</summary>
    public static int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Data.Ints.TryGetValue(key, out var stored) ? Bounded(key, stored, min, max) : fallback;

    /// <summary>A stored fraction, held within its bounds as <see cref="GetInt"/> is. It is always finite.</summary>
    public static float GetFloat(
        string key,
        float fallback = 0f,
        float min = float.MinValue,
        float max = float.MaxValue
    ) =>
        Data.Floats.TryGetValue(key, out var stored) && float.IsFinite(stored)
            ? Bounded(key, stored, min, max)
            : fallback;

    public static string GetString(string key, string fallback = "") =>
        Data.Strings.GetValueOrDefault(key, fallback);

    /// <summary>A flag, which is stored as the whole number 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(Data.Ints, key, value);

    /// <summary>A value that is not finite is a fault in a rule; it is logged and the stored value kept.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(Data.Floats, key, value);
        else
            Log.Error($"{value} cannot be saved under {key}; the stored value is kept.");
    }

    public static void SetString(string key, string? value) => Set(Data.Strings, key, value ?? "");

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Data.Contains(key);

    public static void DeleteKey(string key)
    {
        if (Data.Remove(key))
            Current.Value.Autosave?.MarkChanged();
    }

    /// <summary>Begins from these values and keeps them in memory only.</summary>
    public static void Open(SaveData data)
    {
        var copy = data.Copy();
        foreach (
            var key in copy
                .Floats.Where(pair => !float.IsFinite(pair.Value))
                .Select(pair => pair.Key)
                .ToList()
        )
            copy.Floats.Remove(key);
        Current.Value.Data = copy;
    }

    /// <summary>
    /// Begins from what the file holds and keeps the file up to date, unless loading found a save that must not be
    /// written over.
    /// </summary>
    /// <param name="savingChanged">Hears that saving failed, with the cause, and that it works again.</param>
    public static SaveCondition Open(SaveFile file, Action<Exception?>? savingChanged = null)
    {
        var state = Current.Value;
        (state.Data, var condition) = file.Load();
        if (file.IsHeld)
            return condition;

        state.Autosave = new Autosave(file, snapshot => Data.CopyInto(snapshot), savingChanged);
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

    private static T Bounded<T>(string key, T stored, T min, T max)
        where T : INumber<T>
    {
        var bounded = T.Clamp(stored, min, max);
        if (bounded != stored && Current.Value.Reported.Add(key))
            Log.Warning($"The saved {key} of {stored} is out of its range, so {bounded} is used.");
        return bounded;
    }

    private sealed class State : IDisposable
    {
        public SaveData Data { get; set; } = new();
        public HashSet<string> Reported { get; } = [];
        public Autosave? Autosave { get; set; }

        public void Dispose() => Autosave?.FinishWrite();
    }
}
