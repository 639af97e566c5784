/*
 * Synthesises the sounds of a person moving, being hurt and picking things up, and the click of a
 * button. Single sounds are made by Synth.Once from a few layered tones and noises and kept in
 * properties. Steps come from Variations, which runs one recipe with several seeds so that
 * repeated steps differ. Hurt and Death share Cry for the voice and add their own impact.
 */
namespace LastIsle.Content;

public static partial class Sounds
{
    /// <summary>Steps on grass and earth. Each call gives a new list, since walkers reorder theirs.</summary>
    public static AudioClip[] SoftSteps => [.. Soft];

    /// <summary>Steps on boards and stone.</summary>
    public static AudioClip[] HardSteps => [.. Hard];

    public static AudioClip Jump { get; } = Synth.Once(0.3f, 0.25f, synth =>
    {
        synth.Noise(0, 500, 0.025f);
        // The noise climbs from 900 to 1800, which makes the sound rise with the jump.
        synth.Noise(0.03f, 900, 0.05f, 0.4f, glideTo: 1800, attack: 0.05f);
    });

    public static AudioClip Landing { get; } = Synth.Once(0.4f, 0.45f, synth =>
    {
        synth.Tone(0, 130, 0.05f, glideTo: 50);
        synth.Noise(0, 700, 0.05f, 0.6f, glideTo: 250);
        synth.Click(0.07f, 1900, 0.12f);
    });

    public static AudioClip Hurt { get; } = Synth.Once(0.35f, 0.5f, synth =>
    {
        synth.Tone(0, 170, 0.03f, 1.5f, glideTo: 60);
        synth.Noise(0, 900, 0.02f);
        // The voice starts 0.02 s after the blow, so the impact is heard first.
        Cry(synth, 0.02f, 0.13f, from: 175, to: 120);
    });

    public static AudioClip Death { get; } = Synth.Once(1.1f, 0.5f, synth =>
    {
        // The cry is over at 0.5 s, and the thud of the fall follows at 0.62 s. Lengthening the
        // cry means moving both impact layers.
        Cry(synth, 0, 0.5f, from: 190, to: 80);
        synth.Tone(0.62f, 110, 0.06f, 1.5f, glideTo: 45);
        synth.Noise(0.62f, 450, 0.06f, 0.7f);
    });

    public static AudioClip PickUp { get; } = Synth.Once(0.4f, 0.35f, synth =>
    {
        synth.Noise(0, 2200, 0.02f, 0.4f, attack: 0.02f);
        synth.Tone(0.02f, Synth.Note(76), 0.04f, wave: Wave.Triangle);
        // Seven semitones above the first note, a rising fifth.
        synth.Tone(0.09f, Synth.Note(83), 0.07f, wave: Wave.Triangle);
    });

    public static AudioClip ButtonClick { get; } = Synth.Once(0.12f, 0.35f, synth =>
    {
        synth.Tone(0, 980, 0.018f, glideTo: 620, wave: Wave.Triangle);
        synth.Noise(0, 3500, 0.004f, 0.3f);
    });

    /// <summary>
    /// The recipe draws from synth.Dice, so the pitches differ from clip to clip. A recipe with
    /// fixed numbers would gain nothing from Variations.
    /// </summary>
    static readonly AudioClip[] Soft = Variations(0.22f, 0.16f, synth =>
    {
        synth.Tone(0, synth.Dice.Range(95f, 130f), 0.02f, 0.8f, glideTo: 60);
        synth.Noise(0, synth.Dice.Range(1400f, 2400f), 0.03f, 0.35f, glideTo: 700, attack: 0.012f);
    });

    static readonly AudioClip[] Hard = Variations(0.2f, 0.2f, synth =>
    {
        synth.Tone(0, synth.Dice.Range(170f, 230f), 0.022f, glideTo: 120);
        synth.Noise(0, synth.Dice.Range(700f, 1100f), 0.014f, 0.7f, sharpness: 2);
        synth.Noise(0.045f, 1700, 0.01f, 0.25f);
    });

    /// <summary>
    /// Makes four clips from seeds 1 to 4. The seeds are fixed, so the set does not depend on
    /// chance at startup.
    /// </summary>
    static AudioClip[] Variations(float seconds, float peak, Action<Synth> layers) =>
        [.. Enumerable.Range(1, 4).Select(seed => Synth.Once(seconds, peak, layers, seed))];

    /// <summary>A falling "uh": two resonances make the vowel.</summary>
    static void Cry(Synth synth, float at, float seconds, float from, float to)
    {
        // Both layers follow the same falling pitch and differ in brightness, strength and
        // sharpness; change their glide together, or they split into two voices. The noise below
        // adds breath for half the time.
        synth.Hold(at, seconds, from, 0.6f, brightness: 640, fade: 0.04f, glideTo: to, sharpness: 5);
        synth.Hold(at, seconds, from, 0.25f, brightness: 1150, fade: 0.04f, glideTo: to, sharpness: 6);
        synth.Noise(at, 1300, seconds / 2, 0.1f, attack: 0.03f);
    }
}
