namespace Splintora.Playtest;

public sealed partial class TestGame
{
    private static EnergyPanel EnergyCounter => GameManager.Instance.UIManager.EnergyPanel;

    public TestGame LoseEnergy()
    {
        EnergyCounter.DecreaseEnergyCountFromCheat(EnergyCounter.CurrentEnergyCount);
        return Frames();
    }

    public TestGame RefillEnergy()
    {
        EnergyCounter.IncreaseEnergyCount(EnergyCounter.MaxEnergyCount - EnergyCounter.CurrentEnergyCount);
        return Frames();
    }
}
