/*
 * Turns the authored flags and thresholds of an offer into a single condition object and files it
 * with the ConditionManager under the offer's id. Register stores the id, has ConditionFactory
 * build the condition and hands it to the manager; Evaluate later looks it up there by the same
 * id. Register therefore has to run before Evaluate can give true.
 */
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
    public void Register(string id)
    {
        // Set before the factory runs, because CreateCondition reads the id from this object and
        // passes it to each condition it builds.
        ID = id;
        Log.Info("[OfferConditions] Starting registration for offer with ID: " + id);
        if (ConditionManager.Existing is not { } manager)
        {
            Log.Error("[OfferConditions] ConditionManager.Instance is null. Registration aborted.");
            return;
        }

        // Stands outside the try, so the factory's exceptions reach the caller, where the bundle
        // is logged and skipped; only failures of the registration itself are swallowed below.
        var condition = ConditionFactory.CreateCondition(this);
        Log.Info($"[OfferConditions] Created condition: {condition.GetType().Name} with ID: {id}");
        try
        {
            manager.RegisterCondition(condition);
            Log.Info("[OfferConditions] Successfully registered main condition: " + id);
            // Shows only that something is stored under the id. If an earlier condition already
            // holds it, the new one is dropped and this check still passes.
            if (manager.GetCondition(id) is not null)
                Log.Info($"[OfferConditions] Verified that condition {id} is retrievable");
            else
                Log.Error($"[OfferConditions] Condition {id} was registered but cannot be retrieved");
        }
        catch (Exception exception)
        {
            Log.Error("[OfferConditions] Failed to register main condition: " + exception.Message);
        }
        Log.Info("[OfferConditions] Registration completed for offer with ID: " + id);
    }

    /// <summary>
    /// Gives false, not an error, when there is no manager or no ID yet.
    /// </summary>
    public bool Evaluate() =>
        ConditionManager.Existing is { } manager && !string.IsNullOrEmpty(ID) && manager.IsUnlocked(ID);
}

public static class ConditionFactory
{
    public static ICondition CreateCondition(OfferConditions offer)
    {
        // Every leaf and the composite get this same id, so whichever of them is returned stands
        // for the whole offer.
        var id = offer.ID;
        (bool IsUsed, Func<ICondition> Build)[] rules =
        [
            (offer.useMainDiskCarveCondition, () =>
                new MainDiskCarveCondition(id, offer.nodeLevel, offer.nodeLayer, offer.nodePercentage)
            ),
            (offer.usePlayerLevelCondition, () => new PlayerLevelCondition(id, offer.playerLevel)),
            (offer.useSpendingUserCondition, () => new SpendingUserCondition(id)),
            (offer.usePrestigeLevelCondition, () => new PrestigeLevelCondition(id, offer.prestigeLevel)),
            (offer.usePlaytimeCondition, () =>
                new PlaytimeCondition(id, offer.playtimeSeconds, offer.playtimeComparisonType)
            ),
            (offer.useOfferPurchasedCondition, () => new OfferPurchasedCondition(id, offer.requiredOfferID)),
            (offer.useSpendAreaPurchasedCondition, () =>
                new SpendAreaPurchasedCondition(id, offer.spendAreaID)
            ),
            (offer.useSphereIslandCarveCondition, () =>
                new SphereIslandCarveCondition(id, offer.sphereNodeLayer, offer.sphereNodePercentage)
            ),
        ];
        // Build runs only for rules in use, so the constructor of a rule that is off, and the game
        // objects it would reach for, are left alone.
        var leaves = rules.Where(rule => rule.IsUsed).Select(rule => rule.Build()).ToList();
        // A single rule needs no composite, and conditionLogic is then not looked at. With the
        // player level and playtime flags both set, there are two leaves and the logic decides.
        if (leaves.Count == 1)
            return leaves[0];
        if (leaves.Count == 0)
            throw new ArgumentException("No conditions were created for offer with ID: " + id);

        // An undefined logic value throws a kind of ArgumentException, so the caller that skips
        // bundles without rules skips this one too.
        CompositeCondition whole = offer.conditionLogic switch
        {
            OfferConditions.ConditionLogic.AND => new AndCondition(id),
            OfferConditions.ConditionLogic.OR => new OrCondition(id),
            _ => throw new ArgumentOutOfRangeException(nameof(offer), offer.conditionLogic, null),
        };
        return leaves.Aggregate(whole, (composite, leaf) => composite.AddCondition(leaf));
    }
}
