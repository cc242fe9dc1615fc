using Splintora.Content;

namespace Splintora.Playtest;

// Starting points further into the game.
public sealed partial record Saves
{
    /// <summary>The workshop is bought, the whole island is open and energy is full.</summary>
    public static Saves AfterTutorial =>
        Fresh
            .WithPads(PadTuning.Workshop.Name)
            .With(TutorialManager.StepKey, (int)TutorialStep.ReachPrestige)
            .With(TutorialManager.DoneKey, TutorialManager.DoneValue)
            .With(EnergyPanel.UnlockedKey, 1)
            .WithBundlesToCome(false);

    public Saves WithCash(int amount) => With(CurrencyTypes.Cash, amount);

    public Saves With(CurrencyTypes currency, int amount) =>
        With($"{currency}", amount).With($"{currency}_hasEarned", 1);

    public Saves WithLevel(int level) => With("PlayerLevel", level);

    public Saves WithUpgrade(string id, int level) => With(id + "Level", level);

    /// <summary>The pads are bought.</summary>
    public Saves WithPads(params string[] names) =>
        names.Aggregate(this, (save, name) => save.With(name + "IsPurchased", 1)).WithLands(names);

    public Saves WithLands(params string[] names) =>
        names.Aggregate(this, (save, name) => save.With(name + "isUnlocked", 1));

    /// <summary>The last unit has burnt out, and the next is a whole period away.</summary>
    public Saves WithoutEnergy() =>
        With(EnergyPanel.CountKey, 0)
            .With(EnergyPanel.BurnTimeKey, -1f)
            .With("TimerRemainingFromLoad_EnergyRecovery", EnergyTuning.RecoverySeconds);
}
