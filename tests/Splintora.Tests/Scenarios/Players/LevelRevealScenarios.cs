using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class LevelRevealScenarios
{
    /// <summary>The level's card opens as the camera goes to look, so what the look is for must show beside the card.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void What_a_level_reveals_is_in_sight_under_its_card(int width, int height)
    {
        using var game = TestGame
            .Start(Saves.AfterTutorial.WithLevel(PadTuning.FactoryLand.Level - 1))
            .Run(1f);
        Screen.Resize(width, height);
        var experience = GameManager.Instance.ExperienceDatas[0];
        experience.GainExperience(experience.ExperienceNeeded);
        game.Run(2.5f);

        var card = game.Find<LevelUpPopUP>().Object.Find("Card")!.Require<UIRect>().ScreenRect;
        var seen = Camera.Main.WorldToScreen(Map.Factory.Pad.Center);
        var onScreen = new Vector2(seen.X, seen.Y);
        Assert.True(
            seen.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(onScreen) && !card.Contains(onScreen),
            $"The factory's pad is at {onScreen} on screen, under the card at {card}."
        );
    }
}
