namespace Splintora.Content.Scenes;

/// <summary>Wires the tutorial to the things it teaches. It is built last, since it hangs arrows on others' buttons.</summary>
internal static class TutorialSetup
{
    private const float ShotSeconds = 1.4f;

    /// <summary>High enough that no shaving is thrown over it, out of the player's reach.</summary>
    private const float FenceHeight = 12f;
    private const float FenceThickness = 0.4f;

    /// <summary>Round the disk and the opening view; its south-east corner is drawn in, inside the workshop's stores.</summary>
    private static readonly Vector2[] YardCorners =
    [
        new(-6.5f, -18f),
        new(5.4f, -18f),
        new(9.2f, -4f),
        new(9.2f, 4f),
        new(4f, 9.2f),
        new(-4f, 9.2f),
        new(-9.2f, 4f),
        new(-9.2f, -4f),
    ];

    public static void Build()
    {
        var root = SceneObject.Create("Tutorial");
        var tutorial = root.AddChild("Steps").Add(The<TutorialManager>());
        tutorial._buildingSpendArea = PadTuning.Workshop;
        tutorial._joyStick = Hud.Joystick;
        tutorial._collectorMachineCollider = The<WaitArea>().Require<Collider>();
        tutorial._toolsAndWeaponsBuilding = The<ToolsAndWeaponsBuilding>();
        tutorial._carveNodeBase = The<CarveNodeBase>();
        tutorial._energyPanel = The<EnergyPanel>();
        tutorial._prestigeSettings = The<PrestigeSettings>();
        tutorial._prestigeButton = The<PrestigeButtonUI>()._button;
        tutorial._tutorialWalkBlocker = AddFence(root);

        tutorial._padShot = AddShot(root, Map.WorkshopPad);
        tutorial._workshopShot = tutorial._newBladeShot = AddShot(root, Map.Workshop);
        tutorial._diskShot = AddShot(root, Map.Disk with { Z = -Map.DiskRadius });
        tutorial._shredderShot = AddShot(root, Map.ShredderPad);
        tutorial._merchantShot = AddShot(root, Map.BladeMerchant.Stall);
        TutorialGuides.Build(root, tutorial);
    }

    private static TutorialShot AddShot(SceneObject root, Plot plot) =>
        new(root.AddChild("Shot", plot).Transform, Pads.LookOffset, ShotSeconds);

    private static SceneObject AddFence(SceneObject root)
    {
        var fence = root.AddChild("Fence");
        foreach (var (index, corner) in YardCorners.Index())
        {
            var from = corner.OnGround;
            var run = YardCorners[(index + 1) % YardCorners.Length].OnGround - from;
            fence
                .AddChild("Side", from + run / 2f)
                .Turned(run.Yaw)
                .WithModel(YardModels.Bunting(run.Length()))
                .WithBlock(new(FenceThickness, FenceHeight, run.Length() + FenceThickness))
                .Static();
        }
        return fence;
    }
}
