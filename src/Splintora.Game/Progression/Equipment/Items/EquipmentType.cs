namespace Splintora.Progression;

/// <summary>The six slots in which gear is worn.</summary>
public enum EquipmentType
{
    Boots,
    Gloves,
    Shirt,
    Pants,
    Necklace,
    Eyewear,
}
