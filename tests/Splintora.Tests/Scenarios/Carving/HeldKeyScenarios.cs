namespace Splintora.Tests.Scenarios;

public sealed class HeldKeyScenarios
{
    /// <summary>Round the rim from the south, so that Up meets the disk at a slant and the blade slides the player.</summary>
    private const float StartDegrees = 30f;

    private const float StandOff = 1.5f;

    [Fact]
    public void One_held_key_carves_until_the_ring_is_done_or_the_blades_are_gone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var (sin, cos) = MathF.SinCos(StartDegrees * Scalar.DegreesToRadians);
        game.GiveBlades(8)
            .TeleportTo(Map.Disk.Center + new Vector3(sin, 0f, -cos) * (Map.DiskRadius + StandOff));
        var ring = game.Disk.ActiveCarveNode;

        InputFeed.SetKey(Key.Up, true);
        game.WaitUntil(() => game.Player.Movement.IsCarving, seconds: 5f)
            .WaitUntil(() => !game.Player.Movement.IsCarving, seconds: 300f);

        Assert.True(
            ring.IsDepleted || game.BladesCarried == 0,
            $"left the ring at {ring.FillAmount:P0} with {game.BladesCarried} blades"
        );
        Assert.True(game.DistanceTo(Map.Disk.Center) < Map.DiskRadius + StandOff);
    }
}
