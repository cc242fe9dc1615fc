namespace Splintora.Core;

/// <summary>The bump that a bar gives when its number changes.</summary>
[Authored]
public sealed class Punch
{
    public float _punch = 0.2f;
    public float _punchDuration = 0.5f;
    public int _vibrato = 6;

    public Tween Play(Transform target)
    {
        target.KillTweens(complete: true);
        return target.TweenPunchScale(new Vector3(_punch), _punchDuration, _vibrato, elasticity: 1f);
    }
}
