/*
 * Builds two plates at the centre of the HUD, both hidden at first, and connects them to the
 * components that drive them. The carving panel is also handed to UIManager, while the island
 * lock's component is only placed on its plate. Neither method depends on the other having run.
 */
namespace Splintora.Content.Screens;

/// <summary>The sphere's bar on the HUD, and the two notes about gear power.</summary>
internal static class SphereScreens
{
    private const float BarHeight = 48f;
    private const float MarkerSize = 56f;
    private const int Markers = 5;
    private const float NoteWidth = 520f;

    public static void Build()
    {
        AddCarvingPanel();
        AddLockMessage();
    }

    private static void AddCarvingPanel()
    {
        var plate = Hud.Centre.AddPlate().Named("Sphere Panel").Hidden();
        var panel = The<UIManager>().SphereCarvingPanel = plate.Add(The<SphereCarvingPanel>());
        var first = SphereTuning.Spheres[0];
        var row = plate.AddRow();
        // The first sphere's picture and name, a full bar and the 100% text are only what the
        // panel starts with.
        panel._sphereImage = row.AddIcon(SphereModels.Picture(first), 110f);

        var column = row.AddColumn(Gap.Tight);
        var heading = column.AddRow();
        panel._sphereNameText = heading.AddText(first.Name, TextStyles.Hud);
        heading.AddSpacer();
        panel._percentageText = heading.AddText("% 100.0", TextStyles.HudSmall);

        // The slot is as high as a marker, 56, and the bar in it 48, so the icons stand slightly
        // taller than the bar.
        var slot = column.AddBox("Bar", SphereCarvingPanel.BarWidth, MarkerSize);
        var bar = slot.AddBar(Palette.Purple, BarHeight, "");
        bar.Object.Sized(SphereCarvingPanel.BarWidth, BarHeight);
        panel._percentageFill = bar.Fill;
        panel._percentageFill.FillAmount = 1f;
        // Positions count from the middle of the slot, so half a marker minus half the bar sets
        // the chest's left edge on the bar's left end.
        slot.AddIcon(Icons.Chest, MarkerSize).UIRect.AnchoredPosition = new(
            MarkerSize / 2f - SphereCarvingPanel.BarWidth / 2f,
            0f
        );
        // Only the rectangles are kept; the five markers stay hidden and unplaced here.
        for (var i = 0; i < Markers; i++)
            panel.PartsRewardsImages.Add(slot.AddIcon(Icons.Parts, MarkerSize).Hidden().UIRect);
        panel.GainEffect = Hud.Effects.AddParticles(Icons.Star, 5);
    }

    private static void AddLockMessage()
    {
        var plate = Hud.Centre.AddPlate().Named("Island Lock").PoppingIn().Hidden();
        var message = plate.Add(The<IslandLockUI>());
        var row = plate.AddRow();
        message._woodIcon = row.AddIcon(
            Sprite.FromModel("Logs", () => PropModels.LogPile, ModelView.Portrait)
        ).Transform;
        message.descriptionText = row.AddText("", TextStyles.HudSmall.Wrapped()).Width(NoteWidth);
    }
}
