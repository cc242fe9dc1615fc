/*
 * Fills a row with an upgrade's icon, its level out of the maximum, and its description followed
 * by the coloured current value.
 */
using System.Globalization;

namespace Splintora.Progression;

/// <summary>One row in the list of all hourly upgrades.</summary>
public sealed class HourlyStatsSlot : Component
{
    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label descriptionText = null!;

    [Authored]
    internal Label levelText = null!;

    public void Initialize(UpgradeableData data)
    {
        icon.Sprite = data.UpgradeIcon;
        levelText.Text = $"Level {data.CurrentLevel}/{data.MaxLevel}";
        // The invariant culture keeps the decimal point a dot in any locale, so 2.5 never reads
        // 2,5.
        descriptionText.Text =
            $"{data.UpgradeDescription} <color={TextColours.Gain}>{data.ValuePrefix}{data.CurrentValue.ToString(CultureInfo.InvariantCulture)}{data.ValueSuffix}</color>";
    }
}
