namespace Splintora.Kit;

/// <summary>Opens the nearest upgrade panel above it.</summary>
public sealed class UpgradePanelButton : Component
{
    [Authored]
    internal Button _showButton = null!;

    protected override void OnCreate() =>
        _showButton.Clicked += Object.InParents<IBaseUpgradePanel>()!.ShowPanel;
}
