namespace Splintora.Core;

/// <summary>Shows the level that the player has just reached, once he is out of whatever panel he was buying in.</summary>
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

    public void OnLevelUp(int level) => CardQueue.Instance.Open(Object, () =>
        {
            LevelText.Text = level.ToString();
            SetActive(true);
        });

    protected override void OnDestroy() => _level?.OnLevelUp -= OnLevelUp;
}
