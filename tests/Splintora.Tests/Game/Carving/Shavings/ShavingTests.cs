/*
 * Follows a shaving from the cut through its flight to the ground, the shredder and back into its
 * pool. Cut stands in for the carving tool: it takes a shaving from the pool, sets its growth
 * through the animation time and throws it. The CollectibleManager lists a shaving after it has
 * landed, so the tests run game time between the cut and the checks on that list or on the pad's
 * text.
 */
using System.Runtime.CompilerServices;
using Splintora.Content;

namespace Splintora.Tests.Carving;

public sealed class ShavingTests
{
    [Theory]
    [InlineData(0.004f, 0.02f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.02f, 0.999f)]
    public void A_shaving_is_worth_what_it_has_grown_and_is_listed_once_it_lands(float time, float share)
    {
        // The share is the animation time held between 0.02 and 0.999, and the value is twice that
        // share of MaxCurrency. A cut at 0.5 is therefore worth exactly MaxCurrency, and one at
        // 1.02 just under double.
        using var game = TestGame.Start(Saves.AfterTutorial);

        var shaving = Cut(time);
        Assert.Empty(game.Find<CollectibleManager>().Collectibles);
        game.Run(1f);

        Assert.Equal(share * 2 * shaving.MaxCurrency, shaving.CurrentGainedCurrency, 0.5f);
        Assert.Same(shaving, Assert.Single(game.Find<CollectibleManager>().Collectibles));
    }

    [Fact]
    public void A_carved_shaving_is_thrown_as_far_out_as_up_swerving_by_1_to_45_degrees()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        // The swerve differs from throw to throw, so 50 throws are tried against the range.
        foreach (var _ in Enumerable.Range(0, 50))
        {
            var impulse = ShavingThrows.Carved.ImpulseAlong(Vector3.Forward);
            // The angle from straight ahead, positive or negative by side. Equal lengths of 5.5
            // along the ground and upwards make a throw of 45 degrees.
            var swerve = MathF.Atan2(impulse.X, impulse.Z) * 180f / MathF.PI;

            Assert.Equal(5.5f, impulse.Flat.Length(), 0.001f);
            Assert.Equal(5.5f, impulse.Y, 0.001f);
            Assert.InRange(MathF.Abs(swerve), 1f, 45f);
        }
    }

    [Fact]
    public void The_shredder_pad_shows_what_lies_about_and_0_when_nothing_does()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var pending = game.Find<CollectibleManager>().ExchangeableCurrencyText;
        Assert.Equal(("0", true), (pending.Text, pending.Object.IsActiveInTree));

        var shaving = Cut(0.5f);
        game.Run(1f);
        Assert.Equal(shaving.CurrentGainedCurrency.ToCurrencyFormat(), pending.Text);

        shaving.OnCollect(showParticles: false);
        Assert.Equal(("0", true), (pending.Text, pending.Object.IsActiveInTree));
    }

    [Fact]
    public void A_shaving_shredded_in_flight_pays_never_lands_and_comes_back_whole()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var shaving = Cut(0.9f);
        // Read before the shaving is collected, while it still holds its value.
        var expected = game.Cash + shaving.CurrentGainedCurrency;

        shaving.OnCollectWithResistance(showParticles: false);
        // Longer than the second in which a shaving from Cut lands in the other tests, so a
        // landing that was still pending would show up in the list.
        game.Run(1.5f);

        Assert.Equal(expected, game.Cash);
        Assert.Empty(game.Find<CollectibleManager>().Collectibles);
        // The pool hands out the same object again, so anything that collecting did to it, such as
        // its scale, must have been undone.
        Assert.Same(shaving, Cut(0.5f));
        Assert.Equal(Vector3.One, shaving.Transform.LocalScale);
    }

    [Fact]
    public void A_shaving_that_lands_on_the_disk_hops_down()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var shaving = Cut(0.9f);
        shaving.Transform.Position = new(2.5f, 1.5f, -2.5f);
        // Takes away the throw that Cut gave, so that the shaving drops straight down from its new
        // place.
        shaving.Require<Body>().Stop();

        game.Run(2f);
        // Still up on the disk after 2 seconds, which shows that it landed there first and did not
        // slide past.
        Assert.True(shaving.Transform.Position.Y > 0.9f);

        game.WaitUntil(() => shaving.Transform.Position.Y < 0.5f);
    }

    /// <summary>
    /// Needs a started game, since the pool comes from GameManager.Instance. Play has to come
    /// before StopAnimation, which fixes the value by the time reached and throws the shaving. It
    /// is returned still in the air, one unit up.
    /// </summary>
    private static CarvedElement Cut(float time)
    {
        var shaving = GameManager
            .Instance.PoolingManager.GetObjectById(Woods.PoolOf(Woods.Count))!
            .Require<CarvedElement>();
        shaving.Transform.Position = new(0f, 1f, 6f);
        shaving.Animator.Play(shaving.CarveAnimName, time);
        shaving.StopAnimation(Vector3.Forward);
        return shaving;
    }

    [Fact]
    public void Spare_shavings_that_their_pool_lets_go_are_not_held_on_to()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var spares = TakeAndReturn(count: 200);

        game.FastForward(700f);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // One collected shaving is enough, as the pool may keep some of the 200 for later use.
        Assert.Contains(spares, spare => !spare.IsAlive);
    }

    /// <summary>Kept apart, so that nothing on the test's own stack holds the shavings.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> TakeAndReturn(int count)
    {
        var pools = GameManager.Instance.PoolingManager;
        // ToList takes all 200 before the first goes back. Taking and returning them one by one
        // could hand out the same object again and leave no spares.
        var taken = Enumerable.Range(0, count).Select(_ => pools.GetObjectById(PoolID.Wood2)!).ToList();
        taken.ForEach(shaving => shaving.Require<Shaving>().GoBackToPool());
        return taken.ConvertAll(shaving => new WeakReference(shaving));
    }
}
