namespace Splintora.Kit;

public readonly record struct TransformData(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>Remembers where its object stood when it was created, and puts it back on request.</summary>
public sealed class RunnerTemplateCameraController : Component
{
    private TransformData tData;

    public void OnLevelLoad(int level) => ResetCamera();

    public void ResetCamera() => (Transform.Position, Transform.Rotation, Transform.LocalScale) = tData;

    protected override void OnCreate() =>
        tData = new(Transform.Position, Transform.Rotation, Transform.LocalScale);
}
