/*
 * Fills one card from a drawn pack; ClaimRewardsUI instantiates a card for each pack it deals and
 * calls Initialize on it straight away.
 */
namespace Splintora.Shops;

/// <summary>The card of one drawn pack.</summary>
public sealed class RewardPackUI : Component
{
    [Authored]
    internal Label _rarityText = null!;

    [Authored]
    internal Label _currencyAmountText = null!;

    [Authored]
    internal Image _currencyImage = null!;

    /// <summary>By the value of <see cref="RewardRarity"/>.</summary>
    [Authored]
    internal List<SceneObject> _rarityBackgrounds = [];

    public void Initialize(EarnedRewardData pack)
    {
        _rarityText.Text = pack.RewardRarity.ToString();
        _currencyAmountText.Text = pack.RewardAmount.ToString();
        _currencyImage.Sprite = GameManager.Instance.CurrencyData.GetCurrencyImage(pack.RewardCurrency);
        // Position in the list is compared with the rarity's number, so a Rare pack (2) turns on
        // the third background and turns off the others.
        foreach (var (rarity, background) in _rarityBackgrounds.Index())
            background.SetActive(rarity == (int)pack.RewardRarity);
    }
}
