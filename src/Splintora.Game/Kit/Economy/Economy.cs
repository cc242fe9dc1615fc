/*
 * Applies the economy bus's commands to the player's record and stores it. OnStart takes the
 * configured definition, subscribes and calls Init, which reads the stored record or hands out
 * starting balances and then builds the views. Commands that go through Change are saved half a
 * second later, while disabling and quitting settle exchanges and save at once. BuyVirtualItem
 * only checks and posts events, so the payment and the item arrive through Give and GiveItem.
 */
namespace Splintora.Kit;

/// <summary>Carries out the kit economy's commands and stores the player's record shortly after each.</summary>
public sealed partial class Economy : Singleton<Economy>
{
    private const float SaveDelay = 0.5f;

    [Authored]
    internal EconomyGM economy = new();

    [Authored]
    internal PlayerEconomyData _playerEconomyData = new();

    /// <summary>
    /// Set once Init has a record to work with; until then Save does nothing.
    /// </summary>
    private bool _isLoaded;

    public EconomyGM Definition => economy;
    public PlayerEconomyData PlayerData => _playerEconomyData;

    public void Init()
    {
        if (Prefs.HasKey(Constants.PLAYER_DATA))
            _playerEconomyData = Json.Read<PlayerEconomyData>(Prefs.GetString(Constants.PLAYER_DATA))
                ?? new();
        else
            economy.VirtualCurrency.ForEach(start =>
                PlayerData.GiveCurrency(start.CurrencyCode, start.Amount)
            );

        _isLoaded = true;
        economy.VirtualCurrency.ForEach(currency => CreateViews(currency.CurrencyCode));
        BusSystem.Economy.CallEconomyInitialize();
    }

    public void BuyVirtualItem(string itemId)
    {
        // An unknown id ends the purchase without a message.
        if (economy.FindItem(itemId) is not { } item)
            return;

        // A balance equal to the price is enough: 50 buys an item for 50. This comes before the
        // ownership check, so an owned item that is also too dear is reported as too dear.
        if (PlayerData.GetCurrency(item.CurrencyCode) < item.CurrencyValue)
        {
            Engine.Log.Info($"You don't have enugh {item.CurrencyCode}");
        }
        else if (item.ItemType == Enums.ItemType.NonConsumable && PlayerData.IsOwned(itemId))
        {
            Engine.Log.Info("You already own this item");
        }
        else
        {
            // Payment is a negative gift: a price of 30 is posted as -30.
            BusSystem.Economy.CallCurrencyUpdate(item.CurrencyCode, -item.CurrencyValue);
            BusSystem.Economy.CallItemPurchased(itemId);
        }
    }

    protected override void OnStart()
    {
        // The configuration comes before Init, which takes the starting balances and the
        // currencies to show from it. The handlers are in place before Init too, so a listener to
        // its event can already send commands.
        economy = CloudConfigService.Instance.GetConfig(economy);
        BusSystem.Economy.OnEquipItem += Equip;
        BusSystem.Economy.OnCurrencyUpdate += Give;
        BusSystem.Economy.OnItemPurchased += GiveItem;
        BusSystem.Economy.OnCurrencyExchange += Exchange;
        BusSystem.UI.OnUpgradeObjectRequest += RevealUpgradedObject;
        BusSystem.Economy.OnLevelChange += OnLevelChange;
        BusSystem.Economy.OnCurrencyUpdateWithPosition += GiveFrom;
        Init();
        OnUpdateInGame();
    }

    protected override void OnQuit() => SettleAndSave();

    protected override void OnDisable() => SettleAndSave();

    protected override void OnDestroy()
    {
        BusSystem.Economy.OnEquipItem -= Equip;
        BusSystem.Economy.OnCurrencyUpdate -= Give;
        BusSystem.Economy.OnItemPurchased -= GiveItem;
        BusSystem.Economy.OnCurrencyExchange -= Exchange;
        BusSystem.UI.OnUpgradeObjectRequest -= RevealUpgradedObject;
        BusSystem.Economy.OnLevelChange -= OnLevelChange;
        BusSystem.Economy.OnCurrencyUpdateWithPosition -= GiveFrom;
    }

    // Equipping is not stored by itself; the next change stores it with the rest.
    private void Equip(string itemId, bool isEquip) => PlayerData.EquipItem(itemId, isEquip);

    private void Give(CurrencyCode code, int amount) => Change(data => data.GiveCurrency(code, amount));

    /// <summary>
    /// The balance does not depend on the position, so it is dropped here.
    /// </summary>
    private void GiveFrom(CurrencyCode code, int amount, Vector3 position) => Give(code, amount);

    private void GiveItem(string itemId) => Change(data => data.GiveVirtualItem(itemId));

    private void Exchange(string exchangeId, int amount) =>
        Change(data => data.GiveCurrencyExchange(exchangeId, amount));

    private void Change(Action<PlayerEconomyData> change)
    {
        change(PlayerData);
        // Unscaled time lets the save happen while the game's time stands still. Each change plans
        // its own save, and a save writes the record as it is by then: with changes at 0 and 0.3
        // seconds, the save at 0.5 holds both.
        Streams.AfterUnscaled(SaveDelay).Subscribe(_ => Save());
    }

    private void SettleAndSave()
    {
        // Settled before the save, so that the stored record includes the result.
        PlayerData.SettleExchanges();
        Save();
    }

    // A stored record that did not read must not be replaced by the scene's empty one.
    private void Save()
    {
        if (_isLoaded && !IsDestroyed)
            Prefs.SetString(Constants.PLAYER_DATA, Json.Write(PlayerData));
    }
}
