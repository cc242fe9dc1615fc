namespace Splintora.Progression;

/// <summary>
/// Says once what the energy bar is for, the first time its count changes: until something runs short of energy
/// nothing else in the game explains the bar that keeps counting.
/// </summary>
public sealed class EnergyTip : Component
{
    private const string ShownKey = "EnergyTipShown";

    [Authored]
    internal EnergyPanel _energyPanel = null!;

    /// <summary>Hides itself after a while.</summary>
    [Authored]
    internal SceneObject _tip = null!;

    private int? _firstCount;

    protected override void OnFrame()
    {
        if (Prefs.GetBool(ShownKey) || !_energyPanel.IsUnlocked)
            return;

        var count = _energyPanel.CurrentEnergyCount;
        _firstCount ??= count;
        if (count == _firstCount || CardStack.Existing?.IsAnyOpen == true)
            return;

        Prefs.SetBool(ShownKey, true);
        _tip.SetActive(true);
    }
}
