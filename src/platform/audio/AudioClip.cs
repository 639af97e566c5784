namespace LastIsle.Platform.Audio;

/// <summary>A mono sound. Its samples are made on first use, so a world that nobody hears never pays for them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;

    /// <param name="fill">Writes the sound, from -1 to 1, into a silent buffer of the clip's length.</param>
    public AudioClip(float seconds, Action<float[]> fill)
    {
        Length = seconds;
        samples = new Lazy<float[]>(() =>
        {
            float[] buffer = new float[(int)(seconds * SampleRate)];
            fill(buffer);
            return buffer;
        });
    }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    public bool IsReady => samples.IsValueCreated;
    public ReadOnlySpan<float> Samples => samples.Value;

    public void Prepare() => _ = samples.Value;
}
