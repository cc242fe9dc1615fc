/*
 * Pulls shavings toward the machine on a timer and collects those that touch its collider.
 * EnableCollecting sets the reach and starts the timer, each tick of which runs
 * CollectResourcesInRange, and OnTriggerEnter does the collecting. Switching the object off stops
 * the timer through OnDisable. With ResistanceActive, each collected shaving also slows the player
 * through PlayerMovement.
 */
namespace Splintora.Players;

/// <summary>The shredder that the player pushes: it draws shavings in and turns those it touches into money.</summary>
public sealed class MachineCollecting : Component
{
    [Authored]
    internal float _attactorArea;

    [Authored]
    internal float _attractorInterval;

    [Authored]
    internal int _resourceLayerMask = Layers.Mask(Layers.Collectible);

    /// <summary>Shavings take a moment to shred, and slow the player down.</summary>
    [Authored]
    internal bool ResistanceActive = true;

    [Authored]
    internal PlayerMovement _playerMovement = null!;

    [Authored]
    internal bool _IsSphereMachine = true;

    [Authored]
    internal float _factoryWorkingColliderX;

    [Authored]
    internal float _factoryWorkingColliderZ;

    [Authored]
    internal float _factoryWorkingAttactorArea;

    [Authored]
    internal ParticleEmitter _sawdust = null!;

    /// <summary>
    /// Reused by each tick to spare a new list, so it is cleared before it is filled.
    /// </summary>
    private readonly List<Collider> _resourceColliders = [];
    private IDisposable? _collectingResources;
    private float _reach;

    /// <summary>The log factory's booster counts only as it is now, when the machine is taken.</summary>
    public void EnableCollecting()
    {
        SetActive(true);
        // The sphere machine takes no boost, and its collider is left alone below.
        var isBoosted = !_IsSphereMachine && _playerMovement.IsFactoryWorking;
        _reach = isBoosted ? _factoryWorkingAttactorArea : _attactorArea;
        if (!_IsSphereMachine)
        {
            var mouth = Require<BoxCollider>();
            // The plain size is written back as well, since the collider would otherwise keep the
            // boosted size from an earlier use. The height stays as it is.
            mouth.Size = isBoosted
                ? new(_factoryWorkingColliderX, mouth.Size.Y, _factoryWorkingColliderZ)
                : new(1f, mouth.Size.Y, 1f);
        }

        // Taking the machine twice without putting it down would otherwise leave two timers
        // pulling.
        _collectingResources?.Dispose();
        _collectingResources = Streams.Every(_attractorInterval).Subscribe(_ => CollectResourcesInRange());
    }

    public void DisableCollecting() => SetActive(false);

    public void CollectResourcesInRange()
    {
        _resourceColliders.Clear();
        Colliders.OverlapSphere(Transform.Position, _reach, _resourceLayerMask, _resourceColliders);
        foreach (var collider in _resourceColliders)
        {
            // Skips colliders that are not collectible and shavings already collected, which may
            // still lie in range.
            if (collider.Get<ICollectible>() is not { IsCollected: false } shaving)
                continue;

            // With resistance the rattle comes with the pull; without it, OnTriggerEnter plays it
            // on contact.
            if (ResistanceActive)
                Rattle();
            shaving.AddForce(Transform.Position);
        }
    }

    protected override void OnDisable() => _collectingResources?.Dispose();

    protected override void OnTriggerEnter(Collider other)
    {
        // The IsCollected test keeps a shaving that touches the machine again from being collected
        // twice.
        if (
            !other.HasTag(Tags.Collectible) || other.Get<ICollectible>() is not { IsCollected: false } shaving
        )
            return;

        if (ResistanceActive)
        {
            // The returned number serves twice: as the pace lost and as the seconds until the pace
            // returns.
            _playerMovement.AddResistanceToCollecting(shaving.OnCollectWithResistance(showParticles: true));
        }
        else
        {
            shaving.OnCollect(showParticles: true);
            Rattle();
        }
        _sawdust.Play();
    }

    private static void Rattle()
    {
        var sounds = GameManager.Instance.SoundManager;
        sounds.VibratePop();
        sounds.ShredMachineSound.PlaySound();
    }
}
