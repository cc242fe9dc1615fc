namespace Splintora.Helpers;

/// <summary>The block of a station's panel that shows its group's rank and sells the next.</summary>
public sealed class WorkerRankUI : Component
{
    private const string MaxText = "Max";

    [Authored]
    internal Label _rankLevelText = null!;

    [Authored]
    internal Label _currentUpgradesText = null!;

    [Authored]
    internal Label _currentPriceText = null!;

    [Authored]
    internal Label _upgradeDescriptionText = null!;

    [Authored]
    internal Image _upgradesFillUI = null!;

    [Authored]
    internal Button _upgradeButton = null!;

    [Authored]
    internal Image _workerPhoto = null!;

    private WorkerRankingSystem? _workerRankingSystem;

    private WorkerRankingData Rank => _workerRankingSystem!.WorkerRankingData;

    private bool CanAfford =>
        GameManager.Instance.CurrencyData.CanAfford(Rank.GetCurrencyType(), Rank.GetDiamondCostForUpgrade());

    public void Initialize(WorkerRankingSystem system)
    {
        StopListening();
        _workerRankingSystem = system;
        Rank.OnUpgrade += UpdateUI;
        Rank.OnLevelUp += UpdateUI;
        UpdateUI();
    }

    public void UpdateUI()
    {
        _workerPhoto.Sprite = Rank.AtRank(Rank.UpgradeIcons);
        _upgradeDescriptionText.Text = Rank.UpgradeDescription;
        _upgradeDescriptionText.SetActive(!Rank.IsMaxLevel());
        if (Rank.IsMaxLevel())
            ShowHighestRank();
        else
            ShowProgress();
    }

    public void Upgrade()
    {
        if (!CanAfford)
            return;

        _upgradeButton.Interactable = false;
        _upgradeButton.SetActive(false);
        BusSystem.Currencies.SpendCurrencyEvent(Rank.GetCurrencyType(), Rank.GetDiamondCostForUpgrade());
        Rank.LevelUp();
    }

    protected override void OnDestroy() => StopListening();

    private void ShowHighestRank()
    {
        _upgradeButton.Interactable = false;
        _rankLevelText.Text = _currentUpgradesText.Text = _currentPriceText.Text = MaxText;
        _upgradesFillUI.FillAmount = 1f;
    }

    private void ShowProgress()
    {
        var (count, required) = (Rank.GetCurrentUpgradedAmount(), Rank.GetUpgradeRequiredForLevel());
        var isFull = Rank.IsUpgradesFilled();
        _upgradesFillUI.FillAmount = isFull ? 1f : (float)count / required;
        _rankLevelText.Text = $"Rank {Rank.CurrentRankLevel + 1}";
        _currentUpgradesText.Text = $"{count}/{required}";
        _currentPriceText.Text = isFull
            ? PriceLabel.Of(Rank.GetCurrencyType(), Rank.GetDiamondCostForUpgrade())
            : "";
        _upgradeButton.SetActive(isFull);
        _upgradeButton.Interactable = isFull && CanAfford;
    }

    private void StopListening()
    {
        if (_workerRankingSystem is null)
            return;

        Rank.OnUpgrade -= UpdateUI;
        Rank.OnLevelUp -= UpdateUI;
    }
}
