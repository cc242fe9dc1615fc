namespace Splintora.Tests.Carving;

public sealed class NodeProgressTests
{
    [Fact]
    public void Woods_ahead_of_the_open_one_keep_the_look_that_they_had()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var section = game.Find<NodeProgressUI>().NodeDiskUIs[1];

        section.Lock();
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
}
