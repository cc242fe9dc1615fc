/*
 * Checks how the progress panel draws the rows of woods in a level's section. The tests take a
 * section of NodeProgressUI, drive it directly with calls such as Lock, CompleteUntil and
 * PrestigeUntil, and read which parts of its rows are active and what their texts say. Wood
 * indexes count from 0 within a section, and section 0 is the first level.
 */
namespace Splintora.Tests.Carving;

public sealed class NodeProgressTests
{
    [Fact]
    public void Woods_ahead_of_the_open_one_keep_the_look_that_they_had()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var section = game.Find<NodeProgressUI>().NodeDiskUIs[1];

        section.Lock();
        // Opens the row at index 0 and leaves the rest as Lock drew them, so their titles still
        // read "????".
        section.CompleteUntil(0);

        var (open, ahead) = (section.NodeWoodUIs[0], section.NodeWoodUIs[1..]);
        Assert.True(open.CompleteRewardsText.Object.IsActive);
        Assert.Equal(open.CarveNode.WoodTitle, open.WoodTitleText.Text);
        Assert.All(ahead, row =>
        {
            Assert.False(row.CompleteRewardsText.Object.IsActive);
            Assert.Equal("????", row.WoodTitleText.Text);
        });
    }

    [Fact]
    public void On_the_first_level_the_woods_ahead_show_their_names_and_toughness_but_not_their_rewards()
    {
        // Wood 2 is the row at index 1, so the rows from index 2 on are the ones ahead.
        using var game = TestGame.Start(Saves.AfterTutorial.AtWood(2));
        var rows = game.Find<NodeProgressUI>().NodeDiskUIs[0].NodeWoodUIs;

        Assert.True(
            rows[0].CompleteRewardsText.Object.IsActive && rows[1].CompleteRewardsText.Object.IsActive
        );
        Assert.All(rows[2..], row =>
        {
            Assert.Equal(row.CarveNode.WoodTitle, row.WoodTitleText.Text);
            Assert.True(row.DescriptionText.Object.IsActive);
            Assert.False(row.CompleteRewardsText.Object.IsActive);
            Assert.False(
                row.ClaimButton.Object.IsActive || row.PrestigedUI.IsActive || row.CompletedUI.IsActive
            );
        });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 6)]
    [InlineData(6, 7)]
    [InlineData(8, 9)]
    [InlineData(9, 0)]
    [InlineData(-1, 0)]
    public void A_currency_shows_its_own_inline_sprite_and_a_value_outside_the_currencies_shows_cash(
        int currency,
        int sprite
    ) => Assert.Equal(sprite, NodeWoodUI.GetCurrencyCode(currency));

    [Fact]
    public void A_level_finished_while_the_panel_was_away_keeps_its_first_toughness_text_and_stays_folded()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var section = game.Find<NodeProgressUI>().NodeDiskUIs[1];
        // Gives the first wood something to claim, so that HasUnclaimedReward has a reward to
        // find.
        section
            .NodeWoodUIs[0]
            .CarveNode.FinishRewards.Add(new() { CurrencyType = CurrencyTypes.Gem, Amount = 5 });

        // Folded first, because the test is about CompleteAll not opening the section again.
        section.CollapsePanel();
        section.CompleteAll();

        Assert.True(section.HasUnclaimedReward());
        Assert.False(section.IsExpanded);
        // The space before the colon matters: it marks the first text, while a row redrawn by
        // PrestigeUntil and CompleteUntil reads "Toughness: ".
        Assert.All(section.NodeWoodUIs, row => Assert.StartsWith("Toughness :", row.DescriptionText.Text));
    }

    [Fact]
    public void A_wood_reached_before_the_prestige_can_still_be_claimed_while_it_is_carved_again()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var section = game.Find<NodeProgressUI>().NodeDiskUIs[1];

        section.PrestigeUntil(2);
        // Lays the present run over the earlier one. Index 0 is completed again, index 1 is in
        // progress yet claimable from before, and index 2 keeps its prestige mark.
        section.CompleteUntil(1);

        var (done, open, ahead) = (section.NodeWoodUIs[0], section.NodeWoodUIs[1], section.NodeWoodUIs[2]);
        Assert.True(open.InProgressUI.IsActive && open.ClaimButton.Object.IsActive);
        Assert.True(done.CompletedUI.IsActive && ahead.PrestigedUI.IsActive);
        Assert.All(section.NodeWoodUIs[..3], row =>
            Assert.StartsWith("Toughness: ", row.DescriptionText.Text)
        );
    }
}
