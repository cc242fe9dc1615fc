/*
 * Keeps the count of energy units in the saved preferences and ties together burning, recovery and
 * the widget. Begin sets everything up once, either for an unlocked save or from the tutorial, and
 * nothing burns until its timer has loaded. Gains go through Gain, which saves the count, raises
 * the event and then rechecks the recovery timer and the burning unit. Losses go through
 * DecreaseEnergyCount, which rechecks the recovery timer only.
 */
namespace Splintora.Progression;

/// <summary>The player's energy: units that burn down one after another, and come back with time or from the store.</summary>
public sealed partial class EnergyPanel : Component
{
    public const string UnlockedKey = "EnergyUnlocked";
    public const string CountKey = "EnergyCount";
    private const string MaxCountKey = "MaxEnergyCount";
    private const string RecoveryTimeKey = "EnergyRecoveryTimeSeconds";

    [Authored]
    internal EnergyData _energyData = null!;

    [Authored]
    internal EnergyOfferPopUp _energyOfferPopUp = null!;

    private bool _isInitialized;

    public bool IsUnlocked => Prefs.GetBool(UnlockedKey);
    public EnergyData EnergyData => _energyData;

    /// <summary>Includes the unit that is burning.</summary>
    public int CurrentEnergyCount
    {
        // A locked panel reads as 0 whatever is saved. Once unlocked, a save without a count
        // starts from the authored base.
        get => IsUnlocked ? Prefs.GetInt(CountKey, _energyData.BaseEnergyCount) : 0;
        private set => Prefs.SetInt(CountKey, Math.Max(0, value));
    }

    /// <summary>Recovery stops here; bought units may go beyond.</summary>
    public int MaxEnergyCount => Prefs.GetInt(MaxCountKey, _energyData.MaxEnergyCount);

    private float RecoveryTime => Prefs.GetFloat(RecoveryTimeKey, _energyData.EnergyRecoveryTimeSeconds);

    public bool HasEnergy() => CurrentEnergyCount > 0;

    public bool HasEnergyToReplenish() => CurrentEnergyCount < MaxEnergyCount;

    public void Initialize() => Begin(isFirstUnlock: false).Forget();

    public void InitializeFromTutorial() => Begin(isFirstUnlock: true).Forget();

    public void IncreaseEnergyCount(int amount)
    {
        PlayGainEffect();
        // Added as long and then clamped, so a sum beyond the int range stays at the maximum. A
        // wrapped negative sum would be stored as 0.
        Gain(int.CreateSaturating((long)CurrentEnergyCount + amount));
    }

    public void DecreaseEnergyCount(int amount)
    {
        CurrentEnergyCount -= amount;
        CheckTimerSituation();
    }

    public void DecreaseEnergyCountFromCheat(int amount)
    {
        if (HasEnergy())
            DecreaseEnergyCount(amount);
        else if (_isInitialized)
            EndUnit();
    }

    protected override void OnCreate() => _energyPanel.SetActive(IsUnlocked);

    protected override void OnStart()
    {
        if (IsUnlocked)
            Initialize();
    }

    private async Task Begin(bool isFirstUnlock)
    {
        if (_isInitialized)
            return;

        // Set before the await, so a second call during loading returns above and the events are
        // not subscribed twice.
        _isInitialized = true;
        _startsFromRemainder = !isFirstUnlock;
        _energyOfferPopUp.Initialize();
        ShowWidget();
        // Must come before the count is read, since it reads as 0 while locked.
        Prefs.SetBool(UnlockedKey, true);
        _energyDurationTime = Prefs.GetFloat(BurnTimeKey, _energyData.EnergyLastingTimeSeconds);
        BusSystem.Currencies.EnergyPurchased += OnEnergyPurchased;
        BusSystem.Currencies.IncreaseEnergyCapacity += OnIncreaseEnergyCapacity;
        BusSystem.Currencies.DecreaseEnergyRechargeTime += OnDecreaseEnergyRechargeTime;
        _timerUtility.OnTimeWaited += OnTimeWaited;

        await _timerUtility.LoadTimer();
        // Recovery is settled first, then burning, which opens the drawer if energy is out.
        CheckTimerSituation();
        ActivateDuration();
        if (!isFirstUnlock && TutorialManager.IsDone)
            RunStartUpShow();
    }

    private void Gain(int newCount)
    {
        CurrentEnergyCount = newCount;
        BusSystem.Currencies.CallEnergyGained(1);
        CheckTimerSituation();
        ActivateDuration();
    }

    private void OnEnergyPurchased(int amount)
    {
        if (_energyOfferPopUp.IsPopupActive)
            _energyOfferPopUp.DeactivatePopUp(0);
        IncreaseEnergyCount(amount);
    }

    private void OnIncreaseEnergyCapacity(int units)
    {
        // Saves the total and not the increase: an authored 5 plus 2 is stored as 7, and later
        // reads no longer use the authored value. The check then starts recovery if the energy was
        // full until now.
        Prefs.SetInt(MaxCountKey, MaxEnergyCount + units);
        CheckTimerSituation();
    }

    private void OnDecreaseEnergyRechargeTime(int seconds)
    {
        // Cannot go below zero: 10 seconds less 15 gives 0. A recovery period already running
        // keeps its length, and the new one applies from the next start.
        Prefs.SetFloat(RecoveryTimeKey, Math.Max(0f, RecoveryTime - seconds));
        CheckTimerSituation();
    }
}
