namespace LastIsle.Platform.Rooms;

/// <summary>The last few values that arrived for something, with their times, to blend between.</summary>
sealed class Track<T> where T : struct
{
    const int Capacity = 8;

    readonly List<(double Time, T Value)> samples = new(Capacity);

    public bool IsEmpty => samples.Count == 0;

    public void Clear() => samples.Clear();

    public void Add(T value, double time, double shownAt)
    {
        while (!IsEmpty && samples[^1].Time >= time)
            samples.RemoveAt(samples.Count - 1);
        if (samples.Count == Capacity)
            samples.RemoveAt(0);
        // After a rest or a gap, the move to the new value starts now instead of jumping into its middle.
        if (!IsEmpty && samples[^1].Time < shownAt && shownAt < time)
            samples[^1] = (shownAt, samples[^1].Value);
        samples.Add((time, value));
    }

    public (T From, T To, float Blend) At(double time)
    {
        while (samples.Count > 1 && samples[1].Time <= time)
            samples.RemoveAt(0);
        var (from, to) = (samples[0], samples[Math.Min(1, samples.Count - 1)]);
        return (from.Value, to.Value,
            to.Time > from.Time ? Maths.Clamp01((float)((time - from.Time) / (to.Time - from.Time))) : 0);
    }
}
