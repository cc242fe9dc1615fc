/*
 * Collects game events, adds shared context to them and hands them to the platform's analytics.
 * OnCreate starts the playtime counter and subscribes the handlers, which all end in Send.
 * Playtime lives in Prefs rather than in fields, so the counter and the events read the same
 * stored numbers.
 */
using System.Text;

namespace Splintora.Core;

/// <summary>The only sender of analytics: turns the bus's reportable events into named ones, and counts playtime.</summary>
public sealed partial class EventManager : Component
{
    public const string PlaytimeKey = "TotalPlaytime";
    private const string SphereIslandPlaytimeKey = "PlayTimeOnSphereIsland";

    /// <summary>What an event carries after its own parameters.</summary>
    private enum Context
    {
        None,
        Playtime,
        PlaytimeAndCurrencies,
    }

    public double TotalPlaytime
    {
        // Only whole seconds are stored: setting 12.7 keeps 12. Adding less than a second at a
        // time would never advance the count.
        get => Prefs.GetInt(PlaytimeKey, min: 0);
        set => Prefs.SetInt(PlaytimeKey, (int)value);
    }

    public double PlayTimeOnSphereIsland
    {
        get => Prefs.GetInt(SphereIslandPlaytimeKey, min: 0);
        set => Prefs.SetInt(SphereIslandPlaytimeKey, (int)value);
    }

    private static ExperienceData ExperienceData => GameManager.Instance.ExperienceDatas[0];
    /// <summary>
    /// Makes a new set on each read, so no two events share parameters.
    /// </summary>
    private static AnalyticsParameters Values => new();

    // The reporter lasts as long as the game, so it subscribes once and merely keeps quiet while disabled.
    protected override void OnCreate()
    {
        Streams.Every(1f).Subscribe(_ => CountSecond()).UntilDestroyed(this);
        ListenToPlay();
        ListenToShops();
        ListenToQuests();
    }

    private void CountSecond()
    {
        TotalPlaytime++;
        // Seconds on the sphere island count in the total too, so the two must not be summed.
        if (Player.Existing is { IsOnSphereIsland: true })
            PlayTimeOnSphereIsland++;
    }

    private void Send(
        string name,
        AnalyticsParameters values,
        Context context = Context.PlaytimeAndCurrencies
    )
    {
        // Only sending stops while disabled; CountSecond makes no such check.
        if (!IsActiveAndEnabled)
            return;

        if (context != Context.None)
            WithPlaytime(values);
        if (context == Context.PlaytimeAndCurrencies)
            WithCurrencies(values);
        Platform.Analytics.Send(name, ExperienceData.CurrentLevel, values);
    }

    /// <summary>
    /// Send ignores the returned set, so it relies on Add changing the one it is given.
    /// </summary>
    private AnalyticsParameters WithPlaytime(AnalyticsParameters values) =>
        values.Add("playtime", TotalPlaytime).Add("playtime_sphere_island", PlayTimeOnSphereIsland);

    private static AnalyticsParameters WithCurrencies(AnalyticsParameters values)
    {
        var text = new StringBuilder();
        foreach (var type in Enum.GetValues<CurrencyTypes>())
        {
            // Types without a currency object are skipped. Each entry, the last included, ends in
            // a comma and a line break.
            if (GameManager.Instance.CurrencyData.GetCurrencyObject(type) is { } currency)
                text.Append($"{type.ToString().ToLowerInvariant()}:{currency.CurrencyAmount},\n");
        }
        return values.Add("currencies", text.ToString());
    }
}
