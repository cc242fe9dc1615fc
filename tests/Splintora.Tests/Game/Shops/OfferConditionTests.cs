/*
 * Covers offer conditions from flags to answer. OfferConditions carries the flags,
 * ConditionFactory turns them into one leaf or a composite, and ConditionManager holds the result
 * by id for later evaluation. Conditions also announce their own changes through
 * OnConditionStateChanged, which the last two tests record in a list. Each test opens its own
 * TestScene first, since the manager, the log and Prefs are all used through it.
 */
namespace Splintora.Tests.Shops;

public sealed class OfferConditionTests
{
    private static OfferConditions Playtime(int atMostSeconds) =>
        new()
        {
            usePlaytimeCondition = true,
            playtimeSeconds = atMostSeconds,
            playtimeComparisonType = PlaytimeCondition.ComparisonType.LessThan,
        };

    [Fact]
    public void Registration_needs_a_manager_logs_each_step_and_evaluates_by_the_registered_condition()
    {
        using var scene = new TestScene();
        var rules = Playtime(60);

        // Without a manager the registration only logs an error, so the same rules still evaluate
        // to false even though the playtime is under the limit.
        rules.Register("Starter");
        scene.ExpectError("[OfferConditions] ConditionManager.Instance is null. Registration aborted.");
        Assert.False(rules.Evaluate());

        SceneObject.Create("Conditions").Add(new ConditionManager());
        // A manager alone is not enough: rules that were never registered stay false. Only the
        // second Register of the 60-second rule turns its answer to true.
        Assert.False(new OfferConditions().Evaluate());
        rules.Register("Starter");
        Assert.True(rules.Evaluate());
        Assert.All(
            [
                "[OfferConditions] Starting registration for offer with ID: Starter",
                "[OfferConditions] Created condition: PlaytimeCondition with ID: Starter",
                "[OfferConditions] Successfully registered main condition: Starter",
                "[OfferConditions] Verified that condition Starter is retrievable",
                "[OfferConditions] Registration completed for offer with ID: Starter",
            ],
            line => Assert.True(scene.Logged.Has(LogLevel.Info, line), line)
        );
    }

    [Fact]
    public void The_factory_builds_a_leaf_a_composite_in_a_fixed_order_or_fails()
    {
        using var scene = new TestScene();
        var rules = Playtime(60);
        rules.useSpendAreaPurchasedCondition = rules.useOfferPurchasedCondition = true;

        // The flags are set in a different order from the expected leaves, so the sequence must
        // come from the factory.
        rules.conditionLogic = OfferConditions.ConditionLogic.OR;
        var whole = Assert.IsType<OrCondition>(ConditionFactory.CreateCondition(rules));
        Assert.Equal(
            [typeof(PlaytimeCondition), typeof(OfferPurchasedCondition), typeof(SpendAreaPurchasedCondition)],
            whole.Conditions.Select(leaf => leaf.GetType())
        );
        Assert.IsType<PlaytimeCondition>(ConditionFactory.CreateCondition(Playtime(60)));
        // The cast gives a logic value the factory has no composite for. Three flags are still
        // set, so the call reaches the choice of composite; a single flag yields a bare leaf.
        rules.conditionLogic = (OfferConditions.ConditionLogic)2;
        Assert.Throws<ArgumentOutOfRangeException>(() => ConditionFactory.CreateCondition(rules));
        var none = Assert.Throws<ArgumentException>(() => ConditionFactory.CreateCondition(new()));
        Assert.StartsWith("No conditions were created for offer with ID: ", none.Message);
    }

    [Fact]
    public void A_composite_reports_its_own_change_once_and_the_manager_keeps_the_first_of_an_id()
    {
        using var scene = new TestScene();
        var (first, second) = (new ToggleCondition("a", "A", true), new ToggleCondition("b", "B", true));
        var both = first.And(second);
        var changes = new List<bool>();
        both.OnConditionStateChanged += changes.Add;

        // Both toggles start off. Switching on the first leaves the composite false, so nothing is
        // raised; switching on the second turns it true and raises once. Negating a member must
        // not add another entry.
        Assert.False(both.Evaluate());
        first.SetToggleState(true);
        second.SetToggleState(true);
        first.Not().Evaluate();
        Assert.Equal([true], changes);

        var manager = SceneObject.Create("Conditions").Add(new ConditionManager());
        manager.RegisterCondition(both);
        // This toggle shares the id a_And_b but is off. IsUnlocked staying true shows that the
        // first registration was kept, and the count of 1 shows that null added nothing either.
        manager.RegisterCondition(new ToggleCondition(both.ConditionId, "C", true));
        manager.RegisterCondition(null);
        Assert.Equal(
            (true, true, 1),
            (manager.HasCondition("a_And_b"), manager.IsUnlocked("a_And_b"), manager.GetAllConditions().Count)
        );
        manager.RemoveCondition("a_And_b");
        Assert.False(manager.IsUnlocked("a_And_b"));
        manager.RegisterCondition(first);
        manager.ClearAllConditions();
        Assert.Empty(manager.GetAllConditions());
    }

    [Fact]
    public void A_bought_product_rule_is_asked_again_only_for_its_own_product()
    {
        using var scene = new TestScene();
        var bought = new OfferPurchasedCondition("Bundle", "starter_pack");
        var changes = new List<bool>();
        bought.OnConditionStateChanged += changes.Add;
        Assert.False(bought.Evaluate());

        // The purchase count is stored before either event, so asking the rule again would already
        // give true. The empty list after gem_sack therefore proves that another product does not
        // trigger a new look.
        Prefs.SetInt("iap_product_starter_pack_purchase_count", 1);
        BusSystem.Analytics.CallIAPitemPurchased("gem_sack", "20_Gem", "shop");
        Assert.Empty(changes);
        BusSystem.Analytics.CallIAPitemPurchased("starter_pack", "20_Gem", "shop");
        Assert.Equal([true], changes);
    }
}
