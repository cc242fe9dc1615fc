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

    private float? _bearing;

    protected override void OnFrame()
    {
        var joystick = _playerMovement.Joystick;
        if (_playerMovement.CarvedWood is not { } wood)
        {
            // Walking away, a key means again the way it points on the screen.
            if (_bearing is not null)
                joystick.HeldTurn = 0f;
            _bearing = null;
            return;
        }

        var bearing = (wood.Position - Transform.Position).Flat.Yaw;
        if (_bearing is { } last)
            joystick.HeldTurn += Scalar.DeltaAngle(last, bearing);
        _bearing = bearing;
    }
}
