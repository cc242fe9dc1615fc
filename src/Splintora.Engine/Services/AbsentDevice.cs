namespace Splintora.Engine.Services;

/// <summary>Takes the requests that this machine has no use for: a desktop neither vibrates nor sends reminders.</summary>
internal sealed class AbsentDevice : IHaptics, INotifications, IAnalytics, IPlatformViews
{
    public static readonly AbsentDevice Instance = new();

    public void Play(HapticPreset preset) { }

    public void Schedule(string channel, string title, string text, DateTime localTime) { }

    public void Send(string name, int level, AnalyticsParameters? parameters = null, string levelId = "") { }

    public void ShowOfflineDialog() { }

    public void ShowSettings() { }

    public void ShowSupport(string subject, string body) { }

    public void ShowNotice(string title, string message) { }
}
