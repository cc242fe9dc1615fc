namespace Splintora.Kit;

/// <summary>One price in a row.</summary>
public abstract class BaseUpgradeUICostItem<TCode> : Component
{
    [Authored]
    internal Label _cost = null!;

    public void LoadUpgradeCost(TCode code, int value)
    {
        SetActive(true);
        OnLoadCost(code, value);
    }

    public void LoadMaxCost()
    {
        SetActive(true);
        _cost.Text = "MAX";
    }

    protected abstract void OnLoadCost(TCode code, int value);
}

/// <summary>A price in one of the kit economy's currencies, behind its icon.</summary>
public sealed class EconomyUpradeUICostItem : BaseUpgradeUICostItem<CurrencyCode>
{
    protected override void OnLoadCost(CurrencyCode code, int value)
    {
        _cost.Sprites = Economy.Instance.GetCurrencyTextIcon(code);
        _cost.Text = $"<sprite=0> {value.FormatNumber()}";
    }
}
