/*
 * Opens a piece of land at a player level or on a call to Unlock, and stores that it is open. Land
 * already stored as open is put straight into place at start. Otherwise WatchLevel waits for the
 * level, and CheckLevel leads through RevealAtLevel and Rise to Unlock, which slides the land in.
 */
namespace Splintora.Players;

/// <summary>A piece of land that slides into place at a player level, or when a pad unlocks it.</summary>
public sealed class UnlockableLand : RevealedArea, IUnlockable
{
    [Authored]
    internal Transform MovementParent = null!;

    [Authored]
    internal Vector3 LocalMovePosition = default;

    [Authored]
    internal float MovementDuration = 1f;

    [Authored]
    internal int LevelRequirement = 0;

    [Authored]
    internal Label? LevelRequirementText = null;

    [Authored]
    internal List<SceneObject> ActivateWith = [];

    [Authored]
    internal List<SceneObject> DeActivateWith = [];

    private Tween? _moveTween;

    public bool IsUnlocked => Prefs.GetBool(UnlockedKey);

    private string UnlockedKey => AreaName + "isUnlocked";

    public void Unlock()
    {
        // Stored before the slide begins, so leaving the game halfway still finds the land open
        // next time.
        Prefs.SetBool(UnlockedKey, true);
        Switch(isOpen: true);
        _moveTween?.Kill();
        // The map is baked only when the slide ends, with the land at its final position.
        _moveTween = MovementParent
            .TweenLocalMove(LocalMovePosition, MovementDuration)
            .OnComplete(GameManager.Instance.BakeMap);
    }

    public void InitialUnlock()
    {
        MovementParent.LocalPosition = LocalMovePosition;
        Switch(isOpen: true);
        GameManager.Instance.BakeMap();
    }

    public void Disable()
    {
        Switch(isOpen: false);
        GameManager.Instance.BakeMap();
    }

    public void InitialDisable() => Disable();

    protected override void OnStart()
    {
        LevelRequirementText?.Text = $"{LevelRequirement}";
        if (IsUnlocked)
            InitialUnlock();
        else
            WhenLevelIsKnown(WatchLevel);
    }

    private void WatchLevel()
    {
        // Subscribed before the level is compared, because CheckLevel unsubscribes once it is
        // reached; the other order would leave the handler attached.
        PlayerLevel.OnLevelUp += CheckLevel;
        if (PlayerLevel.CurrentLevel < LevelRequirement)
            SetActive(false);
        else
            CheckLevel(PlayerLevel.CurrentLevel);
    }

    private void CheckLevel(int level)
    {
        // With level 5 required, 4 returns here, 5 opens the land with a camera look, and a jump
        // to 6 opens it without one.
        if (IsUnlocked || level < LevelRequirement)
            return;

        PlayerLevel.OnLevelUp -= CheckLevel;
        RevealAtLevel(Rise, isItsLevel: level == LevelRequirement);
    }

    private void Rise()
    {
        // WatchLevel may have hidden the object, so it is shown before the slide starts.
        SetActive(true);
        Unlock();
    }

    private void Switch(bool isOpen)
    {
        ActivateWith.ToggleActivateAll(isOpen);
        DeActivateWith.ToggleActivateAll(!isOpen);
    }
}
