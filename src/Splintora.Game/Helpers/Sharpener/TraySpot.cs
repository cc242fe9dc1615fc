namespace Splintora.Helpers;

/// <summary>The spot in front of one of the sharpener's trays, which tells the player on it why no blade moves.</summary>
public sealed class TraySpot : Component, IHeldPad
{
    [Authored]
    internal BladeSharpener _sharpener = null!;

    /// <summary>The tray that takes blunt blades in, rather than the one that gives sharp ones out.</summary>
    [Authored]
    internal bool _isInput;

    public string? WhyNotYet =>
        _isInput
            ? _sharpener.WhyNotPutIn(Player.Instance.PlayerBackpack)
            : _sharpener.WhyNotTakeOut(Player.Instance.PlayerBackpack);
}
