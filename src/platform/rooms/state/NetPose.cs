using System.Buffers.Binary;

namespace LastIsle.Platform.Rooms;

/// <summary>
/// Makes the other clients' copies of an object follow its position and rotation. While it is the child of another
/// shared object, its pose travels relative to that one, so that a passenger never trails its vehicle.
/// A body on the object is simulated only by the client that runs it.
/// </summary>
public sealed class NetPose : NetState
{
    /// <summary>A longer step between two samples is a jump, not a move.</summary>
    const float LongestMove = 50;

    readonly Track<Sample> track = new();

    internal override int Write(Span<byte> bytes)
    {
        var carrier = Transform.Parent?.Object.GetInParents<NetView>();
        if (carrier is not { IsShared: true })
        {
            bytes[0] = 0;
            PackedPose.Write(bytes[1..], Transform.Position, Transform.Rotation);
            return SizeOf(carried: false);
        }
        var frame = carrier.Transform;
        bytes[0] = 1;
        var offset = frame.ToLocalDirection(Transform.Position - frame.Position);
        PackedPose.Write(bytes[1..], offset, frame.Rotation.Inverted * Transform.Rotation);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[SizeOf(carried: false)..], carrier.ViewId);
        return SizeOf(carried: true);
    }

    internal override int Take(ReadOnlySpan<byte> bytes, double sentAt, double shownAt)
    {
        bool carried = bytes is [1, ..];
        if (bytes.Length < SizeOf(carried))
            return -1;
        var (position, rotation) = PackedPose.Read(bytes[1..]);
        var carrier = carried ? Rooms.FindView(BinaryPrimitives.ReadInt32LittleEndian(bytes[SizeOf(carried: false)..])) : null;
        if (track.IsEmpty)
            track.Add(new Sample(Transform.Position, Transform.Rotation, null), shownAt, shownAt);
        if (!carried || carrier != null)
            track.Add(new Sample(position, rotation, carrier?.Transform), sentAt, shownAt);
        return SizeOf(carried);
    }

    internal override void Follow(double shownAt)
    {
        if (track.IsEmpty)
            return;
        var (before, after, blend) = track.At(shownAt);
        if (!TryPlace(before, out var from) || !TryPlace(after, out var to))
            return;
        if (Vector3.Distance(from.Position, to.Position) > LongestMove)
            blend = 1;
        var (position, rotation) =
            (Maths.Lerp(from.Position, to.Position, blend), Maths.Slerp(from.Rotation, to.Rotation, blend));
        if (position != Transform.Position || rotation != Transform.Rotation)
            Transform.SetPose(position, rotation);
    }

    internal override void SetFollowing(bool following)
    {
        track.Clear();
        Get<Body>()?.IsPuppet = following;
    }

    static int SizeOf(bool carried) => 1 + PackedPose.Size + (carried ? sizeof(int) : 0);

    /// <summary>Turns a sample into a pose in the world. It fails if the carrier is gone, or rides on this object.</summary>
    bool TryPlace(Sample sample, out Sample placed)
    {
        placed = sample;
        if (sample.Carrier is not { } frame)
            return true;
        placed = new Sample(frame.Position + frame.ToWorldDirection(sample.Position), frame.Rotation * sample.Rotation, null);
        return frame.Exists() && !frame.IsUnder(Transform);
    }

    readonly record struct Sample(Vector3 Position, Quaternion Rotation, Transform? Carrier);
}
