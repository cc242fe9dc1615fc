namespace Splintora.Sites;

/// <summary>A trigger that tells the player which way to face while holding the soap rig.</summary>
public sealed class LookArea : Component
{
    public float LookAngle { get; set; }

    protected override void OnCreate() => LookAngle = Transform.EulerAngles.Y;
}

/// <summary>Gives its own yaw to every look area below it.</summary>
public sealed class CornerLookArea : Component
{
    private List<LookArea> _areas = [];

    public void Apply()
    {
        foreach (var area in _areas)
            area.LookAngle = Transform.EulerAngles.Y;
    }

    protected override void OnStart()
    {
        _areas = Object.AllInChildren<LookArea>();
        Apply();
    }
}
