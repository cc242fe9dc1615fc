namespace Splintora.Carving;

/// <summary>Shows the time until the wood grows back.</summary>
public sealed class ResetTimerUI : Component
{
    [Authored]
    internal Label _timerLabel = null!;

    private int _shownSeconds = -1;

    public void UpdateUI(float time)
    {
        if ((int)time == _shownSeconds)
            return;

        _shownSeconds = (int)time;
        _timerLabel.Text = time.ToTimeFormat();
    }
}
