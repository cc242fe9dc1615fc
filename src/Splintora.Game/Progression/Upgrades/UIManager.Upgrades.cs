/*
 * Sets up and opens the HUD's upgrade panels by their index. For a blade panel,
 * InitializeUpgradeUI rewrites the caller's list in place, and outside the sphere area does so
 * again for each new blade shown. OpenUpgradeUI uses the list as it finds it, so a blade panel
 * must have been initialized with that same list first.
 */
using System.Text.RegularExpressions;

namespace Splintora.Core;

// The stations' upgrade panels.
public sealed partial class UIManager
{
    /// <summary>A merchant names its panel by its place in this list.</summary>
    [Authored]
    internal List<GameUpgradeUI> _upgradeUIs = [];

    public IReadOnlyList<GameUpgradeUI> UpgradeUIs => _upgradeUIs;

    [GeneratedRegex("\t|\n|\r")]
    private static partial Regex LineBreaks { get; }

    /// <summary>A blade merchant's own list begins with the current blade's rows, for all who read it.</summary>
    public void InitializeUpgradeUI(int index, List<UpgradeableData> datas, BaseTimer? timer)
    {
        var panel = _upgradeUIs[index];
        if (panel.Get<WeaponUpgradeUI>() is { } bladePanel)
        {
            var blades = GameManager.Instance.BladeManager;
            // Copied before the list is cleared. Without the copy, each new blade would put its
            // three rows before those of the last one.
            UpgradeableData[] ownRows = [.. datas];
            void LeadWith(WeaponsBaseData blade)
            {
                datas.Clear();
                datas.AddRange([blade.SharpnessData, blade.PrecisionData, blade.DurabilityData, .. ownRows]);
                panel.Initialize(datas, timer);
            }

            LeadWith(bladePanel.IsSphereArea ? blades.GetCurrentSphereWeapon() : blades.GetCurrentWeapon());
            if (!bladePanel.IsSphereArea)
                BusSystem.UI.ShowNewBlade += LeadWith;
        }
        else
            panel.Initialize(datas, timer);
    }

    public void OpenUpgradeUI(int index, List<UpgradeableData> datas, BaseTimer? timer)
    {
        var panel = _upgradeUIs[index];
        // Comes before Show, because OnShow may add the currency of the worker ranking.
        ShowOnlyCurrenciesOf(datas);
        panel.Initialize(datas, timer);
        panel.Show();
        // Initialize only watches the timer; this call also checks the day of the video skips.
        if (timer is not null)
            panel.InitializeTimer(timer);
        BusSystem.UI.CallAnyPanelOpened();
        // Each tab or line break in the title becomes an underscore, so a title on two lines gives
        // one name.
        BusSystem.Analytics.CallPopUp(LineBreaks.Replace(panel.Title, "_").ToLowerInvariant(), "world");
    }
}
