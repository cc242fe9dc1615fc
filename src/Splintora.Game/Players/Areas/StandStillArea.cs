namespace Splintora.Players;

/// <summary>A pad whose ring fills while the player stands still on it. It acts once for each visit.</summary>
public abstract class StandStillArea : Component, IHeldPad
{
    /// <summary>Its fill amount is the progress.</summary>
    [Authored]
    internal Image FillImage = null!;

    private bool _isFilling;
    private string? _heldBecause;

    protected abstract float FillPerSecond { get; }

    /// <summary>While this is false the ring holds still; only leaving empties it.</summary>
    protected virtual bool CanFill => !Player.Instance.Movement.IsMoving && Waiting is null;

    /// <summary>What the pad's own rule waits for before it fills, in words for the player; null when nothing.</summary>
    protected virtual string? Waiting => null;

    public string? WhyNotYet => _heldBecause ?? Waiting;

    /// <summary>Keeps the ring from filling until <see cref="Release"/>. The reason is shown to whoever stands on it.</summary>
    public void Hold(string reason) => _heldBecause = reason;

    public void Release() => _heldBecause = null;

    /// <summary>The ring stays full until <see cref="ResetFill"/> or until the player leaves.</summary>
    protected abstract void OnFilled();

    protected virtual void ResetFill()
    {
        _isFilling = false;
        FillImage.FillAmount = 0f;
    }

    /// <summary>Lets the pad act again during the same visit.</summary>
    protected void RestartFill()
    {
        ResetFill();
        _isFilling = true;
    }

    protected override void OnCreate() => ResetFill();

    protected override void OnDisable() => ResetFill();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        RestartFill();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            ResetFill();
    }

    protected override void OnFrame()
    {
        if (!_isFilling || _heldBecause is not null || !CanFill)
            return;

        FillImage.FillAmount = Scalar.Clamp01(FillImage.FillAmount + Time.Delta * FillPerSecond);
        if (FillImage.FillAmount < 1f)
            return;

        _isFilling = false;
        OnFilled();
    }
}
