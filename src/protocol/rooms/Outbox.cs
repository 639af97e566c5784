namespace LastIsle.Protocol;

/// <summary>
/// Gathers encoded messages into full packets. The transport keeps only so many packets in flight, so a packet
/// for each message would let a burst of creations hold up every call behind it for seconds.
/// </summary>
public sealed class Outbox(IPacketSink sink, Delivery delivery)
{
    readonly byte[] packet = new byte[Wire.PacketBytes];
    int length;

    public void Add(ReadOnlySpan<byte> message)
    {
        if (length + message.Length > packet.Length)
            Flush();
        if (message.Length > packet.Length)
        {
            sink.Send(message, delivery);
            return;
        }
        message.CopyTo(packet.AsSpan(length));
        length += message.Length;
    }

    public void Flush()
    {
        if (length > 0)
            sink.Send(packet.AsSpan(0, length), delivery);
        length = 0;
    }
}
