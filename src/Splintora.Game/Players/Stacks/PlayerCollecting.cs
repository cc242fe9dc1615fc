/*
 * Searches a sphere round the player on each frame while collecting is enabled and there is room,
 * and hands the collectable blades to the backpack. EnableCollecting and Dispose only flip that
 * switch, so collecting can resume after Dispose. CollectToolsInRange does not look at the switch
 * when called directly.
 */
namespace Splintora.Players;

/// <summary>Picks up the blades that lie within the player's reach.</summary>
public sealed class PlayerCollecting : Component
{
    private const float Reach = 1.3f;

    [Authored]
    internal int _toolsLayerMask = Layers.Mask(Layers.Blade);

    private readonly List<Collider> _toolColliders = [];
    private bool _isCollecting;

    // The blade in hand keeps its place in the backpack.
    private static bool HasRoom =>
        Player.Instance.PlayerBackpack.Stack.CanAdd(
            Player.Instance.Movement.CurrentActiveWeapon is null ? 1 : 2
        );

    public void EnableCollecting() => _isCollecting = true;

    public void Dispose() => _isCollecting = false;

    public void CollectToolsInRange()
    {
        _toolColliders.Clear();
        Colliders.OverlapSphere(Transform.Position, Reach, _toolsLayerMask, _toolColliders);
        foreach (var collider in _toolColliders)
        {
            // Room is asked again for each blade, as the one before may have taken the last place:
            // with 5 slots, 3 filled and a blade in hand, one more fits (3 + 2), then none (4 +
            // 2).
            if (collider.Get<WeaponBase>() is not { CanCollected: true } blade || !HasRoom)
                continue;

            blade.OnCollect(Player.Instance.PlayerBackpack);
            GameManager.Instance.SoundManager.BladeCollectedSound.PlaySound();
        }
    }

    protected override void OnFrame()
    {
        if (_isCollecting && HasRoom)
            CollectToolsInRange();
    }
}
