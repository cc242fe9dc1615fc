/*
 * Turns simple calls into economy commands. Currency, exchange and equip commands go out on the
 * bus that Economy listens to, while buying calls Economy directly, so that its checks of balance
 * and ownership apply.
 */
namespace Splintora.Kit;

/// <summary>The kit economy's commands as plain methods, for binding to a developer's buttons.</summary>
public sealed class EconomyTool : Component
{
    private const int Step = 10;

    public void GiveXP() => GiveCurrency(CurrencyCode.XP, Step);

    public void GiveCoin() => GiveCurrency(CurrencyCode.Cash, Step);

    /// <summary>
    /// Taking is giving a negative amount, here -10, with no look at the balance first.
    /// </summary>
    public void TakeCoin() => GiveCurrency(CurrencyCode.Cash, -Step);

    public void GiveCurrency(CurrencyCode code, int count) =>
        BusSystem.Economy.CallCurrencyUpdate(code, count);

    /// <summary>Exchanges the whole balance.</summary>
    public void ExchangeCurrency(string exchangeId)
    {
        var economy = Require<Economy>();
        // The rule tells which balance to hand over: with 40 of its FromCurrency, 40 is sent. An
        // unknown id sends nothing.
        if (economy.Definition.FindExchange(exchangeId) is { } rule)
            BusSystem.Economy.CallCurrencyExchange(
                exchangeId,
                economy.PlayerData.GetCurrency(rule.FromCurrency)
            );
    }

    public void BuySomething(string itemId) => Require<Economy>().BuyVirtualItem(itemId);

    public void EquipItem(string itemName) => BusSystem.Economy.CallEquipItem(itemName, true);

    public void UnequipItem(string itemName) => BusSystem.Economy.CallEquipItem(itemName, false);
}
