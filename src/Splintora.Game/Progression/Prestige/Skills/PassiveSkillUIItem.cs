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

        var isMaxed = skill.IsMaxed();
        var isWaiting = !isMaxed && !skill.HasLevelRequirementMet();
        var isLocked = isWaiting && !skill.IsUnlocked;
        _titleText.Text = skill.UpgradeName;
        _icon.Sprite = skill.Icon;
        _descriptionText.Text = skill.UpgradeDescription;
        _levelText.Text = isMaxed ? "Max" : $"Lv. {skill.CurrentLevel + 1}";
        _levelText.SetActive(skill.IsUnlocked);

        var scale = skill.ModifierType == ModifierType.Percentage ? 100f : 1f;
        _valueText.Text = isMaxed
            ? skill.Describe(skill.CurrentValue * scale)
            : skill.DescribeExactStep(skill.CurrentValue * scale, skill.GetNextLevelValue() * scale);
        _priceText.Text = PriceLabel.Lines(skill.CurrentPrices);
        _buyButton.Interactable = CanUpgrade;
        _buyButton.SetActive(!isMaxed && !isWaiting);

        _levelReqPanel.SetActive(isWaiting && !isLocked);
        _buyButtonLock.SetActive(isWaiting && !isLocked);
        _levelReqText.Text = $"{skill.CurrentLevelRequirement}";
        _unlockedPanel.SetActive(!isLocked);
        _lockedPanel.SetActive(isLocked);
        _unlockAtText.Text = $"Reach level {skill.CurrentLevelRequirement}";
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
