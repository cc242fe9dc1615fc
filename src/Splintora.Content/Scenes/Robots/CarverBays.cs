/*
 * Builds the bays of the carving helpers, the mega bot, the laser bot and the carve drone. Each
 * public method follows one path: make a RobotBay from its plot, offer and design, add docks, put
 * a rig on them, fill a worker from tuning, then hand keeper, robots and docks to Open. Reaching
 * sets the carving distances for all four kinds. The blade list must be filled before LaserBot
 * runs, because its lens is cloned from the first blade.
 */
using static Splintora.Content.RobotTuning;

namespace Splintora.Content.Scenes;

/// <summary>The four robots that carve.</summary>
internal static class CarverBays
{
    /// <summary>
    /// Three booths at this spacing take up 5.4, the width of the helpers' plot on the map.
    /// </summary>
    private const float BoothSpacing = 1.8f;
    /// <summary>
    /// One number ties the beam to the robot's stance: it is the forward distance of the target and
    /// also the laser worker's three reach distances.
    /// </summary>
    private const float BeamLength = 2.7f;

    /// <summary>
    /// Added to the centre of the sphere's site, so the drone's target lies 1.2 west and 2.6 south
    /// of it.
    /// </summary>
    private static readonly Vector3 ClearOfSpindles = new(-1.2f, 0f, -2.6f);

    public static void CarvingHelpers(SceneObject root)
    {
        var bay = new RobotBay(root, Map.CarvingHelpers, Carver.Offer, CarvingHelperDesign.Design);
        // The second argument of Range is a count, so with Most at 3 the factors are -1, 0 and 1,
        // and the booths stand at -1.8, 0 and 1.8. The row is centred only for three; a fourth
        // would stand at 3.6.
        SceneObject[] booths =
        [
            .. Enumerable
                .Range(-1, Carver.Most)
                .Select(i =>
                    bay.AddDock(
                        DockModels.Booth(Palette.Orange),
                        1.3f,
                        DockModels.BoothBack,
                        i * BoothSpacing,
                        0.4f
                    )
                ),
        ];
        var keeper = new CharacterLook(Palette.Orange, Hat.HardHat, Palette.Gold);
        // Robots are made from the booths in order, so robot i belongs to booth i in the two
        // lists. This bay alone also passes a count, as it alone has several robots.
        bay.Open(
            Palette.Orange,
            keeper,
            [.. booths.Select(booth => CarvingHelper(bay.AddRobot(booth)))],
            booths,
            Carver.Count
        );
    }

    public static void MegaBot(SceneObject root)
    {
        var bay = new RobotBay(root, Map.MegaBot, Mega.Offer, MegaBotDesign.Design);
        var garage = bay.AddDock(DockModels.Garage, 3.8f, DockModels.GarageBack, forward: 0.2f);
        // The robot idles and charges here, 1.4 in front of the garage's own position, while the
        // charging station component sits on the garage.
        var apron = bay.AddPlace("Apron", forward: 1.6f);
        var rig = bay.AddRobot(apron);
        var robot = new RobotWorker
        {
            IdlePosition = apron.Transform,
            ChargingPosition = apron.Transform,
            _chargingStation = garage.Add(new RobotChargingStation()),
            _battery = rig.AddBattery(),
            _carveNodeBase = The<CarveNodeBase>(),
            _gearLockSettings = The<GearLockSettingsSO>(),
            _precisionAndSharpnessDebuffMultiplier = Mega.Multiplier,
            _workTimeUpgrade = Mega.Battery,
            _rechargeUpgrade = Mega.Charge,
            _sharpnessUpgrade = Mega.Sharpness,
            _precisionUpgrade = Mega.Precision,
            _rotationSpeed = 5f,
        }.Reaching(range: 2.2f, from: 1.7f, to: 1.35f);
        rig.Agent.TurnSpeed = 200f;
        // One point straight ahead and one on either side, 1 to the left and right, all 0.05 above
        // the height of the disk.
        rig.AddCarvePoints(robot, new(0f, 1.05f, 1.5f), new(-1f, 1.05f, 1.6f), new(1f, 1.05f, 1.6f));

        var keeper = new CharacterLook(Palette.Iron, Hat.HardHat, Palette.Warn) { Skin = CharacterLook.Deep };
        bay.Open(Palette.Warn, keeper, [rig.Drive(robot, Mega.Speed)], [garage]);
    }

