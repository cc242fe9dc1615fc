/*
 * Sets up the HUD's top bar by attaching the UIManager and its experience and currency panels,
 * then giving the panels their parents and templates. LevelBar and CurrencyEntry build those
 * templates, each carrying a component that already refers to its own labels and images. Build
 * must attach the panels first, since the rest of it reaches them through the UIManager's fields.
 */
namespace Splintora.Content.Screens;

/// <summary>The level bar and the currencies along the top of the screen, with the icons that fly to them.</summary>
internal static class TopBars
{
    private const float LevelWidth = 330f;
    private const float StarSize = 96f;
    private const float AddButtonSize = 46f;

    /// <summary>Fixed, so that counting never reflows the bar; three entries fit beside the level.</summary>
    private const float AmountWidth = 126f;

    /// <summary>The bars stand close together, so they bump less than a lone one could.</summary>
    private const float PunchStrength = 0.12f;

    public static void Build()
    {
        // The chained assignment attaches the shared UIManager and stores it in the GameManager at
        // once; the two panels below are linked to it in the same way.
        var hud = The<GameManager>()._uiManager = Hud.TopBar.Add(The<UIManager>());
        Hud.TopBar.Add(hud._experiencePanel = The<ExperiencePanel>());
        Hud.TopBar.Add(hud._currencyPanel = The<CurrencyPanel>());

        var level = hud._experiencePanel;
        level._experienceParent = Hud.TopLeft.AddColumn(align: Anchor.Left).Named("Level");
        // Moves the level to the front of the left side, whatever other builders have put there
        // already, so the hard currencies follow it.
        level._experienceParent.SiblingIndex = 0;
        level._particleParent = Hud.Effects;
        level._experienceUITemplate = LevelBar();

        var currencies = hud._currencyPanel;
        currencies._softCurrencyParent = Hud.TopRight;
        currencies._hardCurrencyParent = Hud
            .TopLeft.AddColumn(Gap.Tight, align: Anchor.Left)
            .Named("Hard currencies");
        // Currencies that should not be seen still need a parent, so they get a hidden column next
        // to the right-hand side.
        currencies._hiddenCurrencyParent = Hud
            .TopRight.Parent!.AddColumn()
            .Named("Hidden currencies")
            .Hidden();
        currencies._currencyParticleParentPanel = Hud.Effects;
        currencies._currencyUITemplate = CurrencyEntry();
        // Has no sprite of its own, as one template serves for different icons.
        currencies._specialImage = SceneObject.CreateTemplate("Special").AddParticles(sprite: null);
    }

    private static ExperienceUI LevelBar()
    {
        var row = SceneObject.CreateTemplate("LevelBar").AddBox("Level bar", LevelWidth, StarSize);
        // The bar starts 96 * 0.7 = 67.2 units in, under the right part of the 96 wide star, so
        // the two overlap by 28.8 and look joined.
        var track = row.AddRow(padding: new Insets { Left = StarSize * 0.7f }).Covering();
        var bar = track.AddBar(Palette.Video);
        var star = row.AddIcon(Icons.Star, StarSize).Pinned(Anchor.Left);
        var number = star.Object.AddText("", TextStyles.Hud with { Size = 38f }).Covering();
        number.UIRect.AnchoredPosition = new(0f, -Gap.Tight / 2f);
        // The nested _punch initialiser sets a value on the object that ExperienceUI already holds
        // and does not replace it, so that object must exist once the component is constructed.
        // CurrencyUI relies on the same.
        return row.Add(
            new ExperienceUI
            {
                _levelText = number,
                _experienceText = bar.Label,
                _experienceFill = bar.Fill,
                _experienceImage = star,
                _punch = { _punch = PunchStrength },
            }
        );
    }

    private static CurrencyUI CurrencyEntry()
    {
        // The icon stays empty because the template stands for any currency; _currencyImage gives
        // access to it.
        var pill = SceneObject.CreateTemplate("CurrencyEntry").AddPill(icon: null);
        // As the width is fixed, a long amount has to shrink instead, down to the size of
        // HudSmall. The with expression copies the style, so other pills keep theirs.
        pill.Label.Width(AmountWidth).Style = pill.Label.Style with { MinSize = TextStyles.HudSmall.Size };
        // Hidden by default and passed on as _shopNavigatorButton, so an entry shows no plus until
        // something reveals it.
        var add = pill
            .Icon.Object.AddIconButton(Icons.Plus, Skin.Green, AddButtonSize)
            .Named("Add")
            .Astride(Anchor.BottomRight, Gap.Normal)
            .Hidden();
        return pill.Object.Add(
            new CurrencyUI
            {
                _currencyImage = pill.Icon,
                _currencyText = pill.Label,
                _shopNavigatorButton = add,
                _punch = { _punch = PunchStrength },
            }
        );
    }
}
