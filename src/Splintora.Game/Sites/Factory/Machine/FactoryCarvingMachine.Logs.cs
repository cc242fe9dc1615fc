/*
 * Keeps the row of logs from the draw of its length to its arrival on the track. EnrolLogs first
 * records each log's place; ReSpawnWoods then puts the logs at the hatch, draws a length once per
 * run and calls RefreshWoods, which rolls in the logs still to be cut. The tween in _rollingIn is
 * shared state: while it is active GetMachineSpeed holds the machine still, and while it is null
 * CheckWoodCompletes reports no finished row.
 */
namespace Splintora.Sites;

// The row of logs: how long it is, how it rolls in, and how much of it is left.
public sealed partial class FactoryCarvingMachine
{
    private const string RowSizeKey = "CalculatedWoodCount";
    private const string RowRolledKey = "WoodCountCalculated";
    private const int ShortestRow = 2;
    private const float LogRollSeconds = 1f;
    private const float LineUpSeconds = 0.2f;

    /// <summary>A log comes up through its hatch in this share of its way to its place.</summary>
    private const float SurfacingShare = 0.2f;

    /// <summary>The one at the track's far end comes first.</summary>
    [Authored]
    internal List<FactoryWood> FactoryWoods = [];

    /// <summary>Where the machine waits, by the number of logs that are gone.</summary>
    [Authored]
    internal List<Vector3> MachineWoodPositions = [];

    [Authored]
    internal Transform WoodSpawnPosition = null!;

    [Authored]
    internal List<TweenAnimation> WooodsRefreshAnimations = [];

    [Authored]
    internal AnimatorController ConveyorAnimator = null!;

    [Authored]
    internal bool IsMachineMovesToSavedWood = true;

    private readonly List<Vector3> _woodPositions = [];
    private Tween? _rollingIn;

    private bool AreLogsRollingIn => _rollingIn is { IsActive: true };

    /// <summary>
    /// FactoryWoods must hold at least one log, since Math.Clamp throws when the maximum is below
    /// the minimum. A saved 4 with three logs gives 3.
    /// </summary>
    public int GetCurrentWoodCount() =>
        Math.Clamp(Prefs.GetInt(RowSizeKey, ShortestRow), 1, FactoryWoods.Count);

    public int GetWoodCompletedCount() => FactoryWoods.Count(log => log.IsDepleted);

    public int GetCurrentCompletedFromSelected() =>
        FactoryWoods.Count(log => log is { IsDepleted: true, IsActive: true });

    /// <summary>Until a row has been brought in, its logs only look depleted.</summary>
    public bool CheckWoodCompletes() =>
        _rollingIn is not null && FactoryWoods.TrueForAll(static log => log.IsDepleted);

    public void ActivateForCarving() => FactoryWoods.ForEach(log => log.ActivateForCarving());

    public void DeactivateForCarving() => FactoryWoods.ForEach(log => log.DeactivateForCarving());

    /// <summary>
    /// The cutter copies a log's damage when it bites, so a change made here reaches a log being
    /// cut only at the next bite.
    /// </summary>
    public void SetWoodDurabilities() => FactoryWoods.ForEach(log => log.CalculateAndSetDurabilityDamage());

    public void DeleteFactoryWoodSaves() => FactoryWoods.ForEach(log => log.LeaveRow());

    public void ReSpawnWoods()
    {
        FactoryWoods.ForEach(log => log.Transform.LocalPosition = WoodSpawnPosition.LocalPosition);
        PlayWoodRefreshAnimations();
        // The length is saved, so a restart in mid-run brings back the same row; FinishRun clears
        // the flag for the next draw.
        if (!Prefs.GetBool(RowRolledKey))
        {
            Prefs.SetBool(RowRolledKey, true);
            CalculateWoodCount();
        }
        RefreshWoods();
    }

    public void CalculateWoodCount()
    {
        var settings = WoodCarvingFactory.FactorySettings;
        // Both chances are tried, and the longer row wins: quad gives 4 whatever triple says,
        // triple alone gives 3, neither gives 2.
        var isQuad = WoodFactorySettings.Happens(settings.QuadLogCountChanceUpgrade.CurrentValue);
        var isTriple = WoodFactorySettings.Happens(settings.TripleLogCountChanceUpgrade.CurrentValue);
        Prefs.SetInt(
            RowSizeKey,
            isQuad ? 4
                : isTriple ? 3
                : ShortestRow
        );
    }

    public void RefreshWoods()
    {
        _rollingIn?.Kill();
        var sequence = new TweenSequence();
        foreach (var log in FactoryWoods.Take(GetCurrentWoodCount()))
        {
            // Set before the skip, so that logs already cut still count in the row's counter.
            log.IsActive = true;
            if (log.IsCompletedInRow)
                continue;

            log.RefreshWood();
            // Appended, so the logs come one by one: two logs take 2 seconds, and the line-up 0.2
            // more.
            sequence.Append(RollIn(log));
        }
        // The index is the number of depleted logs, so MachineWoodPositions needs one entry more
        // than FactoryWoods to cover none up to all.
        if (IsMachineMovesToSavedWood)
            sequence.Append(
                Transform.TweenLocalMove(MachineWoodPositions[GetWoodCompletedCount()], LineUpSeconds)
            );
        _rollingIn = sequence.OnComplete(() =>
        {
            StopWoodRefreshAnimations();
            FactoryCarveWoodBooster.UpdateWoodVisuals();
        });
    }

    public void PlayWoodRefreshAnimations() => RunConveyor("Forward");

    public void PlayWoodRefreshAnimationsBackwards() => RunConveyor("Backward");

    public void StopWoodRefreshAnimations()
    {
        WooodsRefreshAnimations.ForEach(animation => animation.Pause());
        ConveyorAnimator.SetAnimationSpeed(0f);
    }

    private void RunConveyor(string state)
    {
        WooodsRefreshAnimations.ForEach(animation => animation.PlayForward());
        ConveyorAnimator.SetAnimationSpeed(1f);
        ConveyorAnimator.PlayAnimation(state, 0f);
    }

    /// <summary>
    /// The height is finished after a fifth of the way: at t = 0.1 the log is half way up but only
    /// a tenth along.
    /// </summary>
    private Tween RollIn(FactoryWood log)
    {
        var place = _woodPositions[log.WoodID];
        return Tween
            .From(
                () => log.Transform.LocalPosition,
                LogRollSeconds,
                (hatch, t) =>
                    log.Transform.LocalPosition = Vector3.Lerp(hatch, place, t) with
                    {
                        Y = Scalar.Lerp(hatch.Y, place.Y, Scalar.Clamp01(t / SurfacingShare)),
                    }
            )
            .WithEase(Ease.Linear)
            .WithTarget(log);
    }

    private void EnrolLogs()
    {
        // Places must be read before ReSpawnWoods moves the logs to the hatch, and RollIn finds
        // each one again by the log's WoodID.
        foreach (var log in FactoryWoods)
        {
            log.Enrol(_woodPositions.Count);
            _woodPositions.Add(log.Transform.LocalPosition);
        }
    }
}
