namespace Splintora.Content.Scenes;

/// <summary>The game scene's container, remote tuning and game manager. Each feature fills in its own references.</summary>
internal static class StartupSetup
{
    public static void Build()
    {
        The<GameSettings>().Name = nameof(GameSettings);
        The<SceneContext>().Installers.Add(new CoreInstaller());
        The<SceneContext>().Installers.Add(The<GameSettings>());

        SceneObject.Create("Context").With(The<SceneContext>());
        SceneObject.Create("RemoteConfig").With(The<RemoteConfigManager>());
        SceneObject.Create("GameManager").With(The<GameManager>()).With(The<AdvertSchedule>());
    }
}
