/*
 * Checks what the screen tells the player about the things he carries, by comparing the readout's
 * own fields with the state of the game. Each action is followed by at least one frame, directly
 * or through a walk, so that the readout can catch up before it is read.
 */
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class CarriedReadoutScenarios
{
    [Fact]
    public void The_blades_are_counted_and_the_last_one_broken_in_the_wood_leads_back_to_the_workshop()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var readout = game.Find<CarriedReadout>();
        var capacity = game.Player.PlayerBackpack.GetStackSize();
        game.FetchBlades(1).Frames();
        Assert.Equal($"{game.BladesCarried}/{capacity}", readout._bladeCount.Text);
        Assert.False(readout._collectPointer.IsActiveInTree);

        game.Carve().Frames();
        // The only blade was used up on the disk, so three hints have to appear together: the
        // zero, the pointer and the warning text.
        Assert.Equal($"0/{capacity}", readout._bladeCount.Text);
        Assert.True(readout._collectPointer.IsActiveInTree);
        Assert.Equal(CarriedReadout.OutOfBlades, game.Player.PlayerCanvas.warningText.Text);
        game.CheckLayout();

        // Pushed on round the wood, the workshop goes out of view, and an arrow at the edge leads back to it.
        var edge = readout.Object.InChildren<EdgePointer>()!;
        // The far side of the disk, two units beyond the wood.
        game.WalkTo(Map.Disk.Center + new Vector3(0f, 0f, Map.DiskRadius + 2f));
        Assert.True(edge.IsPointing);

        game.FetchBlades(1).Frames();
        Assert.False(readout._collectPointer.IsActiveInTree);
    }

    [Fact]
    public void While_the_shredder_is_pushed_the_hud_says_so_and_its_empty_pad_is_marked()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var readout = game.Find<CarriedReadout>();
        Assert.False(readout._shredderChip.IsActiveInTree);

        game.TakeShredder().Frames();
        Assert.True(readout._shredderChip.IsActiveInTree);
        Assert.DoesNotContain(readout._parkingMarks, mark => mark.IsActiveInTree);
        // Let go at the disk, away from its pad, the shredder leaves that pad empty, and only now
        // is a mark wanted.
        game.WalkTo(Map.Disk.Center, within: Map.DiskRadius + 2f).LetGo();
        Assert.Contains(readout._parkingMarks, mark => mark.IsActiveInTree);
        game.CheckLayout();

        game.PutShredderBack().Frames();
        Assert.False(readout._shredderChip.IsActiveInTree);
        Assert.DoesNotContain(readout._parkingMarks, mark => mark.IsActiveInTree);
    }
}
