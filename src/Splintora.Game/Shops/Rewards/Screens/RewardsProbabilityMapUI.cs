/*
 * Opens at the entry's current level and steps through the rarity weights of its levels.
 * Initialize keeps the level array, which ShowLevel and the step handler index from 0.
 */
using System.Globalization;

namespace Splintora.Shops;

/// <summary>Shows an entry's rarity weights, a level at a time.</summary>
public sealed class RewardsProbabilityMapUI : Component
{
    [Authored]
    internal Button previousLevelButton = null!;

    [Authored]
    internal Button nextLevelButton = null!;

    [Authored]
    internal Label _levelText = null!;

    /// <summary>By the value of <see cref="RewardRarity"/>.</summary>
    [Authored]
    internal List<Label> _probabilityTexts = [];

    private RewardLevel[] _rewardLevels = [];
    private int _currentLevelNumber;

    public void Initialize(RewardData entry)
    {
        SetActive(true);
        _rewardLevels = entry.Levels;
        ShowLevel(entry.CurrentLevel);
    }

    public void ShowLevel(int level)
    {
        _currentLevelNumber = level;
        previousLevelButton.SetActive(level > 0);
        nextLevelButton.SetActive(level < _rewardLevels.Length - 1);
        _levelText.Text = $"Level {level + 1}";
        // Labels and weights are paired by position, and the weight is printed unscaled: 12.5
        // reads 12.5000%.
        foreach (var (label, weight) in _probabilityTexts.Zip(_rewardLevels[level].Weights()))
            label.Text = weight.ToString("0.0000", CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>
    /// The clamp keeps the index inside the array: with 10 levels, a step of 1 from level 9 stays
    /// at 9.
    /// </summary>
    public void HandleChangeLevelButton(int step) =>
        ShowLevel(Math.Clamp(_currentLevelNumber + step, 0, _rewardLevels.Length - 1));
}
