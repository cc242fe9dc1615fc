/*
 * Shows the scene objects that match the player's level and hides the others. OnUpdateInGame does
 * so at once, while a level change goes through OnLoadXP, which waits and hands matching objects
 * with a pop-up type to TriggerPopup. That keeps the old and the new object in two fields until
 * RevealUpgradedObject swaps them.
 */
namespace Splintora.Kit;

// Shows the scene objects that belong to the player's level.
public sealed partial class Economy
{
    private const float LevelChangeDelay = 0.5f;

    private List<ObjectLevel> objectLevel = [];
    private ObjectLevel? currantLevel;
    private ObjectLevel? objectForUpgrade;

    public void OnUpdateInGame()
    {
        objectLevel = Scene.FindAll<ObjectLevel>(includeInactive: true);
        objectLevel.ForEach(item => item.SetActive(item.Matches(PlayerData.GetLevel())));
    }

    public async Task OnLoadXP()
    {
        await Wait.Seconds(LevelChangeDelay, DisableToken);
        // Read after the wait, so a further level gained in that half second is already counted.
        var level = PlayerData.GetLevel();
        objectLevel = Scene.FindAll<ObjectLevel>(includeInactive: true);
        foreach (var item in objectLevel)
        {
            if (item.Matches(level) && item.popupType != PopupType.None)
                TriggerPopup(item);
            else
                item.SetActive(item.Matches(level));
        }
        Engine.Log.Info($"Level = {level}");
    }

    /// <summary>The first time an object is reached, its forerunner stays until the pop-up is answered.</summary>
    public void TriggerPopup(ObjectLevel item)
    {
        if (item.popupType == PopupType.None || item.uniqueId.Length == 0)
            return;

        if (Prefs.HasKey(item.uniqueId))
        {
            item.SetActive(true);
            return;
        }

        // The forerunner is the first object found with the same pop-up type.
        currantLevel = objectLevel.Find(other => other.popupType == item.popupType);
        currantLevel?.SetActive(true);
        objectForUpgrade = item;
        BusSystem.UI.CallPopupRequest(item.popupType);
        // Only the key's presence is tested; from now on the object appears without a pop-up.
        Prefs.SetString(item.uniqueId, "1");
    }

    private void OnLevelChange() => OnLoadXP().Forget();

    private void RevealUpgradedObject()
    {
        // Hiding comes first, so that an object held in both fields ends up visible.
        currantLevel?.SetActive(false);
        objectForUpgrade?.SetActive(true);
        currantLevel = objectForUpgrade = null;
    }
}
