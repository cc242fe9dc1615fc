using System.Runtime.CompilerServices;

namespace Splintora.Playtest;

// Letting time pass.
public sealed partial class TestGame
{
    /// <summary>The longest frame that the engine counts in full.</summary>
    private const float CoarseFrameSeconds = 0.25f;

    public event Action? FrameBegan;

    /// <summary>Raised after every frame, for tools that watch or draw the game.</summary>
    public event Action? FrameEnded;

    public TestGame Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Tick(FrameSeconds);
        return this;
    }

    public TestGame Run(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays at four frames a second: for long waits in which nothing depends on the frame rate.</summary>
    public TestGame FastForward(float seconds)
    {
        for (var i = 0; i < seconds / CoarseFrameSeconds; i++)
            Tick(CoarseFrameSeconds);
        return this;
    }

    /// <summary>Plays until the condition holds, and fails if that takes more than <paramref name="seconds"/>.</summary>
    public TestGame WaitUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > seconds)
                throw Failure($"Still not true after {seconds} s: {description}");
            Frames();
        }
        return this;
    }

    private void Tick(float seconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        FrameBegan?.Invoke();
        Loop.Tick(seconds);
        FrameEnded?.Invoke();
    }
}
