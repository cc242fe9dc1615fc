/*
 * Assembles the scene's container and its root objects in one call. Four installers are registered
 * on the shared SceneContext first; then the context, level manager and stat service go onto one
 * object, and the remote config and game managers onto their own.
 */
using Splintora.Kit;

namespace Splintora.Content.Scenes;

/// <summary>The game scene's container, remote tuning and game manager. Each feature fills in its own references.</summary>
internal static class StartupSetup
{
    public static void Build()
    {
        The<GameSettings>().Name = nameof(GameSettings);
        The<SceneContext>().Installers.Add(new CoreInstaller());
        // The installer gets the same LevelManager that is attached to the Context object below.
        The<SceneContext>().Installers.Add(new LevelInstaller(The<LevelManager>()));
        The<SceneContext>().Installers.Add(new RemoteConfigInstaller(The<StatService>()));
        The<SceneContext>().Installers.Add(The<GameSettings>());
        The<StatService>()._baseStatData._remoteKey = "base_stats";

        SceneObject
            .Create("Context")
            .With(The<SceneContext>())
            .With(The<LevelManager>())
            .With(The<StatService>());
        SceneObject.Create("RemoteConfig").With(The<RemoteConfigManager>());
        SceneObject.Create("GameManager").With(The<GameManager>()).With(The<AdvertSchedule>());
    }
}
