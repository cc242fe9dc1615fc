/*
 * Creates one row for each skill that is sold and gives the rows to a PrestigeSkillsPanel on the
 * list. AddRow lays out every state of a row at once, such as unlocked, locked, waiting for a
 * level or showing its description, and stores each part in a PassiveSkillUIItem. Switching state
 * is then a matter of showing and hiding those parts.
 */
namespace Splintora.Content.Screens;

/// <summary>The list of skills on the prestige screen.</summary>
internal static class SkillRows
{
    /// <summary>Both variants share the rows. Start cash, the last of their skills, is not sold and has none.</summary>
    public static PrestigeSkillsPanel AddSkillRows(this SceneObject list)
    {
        var settings = The<PrestigeSettings>();
        // The number of rows comes from the V2 skills: six skills would give five rows. ToArray
        // matters, because Select is lazy and each further pass over it would add another set of
        // rows to the list.
        var rows = settings.PassiveSkillsV2.SkipLast(1).Select(_ => AddRow(list)).ToArray();
        return list.Add(
            new PrestigeSkillsPanel
            {
                _passiveSkillsV1 = rows,
                _passiveSkillsV2 = rows,
                _settings = settings,
            }
        );
    }

    private static PassiveSkillUIItem AddRow(SceneObject list)
    {
        var entry = list.AddListRow(null, "Skill");
        // The figures lie inside the texts, so hiding the active panel hides the level and value
        // too, whatever the state of the unlocked panel.
        var figures = entry.Texts.AddRow(align: Anchor.Left);
        var look = TextStyles.Small with { Wrap = false };
        var row = new PassiveSkillUIItem
        {
            _icon = entry.Icon,
            _titleText = entry.Title,
            _activePanel = entry.Texts,
            _unlockedPanel = figures,
            _levelText = figures.AddText("", look),
            _valueText = figures.AddText("", look.In(Palette.Ink)),
            _infoButton = entry.Object.AddInfoButton(),
            _buyButton = entry.Object.AddPriceButton(CurrencyTypes.PrestigeCoin),
        };
        row._priceText = row._buyButton.Label!;

        // Holds the padlock and the required level, and starts hidden.
        var wait = row._levelReqPanel = entry.Object.AddRow(Gap.Tight, Gap.Normal).Backed(Skin.Well).Hidden();
        row._buyButtonLock = wait.AddIcon(Icons.Lock, 64f);
        row._levelReqText = wait.AddAmount(Icons.Star).Label;

        var locked = entry.Object.AddAmount(Icons.Lock, style: TextStyles.Small);
        (row._lockedPanel, row._unlockAtText) = (locked.Object, locked.Label);

        // Covers the whole row and blocks input, so the buy button beneath cannot be pressed while
        // the description is open.
        var note = row._descriptionPanel = entry
            .Object.AddColumn(padding: Gap.Normal)
            .Covering()
            .Backed(Skin.LitTile)
            .Blocking()
            .Hidden();
        row._descriptionText = note.AddText();
        row._inactivePanel = entry.Object.AddColumn().Covering().Backed(Skin.Tile);
        return entry.Object.Add(row);
    }
}
