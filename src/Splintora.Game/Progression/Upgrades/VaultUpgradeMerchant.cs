namespace Splintora.Progression;

/// <summary>The merchant of a safe, who also shows the currency that the safe holds.</summary>
public sealed class VaultUpgradeMerchant : MerchantPad
{
    [Authored]
    internal CurrencyTypes EnabledCurrency = CurrencyTypes.Cash;

    protected override void OnFilled()
    {
        base.OnFilled();
        GameManager.Instance.UIManager.EnableCurrency(EnabledCurrency);
    }
}
