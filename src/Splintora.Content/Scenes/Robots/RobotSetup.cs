/*
 * Gathers the helper robots' bays under one root, except the carve and shred drones, which are
 * given the sphere island's object as their parent. The ranking manager is placed and given its
 * settings first, before the bays are built.
 */
namespace Splintora.Content.Scenes;

/// <summary>The helper robots of both islands.</summary>
internal static class RobotSetup
{
    public static void Build()
    {
        var root = SceneObject.Create("Robots");
        var sphereIsland = The<SphereIslandManager>().Object;
        // One manager serves both routes: the game manager holds it here, and RobotBay registers
        // its ranking systems through The<WorkerRankingManager>().
        var ranks = The<GameManager>()._workerRankingManager = root.Add(The<WorkerRankingManager>());
        ranks.WorkerRankingSettings = RankTuning.Settings();

        CarverBays.CarvingHelpers(root);
        CarverBays.MegaBot(root);
        CarverBays.LaserBot(root);
        CarverBays.CarveDrone(sphereIsland);
        CollectorBays.Collectors(root);
        CollectorBays.ShredDrone(sphereIsland);
        SharpenerBay.Build(root);
    }

    /// <summary>The rack on a robot's back.</summary>
    public static PlayerBackpack AddBackpack(this RobotRig rig, Vector3 at, Upgrade capacity) =>
        rig.Object.Add(
            new PlayerBackpack
            {
                _capacityData = capacity,
                _stack = rig[Joints.Torso].AddBladeStack("Backpack", at, BladeTemplates.BackpackSpacing),
            }
        );
}
