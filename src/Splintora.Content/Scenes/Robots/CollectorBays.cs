/*
 * Builds the bay of the collecting bots and that of the shred drone. Both create a fuelled machine
 * from tuning, join it to a robot through Carrying, and give the robot to the rig's Drive before
 * the bay opens. Carrying holds the shared wiring: start pose, battery, intake trigger, particles
 * and the links between robot and machine.
 */
using static Splintora.Content.RobotTuning;

namespace Splintora.Content.Scenes;

/// <summary>The two robots that gather shavings.</summary>
internal static class CollectorBays
{
    private const float PullInterval = 0.4f;
    /// <summary>
    /// The size of the intake's trigger only; how far shavings are pulled from is set apart from
    /// it, by the PullRadius values.
    /// </summary>
    private const float IntakeRadius = 1f;

    public static void Collectors(SceneObject root)
    {
        var bay = new RobotBay(root, Map.Collector, Collector.Offer, CollectorBotDesign.Design);
        // The offset 1 - 2i puts booth 0 at 1 and booth 1 at -1, centred for two. A third would
        // stand at -3 and leave the row lopsided.
        SceneObject[] booths =
        [
            .. Enumerable
                .Range(0, Collector.Most)
                .Select(i =>
                    bay.AddDock(DockModels.Booth(Palette.Teal), 1.3f, DockModels.BoothBack, 1f - 2f * i, 0.2f)
                ),
        ];
        var keeper = new CharacterLook(Palette.Teal, Hat.Beanie, Palette.Gold)
        {
            Skin = CharacterLook.Tanned,
        };
        bay.Open(
            Palette.Teal,
            keeper,
            [.. booths.Select(booth => CollectorBot(bay.AddRobot(booth)))],
            booths,
            Collector.Count
        );
    }

    public static void ShredDrone(SceneObject root)
    {
        var bay = new RobotBay(
            root,
            Map.Sphere.ShredDrone,
            RobotTuning.ShredDrone.Offer,
            ShredDroneDesign.Design
        );
        var helipad = bay.AddHelipad(Palette.Pink);
        var rig = bay.AddRobot(helipad);
        // The vacuum point hangs 0.55 below the torso joint and moves with it, so the pull comes
        // from under the drone.
        var machine = new SphereDroneMachineWithDuration
        {
            VacuumPosition = rig[Joints.Torso].AddChild("Vacuum", Vector3.Down * 0.55f).Transform,
            _attactorArea = RobotTuning.ShredDrone.PullRadius,
            _activeTimeData = RobotTuning.ShredDrone.Tank,
            _refillSpeedData = RobotTuning.ShredDrone.Refill,
        };
        // Carrying returns the robot's own type, so the call can be nested and Drive receives a
        // robot that already has its machine.
        var drone = rig.Drive(
            new SphereCollectingHelper().Carrying(machine, rig, forward: 0f),
            RobotTuning.ShredDrone.Speed
        );
        bay.Open(Palette.Pink, new CharacterLook(Palette.Pink, Hat.Cap, Palette.Purple), [drone], [helipad]);
    }

    private static CollectingHelper CollectorBot(RobotRig rig)
    {
        var machine = new MachineCollectingWithDuration
        {
            _attactorArea = Collector.PullRadius,
            _activeTimeData = Collector.Tank,
            _refillSpeedData = Collector.Refill,
        };
        return rig.Drive(new CollectingHelper().Carrying(machine, rig, forward: 0.5f), Collector.Speed);
    }

    private static T Carrying<T>(this T robot, FuelledMachine machine, RobotRig rig, float forward)
        where T : CollectingRobot
    {
        (robot.InitialPosition, robot.InitialRotation) = (
            rig.Object.Transform.Position,
            rig.Object.Transform.Rotation
        );
        robot._runStateName = "Walk";
        // Has to come before the machine is wired, because the battery's fill image is borrowed
        // below to show the machine's own fill.
        robot._battery = rig.AddBattery();

        // The intake is a child of the rig at height 0.3, so the trigger travels with the robot.
        // The kinematic body keeps forces from moving it off its place.
        var intake = rig
            .Object.AddChild("Machine", new(0f, 0.3f, forward))
            .OnLayer(Layers.Worker)
            .WithTrigger(IntakeRadius)
            .WithKinematicBody();
        // Found on the intake, so WithTrigger must have run first. It starts disabled, and nothing
        // is collected through it until it is enabled.
        machine._collectCollider = intake.Require<Collider>();
        machine._collectCollider.Enabled = false;
        machine._attractorInterval = PullInterval;
        machine._fillImage = robot._battery._chargeFillImage;
        machine._collectingHelper = robot;
        machine._shredParticle = intake.Add(
            new ParticleEmitter
            {
                Style = ParticleStyle.Chips,
                Color = Palette.Wood,
                Burst = 8,
            }
        );
        // The machine joins the intake last, with its collider, image, robot and particles already
        // set, and the robot gets its link back to it.
        robot._machineCollectingWithDuration = intake.Add(machine);
        return robot;
    }
}
