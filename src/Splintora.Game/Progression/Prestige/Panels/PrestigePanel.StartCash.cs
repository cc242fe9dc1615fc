/*
 * Shows the start cash, in the second variant only, above a bar that tracks the upgrades made
 * within the current interval.
 */
namespace Splintora.Progression;

public sealed partial class PrestigePanel
{
    private const float FillSeconds = 0.5f;
    private const float WrapFillSeconds = 0.3f;
    private const float WrapEmptySeconds = 0.1f;

    [Authored]
    internal SceneObject _startCashBlock = null!;

    [Authored]
    internal Label _startCashText = null!;

    [Authored]
    internal Image _startCashFill = null!;

    private Tween? _startCashTween;

    public void UpdateStartCash()
    {
        _startCashBlock.SetActive(PrestigeManager.IsSecondVariant);
        _startCashText.Text = (
            (int)Player.Instance.PlayerPassiveSkills.StartCoin.CurrentValue
        ).ToCurrencyFormat();

        // With 3 upgrades and an interval of 5 the bar aims at 0.6. An interval of 0 is divided by
        // as 1.
        var target = (float)Manager.StartCoinUpgradeCount / Math.Max(1, _settings.StartCashUpgradeInterval);
        // A lower target is taken as a new round: from 0.8 to 0.2 the bar runs up to 1, down to 0
        // and up to 0.2.
        var hasGainedLevel = _startCashFill.FillAmount > target;
        _startCashTween?.Kill();
        _startCashTween = hasGainedLevel
            ? new TweenSequence()
                .Append(_startCashFill.TweenFill(1f, WrapFillSeconds))
                .Append(_startCashFill.TweenFill(0f, WrapEmptySeconds))
                .Append(_startCashFill.TweenFill(target, WrapFillSeconds))
            : _startCashFill.TweenFill(target, FillSeconds);
    }
}
