using Splintora.Content;

namespace Splintora.Tests.Scenarios;

/// <summary>The words in the world read wherever the player stands, in a tall or in a wide window.</summary>
public sealed class ReadabilityScenarios
{
    [Fact]
    public void Signs_bubbles_and_pads_read_from_every_corner_of_a_busy_island()
    {
        using var game = TestGame.Start(Saves.AllRobots).Run(1f);
        foreach (
            var place in new[]
            {
                Map.Start.Center,
                Map.WorkshopPad.Center,
                Map.Bridge.MainEnd.Center,
                Map.ShredderPad.Center,
            }
        )
            game.TeleportTo(place).Run(1.5f).CheckLayout();
    }

    [Fact]
    public void Bubbles_that_slide_out_at_the_windows_edge_keep_their_words_until_they_are_gone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).FetchBlades().Carve().Run(1f);
        game.TeleportTo(Map.ShredderPad.Center + new Vector3(2f, 0f, 2.5f)).Run(1f);

        // Walking east from the disk takes the shredder's sum and the workshop's count out past the left edge.
        for (var step = 0; step < 25; step++)
            game.Stick(Vector2.UnitX, seconds: 0.1f).CheckLayout();
    }
}
