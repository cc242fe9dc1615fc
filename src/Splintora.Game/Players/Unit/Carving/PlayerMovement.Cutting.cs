/*
 * Rolls the luck of each shaving, turns blade, wood, gear and buffs into a clip speed and a reach,
 * and plays the clip until the shaving is done. One cut runs at a time, held in _growing, _onGrown
 * and _carveTween. It ends through the delayed call or through WatchCut, whichever comes first,
 * and both lead to FinishCut, which calls back once. StartCylinderCutting takes the same path with
 * speed and reach given by its caller.
 */
namespace Splintora.Players;

// One shaving: its luck, how fast it grows and when it is done.
public sealed partial class PlayerMovement
{
    private const float FullGrown = 0.95f;
    private const float LeastSharpness = 0.1f;
    private const int HighestRoll = 100;
    private const float CritTextHeight = 3f;
    private const float SecondTextHeight = 5f;

    [Authored]
    internal float _luckyCarveMultiplier;

    [Authored]
    internal float _superCarveMultiplier;

    [Authored]
    internal UpgradeableData _luckyCarveData = null!;

    [Authored]
    internal UpgradeableData _superCarveData = null!;

    [Authored]
    internal UpgradeableData _doubleShaveData = null!;

    private Animator? _growing;
    private Action? _onGrown;
    private Tween? _carveTween;

    public void StartCylinderCutting(
        CylinderCarvedElement carvedElement,
        float sharpness,
        float precision,
        Action callback
    ) => Cut(carvedElement.Animator, carvedElement.CarveAnimName, sharpness, precision, callback);

    /// <summary>What gear and the hourly upgrade do to the reach of every shaving the player cuts.</summary>
    internal static float ReachFactor =>
        Gear.GetPrecisionMultiplier() * PercentFactor(Game.HourlyUpgradesSo.PlayerPrecisionUpgrade);

    /// <summary>
    /// A base of 10 with a gear factor of 1.2 gives 12, which rolls of 1 to 12 win.
    /// </summary>
    internal float LuckyCarveChance => ChanceOf(_luckyCarveData, TierAbilityType.LuckyCarveChance);
    internal float SuperCarveChance => ChanceOf(_superCarveData, TierAbilityType.SuperCarveChance);
    internal float DoubleCarveChance => ChanceOf(_doubleShaveData, TierAbilityType.DoubleCarveChance);

    /// <summary>In percent; a roll of 1 to 100 at or below it wins.</summary>
    private static float ChanceOf(UpgradeableData percent, TierAbilityType gearBonus) =>
        percent.CurrentValue * Gear.GetTotalTierAbilityValue(gearBonus, 1f);

    private static int Roll() => Rng.Range(1, HighestRoll + 1);

    private void StartShaving(Carve carve, WeaponBase blade)
    {
        // Set before the early return, so that wood without shavings does not roll for crits again
        // on every step.
        carve.IsCutting = true;
        carve.PrepareShaving();
        (var luck, carve.IsDouble) = RollCrits(blade);
        if (carve.Shaving is not { } shaving)
            return;

        // Luck raises both speed and reach. The floor holds for sharpness alone: 2 against a
        // debuff of 40 would give 0.05 and is lifted to 0.1, since Cut divides by the speed made
        // from it.
        var sharpness = MathF.Max(LeastSharpness, luck * blade.Sharpness / carve.SharpnessDebuff);
        var precision = luck * blade.Precision / carve.PrecisionDebuff;
        var speed =
            _currentWoodFactoryBuff
            * sharpness
            * carve.GrowthFactor
            * Gear.GetSharpnessMultiplier()
            * _currentSharpnessPenalty;
        var reach = _currentPresicionPenalty * precision * ReachFactor;

        shaving.SetCarvedMaterial(Game.BladeManager.IndexOf(blade.BaseData));
        // FinishShaving clears IsCutting, which makes the next CarvingStep start a new shaving.
        Cut(shaving.Animator, shaving.CarveAnimName, speed, reach, () =>
        {
            carve.FinishShaving(carve.DropDirection);
            Sounds.VibratePop();
        });
    }

    private (float Luck, bool IsDouble) RollCrits(WeaponBase blade)
    {
        // A worn blade gets no roll at all: 3 of 10 durability is 0.3, below a threshold of 0.5,
        // while exactly 0.5 would still roll.
        if (
            (float)blade.CurrentDurability / blade.MaxDurability
            < blade.BaseData.DurabilityThresholdForCritical
        )
            return (1f, false);

        // One roll decides between super and lucky, super first. With chances of 5 and 20, rolls
        // of 1 to 5 are super and 6 to 20 lucky, so lucky comes up in 15 percent of cuts.
        var (luck, roll) = (1f, Roll());
        if (SuperCarveChance >= roll)
        {
            luck = _superCarveMultiplier;
            ShowCritText(PoolID.SuperCritText, CritTextHeight);
        }
        else if (LuckyCarveChance >= roll)
        {
            luck = _luckyCarveMultiplier;
            ShowCritText(PoolID.CritText, CritTextHeight);
        }

        // Has a roll of its own, so a double can come on top of a crit; its text then goes higher
        // to keep clear of the other.
        var isDouble = DoubleCarveChance >= Roll();
        if (isDouble)
            ShowCritText(PoolID.DoubleCarveText, luck > 1f ? SecondTextHeight : CritTextHeight);
        return (luck, isDouble);
    }

    private void ShowCritText(PoolID text, float height) =>
        Game
            .PoolingManager.GetObjectById(text, Transform.Position + Vector3.Up * height)
            ?.Require<CritText>()
            .Animate();

    /// <summary>Grows a shaving until it is nearly whole, or has played <paramref name="reach"/> seconds of its clip.</summary>
    private void Cut(Animator shaving, string state, float speed, float reach, Action onGrown)
    {
        // Completes a cut still running, so its callback runs before the fields below are
        // overwritten.
        _carveTween?.Kill(complete: true);
        shaving.Speed = speed;
        shaving.Play(state);
        (_growing, _onGrown) = (shaving, onGrown);
        // Reach counts seconds of the clip at normal speed: a reach of 3 at speed 1.5 is over
        // after 2 seconds at a time scale of 1.
        _carveTween = Tween.DelayedCall(reach / speed / Time.Scale, FinishCut);
    }

    /// <summary>
    /// Ends a cut whose reach is longer than its clip.
    /// </summary>
    private void WatchCut()
    {
        if (_growing is { NormalizedTime: >= FullGrown })
            FinishCut();
    }

    private void FinishCut()
    {
        // Read before CancelCut clears it, and called after, because the callback may start a new
        // cut that clearing would wipe out.
        var onGrown = _onGrown;
        CancelCut();
        onGrown?.Invoke();
    }

    /// <summary>
    /// Ends the cut without calling back.
    /// </summary>
    private void CancelCut()
    {
        _carveTween?.Kill();
        (_growing, _onGrown) = (null, null);
    }
}
