namespace Splintora.Progression;

/// <summary>The bar that counts hourly levels toward the bonus.</summary>
[Authored]
public sealed record BonusProgressBar(Image FillImage, Label Text)
{
    public void Show(HourlyUpgradesSO data)
    {
        var (sum, target) = data.ProgressToBonus;
        FillImage.FillAmount = sum < target ? (float)sum / target : 1f;
        Text.Text = sum < target ? $"{sum}/{target}" : "Bonus Reached!";
    }
}
