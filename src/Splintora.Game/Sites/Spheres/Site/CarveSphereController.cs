/*
 * Keeps which sphere of the list is active, stores that index and lines up the island's pipes and
 * door with the sphere's size. Unlock and InitialUnlock both go through Open, which resets the
 * spheres and restores the index, and then either offer a waiting chest or start a new sphere. The
 * chest stages change the index through MoveOnTo and switch the alignment in OnFrame on and off.
 */
namespace Splintora.Sites;

/// <summary>The sphere site: brings on one sphere after another, each with a chest to be won.</summary>
public sealed partial class CarveSphereController : Component, IUnlockable
{
    /// <summary>Carved from the last to the first, then over again.</summary>
    [Authored]
    internal List<CarveSphere> _carveSpheres = [];

    /// <summary>The axis about which the spheres spin.</summary>
    [Authored]
    internal Vector3 _rotationAngle = Vector3.UnitY;

    [Authored]
    internal float rotationSpeed = 20f;

    [Authored]
    internal SphereIslandManager SphereIslandManager = null!;

    private bool _isOpen;
    /// <summary>
    /// Set once a sphere starts to grow; cleared when its chest is offered or the site is opened
    /// again.
    /// </summary>
    private bool _isAligning;

    /// <summary>It is -1 from the end of the first sphere in the list until the cycle begins again.</summary>
    public int ActiveNode { get; private set; }
    public CarveSphere? ActiveNodeSphere => IsInList(ActiveNode) ? _carveSpheres[ActiveNode] : null;
    public float ActiveNodePercentage => ActiveNodeSphere?.FillAmount ?? 0f;
    public int NodeCount => _carveSpheres.Count;
    public float RotationSpeed => rotationSpeed;
    public bool IsInitialized { get; set; }
    public bool ShowParticlesOnCollectibles { get; private set; } = true;

    private string ActiveNodeKey => field ??= Name + "_ActiveNodeSphere";

    /// <summary>
    /// Unlike InitialUnlock, this also shows the panel, unlocks the orb offer and reward, and lets
    /// a new chest fall for the full time.
    /// </summary>
    public void Unlock()
    {
        Open();
        GameManager.Instance.UIManager.SphereCarvingPanel.ShowPanel();
        GameManager.Instance.RewardedOfferPanel.UnlockRewardedOffer(CurrencyTypes.Orb);
        GameManager.Instance.RewardManager.UnlockReward(RewardsManager.OrbEntry);
        if (IsChestPending)
            SpawnChestOnly();
        else
            SpawnNewChestAndRefresh();
    }

    public void InitialUnlock()
    {
        Open();
        if (IsChestPending)
            SpawnChestOnly();
        else
            SpawnNewChestForNewNodeFromInitial();
    }

    public void Disable() { }

    public void InitialDisable() { }

    public bool HasNodeToCarve() => ActiveNode >= 0;

    /// <summary>
    /// While a chest waits, the next sphere is still at size 0 and its fill is not above 0, so
    /// workers find nothing to carve.
    /// </summary>
    public bool CanCarvedByWorkers() => ActiveNodePercentage > 0f;

    public CarveSphere GetNode(int index) =>
        IsInList(index)
            ? _carveSpheres[index]
            : throw new ArgumentOutOfRangeException(nameof(index), "Carve Sphere index is out of range");

    /// <summary>
    /// Throws when ActiveNode is -1, so it must not be called while the last sphere's chest is
    /// waiting.
    /// </summary>
    public void RemoveAttactorFromCurrentActiveNode(SceneObject carver)
    {
        var sphere = ActiveNodeSphere
            ?? throw new ArgumentOutOfRangeException("_activeNode", "Active node index is out of range");
        sphere.RemoveShrinkSpeed(carver);
    }

    public void StartRotation() =>
        _carveSpheres.ForEach(sphere => sphere.StartRotation(_rotationAngle, rotationSpeed));

    public void StopRotation() => _carveSpheres.ForEach(sphere => sphere.StopRotation());

    public void OpenCollectibleParticles() => SetCollectParticles(true);

    public void CloseCollectibleParticles() => SetCollectParticles(false);

    public void SetCollectParticles(bool areShown) => ShowParticlesOnCollectibles = areShown;

    public void Save()
    {
        // Before Open, ActiveNode is still 0 and would overwrite the stored index.
        if (_isOpen)
            Prefs.SetInt(ActiveNodeKey, ActiveNode);
    }

    protected override void OnFrame()
    {
        if (!_isAligning || ActiveNodeSphere is not { } sphere)
            return;

        SphereIslandManager.SetRightPipePosition(sphere.Size);
        SphereIslandManager.SetLeftPipePosition(sphere.Size);
        SphereIslandManager.SetDoorBlendShape(sphere.Size, sphere.MinShrinkSize, sphere.StartSize);
    }

    protected override void OnDestroy()
    {
        BusSystem.UI.AnyPanelOpened -= CloseCollectibleParticles;
        BusSystem.UI.AnyPanelClosed -= OpenCollectibleParticles;
    }

    // The workshop's pad can be reset and bought again, so this may interrupt a site that is at work.
    private void Open()
    {
        SetActive(true);
        _isAligning = false;
        // Drops the stage that an interrupted cycle had waiting, which would otherwise run in the
        // middle of the new one.
        _nextStage.Disposable = null;
        foreach (var sphere in _carveSpheres)
        {
            // Must come before ActivateGFX, which sets the size to 0 and would lose the progress
            // of a sphere in carving.
            sphere.Save();
            sphere.Initialize(this);
            sphere.ActivateGFX();
        }

        var stored = Prefs.GetInt(ActiveNodeKey, NodeCount - 1);
        // With three spheres, a stored 5 becomes 2. A stored -1 stays while a chest is pending;
        // without one the cycle starts over at 2.
        ActiveNode = IsInList(stored) || (stored == -1 && IsChestPending) ? stored : NodeCount - 1;
        // A second opening must not subscribe again, or each panel event would be handled twice.
        if (_isOpen)
            return;

        _isOpen = true;
        BusSystem.UI.AnyPanelOpened += CloseCollectibleParticles;
        BusSystem.UI.AnyPanelClosed += OpenCollectibleParticles;
    }

    /// <summary>
    /// Changes and stores the index together, so that a restart resumes at the same sphere.
    /// </summary>
    private void MoveOnTo(int index)
    {
        ActiveNode = index;
        Save();
    }

    private bool IsInList(int index) => index >= 0 && index < NodeCount;
}
