using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>What a shot works with: a game to stage, and the window that takes its pictures.</summary>
internal sealed class Studio(GameWindow window, string pathStem) : IDisposable
{
    private TestGame? _game;
    private VirtualCamera? _closeUp;

    private TestGame Game => _game ?? throw new PlaytestException("The shot has not started a game.");

    /// <summary>Starts a game at the window's size, ending the one before. The studio disposes of it.</summary>
    public TestGame Start(Saves? save = null) => StartLoading(save).FinishLoading();

    public TestGame StartLoading(Saves? save = null)
    {
        Dispose();
        _game = TestGame.StartLoading(save);
        window.ShareSize();
        return _game;
    }

    /// <summary>Cuts from the game's own cameras to a view of a point.</summary>
    public Studio LookAt(Vector3 point, float distance = 16f, float pitch = 50f, float yaw = 0f)
    {
        if (_closeUp is not { IsDestroyed: false })
            _closeUp = SceneObject
                .Create("Close-up")
                .Add(new VirtualCamera { Priority = int.MaxValue, BlendSeconds = 0f });
        _closeUp.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0f);
        _closeUp.Transform.Position = point - _closeUp.Transform.Forward * distance;
        return this;
    }

    /// <summary>Plays one frame and saves it, then prints what it cost and what is wrong with its text.</summary>
    /// <param name="detail">Added to the file's name, when a shot takes several pictures.</param>
    public void Take(string? detail = null)
    {
        var path = detail is null ? $"{pathStem}.png" : $"{pathStem}-{detail}.png";
        Game.Frames();
        window.SavePicture(path);
        Console.WriteLine(
            $"{path}: {window.WorldList.DrawCalls} draw calls, {window.WorldList.Triangles} triangles"
        );
        foreach (var fault in LayoutAudit.Run())
            Console.WriteLine($"  {fault}");
    }

    public void Dispose()
    {
        using var game = _game;
        _game = null;
    }
}
