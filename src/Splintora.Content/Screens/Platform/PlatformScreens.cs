namespace Splintora.Content.Screens;

/// <summary>The adverts and dialogs that can appear in any scene.</summary>
internal static class PlatformScreens
{
    public static void Build()
    {
        var root = SceneObject.Create("Platform screens");
        SceneDirector.KeepAcrossScenes(root);
        Platform.Services.AdvertScreen = new AdvertScreen(root);
        Platform.Services.Views = new Dialogs(root);
    }
}
