/*
 * Wears the ring down by lowering its scale step by step. A carver registers its speed with
 * AddShrinkSpeed and calls StartShrink; OnStep then shrinks the ring, pays rewards and reports
 * progress until the smallest size is reached, and the following step completes it. A carver that
 * leaves must call RemoveShrinkSpeed before StopShrink, which does nothing while any carver is
 * still registered.
 */
namespace Splintora.Carving;

// How carvers wear the ring down.
public sealed partial class CarveNode
{
    /// <summary>A carver this fast takes one unit off the radius each second.</summary>
    private const float SpeedPerUnit = 26f;
    private const float SmallestReportedDrop = 0.001f;
    private const float CheatSpeed = 3f;

    private readonly Dictionary<SceneObject, float> Attactors = [];
    private bool _isShrinking;
    private float _currentShrinkSpeed;
    private float _recordedBaseSpeedForCheat;
    /// <summary>
    /// The fill at the last reported drop, not at the last step.
    /// </summary>
    private float _cachedFillAmount;

    /// <summary>Half of a faster turn goes into the carve.</summary>
    private float TurnFactor =>
        (Disk.CurrentRotationSpeedMultiplier * Game.EquipmentManager.GetDiskSpeedMultiplier() + 1f) * 0.5f;

    /// <summary>Each registered carver's speed.</summary>
    internal IReadOnlyDictionary<SceneObject, float> Carvers => Attactors;

    /// <summary>A carver that is registered already keeps its first speed.</summary>
    public void AddShrinkSpeed(float shrinkSpeed, SceneObject obj)
    {
        if (Attactors.TryAdd(obj, shrinkSpeed))
            CalculateShrinkSpeed();
    }

    public void RemoveShrinkSpeed(SceneObject obj)
    {
        if (Attactors.Remove(obj))
            CalculateShrinkSpeed();
    }

    /// <summary>Each carver that starts asks the gates again: one that finds the ring gated stops it for all.</summary>
    public void StartShrink() =>
        _isShrinking = !IsDepleted && IsPrestigeUpgradeRequirementMet && !IsLockedByGear;

    public void StopShrink()
    {
        if (Attactors.Count > 0)
            return;

        _isShrinking = false;
        BusSystem.CallNodeCarvingStopped();
    }

    public void HandleCarveCompleted()
    {
        // Deactivation comes before the disk moves on, because ActivateNextNode at once opens the
        // next ring or starts closing the level.
        var (level, index) = (Disk.GetLevel(this), Disk.GetIndex(this));
        if (!DidCompletedBefore)
        {
            BusSystem.Analytics.CallFirstTimeLayerComplete(level, index);
            Prefs.SetBool(CompletedKey, true);
        }
        BusSystem.CallNodeCarved(this);
        if (index != CarveNodeBase.LockNode)
            BusSystem.Analytics.CallCarveNodeCompleted(level, index);
        Deactivate();
        Disk.ActivateNextNode();
    }

    public void IncreaseShrinkSpeedFromCheat() => _baseShrinkSpeed = CheatSpeed;

    public void ResetShrinkSpeedFromCheat() => _baseShrinkSpeed = _recordedBaseSpeedForCheat;

    protected override void OnStep()
    {
        if (!_isShrinking || Attactors.Count == 0 || Disk.IsBusy)
            return;

        var size = Transform.LocalScale.X;
        // At speed 26 and a turn factor of 1, a step of 0.02 s takes 0.02 off the size; a doubled
        // turn gives a factor of 1.5 and takes 0.03.
        if (size > _minShrinkValue)
            ShrinkTo(size - _currentShrinkSpeed / SpeedPerUnit * Time.StepDelta * TurnFactor);
        else
            HandleCarveCompleted();
    }

    private void ShrinkTo(float size)
    {
        Transform.LocalScale = ScaleOf(size);
        PayRewards(FillAmount);

        var fill = Scalar.Clamp01(FillAmount);
        BusSystem.CallNodeCarving(this, fill);
        // Small drops add up until they are worth reporting: at 0.0004 a step, the third step
        // reports 0.0012.
        if (_cachedFillAmount - fill > SmallestReportedDrop)
        {
            BusSystem.CallNodeCarvedPercent(this, _cachedFillAmount - fill);
            _cachedFillAmount = fill;
        }
    }

    /// <summary>
    /// The base speed is a floor, not an addition: with a base of 2, carvers of 3 and 4 give 7,
    /// while a single carver of 1 gives 2.
    /// </summary>
    private void CalculateShrinkSpeed() =>
        _currentShrinkSpeed = MathF.Max(_baseShrinkSpeed, Attactors.Values.Sum());

    private void OnResetting(int amount)
    {
        _currentShrinkSpeed = 0f;
        // Cleared first, since StopShrink would otherwise return early.
        Attactors.Clear();
        StopShrink();
    }
}
