/*
 * Checks the coin counter and the flying coins. The first test runs a whole game and reads the
 * label beside the stored count; the second needs only a bare scene with an effect, a template and
 * a target.
 */
namespace Splintora.Tests.Core;

public class CoinTests
{
    [Fact]
    public void The_label_follows_a_count_that_is_stored_and_has_no_floor()
    {
        using var game = TestGame.Start(Saves.Fresh.With("CurrentCoins", 3));
        var label = SceneObject.Create("Coins").With(new UIRect()).Add(new Label());
        label.Object.Add(new CoinsUIItem { _coinsText = label });
        Assert.Equal("3", label.Text);

        // Taking 5 from 3 gives -2: the same call updates the label and the stored count, and
        // neither stops at 0.
        SceneContext.Current!.Resolve<ICoinManager>().RemoveCoins(5);

        Assert.Equal(("-2", -2), (label.Text, Prefs.GetInt("CurrentCoins")));
    }

    [Fact]
    public void More_coins_than_were_pooled_all_arrive_and_return()
    {
        using var scene = new TestScene();
        var target = SceneObject.Create("Target", new(50, 900, 0)).Transform;
        var template = SceneObject.CreateTemplate("Coin").Add(new CoinFloatAnimationItem());
        var effect = SceneObject
            .Create("Effect")
            .Add(new CoinFloatAnimation { _coinToSpawn = template, _coinMovePosition = target });

        for (var i = 0; i < 12; i++)
            effect.SpawnCoin(Vector3.Zero);
        scene.Run(1.6f);

        // An inactive coin resting on the target has both arrived and been switched off.
        Assert.Equal(
            12,
            effect
                .Object.Descendants()
                .Count(coin => !coin.IsActive && coin.Transform.Position == target.Position)
        );
    }
}
