using System.Text.Json.Serialization;

namespace Splintora.Shops;

/// <summary>The rules by which a bundle unlocks. Each counts only when its flag is set.</summary>
[Authored]
public sealed class OfferConditions
{
    public bool useMainDiskCarveCondition;
    public int nodeLevel = 1;
    public int nodeLayer = 1;
    public float nodePercentage = 0.5f;
    public bool useSphereIslandCarveCondition;
    public int sphereNodeLayer = 1;
    public float sphereNodePercentage = 0.5f;
    public bool usePlayerLevelCondition;
    public int playerLevel = 1;
    public bool useSpendingUserCondition;
    public bool usePrestigeLevelCondition;
    public int prestigeLevel = 1;
    public bool usePlaytimeCondition;
    public float playtimeSeconds = 60f;
    public PlaytimeCondition.ComparisonType playtimeComparisonType;
    public bool useOfferPurchasedCondition;
    public string requiredOfferID = "";
    public bool useSpendAreaPurchasedCondition;
    public string spendAreaID = "";
    public ConditionLogic conditionLogic;

    public enum ConditionLogic
    {
        AND,
        OR,
    }

    [JsonIgnore]
    public string ID { get; private set; } = "";

    /// <exception cref="ArgumentException">No rule is switched on.</exception>
    public ICondition Register(string id)
    {
        ID = id;
        var condition = ConditionFactory.CreateCondition(this);
        ConditionManager.Instance.RegisterCondition(condition);
        Log.Info($"[OfferConditions] Successfully registered main condition: {id}");
        return condition;
    }

    public bool Evaluate() => ConditionManager.Instance.IsUnlocked(ID);
}

public static class ConditionFactory
{
    public static ICondition CreateCondition(OfferConditions offer)
    {
        var id = offer.ID;
        (bool IsUsed, ICondition Rule)[] rules =
        [
            (
                offer.useMainDiskCarveCondition,
                new MainDiskCarveCondition(id, offer.nodeLevel, offer.nodeLayer, offer.nodePercentage)
            ),
            (offer.usePlayerLevelCondition, new PlayerLevelCondition(id, offer.playerLevel)),
            (offer.useSpendingUserCondition, new SpendingUserCondition(id)),
            (offer.usePrestigeLevelCondition, new PrestigeLevelCondition(id, offer.prestigeLevel)),
            (
                offer.usePlaytimeCondition,
                new PlaytimeCondition(id, offer.playtimeSeconds, offer.playtimeComparisonType)
            ),
            (offer.useOfferPurchasedCondition, new OfferPurchasedCondition(id, offer.requiredOfferID)),
            (offer.useSpendAreaPurchasedCondition, new SpendAreaPurchasedCondition(id, offer.spendAreaID)),
            (
                offer.useSphereIslandCarveCondition,
                new SphereIslandCarveCondition(id, offer.sphereNodeLayer, offer.sphereNodePercentage)
            ),
        ];
        var leaves = rules.Where(rule => rule.IsUsed).Select(rule => rule.Rule).ToList();
        if (leaves.Count <= 1)
            return leaves.FirstOrDefault()
                ?? throw new ArgumentException($"No conditions were created for offer with ID: {id}");

        CompositeCondition whole =
            offer.conditionLogic == OfferConditions.ConditionLogic.OR
                ? new OrCondition(id)
                : new AndCondition(id);
        return leaves.Aggregate(whole, (composite, leaf) => composite.AddCondition(leaf));
    }
}
