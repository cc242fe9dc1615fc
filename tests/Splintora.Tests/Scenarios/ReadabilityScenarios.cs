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
}
