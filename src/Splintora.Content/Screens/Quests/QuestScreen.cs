/*
 * Sets up the quest line on the HUD. Build puts the quest manager and panel on one scene object,
 * lays out a card under the bottom of the HUD, and hands the card's pieces to the panel's fields.
 * Nothing here updates the card afterwards; the texts start empty for the panel to fill. Holder
 * reads the parent of the panel's card, so it needs Build to have run first.
 */
namespace Splintora.Content.Screens;

/// <summary>The quest line and its card at the foot of the HUD, where it leaves the sphere in view.</summary>
internal static class QuestScreen
{
    private const float Width = 860f;
    private const float CompassSize = 104f;
    /// <summary>
    /// How far below its resting place the card starts: the tween runs from 420 units down to zero.
    /// </summary>
    private const float SlideDistance = 420f;

    /// <summary>Holds the card; hiding it hides the quest whatever the card does.</summary>
    public static SceneObject Holder => The<QuestPanel>().Panel.Object.Parent!;

    public static void Build()
    {
        var manager = The<QuestManager>();
        // One Create call supplies both the manager and the remote config list, so the two work
        // from the same set of quests.
        manager._questDatas = QuestTuning.Create();
        The<RemoteConfigManager>()._questDataSettings.AddRange(manager._questDatas);
        var panel = The<GameUI>()._questPanel = SceneObject
            .Create("Quests")
            .With(manager)
            .Add(The<QuestPanel>());

        // Two nested objects are made here. The outer column stays put as the parent, while the
        // inner row is the card that the tween moves, so hiding one does not disturb the other.
        var card = Hud
            .Bottom.AddColumn()
            .Named("Quest")
            .AddRow(Gap.Normal, Gap.Normal + Gap.Tight)
            .Named("Quest card")
            .Width(Width)
            .Backed(Skin.Card);
        panel._panelTransform = card.Transform;
        panel._panelMoveTween = card.Add(
            new TweenAnimation
            {
                Property = TweenProperty.AnchoredPosition,
                From = Vector3.Down * SlideDistance,
                To = Vector3.Zero,
                Clock = TweenClock.Unscaled,
            }
        );

        var dial = card.AddBox("Compass", CompassSize, CompassSize).Backed(Skin.Disc, Palette.Bark);
        // The panel gets the arrow's transform, not the dial's, so the pin can turn while the disc
        // stays still. Its size is 104 × 0.66, about 69 units.
        panel._compassPin = dial.AddIcon(Icons.ArrowUp, CompassSize * 0.66f).Transform;

        var texts = card.AddColumn(Gap.Tight, align: Anchor.Left).Wide();
        panel._descriptionText = texts.AddText("", TextStyles.Body with { Align = TextAlign.Left });
        var bar = texts.AddBar(Palette.Buy, 40f);
        (panel._progressBar, panel._progressText) = (bar.Fill, bar.Label);

        var claim = panel._claimOverlay = card.AddRow(Gap.Tight).Named("Quest reward");
        panel._rewardsText = claim.AddText(
            "",
            TextStyles.Figure with
            {
                Size = 38f,
                Align = TextAlign.Right,
            }
        );
        panel._claimButton = claim.AddButton("Claim").Named("Claim quest").Pulsing();
    }
}
