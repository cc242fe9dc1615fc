namespace Splintora.Quests;

/// <summary>The steps of the first-run tutorial. Their numbers are stored.</summary>
public enum TutorialStep
{
    Move,
    Pause,
    BuyWorkshop,
    PickUpBlade,
    Carve,
    CarveAgain,
    Shred,
    VisitMerchant,
    OpenPlayerUpgrades,
    ReachPrestige,
}
