namespace Splintora.Playtest;

public sealed partial class TestGame
{
    public EquipmentManager Gear => GameManager.Instance.EquipmentManager;
    public EquipmentsPanel GearPanel => GameUI.Instance.EquipmentsPanel;
    public NewEquipmentPanel NewGearPanel => GameUI.Instance.NewEquipmentPanel;
    public PrestigePanel PrestigePanel => GameUI.Instance.PrestigePanel;

    /// <summary>Walks into a chest and waits for its pop-up, which is left open.</summary>
    public TestGame OpenChest(GearChest chest) =>
        WaitForControls()
            .WalkTo(chest, until: () => chest._openFx.IsActive)
            .LetGo()
            .WaitUntil(() => NewGearPanel.Object.IsActive);

    public TestGame OpenGear() =>
        Click(GameUI.Instance.EquipmentPanelButton).WaitUntil(() => GearPanel.Object.IsActive).Run(0.5f);

    /// <summary>On the gear screen: opens the details of an unworn item.</summary>
    public TestGame SelectGear(InventoryEquipmentData item) =>
        Click(GearPanel.InventoryElements.First(tile => tile.CurrentEquipment?.Record == item));

    public TestGame EquipGear(InventoryEquipmentData item) => SelectGear(item).Click("Equip").Run(0.5f);

    /// <summary>On the gear screen: buys levels for a slot, and closes its details again.</summary>
    public TestGame LevelGear(EquipmentType slot, int levels = 1)
    {
        Click($"Worn {slot}");
        for (var i = 0; i < levels; i++)
            Click(GearPanel._upgradeButton);
        return CloseGearDetails();
    }

    public TestGame CloseGearDetails() => Click(GearPanel._selectedElementPanel.Find("Close")!);

    /// <summary>On the gear screen: merges one group and takes the result.</summary>
    public TestGame MergeGear() => Click("Merge").Run(NewEquipmentPanel.MergeSeconds).Click("Take it");

    public TestGame OpenPrestige() =>
        Click(Find<PrestigeButtonUI>()).WaitUntil(() => PrestigePanel.Object.IsActive).Run(0.5f);

    /// <summary>On the prestige screen: starts over, and waits until the screen is back after the regrow.</summary>
    public TestGame MakePrestige() =>
        Click("Start over")
            .Click(PrestigePanel._confirmButton)
            .WaitUntil(() => !PrestigePanel.Object.IsActive)
            .WaitUntil(() => PrestigePanel.Object.IsActive, 120f)
            .Run(0.5f);

    /// <summary>On the prestige screen: buys a level of a skill.</summary>
    public TestGame BuySkill(PassiveSkillData skill) =>
        Click(PrestigePanel.SkillsPanel.Skills.First(row => row.Data == skill)._buyButton);
}
