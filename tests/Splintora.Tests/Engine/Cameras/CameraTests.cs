/*
 * Checks the mapping between world and screen and the way a rig moves the main camera between
 * virtual cameras. The scene starts with one object that carries both the camera and the rig,
 * placed at the origin and looking along +Z. Tests without a virtual camera use that view as it
 * is. The others add some, let frames pass so that the rig can choose and move, and then read the
 * position from Eye.
 */
namespace Splintora.Tests.Engine.Cameras;

public sealed class CameraTests : IDisposable
{
    private readonly TestScene _scene = new(() =>
        SceneObject.Create("Eye").With(new Camera()).With(new CameraRig())
    );

    private static Vector3 Eye => Camera.Main.Transform.Position;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_screen_runs_right_and_up_and_a_wider_one_shows_more_at_the_same_scale()
    {
        var (camera, point) = (Camera.Main, new Vector3(4f, 1f, 10f));
        var tall = camera.WorldToScreen(point);
        // The point lies beyond the right edge, and its X is still given, not clamped to the
        // screen. A point behind the camera is told by a negative Z.
        Assert.True(tall.X > Screen.Width && tall.Y > Screen.Height / 2f);
        Assert.True(camera.WorldToScreen(-point).Z < 0f);

        Screen.Resize(1600, Screen.Height);
        var wide = camera.WorldToScreen(point);
        // Widening keeps the distance from the centre of the screen in pixels; 800 is half of the
        // new width.
        Assert.Equal(tall.X - Screen.DefaultWidth / 2f, wide.X - 800f, 0.01f);
        // The camera is at the origin, so the point's length is also its distance along the ray.
        AssertNear(point, camera.ScreenToRay(new Vector2(wide.X, wide.Y)).At(point.Length()));

        var clip = Vector4.Transform(point, camera.ViewProjection);
        Assert.Equal(wide.X, (clip.X / clip.W + 1f) * 800f, 0.01f);
    }

    [Fact]
    public void A_strip_kept_from_the_world_narrows_its_view_and_picking_follows()
    {
        var (camera, point) = (Camera.Main, new Vector3(0.5f, -4f, 10f));
        var whole = camera.WorldToScreen(point);
        // One assignment sets the strip and keeps its height for the checks below.
        var kept = Screen.KeptFromWorld = 100f;

        var seen = camera.WorldToScreen(point);
        Assert.True(whole.Y < kept && seen.Y > kept, $"{point} shows at {seen.Y}, under the strip");
        // The middle of the view moves up by half the strip, to Height / 2 + 50.
        Assert.True(camera.WorldToScreen(new Vector3(0f, 0f, 10f)).Y > Screen.Height / 2f);
        AssertNear(point, camera.ScreenToRay(new Vector2(seen.X, seen.Y)).At(point.Length()));

        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Clip space covers just the part above the strip: -1 falls on its upper edge at 100 and 1
        // on the top of the screen.
        Assert.Equal(seen.Y, kept + (clip.Y / clip.W + 1f) / 2f * (Screen.Height - kept), 0.01f);

        Screen.KeptFromWorld = 0f;
        Assert.Equal(whole, camera.WorldToScreen(point));
    }

    [Fact]
    public void The_rig_cuts_to_its_first_shot_and_blends_to_a_higher_one()
    {
        Shot(10f, priority: 1);
        var other = Shot(20f, priority: -1);
        _scene.Frames();
        // The first shot is taken without a blend, so the eye is there after one frame.
        Assert.Equal((10f, false), (Eye.X, CameraRig.Main.IsBlending));

        other.Priority = 2;
        var arrival = other.WaitUntilCameraBlend();
        _scene.Run(other.BlendSeconds / 2f);
        // Half of the blend time brings the eye to about 15, the middle between 10 and 20, and the
        // wait is still open.
        Assert.InRange(Eye.X, 14f, 16f);
        Assert.False(arrival.IsCompleted);

        _scene.Run(other.BlendSeconds);
        Assert.Equal((20f, true), (Eye.X, arrival.IsCompleted));
    }

    [Fact]
    public void Among_equals_the_newest_is_shown_until_it_is_switched_off()
    {
        var (first, second) = (Shot(1f, priority: 1), Shot(2f, priority: 1));
        _scene.Frames();
        Assert.Same(second, CameraRig.Main.ActiveCamera);

        // The second shot must step aside once it is inactive, although its priority is unchanged.
        second.SetActive(false);
        _scene.Frames();
        Assert.Same(first, CameraRig.Main.ActiveCamera);
    }

    [Fact]
    public void An_orbit_trails_its_target_along_its_heading_and_stays_when_the_target_is_gone()
    {
        var target = SceneObject.Create("Target").Transform;
        var orbit = new OrbitCamera
        {
            Follow = target,
            LookAt = target,
            Height = 4f,
            Radius = 3f,
        };
        SceneObject.Create("Orbit").Add(orbit);
        _scene.Frames();
        // With heading 0 the camera stands 3 behind the target along Z and 4 above it.
        AssertNear(new(0f, 4f, -3f), Eye);

        target.Position = new Vector3(0f, 0f, 10f);
        (orbit.Heading, orbit.HeadingBias) = (30f, 60f);
        _scene.Frames();
        // One frame after the jump the eye has left -3 but is still far from the target's new
        // place: it trails and does not cut.
        Assert.InRange(Eye.Z, -2.9f, 0f);

        _scene.Run(2f);
        target.Object.Destroy();
        _scene.Run(1f);
        // Heading and bias add up to 90 degrees, so behind the target now means -X, at (-3, 4,
        // 10). The look from there to (0, 0, 10) is (3, -4, 0) / 5. Both still hold a second after
        // the target was destroyed.
        AssertNear(new(-3f, 4f, 10f), Eye);
        AssertNear(new(0.6f, -0.8f, 0f), Camera.Main.Transform.Forward);
    }

    private static VirtualCamera Shot(float x, int priority) =>
        SceneObject.Create("Shot", Vector3.Right * x).Add(new VirtualCamera { Priority = priority });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
