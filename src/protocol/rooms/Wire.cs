using System.Buffers;
using System.Numerics;
using MessagePack;

namespace LastIsle.Protocol;

/// <summary>The encoding of messages and its limits. A packet is a run of messages, one after the other.</summary>
public static class Wire
{
    public const int DefaultPort = 7460;

    /// <summary>Changes whenever the encoding does, so that old games are turned away at the door.</summary>
    public const string ConnectionKey = "last-isle/1";

    /// <summary>The most that fits into one datagram.</summary>
    public const int PacketBytes = 1000;
    public const int MaxArgumentBytes = 900;
    public const int MaxStateBytes = 960;
    public const int MaxNameLength = 64;
    public const int MaxPathLength = 128;
    public const int MaxViewsPerObject = 16;
    public const int MaxPlayers = 100;

    /// <summary>No place in the game lies further out, and sums of such numbers stay finite.</summary>
    const float MaxCoordinate = 1e6f;

    static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Encode(IMessage message) => MessagePackSerializer.Serialize(message, Options);

    /// <summary>Encodes a message into a scratch buffer; the result lasts until the buffer is used again.</summary>
    public static ReadOnlySpan<byte> Encode(IMessage message, ArrayBufferWriter<byte> scratch)
    {
        scratch.ResetWrittenCount();
        MessagePackSerializer.Serialize(scratch, message, Options);
        return scratch.WrittenSpan;
    }

    /// <summary>Takes the first message off a packet.</summary>
    /// <returns>Null if it is malformed; the rest of the packet is then given up.</returns>
    public static IMessage? Decode(ref ReadOnlyMemory<byte> packet)
    {
        IMessage? message;
        int length = 0;
        try
        {
            message = MessagePackSerializer.Deserialize<IMessage?>(packet, Options, out length);
        }
        catch (MessagePackSerializationException)
        {
            message = null;
        }
        packet = message == null ? default : packet[length..];
        return IsWellFormed(message) ? message : null;
    }

    public static bool IsSound(Vector3 point) => Vector3.LessThanAll(Vector3.Abs(point), new Vector3(MaxCoordinate));

    public static bool IsSound(Quaternion rotation) => rotation.LengthSquared() is > 0.5f and < 2;

    static bool IsWellFormed(IMessage? message) => message switch
    {
        null => false,
        StateUpdate state => state.Views.Length <= MaxStateBytes,
        CallMethod call => call.Audience <= Audience.OthersBuffered && call.Arguments.Length <= MaxArgumentBytes,
        CreateObject made => IsText(made.Path, MaxPathLength) && IsSound(made.Position) && IsSound(made.Rotation)
            && made.Takeovers is { Length: > 0 and <= MaxViewsPerObject },
        Hello hello => IsText(hello.GameVersion, MaxNameLength),
        JoinRoom join => IsText(join.Name, MaxNameLength),
        CreateRoom create => IsText(create.Name, MaxNameLength) && create.MaxPlayers is > 0 and <= MaxPlayers,
        RoomList list => list.Rooms != null && list.Rooms.All(room => IsText(room?.Name, MaxNameLength)),
        RoomJoined joined => joined.Players != null && joined.You is > 0 and <= ViewIds.HighestPlayer,
        _ => true,
    };

    static bool IsText(string? text, int maxLength) =>
        text is { Length: > 0 } && text.Length <= maxLength && !text.Any(char.IsControl);
}
