/*
 * Takes an upgrade described by a remote document through its screen: offer, purchase, refusal,
 * and the highest level. The constructor installs the document before it adds PlayerUpgrade to the
 * economy scene, and BuildScreen wires up a minimal panel with a button and a badge. Purchases are
 * made through simulated clicks, so price, balance, row text and badge are tested together. Cash
 * comes from KitEconomyScene, which starts at 100.
 */
using Splintora.Content.Screens;
using Splintora.Kit;

namespace Splintora.Tests.Kit;

public sealed class KitUpgradeTests : IDisposable
{
    /// <summary>
    /// The lists are untidy on purpose: line breaks, blank entries and stray commas must be
    /// skipped. They yield the values 1500, 1.75 and 2.001 and the prices 30 and 80. The second
    /// cost has no prices and must not appear in the row.
    /// </summary>
    private const string Document = """
        {"_upgrades": [{
            "_upgrade": "MovementSpeed", "_title": "Boots", "_icon": "../../secret.png", "_values": "1500,\n1.75,,2.001",
            "_upgradeCosts": [
                {"_currencyCode": "Cash", "_prices": ",30, 80,"},
                {"_currencyCode": 0, "_prices": ""}
            ]
        }]}
        """;

    private readonly TestScene _scene = new(() => KitEconomyScene.Build());

    public KitUpgradeTests()
    {
        // The configuration has to be in place before PlayerUpgrade is created below, since that
        // component reads its upgrades from the key named player.
        Platform.Services.RemoteConfig = new ConfigDocuments().With("player", Document);
        _scene.Frames(2);
        SceneObject
            .Create("Upgrades")
            .Add(
                new PlayerUpgrade
                {
                    _saveId = "S",
                    _upgradeRemoteData = new() { _remoteKey = "player" },
                }
            );
    }

    private static PlayerUpgradeUIItem Row => Scene.Find<PlayerUpgradeUIItem>()!;
    private static IEnumerable<string> Prices =>
        Scene.FindAll<EconomyUpradeUICostItem>().Select(cost => cost._cost.Text);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_remote_upgrade_is_bought_level_by_level_from_its_screen_while_the_badge_follows()
    {
        var (open, badge) = BuildScreen();
        _scene.Frames();
        Press(open);
        // The row shows the current value and the next one, grouped by thousands and rounded to at
        // most two decimals, so 2.001 later appears as 2.
        Assert.Equal("1,500 -> <color=green>1.75</color>", Row._bonusStatText.Text);
        Assert.Equal(["<sprite=0> 30"], Prices);
        Assert.True(badge.IsActive);

        Press(Row._upgradeButton);
        // The first purchase costs 30 and leaves 70, so the second, at 80, is refused. The row
        // therefore stays at level 2.
        Press(Row._upgradeButton);
        Assert.Equal(
            ("Lv.2", "1.75 -> <color=green>2</color>"),
            (Row._levelText.Text, Row._bonusStatText.Text)
        );
        // The combined condition is false only if the badge is hidden and the button is disabled
        // as well.
        Assert.False(badge.IsActive || Row._upgradeButton.Interactable);

        // The amount is added to the balance: 70 + 500 = 570, and the purchase at 80 leaves 490.
        // The badge must react to this event without the panel being reopened.
        BusSystem.Economy.CallCurrencyUpdate(CurrencyCode.Cash, 500);
        Assert.True(badge.IsActive);
        Press(Row._upgradeButton);
        Assert.Equal(["MAX"], Prices);
        // The save counts purchases from zero, so two purchases are stored as 2 although the row
        // began at level 1.
        Assert.Equal(
            (2, 490),
            (Prefs.GetInt("UPG_S_MovementSpeed"), Economy.Instance.PlayerData.GetCurrency(CurrencyCode.Cash))
        );
    }

    [Fact]
    public void A_document_can_only_name_a_built_in_icon()
    {
        // The library holds a single sprite under the name icon. The document's icon text matches
        // no entry and gives null, while upgrade data left at its defaults finds the star.
        _ = new SpriteLibrary { _sprites = { ["icon"] = Icons.Star } };

        Assert.Null(PlayerUpgrade.Instance.GetAllUpgrades()[0].GetIcon());
        Assert.Same(Icons.Star, new PlayerStatUpgradeData().GetIcon());
    }

    private static (Button Open, SceneObject Badge) BuildScreen()
    {
        // The root stays inactive while the parts are wired together and is switched on at the
        // end, so that no component starts with fields still unset.
        var root = SceneObject.Create("Screen").Inactive();
        var open = Canvases.Clear("Buttons", ScreenLayer.Hud, root).AddColumn().AddButton("Upgrades");
        var badge = open.AddBadge().Object;
        open.Object.With(new UpgradePanelButton { _showButton = open })
            .Add(new PlayerUpgradeButtonNotification { _notificationIndicator = badge });

        var card = new Card("Upgrades", parent: root);
        var row = card.Body.AddListRow(Icons.Speed, "");
        var cost = row.Texts.AddText("", TextStyles.Small);
        var item = new PlayerUpgradeUIItem
        {
            _title = row.Title,
            _icon = row.Icon,
            _description = row.Texts.AddText("", TextStyles.Small),
            _levelText = row.Texts.AddText("", TextStyles.Small),
            _bonusStatText = row.Texts.AddText("", TextStyles.Small),
            _upgradeButton = row.Object.AddButton("Buy"),
            _costItem = cost.Object.Add(new EconomyUpradeUICostItem { _cost = cost }),
            _costContainer = row.Texts,
        };
        root.Add(
            new PlayerUpgradeUI
            {
                _item = row.Object.Add(item),
                _itemContainer = card.Body,
                _panelContainer = card.Object,
                _closePanelButton = card.Close,
            }
        );
        root.SetActive(true);
        return (open, badge);
    }

    /// <summary>
    /// Clicks the centre of the button through the input feed, so a disabled button behaves as it
    /// would for a player. The half second afterwards lets the screen respond before the next
    /// assertion.
    /// </summary>
    private void Press(Button button)
    {
        InputFeed.Click(button.Require<UIRect>().ScreenCenter);
        _scene.Run(0.5f);
    }
}
