namespace Splintora.Content;

/// <summary>One row of the gear catalogue.</summary>
/// <param name="Grade">0 for a slot's plainest item, and the index of its model there.</param>
/// <param name="Bonuses">What each tier above the first adds.</param>
internal sealed record GearItem(
    string Title,
    EquipmentType Slot,
    int Grade,
    AbilityType Ability,
    Func<Model> Shape,
    params (TierAbilityType Kind, float Value)[] Bonuses
)
{
    /// <summary>Its place in the catalogue, by which saves name it.</summary>
    public int Id => Grade * Enum.GetValues<EquipmentType>().Length + (int)Slot;

    public Mesh Mesh => field ??= Shape();
    public Sprite Icon =>
        field ??= Sprite.FromModel(Title, () => GearModels.Displayed(Slot, Shape()), ModelView.Portrait);

    public InventoryEquipmentData AtTier(int tier) => new(Id, tier);

    public UpgradableEquipment CreateAsset()
    {
        var (power, percent) = (GearTuning.PowerOf(Grade), GearTuning.PercentOf(Ability, Grade));
        var row = new Upgrade(
            Title.Replace(" ", ""),
            Title,
            Icon,
            GearTuning.Levels,
            power.First,
            power.Last,
            GearTuning.LevelPrices
        )
        {
            Group = null,
            Xp = 0,
            Prefix = "+",
            Suffix = "%",
            Description = GearTexts.Of(Ability),
        };
        var asset = row.As<UpgradableEquipment>();
        (asset._equipmentId, asset._equipmentType, asset._abilityType) = (Id, Slot, Ability);
        (asset.AbilityPlusPercentageMinValue, asset.AbilityPlusPercentageMaxValue) = percent;
        asset.MaxTier = Bonuses.Length;
        asset.MaxTierAbilityMultiplier = GearTuning.TopTierAbilityFactor;
        asset.MaxTierGearMultiplier = GearTuning.TopTierPowerFactor;
        asset.tierEquipmentVisualIndexes = [.. Enumerable.Repeat(Grade, asset.MaxTier + 1)];
        asset._tierAbilities = [.. Bonuses.Select(bonus => GearTexts.Describe(bonus.Kind, bonus.Value))];
        return asset;
    }
}
