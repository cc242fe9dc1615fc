/*
 * Asks a claim query at once and then every 30 seconds, and shows the badge if the answer is yes
 * and no recent visit silences it. OnVisit starts the quiet time, whose end triggers a fresh
 * check. Dispose stops both timers.
 */
namespace Splintora.Shops;

/// <summary>The badge on a shop's HUD button: on while there is something to claim, but not soon after a visit.</summary>
internal sealed class ShopBadge : IDisposable
{
    private const float CheckInterval = 30f;
    private const float DefaultQuietSeconds = 300f;

    private readonly SceneObject _badge;
    private readonly Func<Task<bool>> _hasSomethingToClaim;
    private readonly float _reappearTime = Platform.RemoteConfig.GetFloat(
        RemoteScalars.ShopBadgeInterval,
        DefaultQuietSeconds
    );
    private readonly SerialDisposable _quietTime = new();
    private readonly IDisposable _checks;
    private bool _wasVisited;

    public ShopBadge(SceneObject badge, Func<Task<bool>> hasSomethingToClaim)
    {
        (_badge, _hasSomethingToClaim) = (badge, hasSomethingToClaim);
        _checks = Streams.Every(CheckInterval, firstAfter: 0f).Subscribe(_ => Check());
    }

    public void Check() => CheckAsync().Forget();

    public void OnVisit()
    {
        _wasVisited = true;
        _badge.SetActive(false);
        // Assigning a new timer disposes the old one, so visits at 0 and 200 seconds with a
        // 300-second quiet time keep the badge off until 500.
        _quietTime.Disposable = Streams
            .After(_reappearTime)
            .Subscribe(_ =>
            {
                _wasVisited = false;
                Check();
            });
    }

    public void Dispose()
    {
        _checks.Dispose();
        _quietTime.Dispose();
    }

    /// <summary>
    /// The flag is read after the await, so a visit during a slow query still keeps the badge off.
    /// </summary>
    private async Task CheckAsync() => _badge.SetActive(await _hasSomethingToClaim() && !_wasVisited);
}
