namespace Splintora.Progression;

/// <summary>The row of the prestige screen that shows one skill and sells its next level.</summary>
public sealed class PassiveSkillUIItem : Component
{
    [Authored]
    internal SceneObject _unlockedPanel = null!;

    [Authored]
    internal Label _titleText = null!;

    [Authored]
    internal Label _valueText = null!;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Label _priceText = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Button _buyButton = null!;

    [Authored]
    internal Image _buyButtonLock = null!;

    [Authored]
    internal Button _infoButton = null!;

    [Authored]
    internal SceneObject _descriptionPanel = null!;

    [Authored]
    internal Label _descriptionText = null!;

    /// <summary>The row's face, shown once it has a skill.</summary>
    [Authored]
    internal SceneObject _activePanel = null!;

    /// <summary>What a row without a skill shows.</summary>
    [Authored]
    internal SceneObject _inactivePanel = null!;

    /// <summary>Shown in place of the button while an owned skill waits for the player's level.</summary>
    [Authored]
    internal SceneObject _levelReqPanel = null!;

    [Authored]
    internal Label _levelReqText = null!;

    /// <summary>Shown while a skill not yet owned waits for the player's level.</summary>
    [Authored]
    internal SceneObject _lockedPanel = null!;

    [Authored]
    internal Label _unlockAtText = null!;

    public PassiveSkillData? Data { get; private set; }
    public bool CanUpgrade => Data?.CanUpgrade() is true;

    /// <summary>Whether <paramref name="plus"/> more prestige coins would pay for the next level.</summary>
    public bool CanUpgradeWithPlus(int plus) =>
        Data?.CanAffordWithPlus(CurrencyTypes.PrestigeCoin, plus) is true;

    public void SetData(PassiveSkillData data)
    {
        Data = data;
        Object.Name = data.UpgradeName;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (Data is not { } skill)
            return;

        _inactivePanel.SetActive(false);
        _activePanel.SetActive(true);
        _titleText.Text = skill.UpgradeName;
        _icon.Sprite = skill.Icon;
        _descriptionText.Text = skill.UpgradeDescription;
        // Blank until a level is owned, and kept out of the line so that the value starts under the title.
        _levelText.SetActive(skill.IsUnlocked);

        var scale = skill.ModifierType == ModifierType.Percentage ? 100f : 1f;
        if (skill.IsMaxed())
        {
            _lockedPanel.SetActive(false);
            _unlockedPanel.SetActive(true);
            _levelText.Text = "Max";
            _valueText.Text = skill.Describe(skill.CurrentValue * scale);
            _buyButton.SetActive(false);
            return;
        }

        _valueText.Text = skill.DescribeExactStep(
            skill.CurrentValue * scale,
            skill.GetNextLevelValue() * scale
        );
        _priceText.Text = PriceLabel.Lines(skill.CurrentPrices);
        _buyButton.Interactable = CanUpgrade;

        var isLevelMet = skill.HasLevelRequirementMet();
        if (skill.IsUnlocked)
            ShowOwned(skill, isLevelMet);
        else
            ShowNotOwned(skill, isLevelMet);
    }

    public void OnPurchase()
    {
        if (Data is not { } skill || !CanUpgrade)
            return;

        foreach (var (currency, amount) in skill.CurrentPrices)
            BusSystem.Currencies.SpendCurrencyEvent(currency, amount);
        GameManager.Instance.SoundManager.UpgradeSound.PlaySound();
        skill.Upgrade();
        UpdateUI();
    }

    private void ShowOwned(PassiveSkillData skill, bool isLevelMet)
    {
        _lockedPanel.SetActive(false);
        _unlockedPanel.SetActive(true);
        _buyButton.SetActive(isLevelMet);
        _levelReqPanel.SetActive(!isLevelMet);
        _buyButtonLock.SetActive(!isLevelMet);
        if (!isLevelMet)
        {
            _levelReqText.Text = $"{skill.CurrentLevelRequirement}";
            return;
        }
        _levelText.Text = $"Lv. {skill.CurrentLevel + 1}";
    }

    // A skill not yet owned has no level to show: its row asks for the player's level or sells the first one.
    private void ShowNotOwned(PassiveSkillData skill, bool isLevelMet)
    {
        _buyButton.SetActive(isLevelMet);
        _unlockedPanel.SetActive(isLevelMet);
        _lockedPanel.SetActive(!isLevelMet);
        _unlockAtText.Text = $"Reach level {skill.CurrentLevelRequirement}";
    }

    public void OpenDescriptionPanel() => _descriptionPanel.SetActive(true);

    protected override void OnEnable()
    {
        UpdateUI();
        _buyButton.Clicked += OnPurchase;
        _infoButton.Clicked += OpenDescriptionPanel;
        BusSystem.Currencies.CurrencyUpdated += OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate += OnCurrencyUpdated;
    }

    protected override void OnDisable()
    {
        _buyButton.Clicked -= OnPurchase;
        _infoButton.Clicked -= OpenDescriptionPanel;
        BusSystem.Currencies.CurrencyUpdated -= OnCurrencyUpdated;
        BusSystem.Currencies.CurrencySpendUpdate -= OnCurrencyUpdated;
    }

    protected override void OnFrame()
    {
        if (Mouse.WasPressed)
            _descriptionPanel.SetActive(false);
    }

    private void OnCurrencyUpdated(CurrencyTypes currency, int amount) => UpdateUI();
}
