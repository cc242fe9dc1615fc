/*
 * Checks how robot ranks are counted, saved, limited and configured. The first test drives a bare
 * WorkerRankingData, whose progress goes to Prefs under its save name. The others start games with
 * a prepared save or a configuration document and read the ranking groups, down to the capacity a
 * carrier gets from its rank.
 */
using static Splintora.Tests.Helpers.RobotPlay;

namespace Splintora.Tests.Helpers;

public sealed class RankingTests
{
    [Fact]
    public void Counts_stop_at_a_full_bar_and_ranks_at_the_highest()
    {
        using var scene = new TestScene(() => { });
        var rank = new WorkerRankingData
        {
            WorkerRankingNameSaveFile = "Rank",
            HowManyTimesToRankUp = 2,
            UpgradeRequiredForLevels = [3, 5],
        };

        // The first rank needs 3, so the fourth call is dropped and the stored count stays at 3.
        for (var i = 0; i < 4; i++)
            rank.IncreaseUpgradedAmount();
        Assert.Equal((3, true), (Prefs.GetInt("Rank_UpgradedTimes"), rank.IsUpgradesFilled()));

        rank.LevelUp();
        // Ranking up clears the count and moves on to the second requirement, 5.
        Assert.Equal((0, 5), (rank.GetCurrentUpgradedAmount(), rank.GetUpgradeRequiredForLevel()));

        rank.LevelUp();
        // Rank 2 is the highest here, so this call changes nothing, and the increase after it is
        // not counted either.
        rank.LevelUp();
        rank.IncreaseUpgradedAmount();
        Assert.Equal((2, 0), (Prefs.GetInt("Rank"), rank.GetCurrentUpgradedAmount()));
    }

    [Theory]
    [InlineData(int.MaxValue, 3)]
    [InlineData(-5, 0)]
    public void A_saved_rank_beyond_the_ranks_is_held_to_them_and_the_carriers_still_carry(
        int saved,
        int held
    )
    {
        using var game = TestGame.Start(Saves.AllRobots.WithRank("CarvingHelper", saved));
        // Passes over backpacks without a rank, whose capacity has no rank bonus to check.
        var carrier = Scene.FindAll<PlayerBackpack>().First(backpack => backpack.RankingData is not null);

        carrier.OnCapacityChange();
        game.Run(2f);

        Assert.Equal(held, carrier.RankingData!.CurrentRankLevel);
        // The held rank is the index into the bonus list; the raw saved number would fall outside
        // it.
        Assert.Equal(
            (int)carrier.CapacityData.CurrentValue + Bonuses.Ranks.CarvingHelperCapacityIncreaseAmount[held],
            carrier.GetStackSize()
        );
    }

    [Fact]
    public void A_document_replaces_a_rank_record_whole_but_leaves_saved_progress_photos_and_an_unnamed_key()
    {
        const string Document = """
            {"MegaBotRanking": {"CostForUpgrades": [1, 2, 3], "WorkerRankingNameSaveFile": "MegaBotGrade",
             "CurrentRankLevel": 3, "_currentUpgradedAmount": 9, "UpgradeIcons": []},
             "LaserBotRanking": {"HowManyTimesToRankUp": 4}}
            """;
        using var game = TestGame.Start(
            Saves.Fresh.With("MegaBotGrade", 1).WithConfig("worker_ranking_data", Document)
        );

        var (rank, laser) = (Group("MegaBot").WorkerRankingData, Group("LaserBot").WorkerRankingData);

        // The save file's rank 1 wins over the document's 3, and its missing count gives 0 instead
        // of 9. The cost is then CostForUpgrades[1], which is 2.
        Assert.Equal(
            ("MegaBotGrade", 1, 0, 2),
            (
                rank.WorkerRankingNameSaveFile,
                rank.CurrentRankLevel,
                rank.GetCurrentUpgradedAmount(),
                rank.GetDiamondCostForUpgrade()
            )
        );
        // The four icons survive the document's empty list, while fields it leaves out fall to
        // empty or 0 and do not keep their built-in values.
        Assert.Equal(
            (4, 0, 0),
            (rank.UpgradeIcons.Count, rank.UpgradeRequiredForLevels.Count, rank.GetMaxLevel())
        );
        // Without a key of its own the record keeps the built-in one, so saved progress is still
        // found, and the lack is logged.
        Assert.Equal(
            ("LaserBotRank", 4, 0),
            (laser.WorkerRankingNameSaveFile, laser.GetMaxLevel(), laser.CostForUpgrades.Count)
        );
        Assert.True(
            game.Logged.Has(
                LogLevel.Warning,
                "LaserBotRanking in worker_ranking_data gives no usable WorkerRankingNameSaveFile"
            )
        );
    }

    [Fact]
    public void Every_rank_can_be_reached_and_has_its_figures_and_looks()
    {
        using var game = TestGame.Start();
        var lists = typeof(WorkerRankingSettings)
            .GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)
            .Select(field => field.GetValue(Bonuses.Ranks))
            .OfType<System.Collections.IList>()
            .ToList();
        // Guards the reflection above: if the filter found fewer lists, the checks below would
        // pass on too little.
        Assert.Equal(29, lists.Count);

        foreach (var group in GameManager.Instance.WorkerRankingManager.WorkerRankingSystems)
        {
            var rank = group.WorkerRankingData;
            // Ranks count from 0, so a highest rank of 3 needs 4 entries in each list.
            Assert.All([.. lists, rank.UpgradeIcons], list =>
                Assert.Equal(rank.GetMaxLevel() + 1, list.Count)
            );
            // The upgrades on offer must exceed the sum of the requirements: for 3 and 5 there
            // have to be at least 9.
            Assert.True(
                rank.UpgradeRequiredForLevels.Sum() < group.DataToGetRankFrom.Sum(row => row.MaxLevel),
                rank.Name
            );
        }
    }
}
