/*
 * Takes the disk from a finished level to the next in one awaited sequence, with
 * IsCompletionActive set meanwhile. CompleteLevel brings the disk to rest, enters and saves the
 * new level, and holds the player still while an owed blade and the end reward are given. It then
 * lets the player go and grows the new nodes one after another. ChestKey and EndGameKey are stored
 * only when their reward is given, apart from the level itself.
 */
namespace Splintora.Carving;

// The end of a level: its chest opens, and the next level grows out of the axle.
public sealed partial class CarveNodeBase
{
    public static readonly Vector3 ChestScale = new(0.5f, 1f, 0.5f);

    private const float ChestCameraSeconds = 1.5f;
    private const float ChestOpenSeconds = 1f;
    private const float ChestScaleSeconds = 0.5f;

    [Authored]
    internal Transform _chestTransform = null!;

    /// <summary>Stands in the chest's place on the last level, until that has been finished.</summary>
    [Authored]
    internal SceneObject _flag = null!;

    /// <summary>
    /// Decided in EnterNextLevel and cleared by the claim, which is what ShowEndOfGame waits for.
    /// </summary>
    private bool _isEndRewardOwed;

    public bool IsCompletionActive { get; private set; }

    /// <summary>
    /// Looks at the level before the current one: on level 3 it reads the key of level 2. Level 0
    /// has none before it, so nothing is owed there.
    /// </summary>
    private bool IsChestOwed => CurrentLevel > 0 && !Prefs.GetBool(ChestKey(CurrentLevel - 1));
    private Animator? ChestAnimator => _chestTransform.Object.InChildren<Animator>(includeInactive: true);

    private async Task AsyncCompletion()
    {
        IsCompletionActive = true;
        // Guarded logs ordinary exceptions and returns, so the flag is still cleared and a
        // requested regrowth still runs. A cancellation passes through and skips both.
        await Guarded(CompleteLevel());
        IsCompletionActive = false;
        RegrowIfAsked();
    }

    private async Task CompleteLevel()
    {
        await TurnToRest();
        CarvedElementPanel.SetActive(false);
        // Reported before EnterNextLevel changes CurrentLevel, and counted from one: level 0 is
        // sent as 1.
        BusSystem.Analytics.CallDiskCompleted(CurrentLevel + 1);
        EnterNextLevel();
        FreezePlayer();
        if (IsChestOwed)
            await OpenChest();
        if (_isEndRewardOwed)
            await ShowEndOfGame();

        ShowChestOrFlag();
        if (_chestTransform.Object.IsActive)
        {
            // Puts the animator back in its default pose, since OpenChest may have left it open,
            // before the chest grows back from zero.
            ChestAnimator?.Rebind();
            await ScaleChest(ChestScale);
        }
        ReleasePlayer();

        // The player can already move here. Each node finishes growing before the next starts, and
        // carving opens only after the last.
        foreach (var node in _carveNodes)
        {
            node.Collapse();
            await Grow(node);
            node.ActivateGFX();
        }
        ActiveCarveNode.ActivateForCarving();
        StartRotation();
        BusSystem.CallNewLevelStart();
        Game.CarveNodeInfoPanelManager.UpdateProgressUI();
    }

    private void EnterNextLevel()
    {
        // Has to be read before EnterLevel, because it asks about the level just finished.
        _isEndRewardOwed = CurrentLevel == LastLevel && !Prefs.GetBool(EndGameKey);
        EnterLevel(CurrentLevel + 1, openNode: TopNode);
        // On the last level the flag takes the chest's place at once, before any chest or card is shown.
        if (CurrentLevel == LastLevel)
            ActivateFlagIfLast();
        ShowLockHint(false);
        // A level reached for the first time starts with an untouched record, while a replayed one
        // keeps the better record.
        if (BestCarveNodeLevel < CurrentLevel)
            (BestCarveNodeLevel, BestCarveNodeIndex, BestCarveNodePercentage) = (CurrentLevel, TopNode, 1f);
    }

    private void EnterLevel(int level, int openNode)
    {
        CurrentLevel = level;
        _carveNodes = Levels[CurrentLevel];
        _activeNode = openNode;
        Save();
    }

    private async Task OpenChest()
    {
        BusSystem.Camera.CallChestCamera(_chestTransform);
        await Wait.Seconds(ChestCameraSeconds, DestroyToken);
        if (ChestAnimator is { } animator)
        {
            animator.SetTrigger("Open");
            await Wait.Seconds(ChestOpenSeconds, DestroyToken);
        }
        // Only a given blade is followed by a wait for its panel to close. Without one there is no
        // close to expect, and the wait would hold the player here.
        if (TryGiveBlade())
            await NextRaise(h => BusSystem.UI.NewBladeUIClosed += h, h => BusSystem.UI.NewBladeUIClosed -= h);
        await ScaleChest(Vector3.Zero);
    }

    private bool TryGiveBlade()
    {
        // With no locked blade left the key stays unset, so the chest still counts as owed.
        if (!Game.BladeManager.HasLockedWeapons())
            return false;

        Game.BladeManager.NextWeapon();
        Prefs.SetBool(ChestKey(CurrentLevel - 1), true);
        return true;
    }

    private async Task ShowEndOfGame()
    {
        // Stored in the very frame in which the panel pays, so that no restart can pay twice.
        void OnClaimed()
        {
            BusSystem.UI.EndGameUIClosed -= OnClaimed;
            Prefs.SetBool(EndGameKey, true);
            _isEndRewardOwed = false;
            Save();
        }

        BusSystem.UI.EndGameUIClosed += OnClaimed;
        Game.UIManager.GameUI.EndGamePanel.SetActive(true);
        // The handler is attached before the panel is shown, so a claim cannot be missed, and it
        // clears the flag that ends this wait.
        await Wait.While(() => _isEndRewardOwed, DestroyToken);
    }

    private async Task NextRaise(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        var wasRaised = false;
        // Disposing the subscription on leaving the method ends the listening even when the wait
        // is cancelled.
        using var listening = Observable.FromEvent(subscribe, unsubscribe).Subscribe(_ => wasRaised = true);
        await Wait.Until(() => wasRaised, DestroyToken);
    }

    private void ShowChestOrFlag()
    {
        _chestTransform.Object.SetActive(!IsCollected);
        // Comes second because on the last level it overrides the line above and hides the chest.
        ActivateFlagIfLast();
    }

    private void ActivateFlagIfLast()
    {
        var isLast = CurrentLevel == LastLevel;
        _flag.SetActive(isLast && !Prefs.GetBool(EndGameKey));
        if (isLast)
            _chestTransform.Object.SetActive(false);
    }

    private Task ScaleChest(Vector3 scale) =>
        _chestTransform.TweenScale(scale, ChestScaleSeconds).Finished(DestroyToken);

    private static void FreezePlayer()
    {
        Player.Instance.Movement.CanMove.Value = false;
        Player.Instance.Movement.Joystick.Release();
    }

    private static void ReleasePlayer()
    {
        Player.Instance.Movement.CanMove.Value = true;
        BusSystem.Camera.CallPlayerCamera();
    }

    /// <summary>Whatever goes wrong on the way, the player gets the game back.</summary>
    private static async Task Guarded(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
            ReleasePlayer();
        }
    }
}
