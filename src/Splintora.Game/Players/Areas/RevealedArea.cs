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

    /// <summary>Where the arrows that point out the newly opened place lead; by default the place itself.</summary>
    [Authored]
    internal Transform? PointedAt = null;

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
    /// Shows the place at a level gate after its delay. The camera turns to it at once, and only at its very level:
    /// a place whose level was passed long ago shows without a look. The place is pointed out afterwards
    /// too, since the level's card hides most of the look.
    /// </summary>
    protected void RevealAtLevel(Action reveal, bool isItsLevel)
    {
        AfterUnlockDelay(reveal);
        if (!isItsLevel)
            return;

        LookAtUnlock();
        NewPlacePointer.Existing?.PointAt(PointedAt ?? Transform);
    }

    protected void LookAtUnlock()
    {
        if (CameraLookOnUnlock is { } target)
            BusSystem.Camera.CallObjectCameraEvent(target, CameraLookOffset, CameraMoveDelay, CameraDuration);
    }

    protected override void OnDestroy() => _unlockDelay.Dispose();
}
