using LiteNetLib;

namespace LastIsle.Protocol;

/// <summary>What both ends of a UDP connection have to agree on.</summary>
public static class Udp
{
    const int SilenceMilliseconds = 8000;

    /// <summary>The most that every route carries in one piece, IPv6 and tunnels included.</summary>
    const int DatagramBytes = 1232;

    static Udp() => NetDebug.Logger = new Silence();

    /// <summary>
    /// A client's last packet, a byte that starts no message. The server answers it by hanging up,
    /// which tells the client that everything before it has arrived.
    /// </summary>
    public static ReadOnlySpan<byte> Farewell => [0xC1];

    /// <summary>
    /// Sent without a connection, this and a challenge ask a relay to prove that it is the sender's user's own. A built-in
    /// relay answers with <see cref="ProofAnswer"/> and a keyed digest of the challenge; any other stays silent.
    /// </summary>
    public static ReadOnlySpan<byte> ProofQuestion => "last-isle/owner?"u8;

    public static ReadOnlySpan<byte> ProofAnswer => "last-isle/owner!"u8;

    public static NetManager NewManager(INetEventListener events, ushort maxFragments) => new(events)
    {
        AutoRecycle = true,
        DisconnectTimeout = SilenceMilliseconds,
        MaxFragmentsCount = maxFragments,
        MtuOverride = DatagramBytes,
    };

    public static DeliveryMethod Method(Delivery delivery) =>
        delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    extension(NetPacketReader packet)
    {
        public ReadOnlyMemory<byte> Payload => packet.RawData.AsMemory(packet.Position, packet.AvailableBytes);
    }

    /// <summary>Left alone, the library prints a line for each stray datagram, at whatever rate a stranger sends them.</summary>
    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
