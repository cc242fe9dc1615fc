namespace Splintora.Content.Scenes;

/// <summary>The main camera with its rig, the orbiting camera that play is seen through, and those that show things.</summary>
internal static class CameraSetup
{
    private const float Pitch = 50f;
    private const float Distance = 35f;
    private const float FieldOfView = 30f;

    /// <summary>Above the head, so that the wood ahead of the player shows below the HUD.</summary>
    private const float LookHeight = 3.1f;

    /// <summary>From here the whole turntable fits a portrait window.</summary>
    public static readonly Vector3 DiskView = new(0f, 36f, -30f);

    public static void Build()
    {
        SceneObject.Create("Main Camera").With(new Camera()).With(new CameraRig());

        var camera = SceneObject.Create("Player Camera").Add(The<OrbitCamera>());
        var (sin, cos) = MathF.SinCos(Pitch * Scalar.DegreesToRadians);
        (camera.Height, camera.Radius, camera.FieldOfView) = (Distance * sin, Distance * cos, FieldOfView);
        camera.LookOffset = Vector3.Up * LookHeight;

        var master = The<GameManager>()._cameraMaster = SceneObject
            .Create("Camera Master")
            .Add(The<CameraMaster>());
        (master._playerCamera, master._player, master._input) = (camera, The<Player>(), Hud.Joystick);
        master._unlockedObjectCamera = Shot("Object Camera", new(0f, 24f, -24f));
        master._chestCamera = Shot("Chest Camera", new(0f, 12f, -17f));
        master._resetCamera = The<CarveNodeBase>()._vCam = Shot("Reset Camera", DiskView);
    }

    private static VirtualCamera Shot(string name, Vector3 offset) =>
        SceneObject
            .Create(name)
            .Add(
                new VirtualCamera
                {
                    Priority = CameraMaster.Inactive,
                    FollowOffset = offset,
                    FieldOfView = FieldOfView,
                }
            );
}
