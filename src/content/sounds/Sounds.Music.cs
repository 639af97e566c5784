/*
 * Composes the background music from short tables of bars. Piece turns the tempo into seconds,
 * asks Synth for a loop exactly as long as the bars, and then lays harmony, tune and optional
 * drums over each bar's start time. The three Play methods share that time scheme: they get the
 * bar's start and the length of a beat in seconds, and place their notes relative to it.
 */
namespace LastIsle.Content;

public static partial class Sounds
{
    /// <summary>
    /// Marks a silent eighth in a tune, so key 0 itself cannot be played.
    /// </summary>
    const int Rest = 0;

    /// <summary>Bright and marching, for the menu and the waiting room.</summary>
    public static AudioClip MenuMusic { get; } = Piece(beatsPerMinute: 104, peak: 0.32f, drums: 1,
    [
        new(Root: 50, Minor: true, [74, Rest, 69, 74, 77, Rest, 76, 74]),
        new(Root: 46, Minor: false, [77, Rest, Rest, 74, 70, Rest, 74, Rest]),
        new(Root: 53, Minor: false, [72, Rest, 69, 72, 77, Rest, 79, 81]),
        new(Root: 48, Minor: false, [79, Rest, Rest, Rest, 76, Rest, 72, Rest]),
        new(Root: 50, Minor: true, [81, Rest, 77, 81, 86, Rest, 84, 81]),
        new(Root: 46, Minor: false, [82, Rest, 81, 77, 74, Rest, 77, Rest]),
        new(Root: 43, Minor: true, [79, Rest, 77, 74, 70, Rest, 74, 79]),
        new(Root: 45, Minor: false, [76, Rest, Rest, 73, 69, Rest, Rest, Rest]),
    ]);

    /// <summary>Slow and sparse, so that steps and shots are heard over it.</summary>
    public static AudioClip MatchMusic { get; } = Piece(beatsPerMinute: 66, peak: 0.11f, drums: 0,
    [
        new(Root: 45, Minor: true, [76, Rest, Rest, Rest, Rest, Rest, 72, Rest]),
        new(Root: 45, Minor: true, [Rest, Rest, 71, Rest, 69]),
        new(Root: 41, Minor: false, [Rest, Rest, Rest, Rest, 72, Rest, 77]),
        new(Root: 43, Minor: false, [74]),
        new(Root: 45, Minor: true, [Rest, Rest, 76, Rest, 81, Rest, Rest, 79]),
        new(Root: 38, Minor: true, [77, Rest, Rest, Rest, 74]),
        new(Root: 41, Minor: false, [Rest, Rest, 72, Rest, Rest, Rest, 69]),
        new(Root: 40, Minor: true, [71]),
    ]);

    static AudioClip Piece(float beatsPerMinute, float peak, float drums, Bar[] bars)
    {
        // At 104 beats per minute a beat lasts about 0.577 s, so eight bars of four beats make a
        // loop of about 18.5 s.
        float beat = 60 / beatsPerMinute;
        return Synth.Loop(bars.Length * 4 * beat, peak, synth =>
        {
            for (int i = 0; i < bars.Length; i++)
            {
                PlayHarmony(synth, bars[i], i * 4 * beat, beat);
                PlayTune(synth, bars[i], i * 4 * beat, beat);
                if (drums > 0)
                    PlayDrums(synth, i * 4 * beat, beat, drums);
            }
            // Comes after the loop so that it covers the notes of all bars, and follows the tempo
            // because its time is given in beats.
            synth.Echo(beat * 0.75f, 0.3f);
        });
    }

    /// <summary>
    /// The chord is the fifth, the octave and the third above that octave, which is 15 semitones up
    /// in minor and 16 in major. Root 50 in minor gives keys 57, 62 and 65, over a bass on 38.
    /// </summary>
    static void PlayHarmony(Synth synth, Bar bar, float at, float beat)
    {
        foreach (int step in (int[])[7, 12, bar.Minor ? 15 : 16])
            synth.Hold(at, 4 * beat, Synth.Note(bar.Root + step), 0.16f, brightness: 800, fade: beat * 0.8f);
        // The second bass note falls half a beat before the third beat, which gives the line its
        // push.
        foreach (float offset in (float[])[0, 1.5f, 2, 3])
            synth.Tone(at + offset * beat, Synth.Note(bar.Root - 12), beat * 0.4f, 0.45f, wave: Wave.Triangle, attack: 0.01f);
    }

    static void PlayTune(Synth synth, Bar bar, float at, float beat)
    {
        // Index must come before Where, so that a note keeps its place in the bar when rests are
        // dropped. A tune may have fewer than eight entries, and the rest of the bar is then
        // silent; more than eight would spill into the next bar.
        foreach (var (eighth, key) in bar.Tune.Index().Where(note => note.Item != Rest))
        {
            synth.Tone(at + eighth * beat / 2, Synth.Note(key), beat * 0.5f, 0.3f, wave: Wave.Triangle, attack: 0.006f);
            // A short, quiet octave above the note sharpens its start.
            synth.Tone(at + eighth * beat / 2, Synth.Note(key + 12), beat * 0.15f, 0.08f);
        }
    }

    /// <summary>
    /// One bar in eighths: a noise tick on each, louder off the beat, a falling low tone on 0, 3
    /// and 4, and a lower noise on 2 and 6, the second and fourth beats. The gain scales them all.
    /// </summary>
    static void PlayDrums(Synth synth, float at, float beat, float gain)
    {
        for (int eighth = 0; eighth < 8; eighth++)
        {
            float now = at + eighth * beat / 2;
            synth.Noise(now, 8000, 0.012f, gain * (eighth % 2 == 0 ? 0.05f : 0.09f));
            if (eighth is 0 or 3 or 4)
                synth.Tone(now, 140, 0.07f, gain * 0.7f, glideTo: 45);
            if (eighth is 2 or 6)
                synth.Noise(now, 1900, 0.05f, gain * 0.3f);
        }
    }

    /// <summary>A bar of four beats: its chord, and the tune's keys, one per eighth.</summary>
    sealed record Bar(int Root, bool Minor, int[] Tune);
}
