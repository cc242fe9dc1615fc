/*
 * Runs the details pop-up of the gear screen, where the chosen item is equipped or levelled.
 * InitializeElement remembers the tile in _currentElement and fills the labels; both button
 * handlers then work on that tile until CloseDetails forgets it. Equipping and saving are left to
 * EquipmentManager, while this code spends the price, raises the item's level and moves the tiles.
 * After a level is bought, the pop-up is filled again from the same tile.
 */
namespace Splintora.Progression;

public sealed partial class EquipmentsPanel
{
    private const string UpgradeSource = "equipment_upgrade";
    private const float ResortSeconds = 1f;

    [Authored]
    internal SceneObject _selectedElementPanel = null!;

    [Authored]
    internal InventoryElement _selectedElement = null!;

    [Authored]
    internal SceneObject _equipButton = null!;

    [Authored]
    internal Button _upgradeButton = null!;

    [Authored]
    internal Label _upgradeCostText = null!;

    [Authored]
    internal Label _elementTypeText = null!;

    [Authored]
    internal Label _selectedElementNameText = null!;

    [Authored]
    internal Label _selectedElementDescriptionText = null!;

    [Authored]
    internal Label _gearPowerText = null!;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Label _valueText = null!;

    [Authored]
    internal Label _rarityText = null!;

    [Authored]
    internal Rarities _rarities = null!;

    /// <summary>
    /// Row i shows bonus i of the item, so the order of the rows matters, and bonuses beyond the
    /// last row are not shown.
    /// </summary>
    [Authored]
    internal TierBonusElement[] _tierBonusElements = [];

    /// <summary>
    /// Null while no details are open, which also makes Selection null and CanLevelSelection false.
    /// </summary>
    private InventoryElement? _currentElement;

    private UpgradableEquipment? Selection => _currentElement?.CurrentEquipment?.EquipmentData;
    private bool CanLevelSelection => Selection is { } item && !item.IsMaxed() && item.CanAfford();

    /// <summary>Opens the details of a tile's item.</summary>
    /// <param name="showLevel">The item is worn: it can be levelled, not equipped.</param>
    public void InitializeElement(InventoryElement element, InventoryEquipment item, bool showLevel)
    {
        if (item.EquipmentData is not { } data)
            return;

        // Must be set before CanLevelSelection is read below, since that looks at the item through
        // this field.
        _currentElement = element;
        _equipButton.SetActive(!showLevel);
        _upgradeButton.SetActive(showLevel);
        _upgradeButton.Interactable = CanLevelSelection;
        _upgradeCostText.Text = data.IsMaxed() ? "MAX" : PriceLabel.Lines(data.CurrentPrices);
        _selectedElement.Initialize(item, nonEquipable: true, newItem: false);
        _elementTypeText.Text = data.EquipmentType.ToString();
        _rarities.Show(data.CurrentTier, _rarityText);
        _selectedElementNameText.Text = data.UpgradeName;
        _selectedElementDescriptionText.Text = data.UpgradeDescription;
        _gearPowerText.Text = $"{data.CurrentGearPower()}";
        _levelText.Text = $"Level: {data.CurrentLevel}";
        _levelText.SetActive(showLevel);
        _valueText.Text = data.DescribeStep(data.AbilityPlusPercentageValue, data.GetNextLevelAbilityValue());
        foreach (var (index, row) in _tierBonusElements.Index())
        {
            row.SetActive(index < data.TierAbilities.Count);
            // Bonus 0 belongs to tier 1, so an item of tier 2 has rows 0 and 1 active and the
            // later ones inactive.
            if (index < data.TierAbilities.Count)
                row.Initialize(active: data.CurrentTier > index, data.TierAbilities[index]);
        }
        _selectedElementPanel.SetActive(true);
        SortEquipments();
    }

    public void HandleEquipButton()
    {
        // Does nothing when no tile is chosen, when the tile is a worn one, or when it holds no
        // item.
        if (
            _currentElement
            is not { _equipped: false, CurrentEquipment: { EquipmentData: { } data } item } tile
        )
            return;

        // Cleared before Equip, which adds a tile for the item it replaces. If the slot was empty,
        // a tile left from an earlier swap would otherwise slide in the animation.
        _newElement = null;
        Manager.Equip(item);
        UpdateEquippedElements();
        PlayElementMoveAnim(tile, _equippedElements[(int)data.EquipmentType]);
        ActivateTutorialIndicators(false);
        CloseDetails();
    }

    public void HandleUpgradeButton()
    {
        // Checked again here because the button's state is only as fresh as the last time it was
        // set.
        if (
            !CanLevelSelection
            || _currentElement is not { CurrentEquipment: { EquipmentData: { } data } item } tile
        )
            return;

        // The price is paid before the level rises, so the amounts taken are those of the level
        // being left. Only gems and orbs are also reported to analytics.
        foreach (var (currency, amount) in data.CurrentPrices)
        {
            BusSystem.Currencies.SpendCurrencyEvent(currency, amount);
            if (currency == CurrencyTypes.Gem)
                BusSystem.Analytics.CallGemSpend(UpgradeSource, amount);
            else if (currency == CurrencyTypes.Orb)
                BusSystem.Analytics.CallOrbSpend(UpgradeSource, amount);
        }
        data.Upgrade();
        // Upgrade alone changes just the worn copy; this call writes the level to the slot's saved
        // record and tells listeners such as the HUD's gear power.
        Manager.OnEquipmentUpgrade();
        InitializeElement(tile, item, showLevel: true);
        UpdateEquippedElements();
    }

    /// <summary>Slides the chosen item into its slot, and the one that it replaces out of it.</summary>
    public void PlayElementMoveAnim(InventoryElement first, InventoryElement second)
    {
        // Read before the tile is hidden and the layout rebuilt, as the item must slide from where
        // the player saw it.
        var chosenAt = first.Transform.Position;
        first.SetActive(false);
        second.ImagesParent.RebuildLayout();
        _newElement?.SlideFrom(second.Transform.Position);
        second.SlideFrom(chosenAt);
        // Sorting waits a second so that it does not move the tiles at once, and the wait ends
        // with the panel if that is destroyed first.
        Streams.After(ResortSeconds).Subscribe(_ => SortEquipments()).UntilDestroyed(this);
    }

    public void CloseDetails()
    {
        _currentElement = null;
        _selectedElementPanel.SetActive(false);
    }

    /// <summary>
    /// The arguments are ignored because a price can span several currencies, so affordability is
    /// worked out afresh.
    /// </summary>
    private void OnCurrencyUpdated(CurrencyTypes currency, int amount) =>
        _upgradeButton.Interactable = CanLevelSelection;
}
