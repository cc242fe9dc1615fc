namespace Splintora.Playtest;

public sealed partial class TestGame
{
    private static EnergyPanel EnergyCounter => GameManager.Instance.UIManager.EnergyPanel;

    public TestGame LoseEnergy()
    {
        EnergyCounter.DecreaseEnergyCount(EnergyCounter.CurrentEnergyCount);

        // With none in store, this burns out the unit in use.
        EnergyCounter.DecreaseEnergyCountFromCheat(1);
        return Frames();
    }

    public TestGame RefillEnergy()
    {
        EnergyCounter.IncreaseEnergyCount(EnergyCounter.MaxEnergyCount - EnergyCounter.CurrentEnergyCount);
        return Frames();
    }
}
