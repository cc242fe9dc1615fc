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

    /// <summary>The level's card covers the middle of the view, so the show begins once it is closed.</summary>
    protected void RevealAfterLevelCard(Action reveal) =>
        _unlockDelay.Disposable = Streams
            .EveryFrame.Where(_ =>
                !CardQueue.Instance.IsUp(GameManager.Instance.UIManager.LevelUpPopUP.Object)
            )
            .Take(1)
            .Subscribe(_ =>
            {
                AfterUnlockDelay(reveal);
                LookAtUnlock();
            });

    protected void LookAtUnlock()
    {
        if (CameraLookOnUnlock is { } target)
            BusSystem.Camera.CallObjectCameraEvent(target, CameraLookOffset, CameraMoveDelay, CameraDuration);
    }

    protected override void OnDestroy() => _unlockDelay.Dispose();
}
