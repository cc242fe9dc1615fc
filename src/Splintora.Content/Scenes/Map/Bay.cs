namespace Splintora.Content.Scenes;

/// <summary>A helper's corner: its station, the pad that buys it and the merchant who upgrades it.</summary>
internal readonly record struct Bay(Plot Station, Plot Pad, Stand Merchant)
{
    public Plot[] Plots => [Station, Pad, .. Merchant.Plots];
}
