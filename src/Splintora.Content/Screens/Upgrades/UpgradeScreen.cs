/*
 * Builds a card for a station's upgrades and fills the fields of a GameUpgradeUI with its parts.
 * The constructor makes a complete panel and enters it in UIManager's list; AddRankBlock is a
 * separate step for stations with a worker ranking. Rows are not made here: the panel gets their
 * parent and the shared template from UpgradeRow.
 */
namespace Splintora.Content.Screens;

/// <summary>A station's card of upgrade rows, entered in the HUD's list of such panels.</summary>
internal sealed class UpgradeScreen
{
    private const int SortOrder = 10;
    private const float RankPhoto = 150f;

    public UpgradeScreen(string title)
    {
        // The panel comes before the card, because the card's closing is bound to panel.Hide.
        var panel = Panel = new GameUpgradeUI { _sortOrder = SortOrder };
        Card = new Card(title).ClosedBy(panel.Hide);
        Card.Object.Add(panel);
        panel._titleText = Card.Title;
        panel._upgradeScrollView = Card.Scroll;
        panel._maxedOutText = Card
            .Body.AddText("Maxed out! Prestige to upgrade further.", TextStyles.Body.In(Palette.Purple))
            .Hidden();
        panel._upgradeUIParent = Card.Body.AddColumn().Named("Rows").Transform;
        panel._upgradeableUIPrefab = The<UpgradeRow>().Template;
        AddTimerBlock(panel);

        var panels = The<UIManager>()._upgradeUIs;
        // The count is read before the panel is added, so it is the panel's own position: with two
        // panels in the list, this one gets 2. Removing or reordering entries would make the
        // stored index wrong.
        Index = panels.Count;
        panels.Add(panel);
    }

    public Card Card { get; }
    public GameUpgradeUI Panel { get; }

    /// <summary>The number by which a pad opens it.</summary>
    public int Index { get; }

    /// <summary>
    /// The block goes into the card's top, apart from the rows in its body.
    /// </summary>
    public void AddRankBlock(WorkerRankingSystem ranking)
    {
        var block = Card.Top.AddListRow(icon: null).Named("Rank").Backed(Skin.LitTile);
        var progress = block.Texts.AddBar(Palette.Purple);
        var buy = block.Object.AddPriceButton(CurrencyTypes.Diamond).Named("Rank up");
        buy.AddCaption("Rank up");
        var rank = new WorkerRankUI
        {
            _workerPhoto = block.Icon.Sized(RankPhoto, RankPhoto),
            _rankLevelText = block.Title,
            _upgradeDescriptionText = block.Texts.AddText(
                "",
                TextStyles.Small with
                {
                    Align = TextAlign.Left,
                }
            ),
            _upgradesFillUI = progress.Fill,
            _currentUpgradesText = progress.Label,
            _upgradeButton = buy,
            _currentPriceText = buy.Label!,
        };
        // Bound only now, because the rank component needs the button and the button needs the
        // component's method.
        buy.Does(rank.Upgrade);
        Panel._workerRankUI = block.Object.Add(rank);
        Panel._workerRankingSystem = ranking;
    }

    private void AddTimerBlock(GameUpgradeUI panel)
    {
        var block = panel._timerContainer = Card.Body.AddWell().Named("Timer").Hidden();
        // The timer is added after the notice and the rows, so it is moved to the front to stand
        // above them.
        block.SiblingIndex = 0;
        panel._timeText = block.AddAmount(Icons.Clock).Label;

        // The handlers go in the order video, then gems.
        panel._skipButtons = block
            .AddSkipButtons("Finish now")
            .Does(panel.OnClickRvSkip, panel.OnClickGemSkip);
    }
}
