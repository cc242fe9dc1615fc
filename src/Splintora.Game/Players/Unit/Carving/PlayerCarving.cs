/*
 * Looks each frame for wood to carve, as long as carving is allowed and the joystick is past its
 * dead zone, and hands the nearest collider to the player's movement. PlayerMovement clears
 * CanCarve when a carve starts and decides on it anew shortly after one ends, so a running carve
 * is not started over.
 */
namespace Splintora.Players;

/// <summary>Starts a carve when the player pushes towards a disk node or a sphere within reach.</summary>
public sealed class PlayerCarving : Component
{
    private const int MostColliders = 20;

    [Authored]
    internal PlayerMovement _playerMovement = null!;

    [Authored]
    internal float _carvingRange;

    [Authored]
    internal float _sphereCarvingRange;

    [Authored]
    internal int _carvingLayer = Layers.Mask(Layers.Carvable);

    private readonly Collider[] _results = new Collider[MostColliders];

    public bool CanCarve { get; set; } = true;

    protected override void OnFrame()
    {
        var joystick = _playerMovement.Joystick;
        if (!CanCarve || joystick.Direction.Length() <= joystick.DeadZone)
            return;

        // A disk node within its range wins over a sphere, even a nearer one.
        if (Nearest<CarveNode>(_carvingRange) is { } node)
            _playerMovement.PlayerCarving(node);
        else if (Nearest<CarveSphere>(_sphereCarvingRange) is { } sphere)
            _playerMovement.SphereCarving(sphere);
    }

    private Collider? Nearest<T>(float range)
        where T : Component
    {
        var (nearest, shortest) = ((Collider?)null, float.MaxValue);
        var count = Colliders.OverlapSphere(Transform.Position, range, _carvingLayer, _results);
        foreach (var collider in _results.AsSpan(0, count))
        {
            // Measured to the collider's origin, not its surface; the component lookup is spared
            // for colliders further than the best so far.
            var distance = Vector3.Distance(Transform.Position, collider.Transform.Position);
            if (distance < shortest && collider.Get<T>() is not null)
                (nearest, shortest) = (collider, distance);
        }
        return nearest;
    }
}
