/*
 * Draws one upgrade as maxed, locked by level, locked by prestige or on sale, and carries out its
 * purchase. Init ties the row to an upgrade and may do so again with another, because the panel
 * reuses its rows. Upgrade spends the prices, raises the level and then reports it on the bus; the
 * row does not redraw itself but waits for the panel, which listens there.
 */
namespace Splintora.Progression;

/// <summary>One row of an upgrade panel: shows an upgrade and sells its next level.</summary>
public sealed class UpgradeableUI : Component
{
    private const float LockedAlpha = 0.5f;
    private const string MaxText = "Max";

    [Authored]
    internal CanvasGroup _canvasGroup = null!;

    [Authored]
    internal Button _upgradeButton = null!;

    [Authored]
    internal Label _upgradeNameText = null!;

    [Authored]
    internal Label _upgradeLevelText = null!;

    [Authored]
    internal Label _currentPriceText = null!;

    [Authored]
    internal Image _upgradeIcon = null!;

    [Authored]
    internal Label _upgradeDescription = null!;

    [Authored]
    internal Label _upgradeValue = null!;

    [Authored]
    internal Label _levelRequirementText = null!;

    [Authored]
    internal Label _prestigeRequirementText = null!;

    [Authored]
    internal SceneObject _glowEffect = null!;

    [Authored]
    internal SceneObject _completedPanel = null!;

    [Authored]
    internal SceneObject _neededPanel = null!;

    [Authored]
    internal SceneObject _lockedPanel = null!;

    [Authored]
    internal SceneObject _permanentLook = null!;

    /// <summary>
    /// Null until Init has run, so UpdateUI and Upgrade must not be called before it.
    /// </summary>
    public UpgradeableData BaseData { get; private set; } = null!;

    /// <summary>The row's panel is shown, so the row is worth redrawing.</summary>
    public bool IsActive { get; set; }

    public void Init(UpgradeableData baseData)
    {
        BaseData = baseData;
        UpdateUI();
    }

    public void UpdateUI()
    {
        _upgradeIcon.Sprite = BaseData.UpgradeIcon;
        _upgradeNameText.Text = BaseData.UpgradeName;
        _upgradeDescription.Text = BaseData.UpgradeDescription;
        _completedPanel.SetActive(BaseData.IsMaxed());
        // Set before the lock is worked out, because ShowNextLevel hides this look again on a row
        // locked by level.
        _permanentLook.SetActive(
            BaseData._priceDatas.Exists(rule =>
                rule.CurrencyType is CurrencyTypes.Diamond or CurrencyTypes.Parts
            )
        );
        if (BaseData.IsMaxed())
            ShowMaxed();
        else
            ShowNextLevel();
    }

    public void Upgrade()
    {
        // Asked again at the click, since the button only shows what was true at the last redraw.
        if (!BaseData.CanUpgrade())
            return;

        // Must come before the level is raised, as the prices read here are those of the level
        // being bought.
        foreach (var (currency, amount) in BaseData.CurrentPrices)
            BusSystem.Currencies.SpendCurrencyEvent(currency, amount);
        if (BaseData.GiveXpOnLevelUp)
            BusSystem.Currencies.EarnExperienceFromCanvasSpaceEvent(
                ExperienceTypes.StandartXp,
                BaseData.ExpAmountOnLevelUp,
                Transform.Position
            );
        BaseData.Upgrade();
        GameManager.Instance.SoundManager.UpgradeSound.PlaySound();
        // Comes last, so that listeners redraw with the new level and its prices.
        BusSystem.WeaponUpgrade.CallUpgradeableUpgrade();
    }

    // The locks, the button's place and its glow stay as the last redraw left them.
    private void ShowMaxed()
    {
        _canvasGroup.Alpha = 1f;
        _upgradeButton.Interactable = false;
        _upgradeLevelText.Text = _currentPriceText.Text = MaxText;
        // A maxed row shows its value alone, as there is no next step to compare it with.
        _upgradeValue.Text = BaseData.Describe(BaseData.CurrentValue);
    }

    private void ShowNextLevel()
    {
        var prices = BaseData.CurrentPrices;
        var isLevelLocked = !BaseData.HasLevelRequirementMet();
        // The level lock goes first: when neither requirement is met, only the level lock shows.
        // So the two lock panels are never on together.
        var isPrestigeLocked = !isLevelLocked && !BaseData.HasPrestigeRequirementMet();
        var isOnSale = !isLevelLocked && !isPrestigeLocked;

        _canvasGroup.Alpha = isOnSale ? 1f : LockedAlpha;
        _upgradeButton.SetActive(isOnSale);
        // A row that is on sale but too dear keeps its full brightness and its button, which just
        // cannot be pressed.
        _upgradeButton.Interactable = isOnSale && BaseData.CanAfford();
        // Reads the state set on the line above, so the row glows only for an upgrade with a
        // diamond price that can be bought now.
        _glowEffect.SetActive(_upgradeButton.Interactable && prices.ContainsKey(CurrencyTypes.Diamond));
        // Levels count from 0 inside and from 1 on screen: level 0 reads "Lvl 1".
        _upgradeLevelText.Text = $"Lvl {BaseData.CurrentLevel + 1}";
        _currentPriceText.Text = PriceLabel.Lines(prices);
        _upgradeValue.Text = BaseData.DescribeStep(BaseData.CurrentValue, BaseData.GetNextLevelValue());

        _lockedPanel.SetActive(isLevelLocked);
        _neededPanel.SetActive(isPrestigeLocked);
        if (isLevelLocked)
        {
            _permanentLook.SetActive(false);
            _levelRequirementText.Text = $"{BaseData.CurrentLevelRequirement}";
        }
        else if (isPrestigeLocked)
        {
            // Prestige also counts from 0 inside, so a requirement of 2 reads "Prestige 3". The
            // level requirement above is shown as it is.
            _prestigeRequirementText.Text = $"Prestige {BaseData.CurrentPrestigeRequirement + 1}";
            // Raised at each redraw that finds this lock, so a listener has to bear repeats.
            BusSystem.UI.CallPrestigeLockShown();
        }
    }
}
