/*
 * Checks where the game's time comes from: an HTTPS time service first, then NTP, and the device's
 * clock when neither gives a usable answer. FakeNtpServer answers over a real loopback socket,
 * while game time and the device's clock are moved by hand, so the tests decide when an answer
 * grows old. GetNetworkTimeAsync asks the network and reuses its result for a second, whereas
 * TimeExtensions.Now counts on from the last answer. Now() waits without spending game time, Play
 * moves scene and device together, and _scene.Run moves the scene alone.
 */
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Splintora.Tests.Core;

public sealed class NetworkClockTests : IDisposable
{
    private const string Fallback = "All network time fetch attempts failed";

    private readonly TestScene _scene = new();
    private readonly FakeNtpServer _ntp = new();
    /// <summary>
    /// Five months after FakeNtpServer.FirstTime, so a result shows at once whether the network or
    /// the device gave it.
    /// </summary>
    private readonly VirtualCalendar _calendar = new(new DateTimeOffset(2024, 6, 1, 0, 0, 0, TimeSpan.Zero));

    public NetworkClockTests() => WallClock.Source = _calendar;

    public void Dispose()
    {
        _ntp.Dispose();
        _scene.Dispose();
    }

    [Fact]
    public void Callers_share_a_query_and_its_answer_for_one_second_only()
    {
        var first = TimeExtensions.GetNetworkTimeAsync();
        // Asked while the first query is still out, this call joins it, and the server counts a
        // single request.
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        Assert.Equal(FakeNtpServer.FirstTime, FakeNtpServer.Finish(_scene, first));
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        Assert.Equal(1, _ntp.Requests);

        _scene.Run(1.1f);
        _ntp.Advance(600);
        var again = TimeExtensions.GetNetworkTimeAsync();
        // The query behind again has opened a new window, so this caller gets the earlier answer
        // although the server is now 600 seconds on. Only again itself returns the new time.
        Assert.Equal(FakeNtpServer.FirstTime, Now());

        Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(600), FakeNtpServer.Finish(_scene, again));
        Assert.Equal(2, _ntp.Requests);
    }

    [Fact]
    public void The_window_counts_from_the_start_of_the_last_attempt_a_failed_one_too()
    {
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        _scene.Run(1.1f);
        // One byte short of an NTP packet, so the reply is refused and the attempt fails.
        _ntp.ReplySize = 47;
        var asked = _ntp.Requests;

        Assert.Equal(WallClock.UtcNow, Now());
        // Only "more than before" is checked, because the number of tries within one failed
        // attempt is not the point here.
        Assert.True(_ntp.Requests > asked, "A second later it asks again.");
        asked = _ntp.Requests;
        _scene.Run(0.5f);

        // The failed attempt opened a window too, so nothing is sent. Within it the caller gets
        // the last good answer, unchanged, and not the device's time that the failing call got.
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        Assert.Equal(asked, _ntp.Requests);
    }

    [Fact]
    public void Without_a_settings_file_the_clock_asks_the_network_and_a_setting_keeps_it_to_the_device()
    {
        using var folder = new TemporaryFolder();
        var absent = PlatformSettings.Load(Path.Combine(folder.Path, PlatformSettings.FileName));
        Assert.True(absent.NetworkClock);
        Assert.False(string.IsNullOrEmpty(absent.TimeServiceUrl) || string.IsNullOrEmpty(absent.NtpHost));

        File.WriteAllText(
            Path.Combine(folder.Path, PlatformSettings.FileName),
            """{ "networkClock": false }"""
        );
        TimeExtensions.Servers = new(
            PlatformSettings.Load(Path.Combine(folder.Path, PlatformSettings.FileName))
        );
        var answer = TimeExtensions.GetNetworkTimeAsync();

        // With the network clock off there is nothing to wait for: the task is complete before any
        // frame runs, and the server has seen no request.
        Assert.True(answer.IsCompleted);
        Assert.Equal((WallClock.UtcNow, 0), (FakeNtpServer.Finish(_scene, answer), _ntp.Requests));
    }

    /// <summary>
    /// Each row spoils one thing: the length, an empty stamp, leap indicator 3 (0xDC, clock not
    /// synchronised), mode 3 (0x1B, a client's packet), stratum 0, stratum 16, and a time in 2017.
    /// </summary>
    [Theory]
    [InlineData(47, 0x1C, 2, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 2, 0UL)]
    [InlineData(48, 0xDC, 2, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1B, 2, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 0, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 16, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 2, 3_723_456_789UL << 32)]
    public void A_reply_that_is_no_plausible_time_falls_back_to_the_device(
        int size,
        byte header,
        byte stratum,
        ulong stamp
    )
    {
        (_ntp.ReplySize, _ntp.Header, _ntp.Stratum, _ntp.Stamp) = (size, header, stratum, stamp);

        Assert.Equal(WallClock.UtcNow, Now());
    }

    [Theory]
    [InlineData(3_913_056_000U, "2025-06-01", true)]
    [InlineData(3_913_056_000U, "2004-01-01", true)]
    [InlineData(4_200_000_000U, "2024-06-01", true)]
    [InlineData(3_723_456_789U, "2017-12-28", false)]
    public void The_network_stands_however_far_the_device_is_unless_no_working_clock_could_say_it(
        uint seconds,
        string device,
        bool stands
    )
    {
        // The distance to the device does not count: 2024 stands against a device in 2004, and
        // 2033 against one in 2024. The 2017 answer is refused even though the device shows the
        // same day.
        WallClock.Source = new VirtualCalendar(
            DateTimeOffset.Parse(device, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
        );
        _ntp.Stamp = (ulong)seconds << 32;

        // NTP counts seconds from 1900. In the refused row the device says midnight and the stamp
        // 13:33, so the two results cannot be confused.
        Assert.Equal(stands ? new DateTime(1900, 1, 1).AddSeconds(seconds) : WallClock.UtcNow, Now());
    }

    [Theory]
    [InlineData(1U, "2036-02-07T06:28:17")]
    [InlineData(1_000_000_000U, "2067-10-16T08:14:56")]
    [InlineData(int.MaxValue, "2104-02-26T09:42:23")]
    public void An_answer_after_the_seconds_wrap_in_2036_is_read_in_the_next_era(uint seconds, string time)
    {
        // The 32-bit count runs out at 06:28:16 on 7 February 2036, so a count of 1 means one
        // second later and not 1901. The last row is the highest count with its top bit clear.
        _ntp.Stamp = (ulong)seconds << 32;

        Assert.Equal(DateTime.Parse(time, CultureInfo.InvariantCulture), Now());
    }

    [Fact]
    public void The_running_time_counts_on_from_one_answer_and_asks_again_hourly_after_an_absence_or_a_clock_set()
    {
        // No answer has arrived yet, so the running time is the device's.
        Assert.Equal(WallClock.UtcNow, TimeExtensions.Now);
        FakeNtpServer.Finish(_scene, TimeExtensions.GetNetworkTimeAsync());
        var played = 0f;
        // Ends at 3570 seconds, just short of the hour, with the first answer still the only one
        // asked for.
        for (; played < 3570f; played += 30f)
        {
            Play(30f);
            Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(played + 30f), TimeExtensions.Now, Close);
        }
        Assert.Equal(1, _ntp.Requests);

        _ntp.Advance(3600);
        // Crosses the hour at 3601 seconds. The time read still counts from the first answer,
        // while the new query returns the server's 3600, which becomes the next base.
        Play(31f);
        Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(3601f), TimeExtensions.Now, Close);
        Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(3600f), FakeNtpServer.Finish(_scene, Running()));
        Assert.Equal(2, _ntp.Requests);

        _scene.Loop.SetAway(true);
        // Scene, device and server all move 600 seconds during the absence. The running time gives
        // 3600 + 600 + 1 = 4201, and coming back causes the third request.
        _scene.Loop.Tick(600f);
        _calendar.Advance(TimeSpan.FromSeconds(600));
        _ntp.Advance(600);
        _scene.Loop.SetAway(false);
        Play(1f);
        Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(4201f), TimeExtensions.Now, Close);
        Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(4200f), FakeNtpServer.Finish(_scene, Running()));
        Assert.Equal(3, _ntp.Requests);

        // The device's clock jumps by a day while hardly any time is played. The jump makes the
        // game ask again but is not added: the time is 4200 + 1.
        _calendar.Advance(TimeSpan.FromDays(1));
        Play(1f);
        Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(4201f), TimeExtensions.Now, Close);
        FakeNtpServer.Finish(_scene, Running());
        Assert.Equal(4, _ntp.Requests);
    }

    [Fact]
    public void An_outage_is_told_once_however_often_the_clock_is_asked()
    {
        _ntp.ReplySize = 47;
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(WallClock.UtcNow, Now());
            // Longer than the one-second window, so all five rounds really ask and fail, yet one
            // warning is logged.
            Play(1.1f);
        }
        Assert.Equal(1, _scene.Logged.Count(LogLevel.Warning, Fallback));

        _ntp.ReplySize = 48;
        // A good answer ends the outage, so the next failure is a new one and is told again. The
        // two failures after it add one warning, not two.
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        Play(1.1f);
        _ntp.ReplySize = 47;
        Now();
        Play(1.1f);
        Now();

        Assert.Equal(2, _scene.Logged.Count(LogLevel.Warning, Fallback));
    }

    [Fact]
    public void A_save_on_leaving_gets_the_last_known_time_at_once()
    {
        Now();
        // Moves the scene but not the device's clock, so the 10 seconds in the answer are counted
        // from the scene's time.
        _scene.Run(10);
        _scene.Loop.SetAway(true);

        var answer = TimeExtensions.GetNetworkTimeAsync();

        // Complete before another frame runs, since a game that is being left may get no more
        // frames to wait in.
        Assert.True(answer.IsCompleted);
        Assert.Equal(
            FakeNtpServer.FirstTime.AddSeconds(10),
            FakeNtpServer.Finish(_scene, answer),
            TimeSpan.FromSeconds(0.1)
        );
    }

    [Theory]
    [InlineData("""{"y":2025,"m":3,"d":9,"h":7,"min":5,"s":30,"rest":"07:05"}""", true, 2025)]
    [InlineData("""{"y":2025,"m":3,"d":9,"h":7,"min":5,"s":30,"rest":"07:05"}""", false, 2024)]
    [InlineData("<html>", true, 2024)]
    [InlineData("""{"y":9999,"m":12,"d":31,"h":23,"min":59,"s":59,"ms":0}""", true, 2024)]
    public void The_time_service_comes_first_if_it_is_trusted_and_readable(
        string body,
        bool isTrusted,
        int year
    )
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The task is not awaited. If the client turns the certificate down, the handshake throws
        // in there and the test goes on with the NTP answer.
        _ = Task.Run(() => ServeHttps(listener, body));
        using var trusting = new SocketsHttpHandler { UseProxy = false };
        // Accepts the self-signed certificate from ServeHttps. Without this handler the usual
        // check refuses it, which is the second row.
        trusting.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        // Changes the service address alone and keeps the NTP host and port of the fake server,
        // which must answer when the service does not.
        TimeExtensions.Servers = new(
            Platform.Settings with
            {
                TimeServiceUrl = $"https://{listener.LocalEndpoint}",
            }
        )
        {
            Handler = isTrusted ? trusting : null,
        };

        // Only the first row expects the service's time. An untrusted certificate, a body that is
        // not JSON and the year 9999 all lead to FirstTime from NTP.
        Assert.Equal(year == 2025 ? new DateTime(2025, 3, 9, 7, 5, 30) : FakeNtpServer.FirstTime, Now());
    }

    [Fact]
    public void A_time_service_that_is_far_out_is_told_once_while_the_pool_answers()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(() =>
            ServeHttps(listener, """{"y":9999,"m":12,"d":31,"h":23,"min":59,"s":59,"ms":0}""", requests: 2)
        );
        using var trusting = new SocketsHttpHandler { UseProxy = false };
        trusting.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        TimeExtensions.Servers = new(
            Platform.Settings with
            {
                TimeServiceUrl = $"https://{listener.LocalEndpoint}",
            }
        )
        {
            Handler = trusting,
        };

        Assert.Equal(FakeNtpServer.FirstTime, Now());
        // Steps out of the window, so the second call asks the service again. It is just as far
        // out, but the warning is not repeated.
        Play(1.1f);
        Assert.Equal(FakeNtpServer.FirstTime, Now());

        Assert.Equal((2, 1), (_ntp.Requests, _scene.Logged.Count(LogLevel.Warning, "The time service says")));
    }

    [Fact]
    public void A_silent_time_service_is_given_up_after_the_time_out()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // Listens but never accepts, so the connection opens and the TLS handshake gets no reply.
        silent.Start();
        TimeExtensions.Servers = new(
            Platform.Settings with
            {
                TimeServiceUrl = $"https://{silent.LocalEndpoint}",
            }
        );

        var answer = TimeExtensions.GetNetworkTimeAsync(timeoutMs: 500);
        // The time-out runs on game time, so 0.52 seconds of frames just pass its 500 ms and the
        // NTP server is asked next.
        _scene.Run(0.52f);

        Assert.Equal(FakeNtpServer.FirstTime, FakeNtpServer.Finish(_scene, answer));
    }

    private static readonly TimeSpan Close = TimeSpan.FromSeconds(0.1);

    private DateTime Now() => FakeNtpServer.Finish(_scene, TimeExtensions.GetNetworkTimeAsync());

    /// <summary>The question that the running time has just sent, which a caller now shares.</summary>
    private static Task<DateTime> Running() => TimeExtensions.GetNetworkTimeAsync();

    /// <summary>Plays in frames, with the device's clock keeping pace as a real one does.</summary>
    private void Play(float seconds)
    {
        _scene.Run(seconds);
        _calendar.Advance(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Answers the given number of connections one after another and closes each. A caller that
    /// makes more queries than that finds nobody to serve the next one.
    /// </summary>
    private static async Task ServeHttps(TcpListener listener, string body, int requests = 1)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest(
            "CN=localhost",
            key,
            HashAlgorithmName.SHA256
        ).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Exported and loaded again because SslStream on Windows does not accept a certificate
        // whose private key exists in memory only.
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        for (var i = 0; i < requests; i++)
        {
            using var client = await listener.AcceptTcpClientAsync();
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(certificate);

            var reader = new StreamReader(stream);
            // A wrong path gets a 404, so the test fails on the time it compares instead of
            // hanging.
            var isRightPath =
                await reader.ReadLineAsync() == "GET /api/Time/current/zone?timeZone=Etc/UTC HTTP/1.1";
            // The character count serves as the byte count, so bodies must stay plain ASCII.
            var head =
                $"HTTP/1.1 {(isRightPath ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}"
                + "\r\nConnection: close";
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"{head}\r\n\r\n{body}"));
        }
    }
}
