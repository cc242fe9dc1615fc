/*
 * Plays the tutorial by reading its current step and doing one matching action per pass, until the
 * requested step is reached. Progress lives in the tutorial manager alone, so a pass that leaves
 * the step unchanged is simply followed by another. The upgrade step has its own routine, which
 * may need several rounds of carving and shopping.
 */
namespace Splintora.Playtest;

// Doing what the tutorial asks, by joystick and pointer.
public sealed partial class TestGame
{
    private const float LessonSeconds = 300f;

    public TutorialManager Tutorial => Find<TutorialManager>();

    private UpgradeMerchant BladeMerchant => Tutorial._playerUpgradeMerchant.InChildren<UpgradeMerchant>()!;

    /// <summary>Plays on from the current step until the given one begins.</summary>
    public TestGame PlayTutorial(TutorialStep until = TutorialStep.ReachPrestige)
    {
        // One budget covers the whole call, not each step, and it is checked only between passes.
        var end = Time.Real + LessonSeconds;
        while (Tutorial.CurrentStep < until)
        {
            if (Time.Real > end)
                throw Failure($"The tutorial is stuck at {Tutorial.CurrentStep}.");

            WaitForControls().PlayTutorialStep().Frames(3);
        }
        return this;
    }

    /// <summary>
    /// Steps without an arm just let the caller's three frames pass.
    /// </summary>
    private TestGame PlayTutorialStep() =>
        Tutorial.CurrentStep switch
        {
            TutorialStep.Move => Stick(Vector2.UnitX, 0.1f),
            TutorialStep.BuyWorkshop => Buy(Tutorial._buildingSpendArea.AreaName),
            TutorialStep.PickUpBlade => FetchBlades(1),
            TutorialStep.Carve or TutorialStep.CarveAgain => BladesCarried == 0
                ? FetchBlades(1)
                : CarveThrough(Tutorial.CurrentStep),
            TutorialStep.Shred => Shred(),
            TutorialStep.VisitMerchant => StandOn(BladeMerchant).WaitUntil(() => OpenStation is not null),
            TutorialStep.OpenPlayerUpgrades => ShopForFirstLevel(),
            _ => this,
        };

    /// <summary>
    /// The step is captured by value, so carving stops once the tutorial moves on.
    /// </summary>
    private TestGame CarveThrough(TutorialStep step) => Carve(until: () => Tutorial.CurrentStep != step);

    private TestGame ShopForFirstLevel()
    {
        // The level's card closes the merchant and shows over the HUD.
        if (Shows("Continue"))
            Click("Continue").Run(PanelOpenSeconds);
        if (Tutorial._playerUpgradesArrow.IsActive)
            return Click(Tutorial._playerUpgradesButton).Run(PanelOpenSeconds).Escape();

        // The first upgradable row is looked up again after each purchase, since buying can change
        // what is upgradable.
        var panel = OpenStation ?? Visit(BladeMerchant.Panel.Title);
        while (
            !Tutorial._playerUpgradesArrow.IsActive
            && panel.Object.IsActive
            && panel.Rows.FirstOrDefault(row => row.BaseData.CanUpgrade()) is { } row
        )
            Click(row._upgradeButton).Run(PanelOpenSeconds);
        if (OpenStation is not null)
            Escape().Run(PanelOpenSeconds);
        if (Shows("Continue"))
            Click("Continue").Run(PanelOpenSeconds);
        // Without the arrow, one load is carved and shredded, and the next pass shops again.
        return Tutorial._playerUpgradesArrow.IsActive ? this : FetchBlades().Carve().Shred();
    }
}
