namespace Splintora.Kit;

/// <summary>Where an object stands: its world position and rotation, and its local scale.</summary>
public readonly record struct TransformData(Vector3 position, Quaternion rotation, Vector3 scale);

/// <summary>Remembers where its object stood when it was created, and puts it back on request.</summary>
public sealed class RunnerTemplateCameraController : Component
{
    private TransformData tData;

    public void OnLevelLoad(int level) => ResetCamera();

    public void ResetCamera() => Transform.CopyTransformData(tData);

    protected override void OnCreate() =>
        tData = new(Transform.Position, Transform.Rotation, Transform.LocalScale);
}
