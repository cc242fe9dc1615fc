namespace Splintora.Content.Scenes;

/// <summary>The scene that shows while the services start.</summary>
internal static class LoadingScene
{
    public static void Build() => SceneDirector.LoadAsync(GameScene.Index);
}
