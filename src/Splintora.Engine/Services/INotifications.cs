namespace Splintora.Engine.Services;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotifications
{
    void Schedule(string channel, string title, string text, DateTime localTime);
}
