/*
 * Runs one timer at a time that leads to CheckAds, which shows an advert, puts it off until a
 * carve is over, or stops the timer for a premium player. Begin picks the first wait once the
 * advert platform is ready, using two stored flags to tell the first and second runs from later
 * ones. A claimed rewarded advert starts the wait anew. The banner is requested once, by Begin or
 * by the first ShowAds, whichever comes sooner.
 */
namespace Splintora.Core;

/// <summary>Decides when interstitials and the banner appear: late for a new player, and never during a carve.</summary>
public sealed class AdvertSchedule : Component
{
    public const string PremiumKey = "IsPremium";

    private const string FirstRunKey = "FirstInterstitial";
    private const string SecondRunKey = "SecondInterstitial";

    [Authored]
    internal Func<bool> _isPlayerCarving = null!;

    /// <summary>
    /// Assigning a new subscription disposes the one before, so rescheduling never leaves two
    /// timers running.
    /// </summary>
    private readonly SerialDisposable _checks = new();
    private readonly Cancellation _interstitialCTS = new();
    private bool _isBannerLoaded;
    private bool _isFirstInterstitial = true;

    private static bool IsPremium => Prefs.GetBool(PremiumKey);
    /// <summary>
    /// These settings are read at each use, with the number given here as the fallback when the
    /// remote configuration has no value.
    /// </summary>
    private static int FirstRunDelay =>
        Platform.RemoteConfig.GetInt(RemoteScalars.InterstitialFirstTimer, 1800);
    private static int SecondRunDelay =>
        Platform.RemoteConfig.GetInt(RemoteScalars.InterstitialSecondTimer, 1200);
    private static int Interval => Platform.RemoteConfig.GetInt(RemoteScalars.InterstitialDelay, 300);
    private static int DelayAfterCarving =>
        Platform.RemoteConfig.GetInt(RemoteScalars.InterstitialCarveDelay, 5);

    protected override void OnCreate()
    {
        _checks.UntilDestroyed(this);
        _interstitialCTS.UntilDestroyed(this);
        if (IsPremium)
            Platform.Adverts.DestroyBanner();

        // If the platform is ready already, waiting for its event could mean waiting for good, so
        // the schedule starts directly.
        if (Platform.Adverts.IsInitialized)
            Begin();
        else
            Platform.Adverts.Initialized += Begin;
    }

    protected override void OnEnable()
    {
        BusSystem.Store.NoAdsPurchased += OnNoAdsPurchased;
        BusSystem.Analytics.Rewarded.AdClaimed += OnAdClaimed;
    }

    protected override void OnDisable()
    {
        BusSystem.Store.NoAdsPurchased -= OnNoAdsPurchased;
        BusSystem.Analytics.Rewarded.AdClaimed -= OnAdClaimed;
    }

    protected override void OnDestroy() => Platform.Adverts.Initialized -= Begin;

    private static void OnNoAdsPurchased()
    {
        Prefs.SetBool(PremiumKey, true);
        Platform.Adverts.DestroyBanner();
    }

    private void OnAdClaimed(string source)
    {
        // Until the first check has got as far as ShowAds, the longer opening wait is left alone;
        // otherwise a rewarded advert would shorten it to the normal interval.
        if (!IsPremium && !_isFirstInterstitial)
            RepeatChecks(firstAfter: Interval);
    }

    private void Begin()
    {
        if (IsPremium)
            return;

        // The flag is saved before the wait, so a run that ends early still counts as the first.
        // No banner is requested here; it comes with the first ShowAds.
        if (!Prefs.GetBool(FirstRunKey))
        {
            Prefs.SetBool(FirstRunKey, true);
            RepeatChecks(FirstRunDelay);
            return;
        }

        // The flag must be read before it is set below. With the fallback values the first run
        // waits 1800, the second 1200 and later ones 300.
        RepeatChecks(Prefs.GetBool(SecondRunKey) ? Interval : SecondRunDelay);
        Prefs.SetBool(SecondRunKey, true);
        RequestBanner();
    }

    // Without an interval, repeating would put up an advert on every frame.
    private void RepeatChecks(int firstAfter)
    {
        // With an interval of 300 and a first wait of 1200, checks come at 1200, 1500, 1800 and so
        // on. An interval of 0 or less gives a single check.
        var checks = Interval > 0 ? Streams.Every(Interval, firstAfter) : Streams.After(firstAfter);
        _checks.Disposable = checks.Subscribe(_ => CheckAds());
    }

    private void CheckAds()
    {
        Log.Info("Checking ads");
        // Premium may have been bought since the timer was set, so it is checked again here. A
        // carving delay of 0 or less skips the test for carving altogether.
        if (IsPremium)
            _checks.Disposable = null;
        else if (DelayAfterCarving > 0 && _isPlayerCarving())
            CheckAfterCarvingAsync(_interstitialCTS.Restart()).Forget();
        else
            ShowAds();
    }

    /// <summary>
    /// Waits for the carve to end and then for the delay, and goes back through CheckAds because
    /// the player may have begun another carve or bought premium meanwhile.
    /// </summary>
    private async Task CheckAfterCarvingAsync(CancellationToken token)
    {
        await Wait.While(_isPlayerCarving, token);
        await Wait.Seconds(DelayAfterCarving, token);
        CheckAds();
    }

    private void ShowAds()
    {
        Log.Info("Display ads");
        // If no interstitial is ready, this turn passes without one, but the banner is still
        // requested and the opening wait still counts as over.
        if (Platform.Adverts.IsInterstitialReady)
        {
            Log.Info("Ready ads");
            Platform.Adverts.ShowInterstitial(InterstitialSource.InMeta);
        }
        RequestBanner();
        _isFirstInterstitial = false;
    }

    private void RequestBanner()
    {
        if (_isBannerLoaded)
            return;

        // Set before the call, so later checks do not request the banner again.
        _isBannerLoaded = true;
        Platform.Adverts.ShowBanner();
    }
}
