using System.Buffers.Binary;

namespace LastIsle.Platform.Rooms;

/// <summary>
/// A position to 2 mm and a rotation to a fifth of a degree, in 13 bytes. Whatever the bytes, the pose is finite.
/// </summary>
static class PackedPose
{
    public const int Size = 13;

    const float StepsPerMetre = 512;
    const int MostSteps = (1 << 23) - 1;

    /// <summary>A rotation leaves out its largest part; each of the other three lies within ±√½ and takes ten bits.</summary>
    const int PartBits = 10, PartZero = 511;
    const float StepsPerPart = PartZero * 1.41421356f;

    public static void Write(Span<byte> bytes, Vector3 position, Quaternion rotation)
    {
        // Each coordinate keeps three bytes: its fourth is overwritten by what comes next.
        for (int axis = 0; axis < 3; axis++)
        {
            int steps = (int)Math.Clamp(MathF.Round(position[axis] * StepsPerMetre), -MostSteps, MostSteps);
            BinaryPrimitives.WriteInt32LittleEndian(bytes[(3 * axis)..], steps);
        }
        BinaryPrimitives.WriteInt32LittleEndian(bytes[9..], Pack(Quaternion.Normalize(rotation).AsVector4()));
    }

    public static (Vector3 Position, Quaternion Rotation) Read(ReadOnlySpan<byte> bytes)
    {
        var position = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
            position[axis] = (BinaryPrimitives.ReadInt32LittleEndian(bytes[(3 * axis)..]) << 8 >> 8) / StepsPerMetre;
        return (position, Unpack(BinaryPrimitives.ReadInt32LittleEndian(bytes[9..])));
    }

    static int Pack(Vector4 parts)
    {
        int largest = 0;
        for (int i = 1; i < 4; i++)
            largest = MathF.Abs(parts[i]) > MathF.Abs(parts[largest]) ? i : largest;
        if (parts[largest] < 0)
            parts = -parts;
        int packed = largest;
        for (int i = 0; i < 4; i++)
        {
            if (i != largest)
                packed = packed << PartBits | (int)MathF.Round(parts[i] * StepsPerPart) + PartZero;
        }
        return packed;
    }

    static Quaternion Unpack(int packed)
    {
        int largest = packed >>> 3 * PartBits;
        var parts = Vector4.Zero;
        for (int i = 3; i >= 0; i--)
        {
            if (i == largest)
                continue;
            parts[i] = ((packed & (1 << PartBits) - 1) - PartZero) / StepsPerPart;
            packed >>= PartBits;
        }
        parts[largest] = MathF.Sqrt(MathF.Max(0, 1 - parts.LengthSquared()));
        return Quaternion.Normalize(parts.AsQuaternion());
    }
}
