namespace Splintora.Engine.Services;

/// <summary>Takes the game's analytics events.</summary>
public interface IAnalytics
{
    void Send(string name, int level, AnalyticsParameters? parameters = null, string levelId = "");
}

/// <summary>The ordered parameters of one analytics event: texts, whole numbers and doubles.</summary>
public sealed class AnalyticsParameters
{
    private readonly OrderedDictionary<string, object> _values = [];

    public IReadOnlyDictionary<string, object> Values => _values;
    public string? CustomData { get; set; }

    public AnalyticsParameters Add(string key, string value) => Set(key, value);

    public AnalyticsParameters Add(string key, int value) => Set(key, value);

    public AnalyticsParameters Add(string key, double value) => Set(key, value);

    private AnalyticsParameters Set(string key, object value)
    {
        _values[key] = value;
        return this;
    }
}
