namespace Splintora.Kit;

/// <summary>What an interactable shows while it is being used, if anything.</summary>
[Authored]
public sealed class InteractablePreparingData
{
    internal BaseInteractingProgress? _interactingProgress;

    public BaseInteractingProgress? InteractingProgress => _interactingProgress;
}

public abstract class BaseInteractingProgress
{
    public abstract void OnInteractingDelayStart(IInteractUnit interactUnit);

    public abstract void OnInteractingDelayOver();
}

/// <summary>An image that fills over the unit's interaction time.</summary>
[Authored]
public sealed class InteractingFillImage : BaseInteractingProgress
{
    internal Image _fillImage = null!;

    private Tween? _fillTween;

    public override void OnInteractingDelayStart(IInteractUnit interactUnit)
    {
        _fillImage.SetActive(true);
        _fillImage.FillAmount = 0f;
        _fillTween?.Kill();
        _fillTween = _fillImage.TweenFill(1f, interactUnit.InteractTime).WithEase(Ease.Linear);
    }

    public override void OnInteractingDelayOver() => _fillImage.SetActive(false);
}
