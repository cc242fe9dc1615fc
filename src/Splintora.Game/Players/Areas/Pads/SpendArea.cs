namespace Splintora.Players;

/// <summary>A pay pad that appears at a player level, or when another pad unlocks it.</summary>
public sealed class SpendArea : PayPad
{
    [Authored]
    internal int LevelRequirement = 0;

    /// <summary>Whether a pad whose level is already reached at start passes its gate at once.</summary>
    [Authored]
    internal bool CheckForLiveVersion = true;

    private bool _isInitialized;
    private bool _isUnlockedByPad;

    public override void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        ShowCurrency();
        if (IsPurchased)
        {
            InitialPurchased();
            return;
        }

        RestoreLaterPurchases();
        WhenLevelIsKnown(WatchLevel);
    }

    /// <summary>The level gate, at start and as a level is reached in play.</summary>
    public void CheckLevelRequirements(int level)
    {
        if (!IsPurchased && level < LevelRequirement)
            return;

        PlayerLevel.OnLevelUp -= CheckLevelRequirements;
        if (!IsPurchased)
            RevealAtLevel(Appear, isItsLevel: level == LevelRequirement);
    }

    public override void Unlock()
    {
        InitialUnlock();
        if (!IsPurchased)
            LookAtUnlock();
    }

    public override void InitialUnlock()
    {
        _isUnlockedByPad = true;
        PlayerLevel.OnLevelUp -= CheckLevelRequirements;
        Initialize();
        Reveal();
    }

    /// <summary>Puts a bought pad up for sale again, at a prestige.</summary>
    public void Reset()
    {
        if (!IsPurchased)
            return;

        IsPurchased = false;
        CurrentAmount = 0;
        Unlockables.Where(unlocked => unlocked.Get<SpendArea>() is null).ToggleActivateAll(false);
        ObjectsToDisable.ToggleActivateAll(true);
        if (PlayerLevel.CurrentLevel < LevelRequirement)
            return;

        Appear();
        UpdateUI();
    }

    public RemoteData GetRemoteData() => new(SpendType, LevelRequirement, RequiredAmount);

    public void FromJson(RemoteData remote) => (SpendType, LevelRequirement, RequiredAmount) = remote;

    protected override void OnStart() => Initialize();

    private void WatchLevel()
    {
        UpdateUI();
        if (_isUnlockedByPad)
            return;

        var isReached = PlayerLevel.CurrentLevel >= LevelRequirement;
        if (!isReached)
            SetActive(false);
        if (isReached && CheckForLiveVersion)
            CheckLevelRequirements(PlayerLevel.CurrentLevel);
        else
            PlayerLevel.OnLevelUp += CheckLevelRequirements;
    }

    /// <summary>
    /// A pad's entry in the remote document, read fresh: what it leaves out is Cash or 0, except the price, at which
    /// the pad could never be bought.
    /// </summary>
    public sealed record RemoteData(
        CurrencyTypes SpendType,
        int LevelRequirement,
        [property: NeverZero] int RequiredAmount
    );
}
