/*
 * Shows or hides the quest panel as the bus asks, and hides it at each prestige level-up.
 */
namespace Splintora.Shops;

public sealed partial class GameUI
{
    [Authored]
    internal QuestPanel _questPanel = null!;

    public QuestPanel QuestPanel => _questPanel;

    private void ListenToQuests()
    {
        BusSystem.UI.ShowQuests += _questPanel.SetActive;
        BusSystem.Prestige.LevelUp += () => _questPanel.SetActive(false);
    }
}
