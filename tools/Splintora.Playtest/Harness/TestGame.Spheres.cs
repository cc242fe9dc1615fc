using Splintora.Content.Scenes;

namespace Splintora.Playtest;

// The sphere island by joystick. Once there, the verbs of the core loop carve its sphere.
public sealed partial class TestGame
{
    public CarveSphereController SphereSite => Find<CarveSphereController>();

    public TestGame CrossToSphereIsland() =>
        WalkTo(Map.Bridge.MainEnd).WalkTo(Map.Bridge.IslandEnd.Center + Vector3.Forward);

    public TestGame CrossToMainIsland() =>
        WalkTo(Map.Bridge.IslandEnd).WalkTo(Map.Bridge.MainEnd.Center + Vector3.Back);

    public TestGame WaitForSphere() =>
        WaitUntil(() => SphereSite.ActiveNodeSphere is { Collider.Enabled: true });

    /// <summary>Fetches blades and carves until the sphere bursts.</summary>
    public TestGame FinishSphere()
    {
        while (!SphereSite.IsChestPending)
        {
            if (BladesCarried == 0)
                FetchBlades();
            Carve(until: () => SphereSite.IsChestPending);
        }
        return this;
    }

    /// <summary>Walks into the chest that a sphere has left, and waits until its gear is presented.</summary>
    public TestGame TakeSphereChest() =>
        WalkTo(Map.Sphere.Site.Center, until: () => !SphereSite.IsChestPending)
            .WaitUntil(() => Find<NewEquipmentPanel>().Object.IsActiveInTree);
}
