/*
 * Builds the bridge and wires its lock into the shared SphereIslandManager. The gate supplies the
 * spikes, the blocking wall and the sign, and puts the island on the list of things to activate on
 * unlocking. The crossing trigger then joins the two ends, each with a blade rack, and the wait
 * areas on both sides. The gear settings must be filled before this runs.
 */
namespace Splintora.Content.Scenes;

/// <summary>The way to the sphere island: its spiked gate and sign, and the racks where blades are left.</summary>
internal static class BridgeSetup
{
    private const int Spikes = 7;
    private const float TriggerHeight = 3f;

    public static void Build(SceneObject island, WaitArea sphereShredderPad)
    {
        var bridge = SceneObject.Create("Sphere Bridge");
        AddGate(bridge, island);

        // It begins behind the gate, and is wider than the deck so that it can only be left by its ends.
        var span = Map.Bridge.Span;
        // The trigger is two shorter than the span and shifted 0.7 forward. For a depth of 10 it
        // runs from -3.3 to 4.7 about the centre: 1.7 in from the near end, which clears the gate,
        // and 0.3 short of the far end.
        bridge
            .AddChild("Crossing", span.Center + Vector3.Forward * 0.7f)
            .WithTrigger(new(span.Width + 2f, TriggerHeight, span.Depth - 2f), Vector3.Up)
            .Add(
                new IslandBridge
                {
                    MainIslandSide = bridge.AddChild("Main End", Map.Bridge.MainEnd).Transform,
                    IslandSide = bridge.AddChild("Island End", Map.Bridge.IslandEnd).Transform,
                    MainIslandStack = AddRack(bridge, Map.Bridge.MainStack),
                    IslandStack = AddRack(bridge, Map.Bridge.IslandStack),
                    SphereBuildingArea = PadTuning.SphereWorkshop,
                    WaitAreaList = [The<WaitArea>(), sphereShredderPad],
                }
            );
        AddIslandArea(bridge, Map.Bridge.MainEnd, Island.Main);
        AddIslandArea(bridge, Map.Bridge.IslandEnd, Island.Sphere);
    }

    private static void AddGate(SceneObject bridge, SceneObject island)
    {
        var plot = Map.Bridge.Gate;
        var gate = bridge.AddChild("Gate", plot).WithModel(SphereSiteModels.Gateposts);
        var settings = The<GearLockSettingsSO>();
        var manager = The<SphereIslandManager>();
        manager._gearLockSettings = settings;
        for (var i = 0; i < Spikes; i++)
        {
            // Each spike stands in the middle of its own seventh of the width, less a margin of
            // 0.3. For a width of 7.3 that gives -3, -2, and so on up to 3, so the row stays
            // centred for any number of spikes.
            var x = ((i + 0.5f) / Spikes - 0.5f) * (plot.Width - 0.3f);
            manager.BridgeSpikes.Add(
                gate.AddChild("Spike", new(x, SphereSiteModels.SpikeHeight - 0.5f, 0f))
                    .WithModel(SphereSiteModels.Spike, Material.Shiny(Color.White))
                    .Transform
            );
        }

        var closed = gate.AddChild("Closed").WithBlock(new(plot.Width + 1f, TriggerHeight, plot.Depth));
        // As a child of the wall, the approach trigger disappears with it on unlocking, and the
        // lock stops answering the player.
        closed
            .AddChild("Approach")
            .WithTrigger(new(plot.Width + 4f, TriggerHeight, 4f), new(0f, 1f, 2f))
            .Add(new SphereIslandLockTrigger { gearLockSettings = settings });
        manager.DeActivateWith.Add(closed);
        // The island is switched off here, at the moment it is listed, so it stays hidden until
        // the manager activates it.
        manager.ActivateWith.Add(island.Inactive());

        manager.GearTabelaObject = bridge.AddSignpost("Gear Power Sign", Map.Bridge.Sign).Scaled(1.3f);
        // The board is found by its name, so the signpost must keep a child called "Face".
        manager.GearScoreNeededText = manager
            .GearTabelaObject.Find("Face")!
            .AddWorldText("", Vector3.Zero, TextStyles.Heading with { Wrap = false, Size = 31f });

        // It is painted on the signpost: it stays there even at the window's edge, turns with the board, and
        // is hidden by what stands in front of it.
        var painted = manager.GearScoreNeededText.Require<Canvas>();
        (painted.StaysInView, painted.Space, painted.IsOnTop) = (false, CanvasSpace.World, false);

        manager.CameraLookOnUnlock = gate.Transform;
        manager.BuildingUnlockArea = bridge.AddChild("Workshop View", Map.Sphere.WorkshopPad).Transform;
        manager.CameraLookOffset = Pads.LookOffset;
        // The first shot lasts exactly as long as the wait before the second, so the camera moves
        // from gate to workshop without a gap.
        manager.CameraDuration = manager.TransitionToSecondCameraDelay;
        manager.SpikesOpenDelay = 1.2f;
    }

    private static Stack AddRack(SceneObject bridge, Plot plot) =>
        bridge
            .AddChild("Blade Rack", plot)
            .WithModel(SphereSiteModels.Rack)
            .WithBlock(new(1.5f, 1f, 1.2f))
            .AddBladeStack("Parked Blades", Vector3.Up * 0.3f);

    /// <summary>
    /// It reaches one unit further out on each side than the crossing trigger, which is two wider
    /// than the span where this is four.
    /// </summary>
    private static void AddIslandArea(SceneObject bridge, Plot end, Island island) =>
        bridge
            .AddChild($"{island} Island Area", end)
            .WithTrigger(new(Map.Bridge.Span.Width + 4f, TriggerHeight, end.Depth), Vector3.Up)
            .Add(new IslandArea { island = island });
}
