/*
 * Brings the shredder's head to a wood and, while it carves, shrinks the wood, earns cash and
 * spends fuel. TryWorking checks the wood and schedules a start one second later; StartWorking
 * sets _carvedNode, which switches on the work in OnStep until FinishWorking clears it.
 * _currentNode is the wood aimed at and can be set while nothing is being carved. OnFrame
 * stretches the arms to the head's actual position, carving or not.
 */
namespace Splintora.Sites;

// Getting the head onto a wood, and the work once it is there.
public sealed partial class ShredderMachine
{
    public const float HeadTravel = 6.5f;

    private const float RetrySeconds = 1f;
    private const float SoftestWood = 0.5f;
    private const float ArmExtended = 100f;

    /// <summary>
    /// Assigning a new try disposes the one before, so at most one start or retry is waiting.
    /// </summary>
    private readonly SerialDisposable _pendingTry = new();
    private CarveNode? _carvedNode;
    private float _headRestZ;
    private float _machineTimeLeft;
    private float _earningThreshold;
    private float _fuelSpendingThreshold;
    private int _moneyTextIndex;
    private int _shownSeconds;

    public bool IsCarving => _carvedNode is not null;

    public void TryWorking(CarveNode? newNode = null, int retryCount = 0)
    {
        // The old wood is let go of first, or it would go on shrinking by itself.
        FinishWorking();
        _currentNode = newNode ?? _currentNode;
        if (!Working || _currentNode is null || _noEnergy)
            return;

        // An unsuitable wood gets one more look after a second, then the head retracts. Damage
        // must exceed 0.5; exactly 0.5 is refused.
        if (
            _currentNode is
            { Damage: > SoftestWood, IsPrestigeUpgradeRequirementMet: true, IsGearPowerRequirementMet: true }
        )
            Later(LateStartWorking);
        else if (retryCount == 0)
            Later(() => TryWorking(retryCount: 1));
        else
            RetractHead();
    }

    protected override void OnStep()
    {
        if (_carvedNode is null)
            return;

        Earn(_carvedNode);
        ShowTimeLeft();
        _fuelSpendingThreshold += Time.StepDelta;
        // The part above one second is carried over to keep the pace even: 1.01 leaves 0.01.
        if (_fuelSpendingThreshold > 1f)
        {
            _fuelSpendingThreshold -= 1f;
            SpendFuel();
        }

        for (var i = 0; i < rotatingHeads.Length; i++)
            rotatingHeads[i].Rotate(Vector3.Up * (i % 2 == 0 ? -headRotationSpeed : headRotationSpeed));
    }

    protected override void OnFrame()
    {
        // Halfway out, 3.25 of 6.5, the reach is 0.5 and the blend weight 50.
        var reach = (_headRestZ - jointLocalPos.Transform.LocalPosition.Z) / HeadTravel;
        foreach (var arm in blendShapeRenderers)
            arm.SetBlendWeight(0, reach * ArmExtended);
    }

    private void Later(Action action) =>
        _pendingTry.Disposable = Streams.After(RetrySeconds).Subscribe(_ => action());

    private void LateStartWorking()
    {
        // A second has passed since TryWorking checked, so the machine may have stopped or run out
        // of energy.
        if (Working && !_noEnergy)
            StartWorking();
    }

    private void StartWorking()
    {
        PressHead();
        // The wood may have become inactive during the wait. The new try starts with a fresh retry
        // count.
        if (_currentNode is not { Object.IsActiveInTree: true } node)
        {
            Later(() => TryWorking());
            return;
        }

        _machineTimeLeft = CurrentFuel / FuelPerSecond;
        // A shown count is never negative, so the first ShowTimeLeft is sure to write the text.
        _shownSeconds = -1;
        _carvedNode = node;
        ShowWorking(true);
        node.StartShrink();
        // The added one keeps the level factor from being zero at level 0; levels 2 and 3 give 6.
        // Object identifies this speed when FinishWorking removes it.
        node.AddShrinkSpeed(
            node.ShrinkResistance
                * (incomeInterval.CurrentLevel + incomeAmount.CurrentLevel + 1)
                * shrinkSpeedMultiplier,
            Object
        );
    }

    private void FinishWorking()
    {
        // Does nothing when no wood is being carved, which lets TryWorking call it every time.
        if (_carvedNode is not { } node)
            return;

        _carvedNode = null;
        node.RemoveShrinkSpeed(Object);
        node.StopShrink();
        ShowWorking(false);
        ShowFuel();
    }

    // The popups take turns by the step, not by the payment, so a payment shows on whichever one is up.
    private void Earn(CarveNode node)
    {
        _earningThreshold += Time.StepDelta;
        var text = moneyTexts[_moneyTextIndex];
        text.SetActive(true);
        if (_earningThreshold > incomeInterval.CurrentValue)
        {
            // The fraction is dropped: 1.5 times an income of 5 pays 7.
            var amount = (int)(incomeAmount.CurrentValue * node.ShredderIncome);
            text.SetActive(false);
            text.Text = $"+{amount} <sprite index=0>";
            text.SetActive(true);
            BusSystem.Currencies.EarnCurrencyEvent(CurrencyTypes.Cash, amount);
            // Subtracting the interval instead of clearing the sum carries the overshoot into the
            // next payment.
            _earningThreshold -= incomeInterval.CurrentValue;
        }
        _moneyTextIndex = (_moneyTextIndex + 1) % moneyTexts.Length;
    }

    private void ShowTimeLeft()
    {
        _machineTimeLeft -= Time.StepDelta;
        // Rounded up, so 61.2 seconds left shows as 00:01:02, and held at zero once the estimate
        // runs out.
        var seconds = Math.Max(0, Scalar.CeilToInt(_machineTimeLeft));
        if (seconds != _shownSeconds)
            machineTimeText.Text = TimeSpan.FromSeconds(_shownSeconds = seconds).ToString(@"hh\:mm\:ss");
    }

    private void ShowWorking(bool isWorking) => workingActivationObjects.ToggleActivateAll(isWorking);

    private void PressHead() => jointLocalPos.TargetPosition = Vector3.Back * HeadTravel;

    private void RetractHead() => jointLocalPos.TargetPosition = Vector3.Zero;
}
