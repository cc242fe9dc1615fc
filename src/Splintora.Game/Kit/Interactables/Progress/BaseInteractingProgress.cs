namespace Splintora.Kit;

/// <summary>What an interactable shows while it is being used, if anything.</summary>
[Authored]
public sealed class InteractablePreparingData
{
    public BaseInteractingProgress? InteractingProgress { get; init; }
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

    public override void OnInteractingDelayStart(IInteractUnit interactUnit)
    {
        _fillImage.SetActive(true);
        _fillImage.FillAmount = 0f;
        Tween.KillAll(_fillImage);
        _fillImage.TweenFill(1f, interactUnit.InteractTime).WithEase(Ease.Linear);
    }

    public override void OnInteractingDelayOver() => _fillImage.SetActive(false);
}
