namespace Splintora.Content.Scenes;

/// <summary>The scene that shows while the services start.</summary>
internal static class LoadingScene
{
    public static void Build()
    {
        PlatformScreens.Build();
        SceneObject.Create("CloudConfig").With(new CloudConfigService());
        SceneObject.Create("Loading").With(new GameLoadListener()).With(new SceneLoader());
        LoadingScreen.Build();
    }
}
