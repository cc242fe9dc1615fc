using Splintora.Content.Scenes;
using Splintora.Content.Screens;

namespace Splintora.Playtest;

// Getting about by joystick.
public sealed partial class TestGame
{
    private const float ArrivalDistance = 0.2f;
    private const float CornerDistance = 0.35f;
    private const float BrakingDistance = 0.6f;
    private const float GentlestTilt = 0.3f;
    private const float ReplanSeconds = 0.5f;
    private const float BlockedSeconds = 2f;
    private const float SidestepSeconds = 0.4f;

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
        var (movedAt, movedTo, sidesteps) = (start, Player.Position, 0);
        while (DistanceTo(place) > within && until?.Invoke() is not true)
        {
            if (Time.Real - start > seconds)
                throw Failure($"Could not walk to {place}: {WhatStandsInTheWay()}.");

            if (DistanceTo(movedTo) > CornerDistance || !Player.Movement.CanMove.Value)
                (movedAt, movedTo) = (Time.Real, Player.Position);
            else if (Time.Real - movedAt > BlockedSeconds)
                StepAside(place, ++sidesteps);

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

    private string WhatStandsInTheWay() =>
        StickCover() is { } cover ? $"{cover} is open and takes the stick"
        : !Hud.Joystick.IsActiveAndEnabled ? "the joystick is hidden"
        : !Player.Movement.CanMove.Value ? $"the player may not move, {Player.Movement.CurrentState}"
        : $"the player is at {Player.Position}, {Player.Movement.CurrentState}";

    /// <summary>The screen that covers the joystick, which reads zero under a full-screen panel; null when none does.</summary>
    private static string? StickCover() =>
        HitTest.At(Screen.Size / 2f) is { } middle
        && HitTest.At(new(1f, Screen.Height - 1f)) is { } corner
        && middle.Object != Hud.Joystick.Object
        && corner.Object != Hud.Joystick.Object
            ? $"the {middle.Object.InParents<Canvas>()?.Object.Name ?? middle.Object.Path}"
            : null;

    /// <summary>Paths know nothing of things that can move, so a walk tries ever further to either side of them.</summary>
    private void StepAside(Vector3 goal, int attempt)
    {
        var ahead = (goal - Player.Position).Flat.Normalized;
        var side = new Vector2(ahead.Z, -ahead.X) * (attempt % 2 == 0 ? 1f : -1f);
        Stick(side).Run(attempt * SidestepSeconds).Steer(goal).Run(SidestepSeconds);
    }
}
