namespace Splintora.Tests.Content.Check;

// Nothing is on sale that no rule reads.
internal sealed partial class ContentRules
{
    public IEnumerable<string> UnreadUpgrades() =>
        from value in _values
        where value.Value is UpgradeableData and not UpgradableEquipment
        group value by value.Value into uses
        where uses.All(IsOnlyListed)
        select $"Nothing reads the upgrade {uses.Key}";

    // Merchants, documents, ranks and the prestige hold lists; a rule holds the one upgrade that it reads.
    private static bool IsOnlyListed(AuthoredValue use) => use.Path.EndsWith(']');
}
