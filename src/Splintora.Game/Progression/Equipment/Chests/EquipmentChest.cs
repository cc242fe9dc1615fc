namespace Splintora.Progression;

/// <summary>A chest that opens once in a saved game. Its object's name is its key, so no two may share one.</summary>
public sealed class EquipmentChest : GearChest
{
    private string OpenedKey => "EquipmentChestOpened" + Name;

    protected override void OnCreate()
    {
        if (Prefs.GetBool(OpenedKey))
            SetActive(false);
    }

    protected override void OnOpened()
    {
        Prefs.SetBool(OpenedKey, true);
        Get<CarveRewardObject>()?.GetCollected();
    }
}
