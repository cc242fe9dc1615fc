/*
 * Presents one item on a card that has a merging page and a result page. ActivatePanel stores the
 * item and fills the card, while the figures wait for OnShow, which reads the stored item and
 * starts the count-up. PlayMergeAnim shows the merging page first and reaches ActivatePanel after
 * MergeSeconds. ShowRewarded also works from the stored item, so it does nothing until
 * ActivatePanel has accepted one.
 */
using System.Globalization;

namespace Splintora.Progression;

/// <summary>The pop-up that presents a new or merged item, and may offer a second one for a video.</summary>
public sealed class NewEquipmentPanel : UIPanel
{
    public const float MergeSeconds = 2f;

    private const float CountUpSeconds = 1f;
    /// <summary>
    /// A factor of 1 adds nothing, so the ability line appears only above this small margin, which
    /// keeps float rounding from showing a bonus of +0.0%.
    /// </summary>
    private const float SmallestShownFactor = 1.001f;
    private const string VideoSource = "x2_equipment";
    private const string VideoPlacement = "x2_equipment_";

    [Authored]
    internal SceneObject _newEquipmentPanel = null!;

    [Authored]
    internal SceneObject _mergeEquipmentPanel = null!;

    [Authored]
    internal SceneObject _rvButton = null!;

    [Authored]
    internal SceneObject _x2Object = null!;

    [Authored]
    internal Label _equipmentNameText = null!;

    [Authored]
    internal Label _gearPowerText = null!;

    [Authored]
    internal Label _abilityDescriptionText = null!;

    /// <summary>Its parent is the whole line about the ability.</summary>
    [Authored]
    internal Label _abilityMultiplierText = null!;

    [Authored]
    internal Label _rarityText = null!;

    [Authored]
    internal InventoryElement _inventoryElement = null!;

    [Authored]
    internal InventoryElement[] _elementsToMerge = [];

    [Authored]
    internal Rarities _rarities = null!;

    private InventoryEquipment? _currentEquipment;
    private Tween? _countUp;

    public void ActivatePanel(InventoryEquipment item, bool rvActive)
    {
        // An item without data leaves the panel as it was, with the previous item still current.
        if (item.EquipmentData is not { } data)
            return;

        _currentEquipment = item;
        _x2Object.SetActive(false);
        _rvButton.SetActive(rvActive);
        _inventoryElement.Initialize(item, nonEquipable: true, newItem: false);
        _equipmentNameText.Text = data.UpgradeName;
        _abilityDescriptionText.Text = data.UpgradeDescription;
        _rarities.Show(data.CurrentTier, _rarityText);

        // After a merge the card is up already, and is not shown again.
        var isUp = IsActiveAndEnabled;
        // isUp has to be read before this call, since Show can change whether the panel is active.
        ShowPage(isMerging: false);
        if (isUp)
            OnShow();
    }

    public void PlayMergeAnim(InventoryEquipment old, InventoryEquipment merged)
    {
        foreach (var tile in _elementsToMerge)
            tile.Initialize(old, nonEquipable: true, newItem: false);
        ShowPage(isMerging: true);
        Delayer.Delay(MergeSeconds, () => ActivatePanel(merged, rvActive: false));
    }

    public void ShowRewarded()
    {
        _rvButton.SetActive(false);
        // The record is captured here, so the reward grants the item that was on the card when the
        // video was asked for, even if another is activated meanwhile.
        if (_currentEquipment?.Record is { } item)
            RewardedVideo.Play(
                VideoPlacement + item.EquipmentId,
                VideoSource,
                () => GrantSecond(item),
                RewardedSource.Shop,
                RewardedCategory.Booster
            );
    }

    /// <summary>Gives back the movement that a chest took away.</summary>
    public void HandleClosePanel() => Player.Instance.Movement.CanMove.Value = true;

    /// <summary>Counts the figures up once the card is seen, which may be later than it was asked for.</summary>
    public override void OnShow()
    {
        // The cast drops the fraction, so a value of 12.9 counts up to 12.
        if (_currentEquipment?.EquipmentData is { } data)
            CountUp((int)data.CurrentValue, data.GetAbilityMultiplier());
    }

    public override void OnHide() => HandleClosePanel();

    private void ShowPage(bool isMerging)
    {
        _mergeEquipmentPanel.SetActive(isMerging);
        _newEquipmentPanel.SetActive(!isMerging);
        Show();
    }

    private void CountUp(int power, float factor)
    {
        _abilityMultiplierText.Object.Parent!.SetActive(factor > SmallestShownFactor);
        // A count still running would write to the same two labels as the new one.
        _countUp?.Kill();
        _countUp = Tween
            .Value(0f, 1f, CountUpSeconds, share =>
            {
                // Halfway through, a factor of 1.25 reads +12.5% and a power of 40 reads 20; both
                // reach their full figures when share is 1.
                _abilityMultiplierText.Text = $"+{(factor - 1f) * 100f * share:0.0}%";
                _gearPowerText.Text = (power * share).ToString(CultureInfo.InvariantCulture);
            })
            .WithEase(Ease.Linear)
            .WithTarget(this);
    }

    private void GrantSecond(InventoryEquipmentData item)
    {
        GameManager.Instance.EquipmentManager.AddInventory(
            item.EquipmentId,
            item.Tier,
            switchItem: false,
            newItem: true
        );
        _x2Object.SetActive(true);
        BusSystem.Analytics.Rewarded.CallAdClaimed(VideoSource);
    }
}
