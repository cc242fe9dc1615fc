namespace Splintora.Players;

/// <summary>
/// Keeps held keys or a held drag pushing into the wood being carved. The blade slides the player round the wood, so
/// a direction held on the screen would drift off it and end the carve within seconds; instead the held direction
/// turns as the way to the wood turns, and one key held carves on until the wood or the blade gives out.
/// </summary>
public sealed class HeldPush : Component
{
    [Authored]
    internal PlayerMovement _playerMovement = null!;

    /// <summary>
    /// Once this far from where a carve ended, the player has walked away, and a key means again the way it points on
    /// the screen. Until then the keys keep pushing into the wood, so that the next blade, or the next ring, takes up
    /// the carve where the last one ended.
    /// </summary>
    private const float WalkedAway = 0.75f;

    private float? _bearing;
    private Vector3? _endedAt;

    protected override void OnFrame()
    {
        var joystick = _playerMovement.Joystick;
        if (_playerMovement.CarvedWood is not { } wood)
        {
            if (_bearing is not null)
                _endedAt = Transform.Position.Flat;
            _bearing = null;
            if (_endedAt is { } at && Vector3.Distance(at, Transform.Position.Flat) > WalkedAway)
                (joystick.HeldTurn, _endedAt) = (0f, null);
            return;
        }

        _endedAt = null;
        var bearing = (wood.Position - Transform.Position).Flat.Yaw;
        if (_bearing is { } last)
            joystick.HeldTurn += Scalar.DeltaAngle(last, bearing);
        _bearing = bearing;
    }
}
