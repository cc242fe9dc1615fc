/*
 * Fills a card from one upgrade, showing its price and the step to the next value, or a disabled
 * button and the final value once it is maxed.
 */
using System.Globalization;

namespace Splintora.Progression;

/// <summary>The card of one upgrade on offer. Whether it can be paid is only tested when it is pressed.</summary>
public sealed class HourlyUpgradeSlot : Component
{
    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label descriptionText = null!;

    [Authored]
    internal Label levelText = null!;

    [Authored]
    internal Label costText = null!;

    [Authored]
    internal Label valuesText = null!;

    [Authored]
    internal Button purchaseButton = null!;

    public Button PurchaseButton => purchaseButton;

    public void Initialize(UpgradeableData? data)
    {
        // A null upgrade hides the card, and a later one shows it again, so the same card can be
        // reused.
        SetActive(data is not null);
        if (data is null)
            return;

        var isMaxed = data.IsMaxed();
        icon.Sprite = data.UpgradeIcon;
        descriptionText.Text = data.UpgradeDescription;
        levelText.Text = $"Level {data.CurrentLevel}/{data.MaxLevel}";
        purchaseButton.Interactable = !isMaxed;
        costText.Text = isMaxed ? "MAXED" : PriceLabel.Lines(data.CurrentPrices);
        // The next value is asked for only below the maximum, since a maxed upgrade has no further
        // level to show.
        valuesText.Text = isMaxed
            ? $" {data.CurrentValue.ToString(CultureInfo.InvariantCulture)}"
            : $" {Value(data.CurrentValue)} <color={TextColours.Gain}>→ {Value(data.GetNextLevelValue())}</color>";

        string Value(float value) => data.ValuePrefix + value.ToCurrencyFormat() + data.ValueSuffix;
    }
}