    public static void LaserBot(SceneObject root)
    {
        var bay = new RobotBay(root, Map.LaserBot, Laser.Offer, LaserBotDesign.Design);
        var dock = bay.AddDock(DockModels.LaserDock, 2f, DockModels.BoothBack + 0.1f, forward: 0.2f);
        var rig = bay.AddRobot(dock);
        // In the rig's own space: the height of the disk's top, 2.7 ahead. The beam's end and the
        // carve point both use it, so the light lands where the wood is cut.
        var target = new Vector3(0f, Map.DiskHeight, BeamLength);
        // Far and near distance are equal here, so there is no span to lean in over, unlike the
        // other robots in this class. The worker gets the beam as _laserFX.
        var robot = new LaserWorker
        {
            _neckBone = rig[RobotParts.Neck].Transform,
            _laserFX = Beam(rig, target),
            _battery = rig.AddBattery(),
            _sleepStateName = "LaserRobot_Sleep",
            _carveNodeBase = The<CarveNodeBase>(),
            _gearLockSettings = The<GearLockSettingsSO>(),
            _batteryLife = Laser.Battery,
            _batteryRechargeSpeed = Laser.Charge,
            _precisionAndSharpnessBaseValueData = Laser.Power,
        }.Reaching(range: BeamLength, from: BeamLength, to: BeamLength);
        rig.AddCarvePoints(robot, target);
        AddLaserBlade(rig[Joints.Head].AddChild("Blade", LaserBotDesign.Lens));

        var keeper = new CharacterLook(Color.White, Hat.None, Palette.Purple) { Hair = CharacterLook.Grey };
        bay.Open(Palette.Purple, keeper, [rig.Drive(robot, Laser.Speed)], [dock]);
    }

    public static void CarveDrone(SceneObject root)
    {
        var bay = new RobotBay(
            root,
            Map.Sphere.CarveDrone,
            RobotTuning.CarveDrone.Offer,
            CarveDroneDesign.Design
        );
        var helipad = bay.AddHelipad(Palette.Gold);
        var rig = bay.AddRobot(helipad);
        // The helipad serves as idle place, charging place and charging station. The carve target
        // is a separate object near the sphere, so the drone has a transform to head for that
        // doesn't move with it.
        var robot = new DroneWorker
        {
            IdlePosition = helipad.Transform,
            ChargingPosition = helipad.Transform,
            CarveTarget = bay.Object.AddChild("Sphere", Map.Sphere.Site.Center + ClearOfSpindles).Transform,
            _chargingStation = helipad.Add(new RobotChargingStation()),
            _battery = rig.AddBattery(),
            _carveSphereController = The<CarveSphereController>(),
            _precisionAndSharpnessDebuffMultiplier = RobotTuning.CarveDrone.Multiplier,
            _workTimeUpgrade = RobotTuning.CarveDrone.Battery,
            _rechargeUpgrade = RobotTuning.CarveDrone.Charge,
            _sharpnessUpgrade = RobotTuning.CarveDrone.Sharpness,
            _precisionUpgrade = RobotTuning.CarveDrone.Precision,
        }.Reaching(range: 2.2f, from: 1.8f, to: 1.4f);
        // The point is raised to the drone's flying altitude, because the rig's origin is taken at
        // the helipad's level.
        rig.AddCarvePoints(robot, new Vector3(0f, CarveDroneDesign.Altitude, 1.3f));

        var keeper = new CharacterLook(Palette.Bark, Hat.Cap, Palette.Gold) { Hair = CharacterLook.Fair };
        bay.Open(Palette.Gold, keeper, [rig.Drive(robot, RobotTuning.CarveDrone.Speed)], [helipad]);
    }

