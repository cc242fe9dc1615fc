/*
 * Checks the base services that the rest of the game builds on: the static event bus, singletons
 * made on demand, and delays. Each test works in a bare TestScene, whose disposal ends that game.
 */
namespace Splintora.Tests.Core;

public class BasicsTests
{
    [Fact]
    public void No_group_of_the_bus_keeps_listeners_into_the_next_game()
    {
        var calls = 0;
        using (new TestScene())
        {
            BusSystem.RewardedNotReady += () => calls++;
            BusSystem.Analytics.Rewarded.AdClaimed += _ => calls++;
            BusSystem.CallRewardedNotReady();
        }
        using var next = new TestScene();

        // The events are static, so listeners left from the first scene would still be called here
        // and raise the count from 1 to 3.
        BusSystem.CallRewardedNotReady();
        BusSystem.Analytics.Rewarded.CallAdClaimed("");

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_missing_manager_is_made_once_but_never_while_quitting()
    {
        using var scene = new TestScene();
        var made = Manager.Instance;
        Assert.Same(made, Manager.Instance);
        Assert.EndsWith("Manager (Singleton)", made.Name);

        scene.Loop.Quit();

        // The cached instance is still handed out after quitting, but the scene holds none, so the
        // call did not make a new one.
        Assert.Same(made, Manager.Instance);
        Assert.Null(Scene.Find<Manager>());
    }

    [Fact]
    public void Delays_follow_game_time_and_can_be_cancelled()
    {
        using var scene = new TestScene();
        var ran = new List<string>();
        Delayer.Delay(0, () => ran.Add("now"));
        Delayer.Delay(1, () => ran.Add("later"));
        Delayer.CancelDelay(Delayer.Delay(1, () => ran.Add("cancelled")));

        // With the scale at 0 game time stands still, so two seconds of frames bring the
        // one-second delay no nearer. A delay of 0 runs all the same.
        Time.Scale = 0;
        scene.Run(2);
        Assert.Equal(["now"], ran);

        Time.Scale = 1;
        scene.Run(2);
        Assert.Equal(["now", "later"], ran);
    }

    private sealed class Manager : MonoSingleton<Manager>;
}
