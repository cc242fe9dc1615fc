using Splintora.Content.Scenes;

namespace Splintora.Playtest;

// Getting about by joystick.
public sealed partial class TestGame
{
    private const float ArrivalDistance = 0.2f;
    private const float CornerDistance = 0.35f;
    private const float BrakingDistance = 0.6f;
    private const float GentlestTilt = 0.3f;
    private const float ReplanSeconds = 0.5f;

    public Player Player => Player.Instance;

    /// <summary>Walks to it along a navigation path, and stops there.</summary>
    public TestGame WalkTo(IOnObject place, float within = ArrivalDistance, Func<bool>? until = null) =>
        WalkTo(place.Object.Transform.Position, within, until);

    internal TestGame WalkTo(Plot place) => WalkTo(place.Center);

    /// <param name="until">Ends the walk early.</param>
    public TestGame WalkTo(
        Vector3 place,
        float within = ArrivalDistance,
        Func<bool>? until = null,
        float seconds = 60f
    )
    {
        List<Vector3> corners = [];
        var (start, planned) = (Time.Real, double.MinValue);
        while (DistanceTo(place) > within && until?.Invoke() is not true)
        {
            if (Time.Real - start > seconds)
                throw Failure(
                    $"Could not walk to {place}: the player is at {Player.Position}, {Player.Movement.CurrentState}."
                );

            if (Time.Real - planned > ReplanSeconds)
            {
                planned = Time.Real;
                NavMap.FindPath(Player.Position, place.Flat, corners);
                corners.Add(place);
            }
            while (corners.Count > 1 && DistanceTo(corners[0]) < CornerDistance)
                corners.RemoveAt(0);

            Steer(corners[0], Math.Clamp(DistanceTo(place) / BrakingDistance, GentlestTilt, 1f)).Frames();
        }
        return LetGo();
    }

    /// <summary>Holds the joystick towards a point.</summary>
    public TestGame Steer(Vector3 towards, float tilt = 1f)
    {
        var direction = (towards - Player.Position).Flat.Normalized;
        return Stick(new Vector2(direction.X, direction.Z) * tilt);
    }

    /// <summary>Releases the joystick and gives the player a step to notice.</summary>
    public TestGame LetGo() => Stick(Vector2.Zero).Frames(2);

    /// <summary>Skips a walk that a test is not about.</summary>
    public TestGame TeleportTo(Vector3 place)
    {
        Player.Teleport(place);
        Find<OrbitCamera>().Snap();
        return Frames(2);
    }

    public float DistanceTo(Vector3 place) => (place - Player.Position).Flat.Length();
}
