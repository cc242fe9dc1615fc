/*
 * Levels a saved game up to a reveal and checks what the player is then shown. Both theories start
 * one level short and feed in exactly the missing experience. The first stops while the level card
 * is up and projects the revealed place through the camera; the second closes the card and follows
 * the pointer to the place. They share one table of levels and places, so a name in any test data
 * must be a key there.
 */
using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Tests.Scenarios;

public sealed class LevelRevealScenarios
{
    /// <summary>The level's card opens as the camera goes to look, so what the look is for must show beside the card.</summary>
    public static TheoryData<string, int, int> Reveals
    {
        get
        {
            // Each place is tried on a tall and on a wide screen, so the six keys give twelve
            // cases.
            var rows = new TheoryData<string, int, int>();
            foreach (var reveal in Places.Keys)
            {
                rows.Add(reveal, 540, 960);
                rows.Add(reveal, 1280, 720);
            }
            return rows;
        }
    }

    // Each level that reveals something, and the place on it that the player should see.
    private static readonly Dictionary<string, (int Level, Vector3 Place)> Places = new()
    {
        ["Carving Helper"] = (PadTuning.CarvingHelper.Level, Map.CarvingHelpers.Pad.Center),
        ["Offline Income"] = (PadTuning.PassiveIncome.Level, Map.PassiveIncome.Pad.Center),
        ["Factory land"] = (PadTuning.FactoryLand.Level, Map.Factory.Pad.Center),
        ["Diamond land"] = (PadTuning.DiamondLand.Level, Map.Diamond.Pad.Center),
        ["Soap land"] = (PadTuning.SoapLand.Level, Map.Soap.Pad.Center),
        ["Cylinder land"] = (PadTuning.CylinderLand.Level, Map.Cylinders.Pad.Center),
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void What_a_level_reveals_is_in_sight_under_its_card(string reveal, int width, int height)
    {
        var (level, place) = Places[reveal];
        using var game = TestGame.Start(Saves.AfterTutorial.WithLevel(level - 1)).Run(1f);
        // The screen takes its size before the level is gained, so the look and the card both
        // happen at the size under test.
        Screen.Resize(width, height);
        var experience = GameManager.Instance.ExperienceDatas[0];
        experience.GainExperience(experience.ExperienceNeeded);
        game.Run(1.5f);

        var card = game.Find<LevelUpPopUP>().Object.Find("Card")!.Require<UIRect>().ScreenRect;
        var seen = Camera.Main.WorldToScreen(place);
        var onScreen = new Vector2(seen.X, seen.Y);
        // A point behind the camera can still project inside the screen, so depth is checked as
        // well as position.
        Assert.True(
            seen.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(onScreen) && !card.Contains(onScreen),
            $"{reveal} is at {onScreen} on screen, under the card at {card}."
        );
    }

    [Theory]
    [InlineData("Carving Helper")]
    [InlineData("Offline Income")]
    [InlineData("Factory land")]
    public void What_a_level_opens_is_pointed_out_after_its_card_until_the_player_finds_it(string reveal)
    {
        var (level, place) = Places[reveal];
        using var game = TestGame.Start(Saves.AfterTutorial.WithLevel(level - 1)).Run(1f);
        var experience = GameManager.Instance.ExperienceDatas[0];
        experience.GainExperience(experience.ExperienceNeeded);
        var pointer = game.Run(6f).Click("Continue").Run(1f).Find<NewPlacePointer>();
        Assert.True(pointer._edge.IsPointing, $"nothing leads to {reveal} once its look is over");

        var mark = pointer._mark.Transform;
        // Only the distance over the ground counts, within half a metre, since the mark may hang
        // at any height.
        Assert.Equal(0f, (mark.Position - place).Flat.Length(), 0.5f);
        game.WalkTo(place, within: 3f).Run(0.5f);
        // The mark may stay active for some other place, so only one that is still here fails.
        Assert.False(pointer._mark.IsActive && (mark.Position - place).Flat.Length() < 0.5f);
    }
}
