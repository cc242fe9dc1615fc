/*
 * Plays carving in a full TestGame: the character is placed, armed and steered, and the tests read
 * its state, animation and blade as time runs. Most of them turn on timing, since a blade is
 * assigned to the hand before it arrives and the carving state outlasts the release of the stick.
 * Steps are therefore measured in frames or fractions of a second, and longer waits would skip the
 * moment under test.
 */
using Splintora.Content.Scenes;

namespace Splintora.Tests.Players;

public sealed class PlayerCarvingTests
{
    /// <summary>
    /// A point 2.5 units outside the rim, from which steering at the centre walks the character
    /// into the disk.
    /// </summary>
    private static readonly Vector3 BesideTheDisk = Map.Disk.Center + Vector3.Back * (Map.DiskRadius + 2.5f);

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Letting_go_doubles_the_shaving_in_hand_when_rolled_on_the_disk_but_not_on_a_sphere(
        bool onSphere,
        int shavings
    )
    {
        using var game = onSphere
            ? TestGame.Start(Saves.AfterTutorial.WithSpheres()).CrossToSphereIsland().WaitForSphere()
            : TestGame.Start(Saves.AfterTutorial);
        var movement = game.Player.Movement;
        // Setting both ends of the range to 100 takes the upgrade level out of the result, so the
        // surface alone decides between two shavings and one.
        movement._doubleShaveData.MinValue = movement._doubleShaveData.MaxValue = 100f;

        game.GiveBlades().StartCarving().Run(0.3f).LetGo().Run(1f);

        var manager = game.Find<CollectibleManager>();
        Assert.Equal(shavings, onSphere ? manager.SphereCollectibles.Count : manager.Collectibles.Count);
    }

    [Fact]
    public void After_letting_go_the_character_holds_its_carving_pose_until_it_may_carve_again()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).GiveBlades().StartCarving().Run(0.5f);
        var movement = game.Player.Movement;

        // The pose still holds 0.25 s after release and is gone at 0.35 s, so its end must fall
        // between the two checks.
        game.Stick(Vector2.Zero).Run(0.25f);
        Assert.Equal(
            (PlayerStates.Carving, movement._carveStateName),
            (movement.CurrentState, game.Player.Animation.CurrentState)
        );

        game.Run(0.1f);
        Assert.Equal(
            (PlayerStates.Movement, movement._idleStateName),
            (movement.CurrentState, game.Player.Animation.CurrentState)
        );
    }

    [Fact]
    public void A_pulled_blade_keeps_its_turn_on_the_way_to_the_hand_and_takes_its_grip_as_it_lands()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).GiveBlades().TeleportTo(BesideTheDisk);
        var movement = game.Player.Movement;
        // Steering is repeated at each poll to keep the stick aimed at the centre while the
        // character moves. The wait ends when the weapon is assigned, which comes before the
        // Carving state.
        game.WaitUntil(() => game.Steer(Map.Disk.Center).Player.Movement.CurrentActiveWeapon is not null);
        var blade = movement.CurrentActiveWeapon!.Transform;
        var started = blade.LocalRotation;

        game.Frames(3);
        Assert.NotEqual(PlayerStates.Carving, movement.CurrentState);
        // The angle between the rotations is compared because two quaternions of opposite sign
        // describe the same turn.
        Assert.Equal(0f, Quaternion.Angle(started, blade.LocalRotation), 0.01f);

        game.WaitUntil(() => movement.CurrentState == PlayerStates.Carving);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Euler(0f, 90f, -90f), blade.LocalRotation), 0.5f);
    }

    [Fact]
    public void A_blade_pulled_on_the_diamond_floor_is_held_for_ploughing_while_it_is_still_on_its_way()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithDiamondFloor());
        var movement = game.Run(3f).GiveBlades().Player.Movement;
        game.TeleportTo(game.DiamondFloor.Transform.Position.Flat)
            .Stick(Vector2.UnitY)
            .WaitUntil(() => movement.CurrentState == PlayerStates.LayerCarving);
        var blade = movement.CurrentActiveWeapon!.Transform;

        game.Frames(2);

        // Without this check the rotation below could be that of a blade already in place, and the
        // test would prove nothing about its flight.
        Assert.True(
            Vector3.Distance(blade.LocalPosition, new(0f, -0.3f, 0f)) > 0.01f,
            "the blade has landed"
        );
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Euler(36f, -180f, 0f), blade.LocalRotation), 0.5f);
    }

    [Fact]
    public void Pushing_at_the_wood_without_a_blade_walks_on_with_no_warning()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).TeleportTo(BesideTheDisk);
        // The flag gathers every frame, so a warning that appears and vanishes within the 1.5 s is
        // still caught.
        var warned = false;
        game.FrameEnded += () => warned |= game.Player.PlayerCanvas.warningText.Object.IsActiveInTree;

        game.Steer(Map.Disk.Center).Run(1.5f);

        Assert.Equal(PlayerStates.Movement, game.Player.Movement.CurrentState);
        Assert.False(warned);
    }
}
