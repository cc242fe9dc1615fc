namespace Splintora.Playtest;

/// <summary>One analytics event as it was sent.</summary>
public sealed record SentEvent(string Name, int Level, IReadOnlyDictionary<string, object> Parameters);

/// <summary>Keeps the analytics events of a test game, across its restarts.</summary>
public sealed class AnalyticsRecorder : IAnalytics
{
    public List<SentEvent> Events { get; } = [];

    public List<SentEvent> Named(string name) => Events.FindAll(sent => sent.Name == name);

    public void Send(string name, int level, AnalyticsParameters? parameters = null, string levelId = "") =>
        Events.Add(new(name, level, (parameters ?? new()).Values));
}
