namespace Splintora.Core;

/// <summary>Keeps a canvas that lies on the ground facing the sky and the right way up, however its parent turns.</summary>
public sealed class CanvasLookAt : Component
{
    protected override void OnCreate() => OnFrame();

    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;
}
