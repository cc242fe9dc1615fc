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

    // The header's fields: a leap indicator of 3 means that the server's clock is not set; mode 4 is a server's
    // answer; strata above 15 are unsynchronised, and 0 is a refusal.
    private const int UnsynchronisedLeap = 3;
    private const int ServerMode = 4;
    private const int LastStratum = 15;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // The seconds wrap in February 2036. A count with its top bit clear would lie before 1968, long before any
    // server kept this time, so it is read as one of the next era's.
    private const ulong EraSeconds = 1UL << 32;
    private const uint EraTopBit = 1U << 31;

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

    /// <summary>
    /// The time in a reply, if it is one: a server's answer, from a server that knows the time. Anything else that
    /// comes back, noise included, is refused.
    /// </summary>
    /// <remarks>The stamp is seconds in its upper half and a binary fraction in its lower.</remarks>
    internal static DateTime Read(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketSize)
            throw new InvalidDataException("The NTP reply is too short.");

        var (leap, version, mode, stratum) = (reply[0] >> 6, (reply[0] >> 3) & 7, reply[0] & 7, reply[1]);
        if (leap == UnsynchronisedLeap || mode != ServerMode || version is < 1 or > 4)
            throw new InvalidDataException($"The NTP reply is no server's answer (byte 0 is {reply[0]}).");
        if (stratum is < 1 or > LastStratum)
            throw new InvalidDataException($"The NTP server does not know the time (stratum {stratum}).");

        var stamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitStampOffset..]);
        if (stamp == 0)
            throw new InvalidDataException("The NTP reply carries no time.");

        var seconds = stamp >> 32;
        if ((seconds & EraTopBit) == 0)
            seconds += EraSeconds;
        var milliseconds = seconds * 1000 + ((stamp & uint.MaxValue) * 1000 >> 32);
        return Epoch + TimeSpan.FromMilliseconds((long)milliseconds);
    }
}
