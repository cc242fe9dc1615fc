namespace Splintora.DevTools;

/// <summary>The build's version and the game time since the scene was loaded.</summary>
public sealed class PlaytimePanel : Component
{
    [Authored]
    internal Label _timeText = null!;

    [Authored]
    internal Label _versionText = null!;

    // The component is made while its scene is built.
    private readonly float _loadedAt = Time.Now;
    private int _shownSeconds = -1;

    protected override void OnEnable() => _versionText.Text = $"v{App.Version}";

    protected override void OnFrame()
    {
        // Rounded before it is split, so that 59.6 seconds read as a whole minute rather than as 60 seconds.
        var seconds = (int)Math.Round(Time.Now - _loadedAt, MidpointRounding.AwayFromZero);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _timeText.Text = $"{seconds / 60:N0}m {seconds % 60:N0}s";
    }
}
