namespace Splintora.Core;

public sealed partial class GameManager
{
    [Authored]
    internal EquipmentManager _equipmentManager = null!;

    [Authored]
    internal List<SceneObject> _equipmentChests = [];

    [Inject]
    private GearLockSettingsSO _gearLockSettings = null!;

    public EquipmentManager EquipmentManager => _equipmentManager;

    private void ShowEquipmentChests()
    {
        foreach (var chest in _equipmentChests)
            chest.SetActive(
                _gearLockSettings.ChestsActive
                    && chest.InChildren<EquipmentChest>(includeInactive: true)?.WasOpened is not true
            );
    }
}
