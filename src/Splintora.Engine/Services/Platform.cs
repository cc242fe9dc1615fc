namespace Splintora.Engine.Services;

/// <summary>
/// What the game asks of the world outside it. Every service is local, so nothing leaves the machine; each
/// begins as its quietest form, and whoever starts the game replaces those that need files or a screen.
/// </summary>
public static class Platform
{
    private static readonly PerGame<PlatformServices> Current = new(() => new());

    /// <summary>The set itself, for the code that assembles a game.</summary>
    public static PlatformServices Services => Current.Value;

    public static PlatformSettings Settings => Services.Settings;
    public static IRemoteConfig RemoteConfig => Services.RemoteConfig;
    public static ICloud Cloud => Services.Cloud;
    public static IAnalytics Analytics => Services.Analytics;
    public static IAdverts Adverts => Services.Adverts;
    public static IPlatformViews Views => Services.Views;
    public static IHaptics Haptics => Services.Haptics;
    public static INotifications Notifications => Services.Notifications;
    public static bool IsOnline => Services.IsOnline;

    /// <summary>Names this installation to the cloud, which is local, so it need not tell machines apart.</summary>
    public static string DeviceId => "local";
}

/// <summary>The services of one running game.</summary>
public sealed class PlatformServices
{
    public PlatformSettings Settings { get; set; } = PlatformSettings.Local;
    public IRemoteConfig RemoteConfig { get; set; } = new ConfigDocuments();
    public ICloud Cloud { get; set; } = new LocalCloud();
    public IAnalytics Analytics { get; set; } = AbsentDevice.Instance;
    public IAdverts Adverts { get; set; } = new LocalAdverts();
    public IPlatformViews Views { get; set; } = AbsentDevice.Instance;
    public IHaptics Haptics { get; set; } = AbsentDevice.Instance;
    public INotifications Notifications { get; set; } = AbsentDevice.Instance;
    public bool IsOnline { get; set; } = true;

    /// <summary>Where the player's save and log are, for the messages that send the player there; null without one.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Where adverts appear. Without one, none is ever ready.</summary>
    public IAdvertScreen? AdvertScreen { get; set; }
}
