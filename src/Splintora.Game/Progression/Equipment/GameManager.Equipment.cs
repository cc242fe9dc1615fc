namespace Splintora.Core;

public sealed partial class GameManager
{
    [Authored]
    internal EquipmentManager _equipmentManager = null!;

    /// <summary>Objects that hold chests, not chests: showing an opened one would let it pay again.</summary>
    [Authored]
    internal List<SceneObject> _equipmentChests = [];

    [Inject]
    private GearLockSettingsSO _gearLockSettings = null!;

    public EquipmentManager EquipmentManager => _equipmentManager;

    private void ShowEquipmentChests() => _equipmentChests.ToggleActivateAll(_gearLockSettings.ChestsActive);
}
