/*
 * Writes a kind of gear to the JSON of a remote document and reads it back. In both directions the
 * base class handles its part first, and the gear's own values then pass through RemoteRecord.
 * Reading goes from FromJson to CopyValuesFrom, which makes its checks before the first
 * assignment, so a document rejected there leaves the gear's own fields as they were.
 */
using System.Text.Json;

namespace Splintora.Progression;

public sealed partial class UpgradableEquipment
{
    public override string ToJson()
    {
        var record = Json.Parse(base.ToJson())!;
        var own = new RemoteRecord(
            _equipmentId,
            _equipmentType,
            _abilityType,
            tierEquipmentVisualIndexes,
            _tierAbilities,
            _tierBonusDescription,
            MinTier,
            MaxTier,
            MinTierAbilityMultiplier,
            MaxTierAbilityMultiplier,
            MinTierGearMultiplier,
            MaxTierGearMultiplier
        );
        // A name that the base record already has is overwritten. The clone is needed because a
        // JSON node that has a parent cannot be put into a second object.
        foreach (var (name, value) in Json.Parse(Json.Write(own))!.AsObject())
            record[name] = value?.DeepClone();
        return Json.Write(record, indented: true);
    }

    public override void FromJson(string json)
    {
        base.FromJson(json);
        try
        {
            if (!string.IsNullOrEmpty(json) && Json.Read<RemoteRecord>(json) is { } remote)
                CopyValuesFrom(remote);
        }
        catch (JsonException exception)
        {
            Log.Error("Failed to parse equipment JSON: " + exception.Message);
        }
    }

    private void CopyValuesFrom(RemoteRecord remote)
    {
        // A JSON array can hold null whatever the element type says, and EquipmentManager reads
        // the unlocked bonuses without a null check. It also uses the slot's number as an index,
        // so an undefined one such as 6 would fall outside its six slots.
        if (
            remote.tierAbilities?.Any(bonus => bonus is null) is true
            || !Enum.IsDefined(remote.equipmentType ?? _equipmentType)
        )
            throw new JsonException("A tier bonus is null, or the slot does not exist.");

        // A property missing from the document arrives as null and keeps the current value, so a
        // document need name only what it changes.
        _equipmentId = remote.equipmentId ?? _equipmentId;
        _equipmentType = remote.equipmentType ?? _equipmentType;
        _abilityType = remote.abilityType ?? _abilityType;
        tierEquipmentVisualIndexes = remote.tierEquipmentVisualIndexes ?? tierEquipmentVisualIndexes;
        _tierAbilities = remote.tierAbilities ?? _tierAbilities;
        _tierBonusDescription = remote.tierBonusDescription ?? _tierBonusDescription;
        MinTier = remote.minTier ?? MinTier;
        MaxTier = remote.maxTier ?? MaxTier;
        MinTierAbilityMultiplier = remote.minTierAbilityMultiplier ?? MinTierAbilityMultiplier;
        MaxTierAbilityMultiplier = remote.maxTierAbilityMultiplier ?? MaxTierAbilityMultiplier;
        MinTierGearMultiplier = remote.minTierGearMultiplier ?? MinTierGearMultiplier;
        MaxTierGearMultiplier = remote.maxTierGearMultiplier ?? MaxTierGearMultiplier;
    }

    /// <summary>What gear adds to an upgrade's remote record, spelt as the document spells it.</summary>
    private sealed record RemoteRecord(
        int? equipmentId,
        EquipmentType? equipmentType,
        AbilityType? abilityType,
        int[]? tierEquipmentVisualIndexes,
        TierAbility[]? tierAbilities,
        string? tierBonusDescription,
        [property: Bounded(0)] int? minTier,
        [property: Bounded(1)] int? maxTier,
        [property: Bounded(0)] float? minTierAbilityMultiplier,
        [property: Bounded(0)] float? maxTierAbilityMultiplier,
        [property: Bounded(0)] float? minTierGearMultiplier,
        [property: Bounded(0)] float? maxTierGearMultiplier
    );
}
