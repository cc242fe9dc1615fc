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
    private int _shownPercent = -1;

    public CarveNode CarveNode { get; private set; } = null!;

    /// <summary>Carved since the last prestige.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The currency's place among the inline sprites, where the star comes before the gem.</summary>
    public static int GetCurrencyCode(CurrencyTypes type) =>
        type < CurrencyTypes.Gem ? (int)type : (int)type + 1;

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
                    $"<sprite index={GetCurrencyCode(reward.CurrencyType)}>"
                )
            );

    public void Complete()
    {
        ShowState(CompletedUI, canClaim: true);
        CalculateThougness();
    }

    public void PrestigeComplete()
    {
        ShowState(PrestigedUI, canClaim: true);
        CalculateThougness();
    }

    public void InProgress() => ShowState(InProgressUI, canClaim: false);

    public void CloseProgress()
    {
        InProgressUI.SetActive(false);
        NavigationPin.SetActive(false);
    }

    public void Lock()
    {
        ShowState(null, canClaim: false);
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

        Prefs.SetBool(_claimedKey, true);
        ClaimButton.SetActive(false);
        CompleteRewardsText.SetActive(false);
        foreach (var reward in CarveNode.FinishRewards)
            BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
                reward.CurrencyType,
                reward.Amount,
                Transform.Position
            );
    }

    protected override void OnFrame()
    {
        if (!InProgressUI.IsActive)
            return;

        ProgressFill.FillAmount = Scalar.Clamp01(CarveNode.FillAmount);
        var percent = Scalar.RoundToInt(ProgressFill.FillAmount * 100f);
        if (percent == _shownPercent)
            return;

        _shownPercent = percent;
        ProgressText.Text = $"{percent}%";
    }

    private void ShowState(SceneObject? shown, bool canClaim)
    {
        IsCompleted = shown == CompletedUI;
        CompletedUI.SetActive(IsCompleted);
        PrestigedUI.SetActive(shown == PrestigedUI);
        InProgressUI.SetActive(shown == InProgressUI);
        NavigationPin.SetActive(shown == InProgressUI);
        ClaimButton.SetActive(canClaim && !IsClaimedBefore());
        Unlock();
        DescriptionText.SetActive(true);
        CompleteRewardsText.SetActive(!IsClaimedBefore());
    }
}
