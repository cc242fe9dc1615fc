/*
 * Measures quests about upgrades, currency, player level and island pads. Upgrade and level quests
 * read the present level on attaching, earnings are added up from bus events, and the pad quest
 * polls stored purchases every frame. Strategies are reused from quest to quest, so what one keeps
 * about its target is renewed in Subscribe, before the first report.
 */
namespace Splintora.Quests;

/// <summary>Progress is the level of one upgrade.</summary>
public sealed class UpgradeProgressStrategy : QuestProgressStrategy
{
    /// <summary>
    /// Kept from Subscribe so that Unsubscribe leaves the same upgrade. It is null when the quest
    /// has none, and then no event is listened to.
    /// </summary>
    private UpgradeableData? _targetData;

    protected override void Subscribe() =>
        (_targetData = Quest.Data.SelectedUpgradeableData)?.OnUpgrade += ReportPresentProgress;

    protected override void Unsubscribe() => _targetData?.OnUpgrade -= ReportPresentProgress;

    protected override void ReportPresentProgress()
    {
        // A quest resumed without an upgrade that qualifies could never be met otherwise.
        if (_targetData is null)
        {
            Complete();
            return;
        }

        // Push may already complete the quest; a second completion then finds it no longer in
        // progress and changes nothing.
        Push(_targetData.CurrentLevel);
        // An upgrade at its top can rise no further, so the quest is met there whatever its goal.
        if (_targetData.IsMaxed())
            Complete();
    }
}

/// <summary>Progress is all that is earned of one currency, from any source.</summary>
public sealed class CollectProgressStrategy : QuestProgressStrategy
{
    /// <summary>
    /// Nothing is reported on attaching, so currency held before does not count, and spending takes
    /// nothing away.
    /// </summary>
    protected override void Subscribe()
    {
        BusSystem.Currencies.EarnCurrency += OnEarned;
        BusSystem.Currencies.EarnCurrencyFromCanvasSpace += OnEarnedAt;
        BusSystem.Currencies.EarnCurrencyFromWorldSpace += OnEarnedAt;
        BusSystem.Currencies.EarnCurrencyWithSpecialAnim += OnEarnedWithIcons;
    }

    protected override void Unsubscribe()
    {
        BusSystem.Currencies.EarnCurrency -= OnEarned;
        BusSystem.Currencies.EarnCurrencyFromCanvasSpace -= OnEarnedAt;
        BusSystem.Currencies.EarnCurrencyFromWorldSpace -= OnEarnedAt;
        BusSystem.Currencies.EarnCurrencyWithSpecialAnim -= OnEarnedWithIcons;
    }

    private void OnEarnedAt(CurrencyTypes currency, int amount, Vector3 position) =>
        OnEarned(currency, amount);

    private void OnEarnedWithIcons(CurrencyTypes currency, int amount, Vector3 position, int icons) =>
        OnEarned(currency, amount);

    private void OnEarned(CurrencyTypes currency, int amount)
    {
        if (currency == Quest.Data.TargetCurrencyType)
            IncreaseProgress(amount);
    }
}

public sealed class ReachPlayerLevelProgressStrategy : QuestProgressStrategy
{
    protected override void Subscribe() => BusSystem.PlayerLevelledUp += OnLevelledUp;

    protected override void Unsubscribe() => BusSystem.PlayerLevelledUp -= OnLevelledUp;

    /// <summary>
    /// SetProgress is enough here: the progress processor completes the quest when the level meets
    /// the goal.
    /// </summary>
    protected override void ReportPresentProgress() => SetProgress(Game.ExperienceDatas[0].CurrentLevel);

    private void OnLevelledUp(int level)
    {
        // The cast holds because Attach refuses other quests while CountsProgress is true.
        if (level >= ((RepeatedActionQuest)Quest).RequiredProgress)
            Complete();
    }
}

/// <summary>Waits for a pad of the sphere island to be bought.</summary>
public sealed class UnlockFeatureProgressStrategy : QuestProgressStrategy
{
    protected override bool CountsProgress => false;

    private IDisposable? _subscription;
    private string _key = "";

    protected override void Subscribe()
    {
        // A key left from an earlier quest would answer for the wrong pad.
        _key = "";
        _subscription = Streams.EveryFrame.Subscribe(_ => ReportPresentProgress());
    }

    protected override void Unsubscribe() => _subscription?.Dispose();

    protected override void ReportPresentProgress()
    {
        if (Quest.Data.SelectedAreaName.Length == 0)
            Quest.Data.SelectTargets(isResumed: true);
        if (_key.Length == 0 && Quest.Data.SelectedAreaName.Length > 0)
            _key = Quest.Data.SelectedAreaName + "IsPurchased";

        // With a key, the pad's own flag decides: an area named "Forge" is looked up as
        // "ForgeIsPurchased". Without one, the quest completes only when no area is left to buy.
        if (_key.Length > 0 ? Prefs.GetBool(_key) : !QuestDataSO.HasUnboughtIslandArea())
            Complete();
    }
}
