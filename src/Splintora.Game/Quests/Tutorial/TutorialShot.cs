namespace Splintora.Quests;

/// <summary>A look that the camera takes at the player's next goal.</summary>
[Authored]
public sealed record TutorialShot(Transform Target, Vector3 Offset, float Duration)
{
    public void Play() => BusSystem.Camera.CallObjectCameraEvent(Target, Offset, 0f, Duration);
}
