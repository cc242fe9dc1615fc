namespace Splintora.Content.Screens;

/// <summary>
/// What a window shows the moment it opens, before the game has built its loading screen: that screen's sky, which
/// the title and the log then appear on.
/// </summary>
public static class FirstPicture
{
    public static Color Top => LoadingArt.SkyAt(0f);
    public static Color Bottom => LoadingArt.SkyAt(1f);
}
