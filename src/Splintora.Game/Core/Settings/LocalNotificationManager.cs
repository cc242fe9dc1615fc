/*
 * Asks the platform for one notification each time the component is created, set a day after the
 * current local time.
 */
namespace Splintora.Core;

/// <summary>Schedules a reminder for this time tomorrow.</summary>
public sealed class LocalNotificationManager : Component
{
    private const string Channel = "channel_id";

    [Authored]
    internal string title = "Title";

    [Authored]
    internal string body = "Body";

    protected override void OnCreate() =>
        Platform.Notifications.Schedule(Channel, title, body, WallClock.LocalNow.AddDays(1));
}
