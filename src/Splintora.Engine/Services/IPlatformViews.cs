namespace Splintora.Engine.Services;

/// <summary>Dialogs that appear over whatever the game shows and give no result.</summary>
public interface IPlatformViews
{
    /// <summary>Asking again while it is shown changes nothing.</summary>
    void ShowOfflineDialog();

    /// <summary>The privacy settings.</summary>
    void ShowSettings();

    void ShowSupport(string subject, string body);

    /// <summary>Tells the player something that must not be missed, until it is closed.</summary>
    void ShowNotice(string title, string message);
}
