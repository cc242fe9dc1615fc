/*
 * Attaches the booster component to a house on the site and fills in what it reads, moves and
 * shows. Build sets the data and the house's own cog, then AddSigns and AddDiskCog fill the
 * remaining fields, and an upgrade counter is placed beside the house. The setup goes through the
 * Booster property throughout, so it relies on The giving the same instance on each call. The
 * disk's cog is created as an object of its own at the disk's centre, not under the site.
 */
namespace Splintora.Content.Scenes;

/// <summary>The booster's engine on the factory's land, and the great cog that it raises under the disk.</summary>
internal static class FactoryBoosterSetup
{
    private static FactoryCarveWoodBooster Booster => The<FactoryCarveWoodBooster>();

    public static void Build(SceneObject site)
    {
        var house = site.AddChild("Booster", Map.Factory.Booster)
            .WithModel(FactoryModels.BoosterHouse)
            .WithBlock(new(3.6f, 2f, 2.6f));
        The<FactoryCarvingMachine>().FactoryCarveWoodBooster = house.Add(Booster);
        Booster.FactoryName = "LogFactory";
        Booster.FactoryCarvingMachine = The<FactoryCarvingMachine>();
        Booster.CarveNodeBase = The<CarveNodeBase>();
        Booster.UpTimeData = FactoryTuning.BoostTime;
        // The booster, the node base and the counter below are given the same BoostSpeed data, so
        // the three have to stay in step if it is replaced.
        Booster.RotationSpeedData = The<CarveNodeBase>()._rotationSpeedMultiplier = FactoryTuning.BoostSpeed;
        Booster.VisualSpeedIncreaseValue = FactoryTuning.BoosterDegreesPerStep;
        Booster.UpTimeUtility = house.Add(new TimerUtility { TimerName = "FactoryBooster" });
        Booster.BaseGearRotatinPart = house
            .AddChild("Cog", new(-0.55f, 1.75f, 0f))
            .WithModel(FactoryModels.BoosterCog, Material.Shiny(Color.White))
            .Transform;

        AddSigns(house);
        AddDiskCog();
        site.AddCounter(
            Map.Factory.BoosterCounter,
            "Disk Booster",
            Icons.Upgrade,
            new UpgradeMerchant
            {
                _upgradeableDatas =
                [
                    FactoryTuning.BoostTime,
                    FactoryTuning.BoostSpeed,
                    PlayerTuning.FactoryBuff,
                ],
            }
        );
    }

    private static void AddSigns(SceneObject house)
    {
        // Smoke and timer sign hang under this inactive parent, so activating that one object
        // shows both.
        var working = Booster._workingTimerParent = house.AddChild("Working").Inactive();
        working.AddSmoke(new(1.25f, 2.7f, -0.45f));
        Booster._workingTimerText = working.AddSign(new(1.2f, 0.6f, 1.5f)).AddPill(Icons.Speed, "").Label;

        var sign = house.AddSign(new(0f, 3f, 0.6f)).StayingInView();
        Booster.NoEnergyUI = sign.AddPill(Icons.Energy, "No energy").Object.Hidden();
        // The inner assignment keeps the hidden plate, while counter is the row inside it.
        var counter = (Booster._woodObjectsParent = sign.AddPlate().Hidden()).AddRow();
        counter.AddText("Logs to boost", TextStyles.Hud);
        Booster._woodCountText = counter.AddText("", TextStyles.Hud);
    }

    private static void AddDiskCog()
    {
        // Upside down, so that the height of the disengaged cog puts it under the ground.
        var mount = SceneObject.Create("Booster Cog", Map.Disk.Center);
        mount.Transform.LocalEulerAngles = new(0f, 0f, 180f);
        var lift = mount.AddChild("Lift", Vector3.Up * FactoryCarveWoodBooster.DisengagedHeight);
        // A second half turn cancels the mount's (180 + 180 = 360), so the cog stands upright
        // although its offset points down.
        lift.Transform.LocalEulerAngles = mount.Transform.LocalEulerAngles;
        Booster.RotatorMovementParent = lift.Transform;
        // The cog is a child of the lift, so it can spin without turning the part that rises.
        Booster.GearRotatingParent = lift.AddChild("Cog")
            .WithModel(FactoryModels.DiskCog, Material.Shiny(Color.White))
            .WithoutShadow()
            .Transform;

        Booster.CameraPoint2 = mount.Transform;
        Booster.CameraLookOffset = Pads.LookOffset * 1.3f;
        Booster.TutorialText = Hud.AddToast(
            "The factory drives the disk: everyone carves faster!",
            Icons.Speed
        ).Object;
        Booster.TextDuration = 4.5f;
    }
}
