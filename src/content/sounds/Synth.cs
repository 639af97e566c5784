namespace LastIsle.Content;

/// <summary>The shapes of one cycle of a tone.</summary>
enum Wave { Sine, Triangle, Saw, Square }

/// <summary>Writes a sound as layers of tones, filtered noise and ringing things. Times are seconds, pitches hertz.</summary>
sealed class Synth
{
    const float Rate = AudioClip.SampleRate;

    /// <summary>After this many decay times a layer is too faint to be worth computing.</summary>
    const float DecaysHeard = 7;

    readonly float[] samples;
    readonly bool loops;

    Synth(float[] samples, bool loops, int seed) => (this.samples, this.loops, Dice) = (samples, loops, new Dice(seed));

    public Dice Dice { get; }
    public float Length => samples.Length / Rate;

    /// <summary>A sound that is played once, scaled so that its loudest sample is the peak.</summary>
    public static AudioClip Once(float seconds, float peak, Action<Synth> layers, int seed = 1) =>
        Clip(seconds, peak, layers, false, seed);

    /// <summary>A sound whose layers run off the end into the beginning, so that it repeats without a seam.</summary>
    public static AudioClip Loop(float seconds, float peak, Action<Synth> layers) => Clip(seconds, peak, layers, true, 1);

    /// <summary>The pitch of a key: 69 is concert A, and each step a semitone.</summary>
    public static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>A tone that dies away, gliding to another pitch as it does.</summary>
    public void Tone(float at, float pitch, float decay, float gain = 1, float glideTo = 0, Wave wave = Wave.Sine,
        float attack = 0.002f)
    {
        float phase = 0, end = glideTo > 0 ? glideTo : pitch;
        Layer(at, attack + decay * DecaysHeard, time =>
        {
            float fall = MathF.Exp(-time / decay);
            phase = (phase + (end + (pitch - end) * fall) / Rate) % 1;
            return gain * Shape(wave, phase) * Envelope(time, attack, decay);
        });
    }

    /// <summary>A burst of noise around a pitch. A low sharpness hisses, a high one whistles.</summary>
    public void Noise(float at, float pitch, float decay, float gain = 1, float glideTo = 0, float sharpness = 0.7f,
        float attack = 0.001f)
    {
        var filter = new Filter();
        float end = glideTo > 0 ? glideTo : pitch;
        Layer(at, attack + decay * DecaysHeard, time =>
        {
            float now = end + (pitch - end) * MathF.Exp(-time / (decay + attack));
            return gain * filter.Band(Dice.Range(-1f, 1f), now, sharpness) * Envelope(time, attack, decay);
        });
    }

    /// <summary>Struck metal or glass: partials that are no multiples of each other.</summary>
    public void Ring(float at, float pitch, float decay, float gain = 1)
    {
        Tone(at, pitch, decay, gain, attack: 0.0005f);
        Tone(at, pitch * 1.59f, decay * 0.7f, gain * 0.6f, attack: 0.0005f);
        Tone(at, pitch * 2.76f, decay * 0.4f, gain * 0.4f, attack: 0.0005f);
    }

    /// <summary>A latch, a bolt or a catch.</summary>
    public void Click(float at, float pitch, float gain = 1)
    {
        Noise(at, pitch * 1.6f, 0.008f, gain);
        Ring(at, pitch, 0.014f, gain * 0.35f);
    }

    /// <summary>A held note through a filter that takes the edge off: strings, horns, a voice's vowel.</summary>
    public void Hold(float at, float seconds, float pitch, float gain, float brightness, float fade, float glideTo = 0,
        float sharpness = 0.7f)
    {
        var filter = new Filter();
        float phase = 0, twin = 0.3f, end = glideTo > 0 ? glideTo : pitch;
        Layer(at, seconds + fade, time =>
        {
            float step = Maths.Lerp(pitch, end, time / seconds) / Rate;
            (phase, twin) = ((phase + step) % 1, (twin + step * 1.004f) % 1);
            float swell = Maths.Fraction(0, fade, time) * Maths.Fraction(seconds + fade, seconds, time);
            return gain * swell * filter.Low(phase + twin - 1, brightness, sharpness);
        });
    }

    /// <summary>Noise that lasts the whole clip; in a loop its end blends into its beginning.</summary>
    public void Rush(float pitch, float gain, float sharpness = 0.7f, int gusts = 0)
    {
        const float Overlap = 0.2f;
        var filter = new Filter();
        Layer(0, Length + Overlap, time =>
        {
            float seam = MathF.Sqrt(Maths.Fraction(0, Overlap, time) * Maths.Fraction(Length + Overlap, Length, time));
            float gust = 1 + 0.35f * MathF.Sin(MathF.Tau * gusts * time / Length);
            return gain * seam * gust * filter.Band(Dice.Range(-1f, 1f), pitch * gust, sharpness);
        });
    }

    /// <summary>Overdrives what is there, for punch.</summary>
    public void Drive(float amount)
    {
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
    }

    /// <summary>Adds ever duller repeats of what is there: the land answering.</summary>
    public void Echo(float delay, float gain)
    {
        int lag = (int)(delay * Rate);
        float dulled = 0;
        for (int i = loops ? 0 : lag; i < samples.Length; i++)
        {
            dulled += (samples[(i - lag + samples.Length) % samples.Length] - dulled) * 0.15f;
            samples[i] += dulled * gain;
        }
    }

    static AudioClip Clip(float seconds, float peak, Action<Synth> layers, bool loops, int seed) => new(seconds, samples =>
    {
        layers(new Synth(samples, loops, seed));
        float scale = peak / samples.Max(MathF.Abs), tail = samples.Length * 0.15f;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * MathF.Min(1, (samples.Length - 1 - i) / tail);
    });

    static float Envelope(float time, float attack, float decay) =>
        time < attack ? time / attack : MathF.Exp((attack - time) / decay);

    static float Shape(Wave wave, float phase) => wave switch
    {
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Saw => 2 * phase - 1,
        Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
        _ => MathF.Sin(MathF.Tau * phase),
    };

    void Layer(float at, float seconds, Func<float, float> sample)
    {
        int first = (int)(at * Rate), count = (int)(seconds * Rate);
        for (int i = 0; i < count && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += sample(i / Rate);
    }

    /// <summary>A two-pole filter whose pitch may move from sample to sample.</summary>
    sealed class Filter
    {
        float low, band;

        public float Low(float input, float pitch, float sharpness) => Step(input, pitch, sharpness).Low;

        /// <summary>Scaled so that noise comes out about equally loud at any pitch.</summary>
        public float Band(float input, float pitch, float sharpness) =>
            Step(input, pitch, sharpness).Band * MathF.Sqrt(8000 / (pitch * sharpness));

        (float Low, float Band) Step(float input, float pitch, float sharpness)
        {
            float gain = MathF.Tan(MathF.PI * MathF.Min(pitch, 16000) / Rate);
            float newBand = (band + gain * (input - low)) / (1 + gain * (gain + 1 / sharpness));
            float newLow = low + gain * newBand;
            (band, low) = (2 * newBand - band, 2 * newLow - low);
            return (newLow, newBand);
        }
    }
}
