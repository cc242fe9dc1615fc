using System.Globalization;
using System.Net;

namespace Splintora.Core;

/// <summary>The servers that know the time: an HTTPS service first, then an NTP pool. Either may be left out.</summary>
internal sealed record TimeServers(PlatformSettings Settings)
{
    private const string ServicePath = "api/Time/current/zone?timeZone=Etc/UTC";
    private const int LongestReply = 4096;
    private const int DateMembers = 6;

    /// <summary>The game was made after this, so no clock that tells the time says a day before it.</summary>
    private static readonly DateTime Earliest = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Nor a time so near the calendar's end that the dates the game counts on from it (a cooldown, a year of
    /// daily resets) would run off it.
    /// </summary>
    private static readonly DateTime Latest = DateTime.MaxValue.AddYears(-10);

    /// <summary>The failure of them all, told until one of them answers again.</summary>
    public const string EverySource = "every source";

    /// <summary>
    /// The failures logged and not yet over: an outage is told once, not at every attempt. A source that is broken
    /// stays told while another one answers.
    /// </summary>
    private readonly HashSet<string> _told = [];

    public bool Any => Settings.NetworkClock && (HasService || HasNtp);

    /// <summary>Replaces the system's HTTP stack, and with it the certificates that are trusted.</summary>
    public HttpMessageHandler? Handler { get; init; }

    private bool HasService => !string.IsNullOrWhiteSpace(Settings.TimeServiceUrl);
    private bool HasNtp => !string.IsNullOrWhiteSpace(Settings.NtpHost);

    /// <returns>Null when nobody answered.</returns>
    public async Task<DateTime?> Ask(float timeoutSeconds)
    {
        var answer = await AskInTurn(timeoutSeconds);
        if (answer is not null)
            _told.Remove(EverySource);
        return answer;
    }

    /// <summary>Logs the warning unless that failure was told since the last answer.</summary>
    public void WarnOnce(string failure, string warning)
    {
        if (_told.Add(failure))
            Log.Warning(warning);
    }

    private async Task<DateTime?> AskInTurn(float timeoutSeconds)
    {
        if (
            HasService
            && Plausible(await Attempt<DateTime?>(FetchNetworkTimeAsync, timeoutSeconds), "time service")
                is { } served
        )
            return served;
        if (!HasNtp)
            return null;

        return Plausible(await FetchNetworkTimeNTPAsync(timeoutSeconds), "NTP server")
            ?? Plausible(
                await Attempt(
                    _ => Task.FromResult<DateTime?>(NtpQuery.AskBlocking(Settings)),
                    timeoutSeconds
                ),
                "NTP server"
            );
    }

    /// <summary>
    /// What a server says stands, however far the device's clock is from it: the device's is the one that a
    /// player can set. Only a time that no working clock can give is refused, as a broken server's.
    /// </summary>
    private DateTime? Plausible(DateTime? answer, string source)
    {
        if (answer is not { } time)
            return null;
        if (time >= Earliest && time <= Latest)
        {
            _told.Remove(source);
            return time;
        }

        WarnOnce(source, $"The {source} says {time:u}, which no working clock says.");
        return null;
    }

    // The reply begins with year, month, day, hour, minute and second, whatever it calls them.
    private async Task<DateTime?> FetchNetworkTimeAsync(CancellationToken token)
    {
        using var client = new HttpClient(
            Handler ?? new SocketsHttpHandler(),
            disposeHandler: Handler is null
        );
        client.MaxResponseContentBufferSize = LongestReply;
        var pieces = (
            await client.GetStringAsync($"{Settings.TimeServiceUrl!.TrimEnd('/')}/{ServicePath}", token)
        ).Split(',', ':');
        var date = new int[DateMembers];
        for (var i = 0; i < date.Length; i++)
            date[i] = int.Parse(pieces[2 * i + 1], CultureInfo.InvariantCulture);
        return new DateTime(date[0], date[1], date[2], date[3], date[4], date[5], DateTimeKind.Utc);
    }

    private async Task<DateTime?> FetchNetworkTimeNTPAsync(float timeoutSeconds)
    {
        foreach (
            var server in await Attempt<IPEndPoint[]>(
                token => NtpQuery.Resolve(Settings, token),
                timeoutSeconds
            ) ?? []
        )
        {
            if (
                await Attempt<DateTime?>(async token => await NtpQuery.Ask(server, token), timeoutSeconds) is
                { } time
            )
                return time;
        }
        return null;
    }

    /// <summary>Runs one step off the frame thread. Any failure, lateness included, gives nothing.</summary>
    private static async Task<T?> Attempt<T>(Func<CancellationToken, Task<T>> step, float timeoutSeconds)
    {
        using var abandon = new Cancellation();
        var token = abandon.Token;
        try
        {
            return await Task.Run(() => step(token), token).WithTimeout(timeoutSeconds);
        }
        catch (Exception)
        {
            return default;
        }
    }
}
