namespace Splintora.Carving;

/// <summary>Bumps something when a control is pressed.</summary>
public sealed class ClickAnimation : Component
{
    [Authored]
    internal Transform _animatedParent = null!;

    [Authored]
    internal Punch _punch = new();

    public void PunchAnimation() => _punch.Play(_animatedParent);
}
