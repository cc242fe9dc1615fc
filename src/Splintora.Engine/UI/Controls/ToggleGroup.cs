namespace Splintora.Engine.UI;

/// <summary>Keeps at most one of the toggles under it on.</summary>
public sealed class ToggleGroup : Component
{
    public List<Toggle> Toggles => Object.AllInChildren<Toggle>(includeInactive: true);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
