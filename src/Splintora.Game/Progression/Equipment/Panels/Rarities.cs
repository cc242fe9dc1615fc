namespace Splintora.Progression;

/// <summary>The name and the colour of each tier of gear.</summary>
public sealed class Rarities : DataAsset
{
    [Authored]
    internal string[] _rarityNamesByTier = [];

    [Authored]
    internal Color[] _rarityColorsByTier = [];

    /// <summary>A tier that only a remote document knows of looks like the highest one here.</summary>
    public Color ColorOf(int tier) => _rarityColorsByTier[Math.Min(tier, _rarityColorsByTier.Length - 1)];

    public void Show(int tier, Label label)
    {
        label.Text = _rarityNamesByTier[Math.Min(tier, _rarityNamesByTier.Length - 1)];
        label.Color = ColorOf(tier);
    }
}
