namespace Splintora.Shops;

/// <summary>How a skippable countdown stands now: what a video takes off, how many are left, what gems cost.</summary>
public readonly record struct SkipReading(
    bool IsRunning,
    int VideoSeconds,
    int VideosLeft,
    int MostVideos,
    int GemCost
)
{
    public bool CanUseVideo => IsRunning && VideosLeft > 0;
}

/// <summary>A countdown that the player may cut short. Reads may wait for the network clock.</summary>
public interface ISkippable
{
    Task<SkipReading> Read();

    /// <summary>A video was watched to the end: its seconds come off, and it counts as one of the day's.</summary>
    Task TakeOffVideo();

    /// <summary>The gems are paid: the countdown is over.</summary>
    Task End();
}
