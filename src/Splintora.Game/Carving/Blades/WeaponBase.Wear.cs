/*
 * Turns lost durability into stages of wear. TakeDamage compares the percentages before and after
 * a hit, and each threshold crossed shows the next part and raises OnThresholdAction. ResetWear
 * forgets the crossed thresholds, so a reused blade can wear again.
 */
namespace Splintora.Carving;

public partial class WeaponBase
{
    private const int FullPercent = 100;

    /// <summary>The stages of wear, from new to most worn; one shows at a time.</summary>
    [Authored]
    internal SceneObject[] _visualsParts = [];

    private readonly HashSet<int> _triggeredThresholds = [];
    private int _closedVisualsCount;

    public void TakeDamage(int damage)
    {
        // A used-up blade takes no more damage, so OnBroke is not raised again until durability is
        // restored.
        if (CurrentDurability <= 0)
            return;

        var previous = CurrentDurability;
        CurrentDurability -= damage;
        if (CurrentDurability <= 0)
            OnBroke?.Invoke();
        CheckThresholds(PercentOf(previous), PercentOf(CurrentDurability));
    }

    private float PercentOf(int durability) => (float)durability * FullPercent / MaxDurability;

    private void CheckThresholds(float previous, float now)
    {
        // Four parts give thresholds 75, 50, 25 and 0. A hit from 80 to 40 percent crosses 75 and
        // 50, advancing two stages with two events; at 0 the last part stays.
        var interval = FullPercent / _visualsParts.Length;
        for (var threshold = FullPercent - interval; interval > 0 && threshold >= 0; threshold -= interval)
        {
            if (threshold >= previous || threshold < now || !_triggeredThresholds.Add(threshold))
                continue;

            ShowPart(Math.Min(_closedVisualsCount + 1, _visualsParts.Length - 1));
            OnThresholdAction?.Invoke();
        }
    }

    private void ResetWear()
    {
        _triggeredThresholds.Clear();
        ShowPart(0);
    }

    private void ShowPart(int index)
    {
        _closedVisualsCount = index;
        for (var i = 0; i < _visualsParts.Length; i++)
            _visualsParts[i].SetActive(i == index);
    }
}
