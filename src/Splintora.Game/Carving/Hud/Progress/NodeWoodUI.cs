using System.Globalization;

namespace Splintora.Carving;

/// <summary>One wood in the progress panel: locked, being carved, carved, or reached before the last prestige.</summary>
public sealed class NodeWoodUI : Component
{
    [Authored]
    internal SceneObject CompletedUI = null!;

    [Authored]
    internal SceneObject InProgressUI = null!;

    [Authored]
    internal SceneObject PrestigedUI = null!;

    [Authored]
    internal SceneObject NavigationPin = null!;

    [Authored]
    internal Image ProgressFill = null!;

    [Authored]
    internal Label ProgressText = null!;

    [Authored]
    internal Image WoodIcon = null!;

    [Authored]
    internal Label WoodTitleText = null!;

    [Authored]
    internal Label DescriptionText = null!;

    [Authored]
    internal Label CompleteRewardsText = null!;

    [Authored]
    internal Button ClaimButton = null!;

    private string _claimedKey = "";

    public CarveNode CarveNode { get; private set; } = null!;

    /// <summary>Carved since the last prestige.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>
    /// The currency's place among the inline sprites, where the star comes before the gem. A value that names
    /// no currency shows the cash sprite.
    /// </summary>
    public static int GetCurrencyCode(int type) =>
        type switch
        {
            < (int)CurrencyTypes.Key or > (int)CurrencyTypes.Orb => 0,
            < (int)CurrencyTypes.Gem => type,
            _ => type + 1,
        };

    public void Initialize(int woodIndex, CarveNode carveNode, int diskIndex)
    {
        CarveNode = carveNode;
        _claimedKey = $"NodeWoodReward{diskIndex}{woodIndex}";
        WoodTitleText.Text = carveNode.WoodTitle;
        WoodIcon.Sprite = carveNode.ResourceImage;
        // A new row reads "Toughness :" until its first refresh writes "Toughness: ", and players know both.
        DescriptionText.Text = $"Toughness :{carveNode.CalculateToughness()}";
        UpdateRewardsText();

        // Neither reached nor open until the panel says so.
        CompletedUI.SetActive(false);
        PrestigedUI.SetActive(false);
        ClaimButton.SetActive(false);
        CloseProgress();
    }

    public bool IsClaimedBefore() => Prefs.GetBool(_claimedKey);

    public bool HasUnclaimedReward() => IsCompleted && !IsClaimedBefore();

    public float GetProgress() => IsCompleted ? 1f : CarveNode.FillAmount;

    public void CalculateThougness() => DescriptionText.Text = $"Toughness: {CarveNode.CalculateToughness()}";

    public void UpdateRewardsText() =>
        CompleteRewardsText.Text =
            "Completion Rewards:"
            + string.Concat(
                CarveNode.FinishRewards.Select(reward =>
                    $"<sprite index={GetCurrencyCode((int)reward.CurrencyType)}>"
                )
            );

    // A carved row keeps the toughness text that it had; the section writes it afresh where it asks for it.
    public void Complete() => ShowState(CompletedUI);

    public void PrestigeComplete() => ShowState(PrestigedUI);

    /// <summary>A wood reached before the last prestige may still be claimed while it is carved again.</summary>
    public void InProgress()
    {
        IsCompleted = false;
        CompletedUI.SetActive(false);
        PrestigedUI.SetActive(false);
        InProgressUI.SetActive(true);
        NavigationPin.SetActive(true);
        Unlock();
        DescriptionText.SetActive(true);
        if (!IsClaimedBefore())
        {
            CompleteRewardsText.SetActive(true);
            UpdateRewardsText();
        }
    }

    public void CloseProgress()
    {
        InProgressUI.SetActive(false);
        NavigationPin.SetActive(false);
    }

    public void Lock()
    {
        ShowState(null);
        ClaimButton.SetActive(false);
        WoodTitleText.Text = "????";
        DescriptionText.SetActive(false);
        CompleteRewardsText.SetActive(false);
    }

    /// <summary>Names the wood; what else it shows is left as it was.</summary>
    public void Unlock() => WoodTitleText.Text = CarveNode.WoodTitle;

    public void OnClaim()
    {
        if (IsClaimedBefore())
            return;

        ClaimButton.SetActive(false);
        CompleteRewardsText.SetActive(false);
        foreach (var reward in CarveNode.FinishRewards)
            BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
                reward.CurrencyType,
                reward.Amount,
                Transform.Position
            );
        Prefs.SetBool(_claimedKey, true);
    }

    protected override void OnFrame()
    {
        if (!InProgressUI.IsActive)
            return;

        ProgressFill.FillAmount = Scalar.Clamp01(CarveNode.FillAmount);
        var percent = string.Create(CultureInfo.InvariantCulture, $"{ProgressFill.FillAmount * 100f:0}%");
        if (percent != ProgressText.Text)
            ProgressText.Text = percent;
    }

    private void ShowState(SceneObject? shown)
    {
        IsCompleted = shown == CompletedUI;
        CompletedUI.SetActive(IsCompleted);
        PrestigedUI.SetActive(shown == PrestigedUI);
        InProgressUI.SetActive(shown == InProgressUI);
        NavigationPin.SetActive(shown == InProgressUI);
        ClaimButton.SetActive(!IsClaimedBefore());
        Unlock();
        DescriptionText.SetActive(true);
        CompleteRewardsText.SetActive(!IsClaimedBefore());
    }
}
