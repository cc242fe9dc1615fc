/*
 * Redraws XP, level and bar from the player data whenever a balance is announced, whatever the
 * currency. Start-up only subscribes and draws nothing.
 */
namespace Splintora.Kit;

/// <summary>The kit economy's level, its XP and a bar towards the next level.</summary>
public sealed class LevelHolder : Component
{
    [Authored]
    internal Label currencyText = null!;

    [Authored]
    internal Label levelText = null!;

    [Authored]
    internal Slider currencySlider = null!;

    public void UpdateLevel()
    {
        var thresholds = Economy.Instance.Definition.UserXPLevel;
        var xp = Economy.Instance.PlayerData.GetCurrency(CurrencyCode.XP);
        var level = Economy.Instance.PlayerData.GetLevel();
        currencyText.Text = $"{xp}";
        levelText.Text = $"{level}";
        // The bar spans the current level's threshold to the next one: with thresholds 0, 100 and
        // 300, level 2 at 150 XP fills a quarter. The top level has no next threshold to read, so
        // it shows full.
        currencySlider.Value =
            level == thresholds.Count ? 1f
            : level == 0 ? Scalar.InverseLerp(0f, thresholds.ElementAtOrDefault(1), xp)
            : Scalar.InverseLerp(thresholds[level - 1], thresholds[level], xp);
    }

    protected override void OnStart() => BusSystem.Economy.OnCurrencyUpdated += OnBalanceChanged;

    protected override void OnDestroy() => BusSystem.Economy.OnCurrencyUpdated -= OnBalanceChanged;

    private void OnBalanceChanged(CurrencyCode code, int balance) => UpdateLevel();
}
