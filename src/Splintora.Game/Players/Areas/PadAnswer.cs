namespace Splintora.Players;

/// <summary>
/// The bubble over a pad that, while the player stands still on it, says why the pad does nothing yet.
/// It asks the <see cref="IHeldPad"/> on its own object.
/// </summary>
public sealed class PadAnswer : Component
{
    [Authored]
    internal SceneObject _bubble = null!;

    [Authored]
    internal Label _reason = null!;

    /// <summary>
    /// The pad it speaks for when that is not on its own object. Such a pad has no trigger here: it notes
    /// itself whether the player stands on it (<see cref="NoteStoodOn"/>).
    /// </summary>
    [Authored]
    internal Component? _drivenBy;

    private bool _isStoodOn;

    /// <summary>What the bubble says, or null while it is hidden.</summary>
    public string? Shown => _bubble.IsActive ? _reason.Text : null;

    protected override void OnCreate() => _bubble.SetActive(false);

    public void NoteStoodOn(bool isStoodOn) => _isStoodOn = isStoodOn;

    protected override void OnDisable()
    {
        _isStoodOn = false;
        _bubble.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            _isStoodOn = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            _isStoodOn = false;
    }

    protected override void OnLateFrame()
    {
        // Most pads are not stood on, and need not look for what they answer for.
        var reason =
            _isStoodOn && !Player.Instance.Movement.IsMoving
                ? (_drivenBy as IHeldPad ?? Object.Get<IHeldPad>())?.WhyNotYet
                : null;
        if (reason is not null && reason != _reason.Text)
            _reason.Text = reason;
        if (_bubble.IsActive != reason is not null)
            _bubble.SetActive(reason is not null);
    }
}
