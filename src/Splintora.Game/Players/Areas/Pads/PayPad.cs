/*
 * Holds a pad's price, its stored progress and what buying it switches. Pay raises CurrentAmount
 * and ends in OnPurchased, while subclasses call InitialPurchased for a pad found bought at start.
 * Both run Purchase, which tells the two apart for analytics and for how the listed objects are
 * switched. Progress is stored under keys built from AreaName, so pads that share a name would
 * share progress too.
 */
namespace Splintora.Players;

/// <summary>A square on the floor that is bought for good by standing on it, and switches things on and off.</summary>
public abstract partial class PayPad : RevealedArea, IUnlockable, IHeldPad
{
    private const float FillTweenSeconds = 0.2f;

    [Authored]
    internal CurrencyTypes SpendType = CurrencyTypes.Cash;

    [Authored]
    internal int RequiredAmount = 0;

    [Authored]
    internal string QuestName = "";

    [Authored]
    internal Image FillImage = null!;

    [Authored]
    internal Image CurrencyImage = null!;

    [Authored]
    internal Label PriceText = null!;

    [Authored]
    internal List<SceneObject> Unlockables = [];

    [Authored]
    internal List<SceneObject> ObjectsToDisable = [];

    private readonly Punch _labelPunch = new() { _punch = 0.1f };
    private Tween? _fillAnimation;

    /// <summary>Raised when the pad is bought, and when it is found bought at start.</summary>
    public event Action? OnBuy;

    public bool IsPurchased
    {
        get => Prefs.GetBool(PurchasedKey);
        protected set => Prefs.SetBool(PurchasedKey, value);
    }

    /// <summary>How much of the price has been paid.</summary>
    public int CurrentAmount
    {
        get => Prefs.GetInt(AmountKey);
        protected set => Prefs.SetInt(AmountKey, value);
    }

    private string PurchasedKey => field ??= AreaName + "IsPurchased";
    private string AmountKey => field ??= AreaName + "CurrentAmount";

    public abstract void Initialize();

    public abstract void Unlock();

    public abstract void InitialUnlock();

    /// <summary>
    /// Unlocking.Disable calls this instead of deactivating the object, so a pad listed in
    /// ObjectsToDisable stays as it is.
    /// </summary>
    public void Disable() { }

    public void InitialDisable() { }

    public void UpdateUI()
    {
        // Payment calls this every frame, so the running tween is ended before another drives the
        // same fill.
        _fillAnimation?.Kill();
        // With 30 paid of 120 the fill goes to 0.25. The lower bound of 1 avoids dividing by a
        // price of zero.
        _fillAnimation = FillImage.TweenFill(
            (float)CurrentAmount / Math.Max(1, RequiredAmount),
            FillTweenSeconds
        );
        PriceText.Text =
            $"<color={TextColours.Paid}>{CurrentAmount.ToCurrencyFormat()}/</color>{RequiredAmount.ToCurrencyFormat()}";
        _labelPunch.Play(PriceText.Transform);
    }

    public void OnPurchased() => Purchase(isAtStart: false);

    protected void InitialPurchased() => Purchase(isAtStart: true);

    /// <summary>A prestige takes back some pads, but not what was bought on the pads that they revealed.</summary>
    protected void RestoreLaterPurchases()
    {
        // Objects without a pad are dropped. A bought pad restores its own list through
        // InitialUnlock, and an unbought one is searched for bought pads further on, so a ring of
        // unbought pads would recurse without end.
        foreach (var later in Unlockables.Select(unlocked => unlocked.Get<PayPad>()).OfType<PayPad>())
        {
            if (later.IsPurchased)
                later.InitialUnlock();
            else
                later.RestoreLaterPurchases();
        }
    }

    protected void ShowCurrency() =>
        CurrencyImage.Sprite = GameManager.Instance.CurrencyData.GetCurrencyImage(SpendType);

    protected void Reveal() => AfterUnlockDelay(Appear);

    protected void Appear()
    {
        // Asked when the delay ends, not when it starts, since the pad may have been bought in
        // between.
        if (IsPurchased)
            return;

        SetActive(true);
        Get<TweenAnimation>()?.Restart();
    }

    private void Purchase(bool isAtStart)
    {
        StopInteract();
        // Runs before the flag is stored, so on a fresh purchase handlers still read IsPurchased
        // as false.
        OnBuy?.Invoke();
        if (!isAtStart)
            BusSystem.Analytics.CallAreaUnlocked(AreaName);
        IsPurchased = true;
        // At start the objects take their InitialUnlock path, which lets land appear in place
        // instead of sliding there again.
        foreach (var unlocked in Unlockables)
            unlocked.Unlock(isAtStart);
        foreach (var replaced in ObjectsToDisable)
            replaced.Disable(isAtStart);
        SetActive(false);
    }
}
