/*
 * Turns the disk while its open node lies above the lock node, and shows the resulting speed on
 * the panel. Booster and energy events do not turn anything themselves: they store multipliers
 * that OnStep reads, then have the open ring's carving time worked out again, because that
 * estimate depends on the two public multipliers. StartRotation and StopRotation only set the flag
 * that OnStep checks.
 */
using System.Globalization;

namespace Splintora.Carving;

// The turn, which gear and the log factory speed up and a lack of energy slows.
public sealed partial class CarveNodeBase
{
    private const float TurnToRestSeconds = 0.3f;

    /// <summary>Degrees a second.</summary>
    [Authored]
    internal float rotationSpeed = 20f;

    /// <summary>Multiplies the turn while the booster runs.</summary>
    [Authored]
    internal UpgradeableData _rotationSpeedMultiplier = null!;

    [Authored]
    internal FactoryCarveWoodBooster FactoryCarveWoodBooster = null!;

    [Authored]
    internal EnergyData EnergyData = null!;

    [Authored]
    internal ParticleEmitter SpeedParticle = null!;

    private bool _isTurning;
    /// <summary>
    /// Degrees added per step, whatever the step's length. Unlike CurrentRotationSpeedMultiplier,
    /// it does not enter the carving time.
    /// </summary>
    private float _currentVisualSpeedIncreaseValue;
    private float _currentEnergySpeedMultiplier = 1f;
    private float _shownAngle;

    public float RotationSpeed => rotationSpeed;
    public float CurrentRotationSpeedMultiplier { get; private set; } = 1f;
    public float CurrentShrinkSpeedMultiplier { get; private set; } = 1f;

    public void StartRotation() => _isTurning = _activeNode > LockNode;

    public void StopRotation() => _isTurning = false;

    protected override void OnStep()
    {
        _isTurning &= _activeNode > LockNode;
        if (!_isTurning)
            return;

        var speed = rotationSpeed * CurrentRotationSpeedMultiplier * _currentEnergySpeedMultiplier;
        // With 20 degrees a second, all multipliers at 1 and a step of 0.02 s this gives 0.4
        // degrees, shown as 20.0/M; an extra 0.1 a step makes it 0.5, shown as 25.0/M.
        var angle =
            speed * Game.EquipmentManager.GetDiskSpeedMultiplier() * Time.StepDelta
            + _currentVisualSpeedIncreaseValue;
        Transform.Rotate(Vector3.Down * angle);
        // An unchanged angle would give the same text, so no new string is built.
        if (angle == _shownAngle)
            return;

        _shownAngle = angle;
        CarvedElementPanel.UpdateRotationSpeedText(
            string.Create(CultureInfo.InvariantCulture, $"{angle / Time.StepDelta:F1}/M")
        );
    }

    private async Task TurnToRest()
    {
        if (Transform.Rotation != Quaternion.Identity)
            await Transform.TweenRotate(Quaternion.Identity, TurnToRestSeconds).Finished(DestroyToken);
    }

    private void OnBoosterStarted()
    {
        SetBoost(_rotationSpeedMultiplier.CurrentValue, FactoryCarveWoodBooster.VisualSpeedIncreaseValue);
        SpeedParticle.SetActive(true);
        SpeedParticle.Play();
    }

    private void OnBoosterStopped()
    {
        SetBoost(1f, 0f);
        SpeedParticle.SetActive(false);
    }

    private void SetBoost(float multiplier, float extraDegrees)
    {
        (CurrentRotationSpeedMultiplier, _currentVisualSpeedIncreaseValue) = (multiplier, extraDegrees);
        UpdateCarvedElementPanelWithCurrentNode();
    }

    private void OnNoEnergy() =>
        SetTiredness(EnergyData.DiskSlowDownFactor, EnergyData.PlayerShrinkSpeedDebuff);

    private void OnEnergyGained(int amount) => SetTiredness(1f, 1f);

    /// <summary>
    /// The first factor slows only the visible turn; the second divides the seconds in the ring's
    /// estimate.
    /// </summary>
    private void SetTiredness(float turn, float shrink)
    {
        (_currentEnergySpeedMultiplier, CurrentShrinkSpeedMultiplier) = (turn, shrink);
        UpdateCarvedElementPanelWithCurrentNode();
    }
}
