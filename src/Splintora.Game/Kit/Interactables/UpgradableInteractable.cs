/*
 * Runs an interactable through numbered levels and stores the level reached under a key made from
 * its ID. StartUpgrade opens a level by starting its conditions, and CompleteUpgrade closes it
 * when they are all done, saves the new level and opens the next, until _maxLevel is reached.
 * Initialize drives the same two methods to catch up with the stored level, so actions and
 * listeners see the replayed levels as well.
 */
using System.Text.Json.Serialization;

namespace Splintora.Kit;

public sealed record UpgradableInteractableSaveData(
    [property: JsonPropertyName("_currentLevel")] int CurrentLevel
) : BaseInteractableSaveData;

/// <summary>An interactable with levels, each one cycle of its conditions. A start replays the levels reached.</summary>
public sealed class UpgradableInteractable : BaseInteractable
{
    private const string MaxLevelKey = "MaxLevel";

    [Authored]
    internal int _maxLevel = 1;

    [Authored]
    internal int _currentLevel;

    private InteractableSave<UpgradableInteractableSaveData> _saveData = null!;

    /// <summary>Carries the level that was just completed.</summary>
    public event Action<int>? OnUpgradeCompleted;

    public int MaxLevel => _maxLevel;
    public int CurrentLevel => _currentLevel;

    public override void Initialize()
    {
        base.Initialize();
        // The authored level serves as the default when nothing has been stored.
        _saveData = new($"Int_{ID}", new(_currentLevel));
        StartUpgrade();
        // With an authored level of 0, a stored level of 2 and a maximum of 3, this completes
        // levels 0 and 1 and leaves level 2 open. The bound stays fixed while CompleteUpgrade
        // saves, and a stored level above the maximum is cut to it.
        while (_currentLevel < Math.Min(_saveData.Data.CurrentLevel, _maxLevel))
            CompleteUpgrade();
    }

    public override InteractableEvent[] GetSupportedEventList() =>
        [
            InteractableEvent.OnInitialize,
            InteractableEvent.OnInteractStart,
            InteractableEvent.OnInteractOver,
            InteractableEvent.OnUpgradeStart,
            InteractableEvent.OnUpgradeComplete,
            InteractableEvent.OnAllUpgradesCompleted,
        ];

    public override Dictionary<string, object> ExportData() => new() { [MaxLevelKey] = _maxLevel };

    public override void ImportData(IReadOnlyDictionary<string, object> data)
    {
        // A value that is not a whole number sets the maximum to 0, and then no level starts.
        if (data.TryGetValue(MaxLevelKey, out var value))
            _maxLevel = int.TryParse(value.ToString(), out var level) ? level : 0;
    }

    protected override bool CanActionRun(BaseInteractableAction action, InteractableEvent actionEvent) =>
        action.ActionEvent == actionEvent
        && (action.CompleteLevel == BaseInteractableAction.Any || action.CompleteLevel == _currentLevel);

    // A replay starts the last level without paying it, so its conditions could still take payment.
    protected override void OnInteractStart(IInteractUnit interactUnit)
    {
        if (_currentLevel < _maxLevel)
            ConditionHandler.ActivateConditions(interactUnit);
        CallActions(InteractableEvent.OnInteractStart);
    }

    protected override void OnAllConditionsCompleted() => CompleteUpgrade();

    private void StartUpgrade()
    {
        if (_currentLevel >= _maxLevel)
            return;

        // The conditions get their level before the actions run and before a unit is activated, so
        // both meet the new level's goals.
        ConditionHandler.StartConditions(_currentLevel);
        CallActions(InteractableEvent.OnUpgradeStart);
        // InteractUnit may be null here; ActivateConditions then does nothing.
        if (!_configuration.UseRequireEnter)
            ConditionHandler.ActivateConditions(InteractUnit);
    }

    private void CompleteUpgrade()
    {
        // A completion that arrives after the last level must not raise the level or run the
        // actions again.
        if (_currentLevel >= _maxLevel)
            return;

        // Actions and listeners run before the increment, because CanActionRun compares with
        // _currentLevel and they are meant to see the level just finished. Finishing level 0
        // therefore reports 0 and saves 1.
        CallActions(InteractableEvent.OnUpgradeComplete);
        OnUpgradeCompleted?.Invoke(_currentLevel);
        _saveData.Save(new(++_currentLevel));
        if (_currentLevel < _maxLevel)
        {
            StartUpgrade();
            return;
        }

        if (_configuration.HideOnComplete)
            SetActive(false);
        // The level equals _maxLevel by now, so an action bound to a particular level needs that
        // number to run here.
        CallActions(InteractableEvent.OnAllUpgradesCompleted);
    }
}
