using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Splintora.Tests.Core;

/// <summary>An NTP server on the loopback address, which the running game is set to ask.</summary>
internal sealed class FakeNtpServer : IDisposable
{
    public static readonly DateTime FirstTime = new(2024, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc);

    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    public FakeNtpServer()
    {
        Platform.Services.Settings = Settings = new()
        {
            TimeServiceUrl = null,
            NtpHost = "127.0.0.1",
            NtpPort = ((IPEndPoint)_socket.Client.LocalEndPoint!).Port,
        };
        _ = Task.Run(Serve);
    }

    /// <summary>Settings that ask this server alone, for a game started later.</summary>
    public PlatformSettings Settings { get; }

    public ulong Stamp { get; set; } = (3_913_056_000UL << 32) | (1UL << 31);
    public int ReplySize { get; set; } = 48;

    /// <summary>Leap indicator 0, version 3, mode 4: a server's answer.</summary>
    public byte Header { get; set; } = 0x1C;

    public byte Stratum { get; set; } = 2;
    public int Requests { get; private set; }

    /// <summary>Runs frames that take no game time, so that no time-out can beat the real network.</summary>
    public static T Finish<T>(TestScene scene, Task<T> task)
    {
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    scene.Loop.Tick(0f);
                    return task.IsCompleted;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        return task.Result;
    }

    public void Advance(uint seconds) => Stamp += (ulong)seconds << 32;

    public void Dispose() => _socket.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            var request = await _socket.ReceiveAsync();
            Requests++;
            var reply = new byte[48];
            if (request.Buffer is [0x1B, ..] and { Length: 48 })
            {
                (reply[0], reply[1]) = (Header, Stratum);
                BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), Stamp);
            }
            await _socket.SendAsync(reply.AsMemory(0, ReplySize), request.RemoteEndPoint);
        }
    }
}
