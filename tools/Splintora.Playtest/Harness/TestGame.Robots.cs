namespace Splintora.Playtest;

public sealed partial class TestGame
{
    private static EnergyPanel EnergyCounter => GameManager.Instance.UIManager.EnergyPanel;

    /// <summary>Burns all energy, and declines the offer of more.</summary>
    public TestGame LoseEnergy()
    {
        // The recovery timer may have a unit due at once.
        while (EnergyCounter.HasEnergy())
        {
            EnergyCounter.DecreaseEnergyCount(EnergyCounter.CurrentEnergyCount);
            Frames(2);
        }

        // With none in store, this burns out the unit in use.
        EnergyCounter.DecreaseEnergyCountFromCheat(1);
        return Run(0.5f).Escape();
    }

    public TestGame RefillEnergy()
    {
        EnergyCounter.IncreaseEnergyCount(EnergyCounter.MaxEnergyCount - EnergyCounter.CurrentEnergyCount);
        return Frames();
    }
}
