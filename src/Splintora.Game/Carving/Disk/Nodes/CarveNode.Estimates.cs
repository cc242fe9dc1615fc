namespace Splintora.Carving;

// How long the whole ring takes with the current blade.
public sealed partial class CarveNode
{
    private const float Never = 2147483648f;

    /// <summary>The estimate counts in steps of this length, whatever the physics step.</summary>
    private const float EstimateStep = 0.02f;

    public float CurrentTimeNeededToCarve { get; private set; }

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
        var bladeSpeed = Game.CarvingSpeed.Of(
            precision * gear.GetPrecisionMultiplier(),
            sharpness * gear.GetSharpnessMultiplier(),
            ShrinkResistance
        );
        var perStep = (_baseShrinkSpeed + bladeSpeed) / SpeedPerUnit * EstimateStep * TurnFactor;
        var steps = MathF.Ceiling((_startSize - _minShrinkValue) / perStep);
        return perStep > 0f && float.IsFinite(steps) ? MathF.Max(0f, steps) * EstimateStep : Never;
    }
}
