namespace Splintora.Core;

/// <summary>The big moments of the game, each celebrated in its own way by one <see cref="Celebrator"/>.</summary>
public enum CelebrationMoment
{
    RingCarved,
    DiskFinished,
    LevelUp,
    NewBlade,
    Prestige,
    AreaUnlocked,
    IslandOpened,
}
