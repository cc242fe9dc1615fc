/*
 * Names the numbers that stored documents hold, so a member's value is part of the data. Members
 * without a written value count up from 0, so inserting, removing or reordering them changes what
 * existing documents mean; a new one can go at the end.
 */
namespace Splintora.Kit;

/// <summary>The enumerations that the kit economy's documents store by number.</summary>
public static class Enums
{
    public enum VehicleId
    {
        Unknown,
        Vehicle1,
        Vehicle2,
        Vehicle3,
        Vehicle4,
        Vehicle5,
        Vehicle6,
        Vehicle7,
        Vehicle8,
        Vehicle9,
        Vehicle10,
    }

    public enum ResourcesType
    {
        Tree,
        Stone,
        Coin,
    }

    public enum Behavior
    {
        Unknown,
        Parking,
        Build1,
        Build2,
    }

    /// <summary>
    /// The values are written out to agree with Behavior, where Build1 is 2 and Build2 is 3.
    /// </summary>
    public enum Building
    {
        Unknown = 0,
        Build1 = 2,
        Build2 = 3,
    }

    public enum CustomerId
    {
        Unknown,
        Customer0,
        Customer1,
        Customer2,
        Customer3,
        Customer4,
        Customer5,
        Customer6,
        Customer7,
        Customer8,
        Customer9,
        Customer10,
        Customer11,
        Customer12,
        Customer13,
        Customer14,
        Customer15,
        Customer16,
    }

    public enum ItemType
    {
        Consumable,
        NonConsumable,
    }
}
