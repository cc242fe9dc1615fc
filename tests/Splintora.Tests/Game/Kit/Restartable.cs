/*
 * Restart imitates closing and reopening the game: it quits the running loop, copies the
 * preferences, disposes the scene, and runs the same build action in a new one with the copy
 * restored. Scene is replaced in the process, so callers must read it again after a restart. The
 * build action runs once per start and must create fresh objects each time.
 */
namespace Splintora.Tests.Kit;

/// <summary>A small scene that can be quit and built again over the same save.</summary>
internal sealed class Restartable : IDisposable
{
    private const float SettleSeconds = 0.2f;

    private readonly Action _build;

    public Restartable(Action build)
    {
        _build = build;
        Scene = new TestScene(build);
        Scene.Run(SettleSeconds);
    }

    public TestScene Scene { get; private set; }

    public void Restart()
    {
        Scene.Loop.Quit();
        // Copied after Quit, so that anything saved on quitting is included.
        var save = Prefs.Snapshot();
        Scene.Dispose();
        Scene = new TestScene(() =>
        {
            // The values go back before the build action runs, so components can already read them
            // as they wake.
            foreach (var (key, value) in save.Ints)
                Prefs.SetInt(key, value);
            foreach (var (key, value) in save.Strings)
                Prefs.SetString(key, value);
            _build();
        });
        Scene.Run(SettleSeconds);
    }

    public void Dispose() => Scene.Dispose();
}
