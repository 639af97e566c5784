/*
 * Mixes on one thread what another describes. Follow matches each audible voice to a channel by id
 * and sets the channel's target gain; Render adds up the channels, which keep their own place in
 * the clip and glide to that target. A voice that has ended leaves its channel with a target of
 * zero, so the channel dies away before Follow removes it. One lock guards the channels for both
 * threads.
 */
namespace LastIsle.Platform.Audio;

/// <summary>
/// Turns a world's voices into stereo samples. The game thread calls <see cref="Follow"/>, the device's <see cref="Render"/>.
/// </summary>
public sealed class Mixer
{
    const int MostChannels = 48;
    const float Inaudible = 0.002f;

    /// <summary>Gains glide to their targets over about 10 ms, since a jump would click.</summary>
    const float Glide = 100f / AudioClip.SampleRate;

    readonly Lock gate = new();
    readonly List<Channel> channels = [];

    /// <summary>Takes over what is sounding now, as the main camera hears it.</summary>
    public void Follow(World world)
    {
        var listener = world.Graphics.MainCamera?.Transform;
        var voices = world.Audio.Voices;
        lock (gate)
        {
            foreach (var channel in channels)
                channel.Target = Vector2.Zero;
            for (int i = 0; i < voices.Count; i++)
                Tune(voices[i], listener, world.Time.UnscaledDelta);
            channels.RemoveAll(static channel => channel.Target == Vector2.Zero && channel.Gain.Length() < Inaudible);
        }
    }

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(stereo);
        }
        // Many loud sounds at once are squeezed rather than clipped.
        foreach (ref float sample in stereo)
            sample = MathF.Tanh(sample);
    }

    void Tune(Voice voice, Transform? listener, float frameSeconds)
    {
        var (left, right) = voice.Source.GainsAt(listener);
        var gain = new Vector2(left, right) * voice.Volume;
        if (gain.Length() < Inaudible)
            return;

        var channel = ChannelOf(voice.Id);
        if (channel == null)
        {
            // Channels still dying away count too. A voice turned away here is tried again at each
            // Follow and joins partway through.
            if (channels.Count == MostChannels)
                return;
            // Until the samples are made, the channel is silent and holds its place, so the
            // device's thread does not have to make them.
            if (!voice.Clip.IsReady)
                Task.Run(voice.Clip.Prepare);
            // Takes off the frame that the voice has just been credited with, so a new sound
            // starts at 0. One at 2 s with frames of 0.02 s joins at 1.98 s.
            float missed = MathF.Max(0, voice.SecondsPlayed - frameSeconds * voice.Source.Pitch);
            channel = new Channel(voice.Id, voice.Clip, voice.Loop) { Gain = gain, Position = missed * AudioClip.SampleRate };
            channels.Add(channel);
        }
        (channel.Target, channel.Pitch) = (gain, MathF.Max(0, voice.Source.Pitch));
    }

    Channel? ChannelOf(int id)
    {
        foreach (var channel in channels)
        {
            if (channel.Id == id)
                return channel;
        }
        return null;
    }

    sealed class Channel(int id, AudioClip clip, bool loop)
    {
        public readonly int Id = id;
        public Vector2 Gain, Target;
        /// <summary>
        /// A float could only tell quarters of a sample apart after a minute.
        /// </summary>
        public double Position;
        public float Pitch;

        public void AddTo(Span<float> stereo)
        {
            var samples = clip.IsReady ? clip.Samples : [];
            for (int i = 0; i < stereo.Length; i += 2)
            {
                Gain += (Target - Gain) * Glide;
                // An empty clip must skip this: a remainder by 0 is NaN, which would slip past the
                // next check and be used as an index.
                if (loop && Position >= samples.Length && !samples.IsEmpty)
                    Position %= samples.Length;
                if (Position >= samples.Length)
                    continue;
                int at = (int)Position;
                float sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(Position - at));
                stereo[i] += sample * Gain.X;
                stereo[i + 1] += sample * Gain.Y;
                Position += Pitch;
            }
        }
    }
}
