using Splintora.Content.Sounds;

namespace Splintora.Content;

/// <summary>What flies out of a celebration.</summary>
[Flags]
internal enum Pieces
{
    Confetti = 1,
    Chips = 2,
    Sparkles = 4,
}

/// <summary>One big moment: its words, what bursts out and how much of it, how hard the camera nods, its sound.</summary>
internal sealed record CelebrationRow(
    CelebrationMoment Moment,
    string Headline,
    string Counter,
    Pieces Pieces,
    int Count,
    float Punch,
    int Rank,
    AudioClip? Clip,
    float Delay = 0f
);

/// <summary>The celebrations, in proportion to their moments: a ring is a small thing, a prestige the biggest.</summary>
internal static class CelebrationTuning
{
    public const float Seconds = 1.2f;
    public const float PunchSeconds = 0.5f;
    public const float Volume = 0.75f;

    // The camera flies to the bridge first; this is when its spikes start to drop.
    private const float BridgeOpens = 1.2f;

    public static readonly CelebrationRow[] Rows =
    [
        // The ring's own message names it already, so its celebration adds only the share of the disk.
        new(
            CelebrationMoment.RingCarved,
            "",
            "{0}%",
            Pieces.Chips | Pieces.Sparkles,
            8,
            0.03f,
            0,
            Clips.RingCarved
        ),
        new(
            CelebrationMoment.DiskFinished,
            "Disk complete!",
            "Disk {0}",
            Pieces.Confetti | Pieces.Chips | Pieces.Sparkles,
            12,
            0.07f,
            2,
            Clips.DiskFinished
        ),
        // A level-up has its own fanfare already.
        new(
            CelebrationMoment.LevelUp,
            "Level up!",
            "Level {0}",
            Pieces.Confetti | Pieces.Sparkles,
            10,
            0.05f,
            1,
            null
        ),
        new(CelebrationMoment.NewBlade, "New blade!", "", Pieces.Sparkles, 16, 0.05f, 2, Clips.NewBlade),
        new(
            CelebrationMoment.Prestige,
            "Prestige!",
            "Prestige {0}",
            Pieces.Confetti | Pieces.Sparkles,
            16,
            0.09f,
            3,
            Clips.Prestige
        ),
        new(
            CelebrationMoment.AreaUnlocked,
            "Unlocked!",
            "",
            Pieces.Confetti | Pieces.Chips,
            12,
            0.06f,
            2,
            Clips.AreaUnlocked
        ),
        new(
            CelebrationMoment.IslandOpened,
            "Sphere Island open!",
            "",
            Pieces.Confetti | Pieces.Sparkles,
            16,
            0.08f,
            3,
            Clips.IslandOpened,
            BridgeOpens
        ),
    ];
}
