/*
 * Drives the chest cycle as a chain of timed stages. PlaceChest drops a chest that cannot be taken
 * yet, and GrowActiveSphere brings on the sphere. When that is carved away it calls ActivateChest,
 * which moves the index on and offers the chest; picking it up runs ActivateNextNode, and after a
 * delay BringOnNextSphere starts again. IsChestPending is stored, so a restart knows whether to
 * offer a chest or grow a sphere.
 */
namespace Splintora.Sites;

// A chest lands, its sphere grows and is carved away, the chest is taken, and the next one lands.
public sealed partial class CarveSphereController
{
    private const float ChestFallSeconds = 1f;
    private const float ChestRestoreSeconds = 0.1f;
    private const float PauseAfterLanding = 0.5f;
    private const float PauseAfterGrowing = 0.1f;

    [Authored]
    internal List<SphereEquipmentChest> _equipmentChests = [];

    [Authored]
    internal Transform _chestSpawnTransform = null!;

    [Authored]
    internal Transform _chestStayTransform = null!;

    [Authored]
    internal Vector3 _playerTeleportPosition = default;

    [Authored]
    internal Transform _carvedPiecesTeleportPosition = null!;

    [Authored]
    internal float _teleportAreaRadius = 0f;

    [Authored]
    internal float NodeSpawnDelayAfterChestTaken = 3f;

    /// <summary>Shown while the chest may be taken.</summary>
    [Authored]
    internal SceneObject _chestPointer = null!;

    /// <summary>
    /// Assigning a new stage disposes the one before, so at most one is waiting.
    /// </summary>
    private readonly SerialDisposable _nextStage = new();
    private SphereEquipmentChest? _currentChestReward;

    /// <summary>How every chest is turned; its template turns the model back upright.</summary>
    public static Quaternion ChestRotation => Quaternion.Euler(0f, 70f, 85f);

    /// <summary>A finished sphere's chest waits to be taken.</summary>
    public bool IsChestPending
    {
        get => Prefs.GetBool(FinishedStateKey);
        private set => Prefs.SetBool(FinishedStateKey, value);
    }

    private string FinishedStateKey => field ??= Name + "_NodeBaseFinishedState";

    public void ActivateChest()
    {
        // After sphere 0 this stores -1, which Open accepts while a chest is pending.
        MoveOnTo(ActiveNode - 1);
        IsChestPending = true;
        // Stopped before the resets below, or OnFrame would move the pipes and door again to the
        // size of the next sphere.
        _isAligning = false;
        SphereIslandManager.ResetPipes();
        SphereIslandManager.ResetDoor();
        OfferChest();
    }

    public void ActivateNextNode()
    {
        // Cleared before the delay, so a restart during it brings on the next sphere and not the
        // same chest again.
        IsChestPending = false;
        // The chest stays referenced until PlaceChest destroys it; unsubscribing keeps it from
        // advancing the cycle twice.
        _currentChestReward!.OnPickedUp -= ActivateNextNode;
        _chestPointer.SetActive(false);
        GameManager.Instance.CollectibleManager.TeleportAllElementsToLocation(
            _carvedPiecesTeleportPosition,
            _teleportAreaRadius
        );
        After(NodeSpawnDelayAfterChestTaken, BringOnNextSphere);
    }

    private void BringOnNextSphere()
    {
        // Out of the growing sphere's way; but one who has left must not be fetched back past the bridge.
        if (Player.Instance is { IsOnSphereIsland: true, IsOnSphereIslandBridge: false } player)
            player.Teleport(_playerTeleportPosition);

        if (HasNodeToCarve())
        {
            SpawnNewChestForNewNode();
            return;
        }
        // With three spheres the order is 2, 1, 0, then -1 while the last chest waits, then 2
        // again with every sphere reset.
        MoveOnTo(NodeCount - 1);
        SpawnNewChestAndRefresh();
    }

    private void SpawnNewChestAndRefresh()
    {
        _carveSpheres.ForEach(sphere => sphere.ActivateGFX());
        SpawnNewChestForNewNode();
    }

    private void SpawnNewChestForNewNode()
    {
        PlaceChest(ChestFallSeconds);
        // The sphere waits 1 + 0.5 = 1.5 seconds, so it does not grow while the chest is still
        // falling.
        After(ChestFallSeconds + PauseAfterLanding, GrowActiveSphere);
    }

    private void SpawnNewChestForNewNodeFromInitial()
    {
        PlaceChest(ChestRestoreSeconds);
        After(ChestRestoreSeconds, GrowActiveSphere);
    }

    private void SpawnChestOnly()
    {
        PlaceChest(ChestRestoreSeconds);
        SphereIslandManager.ResetPipes();
        SphereIslandManager.SetDoorBlendShape(0f);
        OfferChest();
        // There is no growth to wait for, so the site is ready at once.
        IsInitialized = true;
    }

    private void PlaceChest(float seconds)
    {
        _currentChestReward?.Object.Destroy();
        _currentChestReward = Scene.Instantiate(
            Rng.Pick(_equipmentChests),
            Object,
            _chestSpawnTransform.Position
        );
        _currentChestReward.SetActive(true);
        // Off until OfferChest, so the chest cannot be picked up before its sphere is finished.
        _currentChestReward.Require<Collider>().Enabled = false;
        _currentChestReward.Transform.LocalRotation = ChestRotation;
        _currentChestReward
            .Transform.TweenLocalMove(_chestStayTransform.LocalPosition, seconds)
            .WithEase(Ease.OutBounce);
    }

    private void OfferChest()
    {
        _currentChestReward!.OnPickedUp += ActivateNextNode;
        _currentChestReward.Require<Collider>().Enabled = true;
        _chestPointer.SetActive(true);
    }

    private void GrowActiveSphere()
    {
        var sphere = GetNode(ActiveNode);
        sphere.ActivateForCarving();
        // From here OnFrame makes the pipes and door follow the sphere, its growth included.
        _isAligning = true;
        // With a growth of 0.5 seconds the site counts as initialized after 0.6.
        After(sphere.ScaleUpDuration + PauseAfterGrowing, () => IsInitialized = true);
    }

    private void After(float seconds, Action stage) =>
        _nextStage.Disposable = Streams.After(seconds).Subscribe(_ => stage()).UntilDestroyed(this);
}
