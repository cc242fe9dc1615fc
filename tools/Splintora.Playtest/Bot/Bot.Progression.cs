/*
 * Decides when chests, gear and prestige are worth an errand, and carries those errands out. The
 * properties are the conditions that the errand list tests before each run, and they read the live
 * game, so a method that uses one again may get a new answer. Gear work merges first, then equips,
 * then levels, because each step changes what the next has to choose from. Prestige comes up when
 * the active node asks for more wood resistance than the player has, and its points go to that
 * skill first.
 */
namespace Splintora.Playtest;

// Chests, gear and prestige.
internal sealed partial class Bot
{
    /// <summary>
    /// Added to twice the node's requirement: a node that asks for 40 keeps gear wanted until total
    /// power reaches 110.
    /// </summary>
    private const int GearMargin = 30;

    /// <summary>
    /// The item count at the end of the last finished gear errand; a different count makes gear
    /// wanted again.
    /// </summary>
    private int _itemsSeen;

    /// <summary>
    /// Null on the sphere island, so chests wait until the bot is back on the main side.
    /// </summary>
    private GearChest? NextChest =>
        IsOnSphereIsland
            ? null
            : Scene.FindAll<GearChest>().Find(chest => !IsAcrossBridge(chest) && !chest._openFx.IsActive);

    /// <summary>
    /// With no wood resistance skill the comparison with null is false, so the bot does not count
    /// as gated.
    /// </summary>
    private bool IsGated =>
        CarveNode.WoodResistance?.CurrentLevel < _game.Disk.ActiveCarveNode.PrestigeLevelRequirementToCarve;

    private bool WantsPrestige =>
        !IsOnSphereIsland && IsGated && _game.Find<PrestigeButtonUI>().Object.IsActiveInTree;

    /// <summary>Enough for the wood in hand and the one after it, and for the bridge once that is near.</summary>
    private bool NeedsGearPower =>
        _game.Gear.TotalGearPower < _game.Disk.ActiveCarveNode.GearPowerRequirementToCarve * 2 + GearMargin;

    /// <summary>
    /// Cheapest by current level, not by price; null when no worn item is both below its maximum
    /// and affordable.
    /// </summary>
    private InventoryEquipment? CheapestLevel =>
        Enum.GetValues<EquipmentType>()
            .Select(_game.Gear.Slot)
            .Where(worn => worn.EquipmentData is { } gear && !gear.IsMaxed() && gear.CanAfford())
            .MinBy(worn => worn.EquipmentData!.CurrentLevel);

    private bool WantsGear =>
        _game.Gear.InventoryEquipments.Count != _itemsSeen || (NeedsGearPower && CheapestLevel is not null);

    /// <summary>
    /// An empty slot is worth -1, so an item worth 0 or more beats it. Tier 3 with grade 0 gives
    /// 4.5 and beats tier 2 with grade 1, which gives 4.
    /// </summary>
    private static float Worth(InventoryEquipment item) =>
        item.EquipmentData is null
            ? -1f
            : item.Record!.Tier * 1.5f + Content.GearTuning.Catalogue[item.Record!.EquipmentId].Grade;

    private void OpenChest()
    {
        _game.OpenChest(NextChest!);
        _milestones.Reach("chest_opened");
    }

    private void TendGear()
    {
        WithCards().OpenGear();
        while (Press("Merge"))
        {
            _game.Run(NewEquipmentPanel.MergeSeconds).Click("Take it").Run(0.5f);
            _milestones.Reach("gear_merged");
        }
        // The search starts afresh after each equip, and the strict comparison keeps equal items
        // from being swapped back and forth.
        while (
            _game.GearPanel.Object.IsActive
            && _game.Gear.InventoryEquipments.FirstOrDefault(item =>
                Worth(item) > Worth(_game.Gear.Slot(item.EquipmentData!.EquipmentType))
            )
                is { } better
        )
        {
            _game.EquipGear(better.Record!);
            _milestones.Reach("gear_equipped");
        }
        // Counted after merging and equipping, as both may change the list; an errand cut short
        // before this leaves gear wanted.
        _itemsSeen = _game.Gear.InventoryEquipments.Count;

        for (
            var levels = 0;
            levels < 12 && NeedsGearPower && _game.GearPanel.Object.IsActive && CheapestLevel is { } worn;
            levels++
        )
        {
            _game.LevelGear(worn.EquipmentData!.EquipmentType).Run(0.3f);
            _milestones.Reach("gear_upgraded");
        }
    }

    private void Prestige()
    {
        var resistance = _game.Player.PlayerPassiveSkills.WoodResistance!;
        WithCards().OpenPrestige();
        // A skill that can already be raised needs no new prestige first.
        if (!resistance.CanUpgrade())
            _game.MakePrestige();
        // Asked again, since the prestige above may have made the upgrade possible.
        if (resistance.CanUpgrade())
            BuySkill(resistance);

        // Pressing Continue uses up a turn too, so 30 bounds the turns rather than the purchases.
        for (var bought = 0; bought < 30; bought++)
        {
            var skills = _game.PrestigePanel.SkillsPanel.Skills.Where(row =>
                row._buyButton is { Interactable: true, Object.IsActiveInTree: true }
                && row.Data!.CanUpgrade()
            );
            if (skills.MinBy(row => row.Data!.CurrentPrices.Values.Sum()) is not { } cheapest)
                break;
            if (Press("Continue"))
                _game.Run(0.3f);
            else
                BuySkill(cheapest.Data!);
        }
    }

    private void BuySkill(PassiveSkillData skill)
    {
        // The level is compared afterwards so that a click that bought nothing does not count as a
        // milestone.
        var level = skill.CurrentLevel;
        _game.BuySkill(skill).Run(0.3f);
        if (skill.CurrentLevel > level)
            _milestones.Reach("skill_bought");
    }
}
