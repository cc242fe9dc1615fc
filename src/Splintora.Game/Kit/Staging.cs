namespace Splintora.Kit;

/// <summary>What the nodes of trees and the actions of interactables both do to the scene.</summary>
internal static class Staging
{
    public static void Place(this Transform target, Vector3 position, bool isLocal)
    {
        if (isLocal)
            target.LocalPosition = position;
        else
            target.Position = position;
    }

    public static void Orient(this Transform target, Vector3 eulerAngles, bool isLocal)
    {
        if (isLocal)
            target.LocalEulerAngles = eulerAngles;
        else
            target.EulerAngles = eulerAngles;
    }

    /// <summary>Turns a camera on a target for a while, then puts back whatever nobody changed meanwhile.</summary>
    public static async Task Visit(
        this VirtualCamera camera,
        Transform? target,
        float delay,
        float duration,
        CancellationToken token
    )
    {
        if (delay > 0f)
            await Wait.Seconds(delay, token);

        var (wasActive, follow, lookAt) = (camera.Object.IsActive, camera.Follow, camera.LookAt);
        camera.Follow = camera.LookAt = target;
        camera.SetActive(true);
        try
        {
            if (duration > 0f)
                await Wait.Seconds(duration, token);
        }
        finally
        {
            if (camera.Follow == target)
                camera.Follow = follow;
            if (camera.LookAt == target)
                camera.LookAt = lookAt;
            camera.SetActive(wasActive);
        }
    }
}
