namespace Splintora.Core;

/// <summary>One balance. Every change is stored at once and announced on the bus.</summary>
[Authored]
public sealed class Currency
{
    internal string _currencyName = null!;
    internal Sprite _currencyImage = null!;

    /// <summary>The balance of a new game; above 0 it also unlocks the currency.</summary>
    internal int _baseCurrencyAmount = 0;
    internal CurrencyTypes _currencyType = CurrencyTypes.Cash;
    internal CurrencyPanelTypes _currencyPanelType = CurrencyPanelTypes.Soft;
    internal bool _disablePanelIfZero = false;
    internal UIParticles _currencyParticles = null!;
    internal float _incrementAnimationDuration = 1f;

    public string CurrencyName => _currencyName;
    public Sprite CurrencyImage => _currencyImage;
    public CurrencyTypes CurrencyType => _currencyType;
    public CurrencyPanelTypes CurrencyPanelType => _currencyPanelType;
    public bool DisablePanelIfZero => _disablePanelIfZero;
    public UIParticles Particles => _currencyParticles;
    public float IncrementAnimationDuration => _incrementAnimationDuration;
    public int CurrencyAmount { get; private set; }

    /// <summary>The player has held this currency at some time.</summary>
    public bool IsUnlocked { get; private set; }

    private string BalanceKey => _currencyType.ToString();
    private string EarnedKey => $"{_currencyType}_hasEarned";

    public void Initialize()
    {
        LoadCurrency();
        IsUnlocked = Prefs.GetBool(EarnedKey);
        if (_baseCurrencyAmount > 0)
            Unlock();
    }

    /// <summary>A saved balance below 0 is none the player can have; it is held at 0, in the save too.</summary>
    public void LoadCurrency()
    {
        CurrencyAmount = Prefs.GetInt(BalanceKey, _baseCurrencyAmount, min: 0);
        if (Prefs.HasKey(BalanceKey))
            SaveCurrency();
    }

    public void SaveCurrency() => Prefs.SetInt(BalanceKey, CurrencyAmount);

    public void EarnCurrency(int amount)
    {
        if (!IsUnlocked)
            Unlock();
        SetBalance((long)CurrencyAmount + amount);
        BusSystem.Currencies.CurrencyUpdatedEvent(_currencyType, CurrencyAmount);
    }

    /// <summary>There is no floor: whoever spends tests the balance first.</summary>
    public void SpendCurrency(int amount)
    {
        SetBalance((long)CurrencyAmount - amount);
        BusSystem.Currencies.CurrencySpendUpdateEvent(_currencyType, CurrencyAmount);
    }

    /// <summary>Back to 0, not to the base amount. The currency stays unlocked.</summary>
    public void Reset() => SpendCurrency(CurrencyAmount);

    private void SetBalance(long amount)
    {
        CurrencyAmount = int.CreateSaturating(amount);
        SaveCurrency();
    }

    private void Unlock()
    {
        IsUnlocked = true;
        Prefs.SetBool(EarnedKey, true);
    }
}
