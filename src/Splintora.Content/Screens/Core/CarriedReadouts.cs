namespace Splintora.Content.Screens;

/// <summary>
/// The blades carried and the shredder being pushed, at the top of the HUD's left side, with the places in the
/// world they lead to: the workshop's collect spot once the last blade breaks.
/// </summary>
internal static class CarriedReadouts
{
    private const float IconSize = 84f;

    /// <summary>Over the blades that land there, clear of the workshop's own gauge.</summary>
    private const float PointerHeight = 1.4f;

    public static void Build()
    {
        var readout = SceneObject.Create("Carried").Add(The<CarriedReadout>());
        var column = Hud.Left.AddColumn(Gap.Tight).Named("Carried");
        column.SiblingIndex = 0;
        readout._bladeCount = AddChip(column, "Blades", BladeSetup.IconOf(BladeLooks.Chisel), "0/0");
        readout._shredderChip = AddChip(column, "Shredder", CarriedMachines.ShredderIcon, "Shredding")
            .Object.Parent!.Hidden();
        readout._collectPointer = The<ToolsAndWeaponsBuilding>()
            ._spawnTarget.Object.AddPointerArrow("Collect here", Vector3.Up * PointerHeight)
            .Inactive();

        // One who keeps pushing once the last blade breaks slides round the wood, away from the workshop.
        TutorialGuides.AddEdgeArrow(
            Canvases.Clear("Collect edge", ScreenLayer.Hud, readout.Object),
            readout._collectPointer
        );
    }

    private static Label AddChip(SceneObject column, string name, Sprite icon, string text)
    {
        var chip = column.AddColumn(-Gap.Normal).Named(name).Width(Buttons.HudWidth);
        chip.AddBox("Face", IconSize, IconSize).Backed(Skin.Plate).AddIcon(icon, IconSize);
        return chip.AddText(text, TextStyles.HudSmall with { Wrap = false });
    }
}
