using System.Buffers.Binary;

namespace LastIsle.Platform.Rooms;

/// <summary>Makes the other clients' copies of an object follow one number of the game's own, to three digits.</summary>
public sealed class NetValue : NetState
{
    const int Size = 2;

    readonly Track<float> track = new();

    /// <summary>Gives the number on the owner's copy.</summary>
    public required Func<float> Read { get; init; }

    /// <summary>Takes the number on the other copies, at the start of each frame.</summary>
    public required Action<float> Apply { get; init; }

    /// <summary>Whether it is an angle in degrees, which is blended the short way round.</summary>
    public bool IsAngle { get; init; }

    internal override int Write(Span<byte> bytes)
    {
        BinaryPrimitives.WriteHalfLittleEndian(bytes, (Half)Read());
        return Size;
    }

    internal override int Take(ReadOnlySpan<byte> bytes, double sentAt, double shownAt)
    {
        if (!BinaryPrimitives.TryReadHalfLittleEndian(bytes, out var value) || !Half.IsFinite(value))
            return -1;
        track.Add((float)value, sentAt, shownAt);
        return Size;
    }

    internal override void Follow(double shownAt)
    {
        if (track.IsEmpty)
            return;
        var (from, to, blend) = track.At(shownAt);
        Apply(IsAngle ? Maths.LerpAngle(from, to, blend) : Maths.Lerp(from, to, blend));
    }

    internal override void SetFollowing(bool following) => track.Clear();
}
