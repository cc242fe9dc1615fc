namespace Splintora.Carving;

// How long the whole ring takes with the current blade.
public sealed partial class CarveNode
{
    private const float PrecisionPerSpeed = 25f;
    private const float SharpnessPerSpeed = 20f;
    private const float Never = 2147483648f;

    public float CurrentTimeNeededToCarve { get; private set; }

    /// <summary>The speed with which a blade of these qualities wears this ring down.</summary>
    public float ShrinkSpeedOf(float precision, float sharpness) =>
        (precision / PrecisionPerSpeed + sharpness / SharpnessPerSpeed) * ShrinkResistance;

    public void CalculateSecondsToCarve()
    {
        CurrentTimeNeededToCarve = GetSecondsNeededToCarve();
        if (!IsDepleted && !Disk.IsResetting)
            ShowOnHud(Scalar.Clamp01(FillAmount));
    }

    public float GetSecondsNeededToCarve()
    {
        var blade = Game.PoolingManager.GetWeaponById(Game.BladeManager.GetCurrentWeapon().ID)!;
        blade.Initialize(null);
        var seconds = SecondsWith(blade.Precision, blade.Sharpness);
        blade.ReturnToPool();
        // Tiredness that stops the carving, or a document's factor below nothing, leaves the ring for ever.
        var tiredness = Disk.CurrentShrinkSpeedMultiplier;
        return tiredness > 0f ? seconds / tiredness : Never;
    }

    /// <summary>The seconds by the blade's upgrades alone, without skills or tiredness.</summary>
    public int CalculateToughness()
    {
        var blade = Game.BladeManager.GetCurrentWeapon();
        return (int)SecondsWith(blade.PrecisionData.CurrentValue, blade.SharpnessData.CurrentValue);
    }

    private float SecondsWith(float precision, float sharpness)
    {
        var gear = Game.EquipmentManager;
        var bladeSpeed = ShrinkSpeedOf(
            precision * gear.GetPrecisionMultiplier(),
            sharpness * gear.GetSharpnessMultiplier()
        );
        var perStep = (_baseShrinkSpeed + bladeSpeed) / SpeedPerUnit * Time.StepDelta * TurnFactor;
        var steps = MathF.Ceiling((_startSize - _minShrinkValue) / perStep);
        return perStep > 0f && float.IsFinite(steps) ? MathF.Max(0f, steps) * Time.StepDelta : Never;
    }
}
