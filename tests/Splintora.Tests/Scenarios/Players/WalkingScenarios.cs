namespace Splintora.Tests.Scenarios;

public sealed class WalkingScenarios
{
    private const float PushSeconds = 0.3f;

    /// <summary>From the workshop's middle to a walker who stands against its front.</summary>
    private const float FrontToWalker = 1.85f;

    /// <summary>Pushed at 45 degrees, a walker slides at this share of his speed, or a little less round a curve.</summary>
    private const float LeastSlide = 0.5f * 0.707f;

    /// <summary>Where the player stands against each thing, the way out of it, and the way along it.</summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Walls =>
        new()
        {
            {
                "the workshop's front",
                Map.Workshop.Point(0.9f, 0f, FrontToWalker),
                Map.Workshop.Rotation * Vector3.Forward,
                Map.Workshop.Rotation * Vector3.Left
            },
            { "a log pile", new(4.9f, 0f, -17.1f), Vector3.Back, Vector3.Right },
            { "the blade stall's side", new(-4.65f, 0f, -14.3f), Vector3.Left, Vector3.Forward },
        };

    [Theory]
    [MemberData(nameof(Walls))]
    public void Pushing_into_a_wall_at_an_angle_slides_along_it_and_straight_in_stops(
        string wall,
        Vector3 at,
        Vector3 outward,
        Vector3 along
    )
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var speed = FreeSpeed(game.Run(1f));

        var slid = Push(game, at, (along - outward).Normalized);
        Assert.True(
            Vector3.Dot(slid, along) > speed * PushSeconds * LeastSlide,
            $"At {wall} the player slid only {slid}."
        );

        var stopped = Push(game, at, -outward);
        Assert.True(stopped.Length() < 0.2f, $"Pushed straight into {wall}, the player moved {stopped}.");
    }

    /// <summary>Half a metre or less inside either end of the workshop's front, its corner is within a slip.</summary>
    /// <param name="across">From the middle of the front along it, in the workshop's own right.</param>
    [Theory]
    [InlineData(1.3f)]
    [InlineData(-1.35f)]
    public void Pushing_straight_into_a_face_near_its_end_slips_round_the_corner(float across)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var speed = FreeSpeed(game.Run(1f));
        var (inward, side) = (Map.Workshop.Rotation * Vector3.Back, Map.Workshop.Rotation * Vector3.Right);

        var moved = Push(game, Map.Workshop.Point(across, 0f, FrontToWalker + 0.35f), inward, seconds: 1f);
        Assert.True(
            Vector3.Dot(moved, inward) > speed * 0.5f,
            $"Pushed in at {across} along the workshop's front, beside its corner, the player moved only {moved}."
        );
        Assert.InRange(MathF.Abs(Vector3.Dot(moved, side)), 0.1f, 0.6f);
    }

    private static Vector3 Push(TestGame game, Vector3 from, Vector3 towards, float seconds = PushSeconds)
    {
        game.TeleportTo(from).Run(0.2f);
        var start = game.Player.Position;
        game.Stick(new Vector2(towards.X, towards.Z)).Run(seconds).LetGo();
        return (game.Player.Position - start).Flat;
    }

    private static float FreeSpeed(TestGame game)
    {
        var moved = Push(game, new(0f, 0f, -15f), Vector3.Right);
        return moved.Length() / PushSeconds;
    }
}
