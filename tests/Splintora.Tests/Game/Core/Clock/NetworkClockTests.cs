using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Splintora.Tests.Core;

public sealed class NetworkClockTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly FakeNtpServer _ntp = new();

    // Between the times that the servers give below, so that both are believed.
    public NetworkClockTests() =>
        WallClock.Source = new VirtualCalendar(new DateTimeOffset(2024, 6, 1, 0, 0, 0, TimeSpan.Zero));

    public void Dispose()
    {
        _ntp.Dispose();
        _scene.Dispose();
    }

    [Fact]
    public void Callers_share_a_query_and_its_answer_for_one_second_only()
    {
        var first = TimeExtensions.GetNetworkTimeAsync();
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        Assert.Equal(FakeNtpServer.FirstTime, FakeNtpServer.Finish(_scene, first));
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        Assert.Equal(1, _ntp.Requests);

        _scene.Run(1.1f);
        _ntp.Advance(600);
        var again = TimeExtensions.GetNetworkTimeAsync();
        Assert.Equal(FakeNtpServer.FirstTime, Now());

        Assert.Equal(FakeNtpServer.FirstTime.AddSeconds(600), FakeNtpServer.Finish(_scene, again));
        Assert.Equal(2, _ntp.Requests);
    }

    [Fact]
    public void The_window_counts_from_the_start_of_the_last_attempt_a_failed_one_too()
    {
        Assert.Equal(FakeNtpServer.FirstTime, Now());
        _scene.Run(1.1f);
        _ntp.ReplySize = 47;
        var asked = _ntp.Requests;

        Assert.Equal(WallClock.UtcNow, Now());
        Assert.True(_ntp.Requests > asked, "A second later it asks again.");
        asked = _ntp.Requests;
        _scene.Run(0.5f);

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

        Assert.True(answer.IsCompleted);
        Assert.Equal((WallClock.UtcNow, 0), (FakeNtpServer.Finish(_scene, answer), _ntp.Requests));
    }

    [Theory]
    [InlineData(47, 0x1C, 2, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 2, 0UL)]
    [InlineData(48, 0xDC, 2, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1B, 2, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 0, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 16, 3_913_056_000UL << 32)]
    [InlineData(48, 0x1C, 2, 3_723_456_789UL << 32)]
    [InlineData(48, 0x1C, 2, 4_200_000_000UL << 32)]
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

    [Fact]
    public void A_save_on_leaving_gets_the_last_known_time_at_once()
    {
        Now();
        _scene.Run(10);
        _scene.Loop.SetAway(true);

        var answer = TimeExtensions.GetNetworkTimeAsync();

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
    [InlineData("""{"y":9999,"m":12,"d":31,"h":23,"min":59,"s":59}""", true, 2024)]
    public void The_time_service_comes_first_if_it_is_trusted_and_readable(
        string body,
        bool isTrusted,
        int year
    )
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(() => ServeHttps(listener, body));
        using var trusting = new SocketsHttpHandler { UseProxy = false };
        trusting.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        TimeExtensions.Servers = new(
            Platform.Settings with
            {
                TimeServiceUrl = $"https://{listener.LocalEndpoint}",
            }
        )
        {
            Handler = isTrusted ? trusting : null,
        };

        Assert.Equal(year == 2025 ? new DateTime(2025, 3, 9, 7, 5, 30) : FakeNtpServer.FirstTime, Now());
    }

    [Fact]
    public void A_silent_time_service_is_given_up_after_the_time_out()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        TimeExtensions.Servers = new(
            Platform.Settings with
            {
                TimeServiceUrl = $"https://{silent.LocalEndpoint}",
            }
        );

        var answer = TimeExtensions.GetNetworkTimeAsync(timeoutMs: 500);
        _scene.Run(0.52f);

        Assert.Equal(FakeNtpServer.FirstTime, FakeNtpServer.Finish(_scene, answer));
    }

    private DateTime Now() => FakeNtpServer.Finish(_scene, TimeExtensions.GetNetworkTimeAsync());

    private static async Task ServeHttps(TcpListener listener, string body)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest(
            "CN=localhost",
            key,
            HashAlgorithmName.SHA256
        ).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        using var client = await listener.AcceptTcpClientAsync();
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate);

        var reader = new StreamReader(stream);
        var isRightPath =
            await reader.ReadLineAsync() == "GET /api/Time/current/zone?timeZone=Etc/UTC HTTP/1.1";
        var head = $"HTTP/1.1 {(isRightPath ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"{head}\r\n\r\n{body}"));
    }
}
