/*
 * Applies changes to the player's items and currencies, taking levels, items and exchange rules
 * from the shared economy definition. GiveCurrency is where a balance changes: it settles the
 * level if XP moved, then announces the new balance. Exchanges do not touch balances directly.
 * They raise currency updates on the bus, the payment at once and the return after a wait, and the
 * return is held in a list so that SettleExchanges can pay it early.
 */
namespace Splintora.Kit;

/// <summary>What the player owns in the kit economy. It is stored as one JSON text.</summary>
public sealed class PlayerEconomyData
{
    private const float ExchangeSeconds = 1f;

    public List<EconomyGM.Items> virtualItems = [];
    public List<EconomyGM.Currency> virtualCurrency = [];

    private readonly List<Action> _owedByExchanges = [];
    private float _bonus = 1f;

    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; }

    private static EconomyGM Definition => Economy.Instance.Definition;

    public int GetCurrency(CurrencyCode code) => Balance(code)?.Amount ?? 0;

    public int GetLevel() => Definition.LevelAt(GetCurrency(CurrencyCode.XP));

    /// <summary>Adds or takes; a balance never falls below 0.</summary>
    public void GiveCurrency(CurrencyCode code, int amount)
    {
        if (Balance(code) is not { } balance)
            virtualCurrency.Add(balance = new() { CurrencyCode = code });
        // The sum is made in long so that it cannot wrap before the clamp: 30 - 50 gives 0, and a
        // sum above int.MaxValue stays at int.MaxValue.
        balance.Amount = (int)Math.Clamp((long)balance.Amount + amount, 0, int.MaxValue);

        if (code == CurrencyCode.XP)
            SettleLevel();
        BusSystem.Economy.CallCurrencyUpdated(code, balance.Amount);
    }

    public bool IsOwned(string itemId) => Owned(itemId) is not null;

    public void GiveVirtualItem(string itemId)
    {
        // A non-consumable that is already owned is not added again, while a consumable gets
        // another entry each time. AddItem makes no such check.
        if (Owned(itemId) is not { ItemType: Enums.ItemType.NonConsumable })
            AddItem(itemId);
    }

    public void AddItem(string itemId)
    {
        if (Definition.FindItem(itemId) is { } item)
            virtualItems.Add(item);
    }

    public void EquipItem(string itemId, bool isEquip)
    {
        if (Owned(itemId) is { } item)
            item.IsEquipped = isEquip;
        else
            Engine.Log.Info($"You don't own {itemId}");
    }

    /// <summary>
    /// Bonuses add up on the starting factor of 1: 0.5 and then 0.25 make 1.75.
    /// </summary>
    public void SetExchangeBonus(float bonus) => _bonus += bonus;

    public void GiveCurrencyExchange(string exchangeId, int amount)
    {
        if (Definition.FindExchange(exchangeId) is not { } rule)
            return;

        // No more is exchanged than is owned. With 12 owned, 30 asked, a rule value of 2 and a
        // bonus of 1.5, 12 are taken and 36 given.
        var given = Math.Min(amount, GetCurrency(rule.FromCurrency));
        if (given > 0)
            Exchange(rule, Scalar.FloorToInt(_bonus * ((long)given * rule.Value)), given).Forget();
    }

    /// <summary>Takes <paramref name="minus"/> now and gives <paramref name="valueCoin"/> a moment later.</summary>
    public async Task Exchange(EconomyGM.Exchange exchange, int valueCoin, int minus)
    {
        Action pay = () => BusSystem.Economy.CallCurrencyUpdate(exchange.ToCurrency, valueCoin);
        _owedByExchanges.Add(pay);
        BusSystem.Economy.CallCurrencyUpdate(exchange.FromCurrency, -minus);
        await Wait.RealSeconds(ExchangeSeconds);
        // Remove finds nothing if SettleExchanges has already paid this one, so it is not paid
        // twice.
        if (_owedByExchanges.Remove(pay))
            pay();
    }

    /// <summary>Pays at once what exchanges under way still owe, for when there is no time to wait.</summary>
    public void SettleExchanges()
    {
        // The list is copied and emptied before paying, so a payment that starts another exchange
        // does not disturb the loop.
        Action[] owed = [.. _owedByExchanges];
        _owedByExchanges.Clear();
        foreach (var pay in owed)
            pay();
    }

    // The completed level is noted only once its report has gone out; the started one is noted first.
    private static void ReportOnce(string key, string eventName, int level, bool storeFirst)
    {
        if (Prefs.HasKey(key))
            return;

        if (storeFirst)
            Prefs.SetInt(key, 1);
        Platform.Analytics.Send(eventName, level, new AnalyticsParameters());
        if (!storeFirst)
            Prefs.SetInt(key, 1);
    }

    private void SettleLevel()
    {
        var level = GetLevel();
        if (level == Level)
            return;

        // Level still holds the old level here and changes last. A jump from 2 to 5 reports 2 as
        // completed and 5 as started, with nothing for 3 and 4.
        ReportOnce($"star_level_completed{Level}", "star_level_completed", Level, storeFirst: false);
        BusSystem.Economy.CallOnLevelChange();
        ReportOnce($"level_started_{level}", "star_level_started", level, storeFirst: true);
        Level = level;
    }

    private EconomyGM.Currency? Balance(CurrencyCode code) =>
        virtualCurrency.Find(balance => balance.CurrencyCode == code);

    private EconomyGM.Items? Owned(string itemId) => virtualItems.Find(item => item.ItemId == itemId);
}
