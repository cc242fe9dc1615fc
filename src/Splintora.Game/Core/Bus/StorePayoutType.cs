namespace Splintora.Core;

/// <summary>What a store product pays out. With a subtype, it names a section of the store.</summary>
public enum StorePayoutType
{
    Other,
    Currency,
    Item,
    Resource,
}
