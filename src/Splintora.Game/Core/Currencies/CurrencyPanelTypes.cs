namespace Splintora.Core;

/// <summary>The group of the currency bar that shows a currency.</summary>
public enum CurrencyPanelTypes
{
    Soft,
    Hard,
    Hidden,
}