    /// <summary>
    /// The starting position and rotation are read from the rig now, so the rig must already stand
    /// at its booth, which AddRobot sees to before this is called. The backpack and the grip are
    /// children of the rig and travel with it.
    /// </summary>
    private static CarvingWorker CarvingHelper(RobotRig rig)
    {
        var robot = new CarvingWorker
        {
            InitialPosition = rig.Object.Transform.Position,
            InitialRotation = rig.Object.Transform.Rotation,
            Backpack = rig.AddBackpack(new(0f, 0.2f, -0.48f), Carver.Capacity),
            Building = The<ToolsAndWeaponsBuilding>(),
            _carvingElementParent = rig.Object.AddChild("Grip", new(0f, 0.85f, 0.42f)).Transform,
            _carveNodeBase = The<CarveNodeBase>(),
            _gearLockSettings = The<GearLockSettingsSO>(),
            _precisionAndSharpnessBaseValueData = Carver.Power,
        }.Reaching(range: 2f, from: 1.7f, to: 1.45f);
        rig.AddCarvePoints(robot, new Vector3(0f, Map.DiskHeight, 1.5f));
        return rig.Drive(robot, Carver.Speed);
    }

    /// <summary>Sets how far off it notices wood, and the distances between which it leans in.</summary>
    private static T Reaching<T>(this T robot, float range, float from, float to)
        where T : CarvingRobot
    {
        (robot._carvingRange, robot._safeCarvingDistanceMax, robot._safeCarvingDistanceMin) = (
            range,
            from,
            to
        );
        // Runs after the object initializer, so a _movementSpeed set there would be overwritten by
        // this 2. The speed upgrade is passed to Drive separately.
        robot._movementSpeed = 2f;
        return robot;
    }

    /// <summary>The lens counts as a blade, so that gloves and skills sharpen it too.</summary>
    private static void AddLaserBlade(SceneObject lens)
    {
        // A clone, so that the new id, name and sharpness don't alter the first blade itself. What
        // isn't replaced, such as precision and durability, comes from that blade. Fails if the
        // blade list is still empty.
        var data = AssetUtility.Clone(The<BladeManager>()._weapons[0]);
        (data._id, data.Name, data.SharpnessData) = ("LaserLens", "Laser Lens", Laser.Lens);
        // The lens object is its own visual part. Its pick-up collider exists but starts disabled,
        // so it doesn't react as a trigger.
        lens.Add(
            new WeaponBase
            {
                _baseData = data,
                _visualsParts = [lens],
                _pickUpCollider = lens.Add(new SphereCollider { IsTrigger = true, Enabled = false }),
            }
        );
    }

    /// <summary>
    /// Two lines share the same ends: a white core 0.07 wide inside a see-through glow 0.2 wide.
    /// Their points are in local space, so the beam turns with the robot without being updated.
    /// From lens to target it falls 0.52 over 2.04 forward, about 2.1 long.
    /// </summary>
    private static SceneObject Beam(RobotRig rig, Vector3 target)
    {
        var lens = new Vector3(0f, 1.52f, 0.66f);
        var beam = rig.Object.AddChild("Beam");
        beam.Add(Line(0.07f, Material.Unlit(Color.White)));
        beam.Add(
            Line(
                0.2f,
                Material.Unlit(LaserBotDesign.BeamColor.WithAlpha(0.65f)) with
                {
                    IsTransparent = true,
                }
            )
        );
        beam.AddChild("Sparks", target)
            .Add(
                new ParticleEmitter
                {
                    Style = ParticleStyle.Sparks,
                    Rate = 30f,
                    Loops = true,
                    PlaysOnEnable = true,
                }
            );
        // Off until the worker switches it on. The sparks play on enable, so they start together
        // with the lines.
        beam.SetActive(false);
        return beam;

        // Uses lens and target from the method around it, so both must be set before the first
        // call. A new renderer comes back from each call.
        LineRenderer Line(float width, Material material) =>
            new()
            {
                IsInWorldSpace = false,
                Points = [lens, target],
                Width = width,
                Material = material,
            };
    }
}
