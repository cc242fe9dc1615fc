namespace Splintora.Sites;

// The gears that engage with the disk, and the camera move that shows them the first time.
public sealed partial class FactoryCarveWoodBooster
{
    public const float DisengagedHeight = 2f;

    private const float LiftSeconds = 0.3f;

    /// <summary>The first start's look at the gears always lasts this long, whatever the camera fields hold.</summary>
    public const float FirstStartCameraSeconds = 2f;

    [Authored]
    internal CarveNodeBase CarveNodeBase = null!;

    [Authored]
    internal UpgradeableData RotationSpeedData = null!;

    /// <summary>Degrees added to each step's turn of the gears and of the disk.</summary>
    [Authored]
    internal float VisualSpeedIncreaseValue = 5f;

    [Authored]
    internal Transform RotatorMovementParent = null!;

    [Authored]
    internal Transform GearRotatingParent = null!;

    [Authored]
    internal Transform BaseGearRotatinPart = null!;

    [Authored]
    internal Transform CameraPoint2 = null!;

    [Authored]
    internal Vector3 CameraLookOffset = default;

    [Authored]
    internal float CameraMoveDelay = 0f;

    [Authored]
    internal float CameraDuration = 2f;

    [Authored]
    internal SceneObject TutorialText = null!;

    [Authored]
    internal float TextDuration = 0f;

    private Tween? _movementTween;

    public bool AreGearsTurning { get; private set; }

    private string FirstTimeKey => "WorkingForTheFirstTime" + FactoryName;

    public void ResetWorkingForTheFirstTime() => Prefs.SetBool(FirstTimeKey, true);

    public void StartRotatingAnimation() =>
        Lift(0f)
            .OnComplete(() =>
            {
                GearRotatingParent.LocalRotation = BaseGearRotatinPart.LocalRotation = Quaternion.Identity;
                AreGearsTurning = true;
                BusSystem.CallFactoryStartedWorking();
            });

    public void StopRotatingAnimation()
    {
        AreGearsTurning = false;
        Lift(DisengagedHeight);
    }

    protected override void OnStep()
    {
        if (!AreGearsTurning)
            return;

        var turn =
            Vector3.Up
            * (
                CarveNodeBase.rotationSpeed * RotationSpeedData.CurrentValue * Time.StepDelta
                + VisualSpeedIncreaseValue
            );
        GearRotatingParent.Rotate(turn);
        BaseGearRotatinPart.Rotate(turn);
    }

    // A lift that is cut short must not complete: it would announce a start after the stop.
    private Tween Lift(float height)
    {
        _movementTween?.Kill();
        return _movementTween = RotatorMovementParent
            .TweenLocalMoveY(height, LiftSeconds)
            .WithEase(Ease.Linear);
    }

    private void HandleSpeedUpgrade()
    {
        if (AreGearsTurning)
            BusSystem.CallFactoryStartedWorking();
    }

    private void IntroduceOnce()
    {
        if (!Prefs.GetBool(FirstTimeKey, true))
            return;

        Prefs.SetBool(FirstTimeKey, false);
        BusSystem.Camera.CallObjectCameraEvent(
            CameraPoint2,
            CameraLookOffset,
            CameraMoveDelay,
            FirstStartCameraSeconds
        );
        TutorialText.SetActive(true);
        Streams.After(TextDuration).Subscribe(_ => TutorialText.SetActive(false)).UntilDestroyed(this);
    }
}
