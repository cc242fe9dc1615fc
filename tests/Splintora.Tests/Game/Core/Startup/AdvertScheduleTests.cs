/*
 * Checks at which second interstitials appear and when the banner shows, with a scripted screen
 * noting the times. A test first sets Prefs and _config, then calls Begin, then runs the scene.
 * Seconds are counted from Begin, and _isCarving can change while the schedule runs.
 */
using Splintora.Tests.Engine.Services;

namespace Splintora.Tests.Core;

public sealed class AdvertScheduleTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly ScriptedAdvertScreen _screen = new();
    private readonly ConfigDocuments _config = new ConfigDocuments()
        .With("interstitial_first_timer", "50")
        .With("interstitial_second_timer", "30")
        .With("interstitial_delay", "20");
    private bool _isCarving;

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The first run waits 50 seconds, the second 30 and later ones the plain delay of 20, which
    /// also separates all that follow. Running for 75 seconds stops short of the next one, at 80 or
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 50, 70 })]
    [InlineData(1, true, new[] { 30, 50, 70 })]
    [InlineData(2, true, new[] { 20, 40, 60 })]
    public void The_first_interstitial_comes_sooner_with_each_run(
        int earlierRuns,
        bool hasBanner,
        int[] seconds
    )
    {
        Prefs.SetBool("FirstInterstitial", earlierRuns > 0);
        Prefs.SetBool("SecondInterstitial", earlierRuns > 1);

        Begin();
        Assert.Equal(hasBanner, _screen.IsBannerVisible);
        _scene.Run(75f);

        Assert.Equal(seconds, _screen.InterstitialSeconds);
        Assert.True(_screen.IsBannerVisible && Prefs.GetBool("FirstInterstitial"));
        // A first run shows two interstitials yet leaves this flag unset, since it marks the
        // second run and not the second advert.
        Assert.Equal(earlierRuns > 0, Prefs.GetBool("SecondInterstitial"));
    }

    [Theory]
    [InlineData("5", 60)]
    [InlineData("0", 50)]
    public void An_interstitial_waits_for_the_end_of_a_carve_unless_told_not_to(string carveDelay, int second)
    {
        _config.With("interstitial_carve_delay", carveDelay);
        Begin();

        // The advert falls due at 50 and the carve ends at 55. A delay of 5 makes that 60, while 0
        // lets it interrupt the carve at 50.
        _isCarving = true;
        _scene.Run(55f);
        _isCarving = false;
        _scene.Run(10f);

        Assert.Equal([second], _screen.InterstitialSeconds);
    }

    [Fact]
    public void A_claimed_video_restarts_the_interval_only_after_the_first_interstitial()
    {
        Begin();

        _scene.Run(10f);
        BusSystem.Analytics.Rewarded.CallAdClaimed("early");
        _scene.Run(55f);
        BusSystem.Analytics.Rewarded.CallAdClaimed("late");
        _scene.Run(25f);

        // The claim at 10 leaves the first advert at 50. The next would come at 70, but the claim
        // at 65 moves it to 65 + 20 = 85.
        Assert.Equal([50, 85], _screen.InterstitialSeconds);
    }

    [Fact]
    public void Buying_no_ads_during_a_carve_ends_the_banner_and_the_waiting_interstitial()
    {
        Prefs.SetBool("FirstInterstitial", true);
        Begin();
        _isCarving = true;
        // On a second run the advert is due at 30, so by now the carve is holding it back.
        _scene.Run(35f);

        BusSystem.Store.CallNoAdsPurchased();
        _isCarving = false;
        _scene.Run(60f);

        Assert.Empty(_screen.InterstitialSeconds);
        Assert.False(_screen.IsBannerVisible);
        Assert.True(Prefs.GetBool("IsPremium"));
    }

    /// <summary>
    /// Prefs and _config have to be ready before this call. The lambda reads _isCarving anew each
    /// time it is asked, so a test may change it afterwards.
    /// </summary>
    private void Begin()
    {
        Platform.Services.RemoteConfig = _config;
        SceneObject.Create("Adverts").Add(new AdvertSchedule { _isPlayerCarving = () => _isCarving });
        Platform.Adverts.Initialize();
        _scene.Frames(2);
    }
}
