/*
 * Draws the summed progress of the followed conditions, either on a slider with an optional label
 * or as plain whole numbers. Both classes redraw from the totals on each condition update, and
 * also when a condition is added, so the display is filled in before any progress is made. The
 * condition passed in just triggers the redraw; its own values are not read separately.
 */
namespace Splintora.Kit;

/// <summary>Progress as a slider, with a label if there is one.</summary>
public sealed class InteractableSliderProgress : BaseInteractableProgress
{
    [Authored]
    internal bool _showInitialValue;

    [Authored]
    internal string _prefix = "";

    /// <summary>The label shows what remains instead of what is done.</summary>
    [Authored]
    internal bool _countdown;

    [Authored]
    internal Slider _progressSlider = null!;

    [Authored]
    internal Label? _progressText;

    protected override void OnAddCondition(BaseInteractableCondition condition) =>
        OnConditionUpdated(condition);

    protected override void OnConditionUpdated(BaseInteractableCondition condition)
    {
        base.OnConditionUpdated(condition);
        var (done, total) = (GetTotalProgress(), GetTotalInitial());
        _progressSlider.Max = total;
        _progressSlider.Value = done;
        // With 3 done of 10, a prefix of "x", the countdown and the initial value both on, the
        // label reads "x7/10".
        _progressText?.Text =
            $"{_prefix}{(_countdown ? total - done : done)}{(_showInitialValue ? $"/{total}" : "")}";
    }
}

/// <summary>Progress as whole numbers.</summary>
public sealed class InteractableTextProgress : BaseInteractableProgress
{
    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal bool _showInitialValue;

    protected override void OnAddCondition(BaseInteractableCondition condition) =>
        OnConditionUpdated(condition);

    protected override void OnConditionUpdated(BaseInteractableCondition condition)
    {
        base.OnConditionUpdated(condition);
        // The sum is floored, not its parts: 1.5 and 1.5 show as 3, while 2.7 shows as 2.
        var done = Scalar.FloorToInt(GetTotalProgress());
        _progressText.Text = _showInitialValue ? $"{done}/{Scalar.FloorToInt(GetTotalInitial())}" : $"{done}";
    }
}
