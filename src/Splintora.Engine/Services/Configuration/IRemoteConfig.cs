using System.Globalization;

namespace Splintora.Engine.Services;

/// <summary>Tuning that can change without a new build: JSON documents and single values, by key.</summary>
public interface IRemoteConfig
{
    /// <summary>Every key that has a value.</summary>
    IEnumerable<string> Keys { get; }

    string GetString(string key, string fallback = "");

    /// <summary>Every key with its value, for the log; unlike <see cref="GetString"/>, this reads no setting for use.</summary>
    IEnumerable<KeyValuePair<string, string>> Entries =>
        Keys.Select(key => KeyValuePair.Create(key, GetString(key)));

    int GetInt(string key, int fallback) => Get(key, fallback);

    float GetFloat(string key, float fallback) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    bool GetBool(string key, bool fallback) => Get(key, fallback);

    private T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key).Trim('"'), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
