/*
 * Moves the laser bot between home and the disk, with one routine for each of the idle, carving
 * and no-energy states. Begin enters the state, clears leftover neck tweens and starts the routine
 * with the token read after that. The routine waits for SetOut to turn head and body, then gives
 * Enter a callback that watches the walk or looks for wood. Arrival at home leads into Recharge or
 * sleep, and a found node goes to CarvingAction. The token is checked after each turn, so a
 * cancelled routine does not go on to walk.
 */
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
        routine(StateToken).Forget();
    }

    private async Task GoHomeToRecharge(CancellationToken token)
    {
        if (IsHome)
        {
            Play(_idleStateName);
            _battery.ShowEmpty(false);
            Enter(HelperWorkState.Idle, Recharge);
            return;
        }

        await SetOut(_initialPosition, token);
        // The agent walks on; the robot aims again at home every second or so on the way.
        var hasWaited = false;
        // On the way, the first call just sets the flag and the second starts IdleState afresh,
        // which turns for 0.5 + 0.5 seconds and walks again, or recharges once IsHome holds.
        Enter(HelperWorkState.Idle, () =>
        {
            if (hasWaited || _agent.RemainingDistance <= _agent.StoppingDistance)
                IdleState();
            hasWaited = true;
        });
    }

    // Caught at home, it only shows its marker; on the way home, it falls asleep when it gets there.
    private async Task GoHomeToSleep(CancellationToken token)
    {
        if (IsHome)
            return;

        await SetOut(_initialPosition, token);
        Enter(HelperWorkState.NoEnergy, () =>
        {
            if (DistanceTo(_initialPosition) >= HomeRadius)
                return;

            // Entering the state again without a callback ends the distance check, so the sleep
            // animation is started once.
            Enter(HelperWorkState.NoEnergy);
            Play(_sleepStateName);
        });
    }

    private async Task GoToDisk(CancellationToken token)
    {
        await SetOut(_carveNodeBase.Transform.Position, token);
        Enter(HelperWorkState.Carving, Seek);
    }

    /// <summary>
    /// A site without nodes for helpers sends the bot home after a wait. If the site is open but
    /// NearestWood gives no node, nothing changes and the next call looks again.
    /// </summary>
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
        await _neckBone
            .TweenRotate(Facing(targetPos), TurnSeconds)
            .WithEase(Ease.InOutBounce)
            .Finished(token);
        token.ThrowIfCancellationRequested();
    }

    private async Task AsyncTurnBody(Vector3 targetPos, CancellationToken token)
    {
        Play(_runStateName);
        // The gaze is written back on each update, because the neck would otherwise turn along
        // with the body.
        var gaze = _neckBone.Rotation;
        await Transform
            .TweenRotate(Facing(targetPos), TurnSeconds)
            .WithEase(Ease.InOutSine)
            .OnUpdate(() => _neckBone.Rotation = gaze)
            .Finished(token);
        token.ThrowIfCancellationRequested();
    }

    /// <summary>The body turns to the node first, and then the head tips down to it.</summary>
    protected override void TurnToWood(Quaternion facing, Action then)
    {
        // The token is taken before the two tweens, about 0.2 seconds in all, so that a state
        // change in between keeps the callback from running.
        var (token, gaze) = (StateToken, _neckBone.EulerAngles);
        var node = Wood!.Object.InChildren<Collider>()?.Bounds.Center ?? Wood.Transform.Position;
        var pitch = Quaternion.LookRotation(node - _neckBone.Position).EulerAngles.X;
        Transform
            .TweenRotate(facing, TurnToWoodSeconds)
            .OnComplete(() =>
                _neckBone
                    .TweenRotate(Quaternion.Euler(pitch, gaze.Y, gaze.Z), TurnToWoodSeconds)
                    .OnComplete(() =>
                    {
                        if (!token.IsCancellationRequested)
                            then();
                    })
            );
    }

    private Quaternion Facing(Vector3 point) => Quaternion.LookRotation((point - Transform.Position).Flat);
}
