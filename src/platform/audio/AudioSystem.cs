using System.Runtime.InteropServices;

namespace LastIsle.Platform.Audio;

/// <summary>One playing of a clip.</summary>
public record struct Voice(int Id, AudioSource Source, AudioClip Clip, float Volume, bool Loop, float SecondsPlayed = 0);

/// <summary>
/// Keeps track of what is sounding, with or without a device to hear it. Sounds go on while game time is paused.
/// </summary>
public sealed class AudioSystem(World world)
{
    readonly List<Voice> voices = [];
    int lastId;

    public IReadOnlyList<Voice> Voices => voices;

    internal int Start(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        voices.Add(new Voice(++lastId, source, clip, volume, loop));
        return lastId;
    }

    internal bool IsSounding(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return true;
        }
        return false;
    }

    internal void Stop(int id) => RemoveWhere(id, static (voice, id) => voice.Id == id);

    internal void Stop(AudioSource source) => RemoveWhere(source, static (voice, source) => voice.Source == source);

    internal void Advance()
    {
        // Ended voices go first, so that even the shortest sound is listed for one frame.
        voices.RemoveAll(static voice => !voice.Loop && voice.SecondsPlayed >= voice.Clip.Length);
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            voice.SecondsPlayed += world.Time.UnscaledDelta * voice.Source.Pitch;
    }

    void RemoveWhere<T>(T value, Func<Voice, T, bool> matches)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (matches(voices[i], value))
                voices.RemoveAt(i);
        }
    }
}
