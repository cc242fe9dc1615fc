/*
 * Keeps two stored flags, one for revealed and one for collected, and shows the object only while
 * the first is set and the second is not. Creation restores that state, then a delayed check
 * compares the reward's disk and node numbers with the disk's progress and reveals it if its node
 * has already been passed. Activate reveals it directly and can also send the camera to it.
 */
namespace Splintora.Carving;

/// <summary>A chest or prop that appears once the disk has been carved far enough. Its name keys what it stores.</summary>
public sealed class CarveRewardObject : Component
{
    private const float CatchUpDelay = 1f;

    [Authored]
    internal bool _collectible;

    [Authored]
    internal int _diskNumber;

    /// <summary>Its node's place in carving order: 0 is carved first.</summary>
    [Authored]
    internal int _nodeNumber;

    [Authored]
    internal float _cameraMoveDuration = 2f;

    [Authored]
    internal bool _cameraSnapWhenEarned;

    [Authored]
    internal Vector3 _cameraLookOffset = new(0f, 24f, -24f);

    public bool Collectible => _collectible;

    private string ActiveKey => "CarveRewardActive" + Name;
    private string CollectedKey => "CarveRewardCollected" + Name;

    public void Initialize()
    {
        SetActive(Prefs.GetBool(ActiveKey) && !Prefs.GetBool(CollectedKey));
        Delayer.Delay(CatchUpDelay, ActivateIfPassedAndNotCollected);
    }

    public void ActivateIfPassedAndNotCollected()
    {
        if (Prefs.GetBool(ActiveKey) || Prefs.GetBool(CollectedKey))
            return;

        var disk = GameManager.Instance.CarveNodeBase;
        // Nodes are carved from the highest index down. With 10 nodes and node 7 open, 10 - 1 - 7
        // = 2 are carved, so node numbers 0 and 1 have been passed and 2 has not.
        var carvedNodes = disk.NodeCount - 1 - disk.ActiveNode;
        if (
            _diskNumber < disk.CurrentLevel
            || (_diskNumber == disk.CurrentLevel && _nodeNumber < carvedNodes)
        )
            Reveal();
    }

    public void Activate()
    {
        Reveal();
        if (_cameraSnapWhenEarned)
            BusSystem.Camera.CallObjectCameraEvent(Transform, _cameraLookOffset, 0f, _cameraMoveDuration);
    }

    public void GetCollected()
    {
        // An object that is not collectible never gets the flag, so it is shown again on later
        // loads once revealed.
        if (_collectible)
            Prefs.SetBool(CollectedKey, true);
    }

    protected override void OnCreate() => Initialize();

    private void Reveal()
    {
        Prefs.SetBool(ActiveKey, true);
        SetActive(true);
    }
}
