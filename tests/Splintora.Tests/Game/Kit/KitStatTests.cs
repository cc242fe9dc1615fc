/*
 * Checks how modifiers change a stat and where the game scene gets its base stats. The first test
 * drives a Stats object directly through its mediator, while the other two start the whole game
 * with a prepared base_stats document and resolve the stat service from the scene. Modifier time
 * passes only through Update, so each reading depends on the calls before it.
 */
using Splintora.Kit;

namespace Splintora.Tests.Kit;

public sealed class KitStatTests
{
    private readonly Stats _stats = new Stats.Builder().WithStats([new(StatType.Health, 10f)]).Build();

    [Fact]
    public void Modifiers_apply_to_their_own_stat_in_order_and_leave_at_an_update()
    {
        using var scene = new TestScene();
        var flat = new FlatChange(StatType.Health, 5f, duration: 0f);
        _stats.Mediator.AddModifier(flat);
        _stats.Mediator.AddModifier(new PercentageBoost(StatType.Health, 0.5f, duration: 1f));
        _stats.Mediator.AddModifier(new PercentageReduction(StatType.MovementSpeed, 0.5f, duration: 0f));
        // Removal takes effect at the next Update, so the flat bonus still counts in the first
        // reading.
        _stats.Mediator.RemoveModifier(flat);

        var readings = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            readings.Add(_stats.GetValue(StatType.Health));
            _stats.Mediator.Update(0.25f);
        }

        // The first reading is (10 + 5) * 1.5 = 22.5. After one update the flat bonus is gone,
        // leaving 10 * 1.5 = 15. The boost still counts after four updates, when exactly one
        // second has passed, and is gone after the fifth. The movement modifier never touches
        // Health.
        Assert.Equal([22.5f, 15f, 15f, 15f, 15f, 10f], readings);
    }

    [Fact]
    public void The_game_scene_offers_the_base_stats_of_the_cloud_document()
    {
        using var game = TestGame.Start(
            Saves.Fresh.WithConfig("base_stats", """{"_stats": [{"_type": "Health", "_value": 7}]}""")
        );

        Assert.Equal([new(StatType.Health, 7f)], SceneContext.Current!.Resolve<IStatService>().BaseStats);
    }

    [Fact]
    public void Base_stats_that_are_not_json_are_reported_in_one_line_and_the_scene_keeps_its_own()
    {
        using var game = TestGame.Start(Saves.Fresh.WithConfig("base_stats", "not json"));

        // Any other error, such as the exception itself, fails the test as the game closes.
        game.ExpectError("Failed to deserialize data for base_stats: ");
        Assert.Empty(SceneContext.Current!.Resolve<IStatService>().BaseStats);
    }
}
