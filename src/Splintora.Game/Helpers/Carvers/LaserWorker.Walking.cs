namespace Splintora.Helpers;

// It looks where it is going first, and turns its body after.
public sealed partial class LaserWorker
{
    private const float TurnSeconds = 0.5f;

    [Authored]
    internal Transform _neckBone = null!;

    [Authored]
    internal CarveNodeBase _carveNodeBase = null!;

    private bool IsHome => DistanceTo(_initialPosition) <= HomeRadius;

    protected override void IdleState() => Begin(HelperWorkState.Idle, GoHomeToRecharge);

    protected override void CarvingState() => Begin(HelperWorkState.Carving, GoToDisk);

    protected override void NoEnergyState() => Begin(HelperWorkState.NoEnergy, GoHomeToSleep);

    private void Begin(HelperWorkState state, Func<CancellationToken, Task> routine)
    {
        Enter(state);
        _neckBone.KillTweens();
        _agent.IsStopped = true;
        routine(StateToken).Forget();
    }

    private async Task GoHomeToRecharge(CancellationToken token)
    {
        await GoHome(token);
        Play(_idleStateName);
        _battery.ShowEmpty(false);
        Enter(HelperWorkState.Idle, Recharge);
    }

    private async Task GoHomeToSleep(CancellationToken token)
    {
        await GoHome(token);
        Play(_sleepStateName);
        Enter(HelperWorkState.NoEnergy, () => SettleInto(_initialRotation, Time.Delta));
    }

    private async Task GoToDisk(CancellationToken token)
    {
        await SetOut(_carveNodeBase.Transform.Position, token);
        Enter(HelperWorkState.Carving, Seek);
    }

    private async Task GoHome(CancellationToken token)
    {
        if (!IsHome)
        {
            await SetOut(_initialPosition, token);
            await Wait.Until(() => IsHome, token);
        }
        LookAhead();
    }

    private void Seek()
    {
        if (!_carveNodeBase.HasNodeForHelpers())
            WaitThen(ClosedSiteWait, IdleState);
        else if (NearestWood() is { } node)
            CarvingAction(node);
    }

    private async Task SetOut(Vector3 target, CancellationToken token)
    {
        await AsyncTurnHead(target, token);
        await AsyncTurnBody(target, token);
        WalkTo(target);
    }

    private async Task AsyncTurnHead(Vector3 targetPos, CancellationToken token)
    {
        Play(_idleStateName);
        await _neckBone
            .TweenRotate(Facing(targetPos), TurnSeconds)
            .WithEase(Ease.InOutBounce)
            .Finished(token);
        token.ThrowIfCancellationRequested();
    }

    private async Task AsyncTurnBody(Vector3 targetPos, CancellationToken token)
    {
        Play(_runStateName);
        var gaze = _neckBone.Rotation;
        await Transform
            .TweenRotate(Facing(targetPos), TurnSeconds)
            .WithEase(Ease.InOutSine)
            .OnUpdate(() => _neckBone.Rotation = gaze)
            .Finished(token);
        token.ThrowIfCancellationRequested();
    }

    private void LookAhead() => _neckBone.TweenLocalRotate(Quaternion.Identity, TurnToWoodSeconds);

    private Quaternion Facing(Vector3 point) => Quaternion.LookRotation((point - Transform.Position).Flat);
}
