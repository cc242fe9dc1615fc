using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

// Taking up a blade, counting down over it, and turning it into a sharpened one.
public sealed partial class BladeSharpener
{
    private const float PollSeconds = 1f;
    private const float TakeHeight = 1f;

    [Authored]
    internal float _productionStartDelay = 0.5f;

    [Authored]
    internal Transform _workerHand = null!;

    /// <summary>Its local pose is that of the blade in the robot's hand.</summary>
    [Authored]
    internal Transform _referenceBlade = null!;

    private readonly Cancellation _productionCts = new();
    private readonly SerialDisposable _poll = new();
    private WeaponBase? _workingWeapon;

    /// <summary>The working blade is being taken up or put down, so its countdown must wait.</summary>
    private bool _isHandling;

    public WeaponBase? WorkingWeapon => _workingWeapon;

    private bool HasBladeWaiting => InputStack.GetElementsCount() > 0 || Worker.Backpack.HasWeapon();
    private bool IsFree => _timer is not null && _isEnergyActive && !Worker.IsAway && _workingWeapon is null;

    private float SharpeningTime(WeaponBase blade) =>
        blade.BaseData.SharpeningTime
        * _speedData.CurrentValue
        * Less(AtRank(Ranks.SharpenerSharpSpeedPercentage));

    /// <summary>Takes the work up where it was left.</summary>
    private void CarryOn()
    {
        if (_workingWeapon is null)
            StartNext();
        else if (_timer is not null && !_isHandling)
        {
            _timer.Resume();
            ShowWork(true);
        }
    }

    private void StartNext()
    {
        if (!HasBladeWaiting)
            SendWorkerToCollect();
        else if (IsFree)
            AsyncStartWorker(_productionCts.Restart()).Forget();
    }

    private async Task AsyncStartWorker(CancellationToken token)
    {
        var blade = _workingWeapon = Worker.Backpack.HasWeapon()
            ? Worker.Backpack.GetLastWeapon()!
            : (WeaponBase)InputStack.Pop()!;
        _timer!.Reset(SharpeningTime(blade));
        _timer.Pause();
        _isHandling = true;
        blade.Transform.KillTweens();
        blade.Transform.SetParent(_workerHand);
        await new TweenSequence()
            .Append(blade.Transform.TweenLocalJump(_referenceBlade.LocalPosition, TakeHeight, HopSeconds))
            .Join(blade.Transform.TweenLocalRotate(_referenceBlade.LocalRotation, HopSeconds))
            .Join(blade.Transform.TweenScale(_referenceBlade.LocalScale, HopSeconds))
            .Finished(token);
        token.ThrowIfCancellationRequested();

        _isHandling = false;
        if (_isEnergyActive)
            CarryOn();
    }

    private void OnTimerFinished() => AsyncProductionOperation(_productionCts.Restart()).Forget();

    private async Task AsyncProductionOperation(CancellationToken token)
    {
        _isHandling = true;
        _container.SetActive(false);
        await Wait.Seconds(_productionStartDelay, token);
        _isHandling = false;
        if (_workingWeapon is { } plain)
        {
            _workingWeapon = null;
            var sharp = Sharpen(plain);
            if (!OutputStack.CanAdd(1))
            {
                Worker.Backpack.AddWeapon(sharp);
                ShowWork(false);
                Worker.GoDropping();
                return;
            }

            var hop = HopInto(OutputStack, sharp);
            Log.Info("<color=red>Worker setting working weapon to null</color>");
            await hop;
            token.ThrowIfCancellationRequested();
        }

        // The robot works on until the blade has landed, unless the next one is already in its hand.
        if (_workingWeapon is null)
            ShowWork(false);
        ShowCount();
        StartNext();
    }

    /// <summary>Swaps a blade for its sharpened twin, in the same place.</summary>
    private SharpWeapon Sharpen(WeaponBase plain)
    {
        var sharp = MakeSharpened(plain.BaseData);
        (sharp.Transform.Position, sharp.Transform.Rotation) = (
            plain.Transform.Position,
            plain.Transform.Rotation
        );
        plain.ReturnToPool();
        return sharp;
    }

    private SharpWeapon MakeSharpened(WeaponsBaseData kind)
    {
        var gear = Gear(TierAbilityType.SharpenerEfficiency);
        var sharp = GameManager.Instance.PoolingManager.GetSharpWeaponById(kind.ID);
        sharp.SetActive(true);
        sharp.Initialize(
            _sharpnessData.CurrentValue * AtRank(Ranks.SharpenerSharpnessMultipliers) * gear,
            _precisionData.CurrentValue * AtRank(Ranks.SharpenerPresicionMultipliers) * gear,
            _durabilityData.CurrentValue + AtRank(Ranks.SharpenerDurabilityIncreaseAmount)
        );
        return sharp;
    }

    private void SendWorkerToCollect()
    {
        if (!IsFree)
            return;

        if (Worker.Building.HasNormalWeapon())
            Worker.GoCollecting();
        else
            PollLater();
    }

    private void PollLater() => _poll.Disposable = Streams.After(PollSeconds).Subscribe(_ => StartNext());

    private void StopWork()
    {
        _productionCts.Cancel();
        _poll.Disposable = null;
        _timer?.Pause();
        _isHandling = false;
        ShowWork(false);
    }

    private void ShowWork(bool isWorking)
    {
        _effect.SetActive(isWorking);
        _container.SetActive(isWorking);
        if (!Worker.IsAway && _isEnergyActive && IsActiveAndEnabled)
            Worker.Play(isWorking ? "Working" : "Idle");
    }
}
