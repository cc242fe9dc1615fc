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
}
