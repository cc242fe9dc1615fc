namespace Splintora.Sites;

/// <summary>One cylinder, which turns to offer each of its sides.</summary>
public sealed class CylinderCarveNode : Component
{
    private const float TurnSeconds = 0.5f;

    [Authored]
    internal List<CylinderSide> cylinderSides = [];

    [Authored]
    internal List<Vector3> sideAngles = [];

    [Authored]
    internal CylinderCarveNodeBase CylinderCarveNodeBase = null!;

    /// <summary>Points this cylinder out while it is the one on offer.</summary>
    [Authored]
    internal SceneObject _marker = null!;

    /// <summary>What one shaving of it costs a blade.</summary>
    [Authored]
    public int DurabilityDamage { get; set; }

    private CapsuleCollider _capsuleCollider = null!;

    public int CurrentSideIndex { get; private set; }
    public CylinderSide CurrentSide => cylinderSides[CurrentSideIndex];

    /// <summary>The cylinder's own body, which is there only while it is on offer.</summary>
    public CapsuleCollider CapsuleCollider => _capsuleCollider;

    public void ActivateCarving()
    {
        SetOffered(true);
        Transform
            .TweenLocalRotate(Quaternion.Euler(sideAngles[CurrentSideIndex]), TurnSeconds)
            .OnComplete(CurrentSide.ActivateForCarving);
    }

    public void GoNextSide()
    {
        CurrentSideIndex = (CurrentSideIndex + 1) % cylinderSides.Count;
        if (CurrentSideIndex > 0)
        {
            ActivateCarving();
            return;
        }

        SetOffered(false);
        CylinderCarveNodeBase.GoNextNode();
    }

    public void Refresh()
    {
        foreach (var side in cylinderSides)
            side.RefreshSide();
        CurrentSideIndex = 0;
    }

    protected override void OnCreate() =>
        _capsuleCollider = Object.InChildren<CapsuleCollider>(includeInactive: true)!;

    private void SetOffered(bool isOffered)
    {
        _capsuleCollider.Enabled = isOffered;
        _marker.SetActive(isOffered);
    }
}
