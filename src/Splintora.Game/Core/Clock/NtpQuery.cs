using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Splintora.Core;

/// <summary>One exchange with an NTP server.</summary>
internal static class NtpQuery
{
    private const int PacketSize = 48;
    private const int TransmitStampOffset = 40;
    private const byte Version3Client = 0x1B;
    private const int BlockingTimeoutMs = 500;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static async Task<IPEndPoint[]> Resolve(PlatformSettings settings, CancellationToken token)
    {
        var addresses = await Dns.GetHostAddressesAsync(settings.NtpHost!, AddressFamily.InterNetwork, token)
            .ConfigureAwait(false);
        return [.. addresses.Select(address => new IPEndPoint(address, settings.NtpPort))];
    }

    public static async Task<DateTime> Ask(IPEndPoint server, CancellationToken token)
    {
        var packet = new byte[PacketSize];
        packet[0] = Version3Client;

        using var socket = new UdpClient(AddressFamily.InterNetwork);
        socket.Connect(server);
        await socket.SendAsync(packet, token).ConfigureAwait(false);
        return Read((await socket.ReceiveAsync(token).ConfigureAwait(false)).Buffer);
    }

    public static DateTime AskBlocking(PlatformSettings settings)
    {
        var server = Resolve(settings, CancellationToken.None).GetAwaiter().GetResult()[0];
        using var timeout = new CancellationTokenSource(BlockingTimeoutMs);
        return Ask(server, timeout.Token).GetAwaiter().GetResult();
    }

    // The stamp is seconds in its upper half and a binary fraction in its lower.
    private static DateTime Read(ReadOnlySpan<byte> reply)
    {
        var stamp =
            reply.Length < PacketSize
                ? 0
                : BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitStampOffset..]);
        if (stamp == 0)
            throw new InvalidDataException("The NTP reply carries no time.");

        var milliseconds = (stamp >> 32) * 1000 + ((stamp & uint.MaxValue) * 1000 >> 32);
        return Epoch + TimeSpan.FromMilliseconds((long)milliseconds);
    }
}
