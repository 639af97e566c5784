/*
 * Synthesises engines, car doors, pouring and hoofbeats. Running engines are loops built by
 * Firings, which sets down a pulse for each firing of the engine, while starts, stops and doors
 * are single sounds. Hooves and Gallop both build on Hoof and pass through Variations, so that
 * repeated beats differ. A loop has to hold a whole number of firings, or the rhythm stumbles
 * where it starts again.
 */
namespace LastIsle.Content;

public static partial class Sounds
{
    public static AudioClip PlaneEngine { get; } = Synth.Loop(2, 0.45f, synth =>
    {
        // Two engines a little out of step make the slow throb.
        Firings(synth, perSecond: 62, pitch: 124, rasp: 0.2f);
        // The two rates drift apart by 1.5 firings a second. In the loop of 2 s that makes 124 and
        // 127 firings and three full throbs, so the end meets the start.
        Firings(synth, perSecond: 63.5f, pitch: 190, rasp: 0.2f);
        synth.Rush(420, 0.45f);
    });

    /// <summary>Far above any real speed: it idles at a fifth of this pitch and races at half of it.</summary>
    public static AudioClip CarEngine { get; } = Engine(perSecond: 170, pitch: 430, rasp: 0.25f);
    public static AudioClip BikeEngine { get; } = Engine(perSecond: 30, pitch: 185, rasp: 0.8f);

    public static AudioClip TankEngine { get; } = Synth.Loop(1, 0.5f, synth =>
    {
        Firings(synth, perSecond: 24, pitch: 68, rasp: 0.5f);
        // Nine clinks spread evenly over the loop of one second. The divisor must be a float,
        // since whole-number division would put them all at 0.
        for (int link = 0; link < 9; link++)
            synth.Ring(link / 9f, synth.Dice.Range(600f, 900f), 0.02f, 0.12f);
    });

    public static AudioClip EngineStart { get; } = Synth.Once(1.4f, 0.5f, synth =>
    {
        // Five cranks, from 0 to 0.44 s, come before the engine catches.
        for (int turn = 0; turn < 5; turn++)
            synth.Tone(turn * 0.11f, 260, 0.04f, 0.4f, glideTo: 150, wave: Wave.Saw, attack: 0.02f);
        synth.Hold(0.55f, 0.25f, 40, 1.2f, brightness: 520, fade: 0.08f, glideTo: 95);
        // Takes over at 0.8 s, where the hold before it ends, and at the same pitch of 95, so the
        // engine revs up and settles without a jump.
        synth.Hold(0.8f, 0.5f, 95, 1.2f, brightness: 420, fade: 0.08f, glideTo: 46);
    });

    public static AudioClip EngineStop { get; } = Synth.Once(0.9f, 0.4f, synth =>
    {
        synth.Hold(0, 0.6f, 40, 1.2f, brightness: 380, fade: 0.15f, glideTo: 14);
        synth.Tone(0.62f, 70, 0.05f, 0.6f, glideTo: 45);
    });

    public static AudioClip CarDoorOpen { get; } = Synth.Once(0.5f, 0.4f, synth =>
    {
        synth.Click(0, 1100);
        synth.Click(0.06f, 700, 0.7f);
        synth.Noise(0.1f, 620, 0.06f, 0.15f, glideTo: 900, sharpness: 9, attack: 0.1f);
    });

    public static AudioClip CarDoorClose { get; } = Synth.Once(0.4f, 0.6f, synth =>
    {
        synth.Tone(0, 120, 0.05f, 1.4f, glideTo: 60);
        synth.Noise(0, 380, 0.04f);
        synth.Click(0.025f, 900, 0.5f);
    });

    public static AudioClip Pouring { get; } = Synth.Once(2.4f, 0.35f, synth =>
    {
        synth.Rush(1900, 0.12f, gusts: 7);
        // Drops fall at random gaps of 0.12 to 0.22 s, so there are between 10 and 18 of them.
        // Stopping at 2.1 s leaves the last one room to fade in the clip of 2.4 s.
        for (float at = 0; at < 2.1f; at += synth.Dice.Range(0.12f, 0.22f))
            synth.Tone(at, synth.Dice.Range(150f, 220f), 0.04f, glideTo: 460, attack: 0.01f);
    });

    /// <summary>
    /// The list is built once and shared by its callers, unlike the step lists, and is therefore
    /// handed out as read-only.
    /// </summary>
    public static IReadOnlyList<AudioClip> Hooves { get; } = Variations(0.2f, 0.35f, synth => Hoof(synth, 0));

    /// <summary>The three beats of one stride.</summary>
    public static IReadOnlyList<AudioClip> Gallop { get; } = Variations(0.4f, 0.4f, synth =>
    {
        Hoof(synth, 0);
        Hoof(synth, 0.08f);
        Hoof(synth, 0.17f);
    });

    static AudioClip Engine(float perSecond, float pitch, float rasp) =>
        Synth.Loop(1, 0.45f, synth => Firings(synth, perSecond, pitch, rasp));

    /// <summary>
    /// Places perSecond times the length pulses at even distances. With pitch 124 a pulse falls
    /// from about 174 to 87. One random force scales both the tone and its rasp, so a weak firing
    /// is weak in both.
    /// </summary>
    static void Firings(Synth synth, float perSecond, float pitch, float rasp)
    {
        for (int i = 0; i < MathF.Round(perSecond * synth.Length); i++)
        {
            float at = i / perSecond, force = synth.Dice.Range(0.8f, 1f);
            synth.Tone(at, pitch * 1.4f, 0.012f, force, glideTo: pitch * 0.7f);
            synth.Noise(at, pitch * 5, 0.005f, force * rasp, sharpness: 1.5f);
        }
    }

    /// <summary>
    /// Draws its pitches anew on each call, so the three beats of a gallop differ within one clip
    /// too.
    /// </summary>
    static void Hoof(Synth synth, float at)
    {
        synth.Tone(at, synth.Dice.Range(130f, 170f), 0.025f, glideTo: 70);
        synth.Noise(at, synth.Dice.Range(600f, 950f), 0.016f, 0.8f, sharpness: 5);
    }
}
