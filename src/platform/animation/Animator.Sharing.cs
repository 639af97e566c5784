namespace LastIsle.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>Floats travel in one signed byte, which reaches to just under 8 either way.</summary>
    const float StepsPerUnit = 16;

    /// <summary>How often each parameter has left 0, now and at the last snapshot. Counts survive lost snapshots.</summary>
    readonly byte[] risings, risingsShared;
    bool hasReadSnapshot;

    /// <summary>
    /// The length in bytes of a snapshot: a byte per shared number, trigger and layer, and a bit per shared bool.
    /// </summary>
    public int SnapshotSize => layers.Length + SharedCount(bools: false) + (SharedCount(bools: true) + 7) / 8;

    /// <summary>Writes what a peer needs to follow along. A bool that was on since the last snapshot counts as on.</summary>
    public void WriteSnapshot(Span<byte> snapshot)
    {
        int next = 0, bit = 8 * (layers.Length + SharedCount(bools: false));
        snapshot[..SnapshotSize].Clear();
        foreach (var layer in layers)
            snapshot[next++] = (byte)MathF.Round(layer.Weight * byte.MaxValue);
        for (int i = 0; i < parameters.Length; i++)
        {
            if (!parameters[i].Shared)
                continue;
            if (parameters[i].Kind == ParameterKind.Bool)
                snapshot[bit / 8] |= (byte)((values[i] != 0 || risings[i] != risingsShared[i] ? 1 : 0) << bit++ % 8);
            else
                snapshot[next++] = parameters[i].Kind == ParameterKind.Trigger
                    ? risings[i]
                    : Pack(values[i] * Steps(parameters[i]));
            risingsShared[i] = risings[i];
        }
    }

    /// <summary>Takes over the owner's snapshot. One of the wrong length is ignored.</summary>
    public void ReadSnapshot(ReadOnlySpan<byte> snapshot)
    {
        if (snapshot.Length != SnapshotSize)
            return;
        int next = 0, bit = 8 * (layers.Length + SharedCount(bools: false));
        foreach (var layer in layers)
            layer.Weight = snapshot[next++] / (float)byte.MaxValue;
        for (int i = 0; i < parameters.Length; i++)
        {
            if (!parameters[i].Shared)
                continue;
            if (parameters[i].Kind == ParameterKind.Bool)
                values[i] = snapshot[bit / 8] >> bit++ % 8 & 1;
            else if (parameters[i].Kind == ParameterKind.Trigger)
                ReadTrigger(i, snapshot[next++]);
            else
                values[i] = (sbyte)snapshot[next++] / Steps(parameters[i]);
        }
        hasReadSnapshot = true;
    }

    static float Steps(Parameter parameter) => parameter.Kind == ParameterKind.Float ? StepsPerUnit : 1;

    static byte Pack(float value) => (byte)(sbyte)Math.Clamp(MathF.Round(value), sbyte.MinValue, sbyte.MaxValue);

    // The first snapshot only tells a newcomer where the count stands.
    void ReadTrigger(int index, byte count)
    {
        if (hasReadSnapshot && count != risings[index])
            values[index] = 1;
        risings[index] = count;
    }

    int SharedCount(bool bools)
    {
        int count = 0;
        foreach (var parameter in parameters)
            count += parameter.Shared && parameter.Kind == ParameterKind.Bool == bools ? 1 : 0;
        return count;
    }
}
