/*
 * Checks how CameraMaster takes the view for a shot and gives it back. Shots are requested through
 * BusSystem.Camera and play out as the game runs, so a test steps the clock and looks at the
 * active camera and whether the joystick is shown.
 */
namespace Splintora.Tests.Carving;

public sealed class CameraMasterTests
{
    [Fact]
    public void A_second_shot_replaces_the_first_and_the_joystick_returns_after_it()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var master = game.Find<CameraMaster>();
        BusSystem.Camera.CallObjectCameraEvent(game.Player.Transform, Vector3.One, delay: 1f, duration: 0.2f);
        game.Run(0.5f);
        BusSystem.Camera.CallObjectCameraEvent(game.Disk.Transform, Vector3.One, delay: 0f, duration: 2f);

        // At 2 s the first shot's time, 1.2 s in all, is long past. Had it lived on, its ending
        // would have brought the joystick back during the second shot, which lasts until 2.5 s.
        game.Run(1.5f);
        Assert.Same(game.Disk.Transform, CameraRig.Main.ActiveCamera?.Follow);
        Assert.False(master._input.Object.IsActive);

        game.Run(1f);
        Assert.Same(master.PlayerCamera, CameraRig.Main.ActiveCamera);
        Assert.True(master._input.Object.IsActive);
    }

    [Fact]
    public void A_shot_cut_short_by_disabling_gives_the_joystick_and_the_player_camera_back()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var master = game.Find<CameraMaster>();
        BusSystem.Camera.CallObjectCameraEvent(game.Disk.Transform, Vector3.One, delay: 0f, duration: 5f);
        game.Run(0.5f);

        master.Enabled = false;
        // Runs past the shot's 5 s, so a late ending would show up as well.
        game.Run(6f);

        Assert.True(master._input.Object.IsActive);
        Assert.Same(master.PlayerCamera, CameraRig.Main.ActiveCamera);
    }

    [Fact]
    public void The_disk_follow_swings_the_short_way_and_is_undone_when_switched_off()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.TeleportTo(new(-7f, 0f, 0f));
        var master = game.Find<CameraMaster>();
        // Reads both values anew at each call, so the view can be compared before and after.
        var view = () => (master.PlayerCamera.HeadingBias, master.PlayerCamera.FieldOfView);
        var before = view();

        master.SetCameraFocusToNode(true);
        game.Run(3f);
        Assert.Equal(115f, view().HeadingBias, 0.1f);
        Assert.Equal(20f, view().FieldOfView, 0.1f);

        master.SetCameraFocusToNode(false);
        // No frame runs in between: switching off restores the view at once, without a swing back.
        Assert.Equal(before, view());
    }
}
