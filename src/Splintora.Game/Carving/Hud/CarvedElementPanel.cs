/*
 * Drives the carving bar from a node and its fill. InitializePanel writes what stays fixed for a
 * node and ends in UpdatePanel, which afterwards also runs on each NodeCarving event while the
 * component is enabled. HideForSphereUI and ShowAfterSphereUI swap the full panel for the compact
 * percentage and back.
 */
using System.Globalization;

namespace Splintora.Carving;

/// <summary>The carving bar: the open ring's name, difficulty and fill, and the rewards that it still holds.</summary>
public sealed partial class CarvedElementPanel : Component
{
    public const string Impossible = $"Difficulty: <color={TextColours.Impossible}>Impossible</color>";

    [Authored]
    internal Image FillImage = null!;

    [Authored]
    internal Label PercentageText = null!;

    /// <summary>The compact figure, shown while the sphere's bar is up.</summary>
    [Authored]
    internal Label PercentageText2 = null!;

    [Authored]
    internal TweenAnimation PanelHideAnimation = null!;

    [Authored]
    internal Image CurrencyImage = null!;

    [Authored]
    internal Label TitleText = null!;

    [Authored]
    internal Label SecondTitleText = null!;

    [Authored]
    internal Label DifficultyText = null!;

    [Authored]
    internal Label RotationSpeedText = null!;

    [Authored]
    internal SceneObject CarveInfoPanel = null!;

    /// <summary>
    /// The fill last written as text, in thousandths. It starts at -1, which no fill from 0 up
    /// rounds to, so the first update writes the labels.
    /// </summary>
    private int _shownPerMille = -1;

    public bool IsResetFeatureActive => FeatureService.Instance.IsFeatureActive<ResetTimer>(out _);

    private static CarveNodeBase Disk => GameManager.Instance.CarveNodeBase;

    public void InitializePanel(CarveNode node, float fillAmount, string difficulty)
    {
        SetActive(true);
        CurrencyImage.Sprite = node.ResourceImage;
        TitleText.SetActive(!IsResetFeatureActive);
        TitleText.Text = node.WoodTitle;
        // With the reset feature active the first title is hidden, so the second one carries the
        // wood's name instead of its caption.
        SecondTitleText.Text = IsResetFeatureActive ? node.WoodTitle : "Remaining";
        UpdateDifficultyText(difficulty);
        ShowRewards(node);
        ShowRequirements(node);
        UpdatePanel(node, fillAmount);
    }

    public void UpdatePanel(CarveNode carvedNode, float fillAmount)
    {
        SetActive(true);
        ShowFill(fillAmount);
        ShowGearLock(carvedNode);
    }

    public void UpdateDifficultyText(string text) => DifficultyText.Text = text;

    public void UpdateRotationSpeedText(string text) => RotationSpeedText.Text = text;

    public void HideForSphereUI()
    {
        PanelHideAnimation.PlayForward();
        HideRewards();
        CarveInfoPanel.SetActive(false);
        PrestigeLockPanel.SetActive(false);
        PercentageText2.SetActive(true);
    }

    public void ShowAfterSphereUI()
    {
        PanelHideAnimation.PlayBackwards();
        CarveInfoPanel.SetActive(true);
        PercentageText2.SetActive(false);
        // HideForSphereUI also hid the rewards and the prestige lock, and the calls above don't
        // bring those back, so the disk is asked to refresh the panel.
        Disk.UpdateCarvedElementPanelWithCurrentNode();
    }

    protected override void OnEnable() => BusSystem.NodeCarving += UpdatePanel;

    protected override void OnDisable() => BusSystem.NodeCarving -= UpdatePanel;

    private void ShowFill(float fill)
    {
        FillImage.FillAmount = fill;
        // The bar takes the exact fill, but the text is rebuilt only when its one shown decimal
        // changes: 0.4567 rounds to 457 and reads "% 45.7".
        var perMille = Scalar.RoundToInt(fill * 1000f);
        if (perMille == _shownPerMille)
            return;

        _shownPerMille = perMille;
        PercentageText.Text = PercentageText2.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"% {perMille / 10f:F1}"
        );
    }
}
