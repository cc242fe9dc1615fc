/*
 * Gives other code access to the energy panel through the UI manager.
 */
namespace Splintora.Core;

public sealed partial class UIManager
{
    [Authored]
    internal EnergyPanel _energyPanel = null!;

    public EnergyPanel EnergyPanel => _energyPanel;
}
