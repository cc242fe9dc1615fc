using System.Globalization;
using System.Net;

namespace Splintora.Core;

/// <summary>The servers that know the time: an HTTPS service first, then an NTP pool. Either may be left out.</summary>
internal sealed record TimeServers(PlatformSettings Settings)
{
    private const string ServicePath = "api/Time/current/zone?timeZone=Etc/UTC";
    private const int LongestReply = 4096;
    private const int DateMembers = 6;

    /// <summary>How far the network's time may lie from the device's and still be taken.</summary>
    private static readonly TimeSpan MostDrift = TimeSpan.FromDays(366);

    public bool Any => Settings.NetworkClock && (HasService || HasNtp);

    /// <summary>Replaces the system's HTTP stack, and with it the certificates that are trusted.</summary>
    public HttpMessageHandler? Handler { get; init; }

    private bool HasService => !string.IsNullOrWhiteSpace(Settings.TimeServiceUrl);
    private bool HasNtp => !string.IsNullOrWhiteSpace(Settings.NtpHost);

    /// <returns>Null when nobody answered.</returns>
    public async Task<DateTime?> Ask(float timeoutSeconds)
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
    /// A server that is far out is more likely broken than the device's clock: its answer would make every dated
    /// rule leap, or reach dates that cannot be counted on from.
    /// </summary>
    private static DateTime? Plausible(DateTime? answer, string source)
    {
        if (answer is not { } time || (time - WallClock.UtcNow).Duration() <= MostDrift)
            return answer;

        Log.Warning($"The {source} says {time:u}, too far from the device's clock to be believed.");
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
