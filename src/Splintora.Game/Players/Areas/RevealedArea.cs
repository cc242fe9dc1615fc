namespace Splintora.Players;

/// <summary>A place with stored progress that appears during play, with the camera turning to it.</summary>
public abstract class RevealedArea : Component
{
    /// <summary>Begins the stored keys, so it must never change between versions.</summary>
    [Authored]
    internal string AreaName = null!;

    [Authored]
    internal Transform? CameraLookOnUnlock = null;

    [Authored]
    internal Vector3 CameraLookOffset = default;

    [Authored]
    internal float CameraMoveDelay = 0f;

    [Authored]
    internal float CameraDuration = 2f;

    [Authored]
    internal float UnlockDelay = 0f;

    private readonly SerialDisposable _unlockDelay = new();

    protected static ExperienceData PlayerLevel => GameManager.Instance.ExperienceDatas[0];

    protected static void WhenLevelIsKnown(Action proceed)
    {
        if (PlayerLevel.IsInitialized)
            proceed();
        else
            PlayerLevel.OnInitialized += proceed;
    }

    protected void AfterUnlockDelay(Action reveal) =>
        _unlockDelay.Disposable = Streams.After(UnlockDelay).Subscribe(_ => reveal());

    /// <summary>
    /// Shows the place at a level gate. A level reached in play has its card up, so the show waits for it to close,
    /// however far past the place's own level it is; one found reached at start shows at once. The camera turns
    /// to the place only at its very level.
    /// </summary>
    protected void RevealAtLevel(Action reveal, bool isLevelUp, bool isItsLevel)
    {
        if (isLevelUp || isItsLevel)
            RevealAfterLevelCard(reveal, look: isItsLevel);
        else
            AfterUnlockDelay(reveal);
    }

    /// <summary>The level's card covers the middle of the view, so the show begins once it is closed.</summary>
    protected void RevealAfterLevelCard(Action reveal, bool look = true) =>
        _unlockDelay.Disposable = Streams
            .EveryFrame.Where(_ =>
                !CardQueue.Instance.IsUp(GameManager.Instance.UIManager.LevelUpPopUP.Object)
            )
            .Take(1)
            .Subscribe(_ =>
            {
                AfterUnlockDelay(reveal);
                if (look)
                    LookAtUnlock();
            });

    protected void LookAtUnlock()
    {
        if (CameraLookOnUnlock is { } target)
            BusSystem.Camera.CallObjectCameraEvent(target, CameraLookOffset, CameraMoveDelay, CameraDuration);
    }

    protected override void OnDestroy() => _unlockDelay.Dispose();
}
