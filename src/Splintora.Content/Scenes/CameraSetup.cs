namespace Splintora.Content.Scenes;

/// <summary>The main camera with its rig, the orbiting camera that play is seen through, and those that show things.</summary>
internal static class CameraSetup
{
    private const float Pitch = 50f;
    private const float Distance = 42f;
    private const float FieldOfView = 30f;

    public static void Build()
    {
        SceneObject.Create("Main Camera").With(new Camera()).With(new CameraRig());

        var camera = SceneObject.Create("Player Camera").Add(The<OrbitCamera>());
        var (sin, cos) = MathF.SinCos(Pitch * Scalar.DegreesToRadians);
        (camera.Height, camera.Radius, camera.FieldOfView) = (Distance * sin, Distance * cos, FieldOfView);
        camera.LookOffset = Vector3.Up;
    }
}
