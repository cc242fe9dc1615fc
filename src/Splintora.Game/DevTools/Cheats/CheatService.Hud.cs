namespace Splintora.DevTools;

/// <summary>A part of the HUD and the switch that shows it.</summary>
[Authored]
public sealed record HudSwitch(SceneObject Target, Toggle Toggle);

// Shows and hides parts of the HUD, for clean pictures.
public sealed partial class CheatService
{
    [Authored]
    internal List<HudSwitch> _hudSwitches = [];

    [Authored]
    internal Toggle _allUIToggle = null!;

    [Authored]
    internal Label _allUILabel = null!;

    private void WireHud()
    {
        _allUIToggle.Changed += OnAllUIToggleChanged;
        _hudSwitches.ForEach(part => part.Toggle.Changed += part.Target.SetActive);
    }

    private void ReadHud() =>
        _hudSwitches.ForEach(part => part.Toggle.SetWithoutNotice(part.Target.IsActive));

    private void OnAllUIToggleChanged(bool state)
    {
        _hudSwitches.ForEach(part => part.Target.SetActive(state));
        ReadHud();
        _allUILabel.Text = state ? "Deactivate All" : "Activate All";
    }
}
