using System.Text.Json.Serialization;

namespace Splintora.Kit;

/// <summary>The upgrades of the upgradable interactable on the same object, stored under its id.</summary>
public sealed class InteractableUpgrade : EconomyUpgrade<InteractableUpgradeConfig, InteractableUpgradeData>
{
    // The interactable gets its id at its own creation.
    protected override int CreationOrder => 1;

    protected override void OnBeforeInitialize() => _saveId = Require<UpgradableInteractable>().ID;
}

/// <summary>Content numbers its own stats.</summary>
public enum InteractableStat;

public sealed class InteractableUpgradeConfig : BaseUpgradeConfig<InteractableUpgradeData>;

public sealed class InteractableUpgradeData : BaseUpgradeCostData<CurrencyCode>
{
    [Authored]
    internal InteractableStat _stat;

    [JsonIgnore]
    public override string Id => $"{(int)_stat}";

    public InteractableStat GetStat() => _stat;
}

/// <summary>The panel that sells the upgrades of the interactable above it.</summary>
public sealed class InteractableUpgradeUI
    : BaseUpgradePanel<CurrencyCode, InteractableUpgradeData, InteractableUpgradeUIItem>
{
    protected override void OnShowPanel() => Load(Object.InParents<InteractableUpgrade>()!);
}

public sealed class InteractableUpgradeUIItem
    : EconomyUpgradeUIItem<EconomyUpradeUICostItem, InteractableUpgradeData>;
