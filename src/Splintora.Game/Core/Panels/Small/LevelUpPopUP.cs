namespace Splintora.Core;

/// <summary>Shows the level that the player has just reached, over the station panels that it closes.</summary>
public sealed class LevelUpPopUP : Component
{
    [Authored]
    internal Label LevelText = null!;

    private ExperienceData? _level;

    public void Initialize()
    {
        _level = GameManager.Instance.ExperienceDatas[0];
        _level.OnLevelUp += OnLevelUp;
    }

    public void OnLevelUp(int level)
    {
        LevelText.Text = level.ToString();
        BusSystem.WeaponUpgrade.CallCloseAllUpgradeUI();
        SetActive(true);
    }

    protected override void OnDestroy() => _level?.OnLevelUp -= OnLevelUp;
}
