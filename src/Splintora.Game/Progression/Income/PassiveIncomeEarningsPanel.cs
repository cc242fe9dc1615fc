namespace Splintora.Progression;

/// <summary>Shows what was earned while the player was away, to be claimed or doubled with a video.</summary>
public sealed class PassiveIncomeEarningsPanel : UIPanel
{
    private const int VideoFactor = 2;

    [Authored]
    internal PassiveIncomeSettings _settings = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal Button _rvButton = null!;

    [Authored]
    internal Label _amountText = null!;

    [Authored]
    internal Label _offlineTimeText = null!;

    public event Action? Claimed;

    /// <summary>The cash waiting to be claimed.</summary>
    public int Amount { get; private set; }

    /// <summary>The time away that <see cref="Amount"/> pays for.</summary>
    public float OfferedSeconds { get; private set; }

    public override bool ClosesOnBackKey => false;

    /// <summary>Adds to whatever is still unclaimed, and asks to be shown. The time shown, and its cap, is the sum.</summary>
    public void Initialize(int amount, float offlineSeconds)
    {
        Amount = int.CreateSaturating((long)Amount + amount);
        OfferedSeconds += offlineSeconds;
        _amountText.Text = $"{Amount.ToCurrencyFormat()} <sprite index=0>";
        _offlineTimeText.Text =
            OfferedSeconds.ToTimeFormat() + (OfferedSeconds >= _settings.MaxSeconds ? " (max)" : "");
        Show();
    }

    public void OnClaimButtonClicked()
    {
        var amount = Amount;
        Pay(amount, _claimButton);
        BusSystem.Analytics.CallPassiveIncomeClaimed(amount);
        Close();
    }

    public void OnRvButtonClicked() => RewardedVideo.Show("passive_income", () =>
        {
            Pay(int.CreateSaturating((long)VideoFactor * Amount), _rvButton);
            Close();
        });

    public override void OnHide() => (Amount, OfferedSeconds) = (0, 0f);

    private static void Pay(int amount, Button from) =>
        BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(
            CurrencyTypes.Cash,
            amount,
            from.Transform.Position
        );

    private void Close()
    {
        Claimed?.Invoke();
        Hide();
    }
}
