/*
 * Synthesises the sounds of the surroundings: things breaking, a parachute, a falling bomb, and
 * loops of wind, surf and alarm. One-off clips start with a blow and may scatter small pieces
 * after it, while loops let their layers wrap round the end of the buffer.
 */
namespace LastIsle.Content;

public static partial class Sounds
{
    public static AudioClip DoorKick { get; } = Synth.Once(0.7f, 0.7f, synth =>
    {
        synth.Tone(0, 150, 0.06f, 1.3f, glideTo: 65);
        synth.Noise(0, 520, 0.06f, sharpness: 2);
        Scatter(synth, count: 6, within: 0.18f, at => synth.Noise(at, synth.Dice.Range(1200f, 2800f), 0.01f, 0.4f));
        synth.Noise(0.32f, 330, 0.04f, 0.4f, sharpness: 3);
    });

    public static IReadOnlyList<AudioClip> GlassBreaks { get; } = Variations(1, 0.55f, synth =>
    {
        synth.Noise(0, 5000, 0.04f);
        // Later splinters are quieter: one at 0.2 s has a gain of 0.3.
        Scatter(synth, count: 18, within: 0.6f, at => synth.Ring(at, synth.Dice.Range(2200f, 5600f), 0.04f, 0.4f - at / 2));
    });

    /// <summary>Wood and branches giving way.</summary>
    public static IReadOnlyList<AudioClip> Crashes { get; } = Variations(0.9f, 0.6f, synth =>
    {
        synth.Tone(0, 120, 0.06f, glideTo: 55);
        synth.Noise(0, 2800, 0.16f, 0.35f, attack: 0.02f);
        Scatter(synth, count: 10, within: 0.4f, at => synth.Noise(at, synth.Dice.Range(500f, 1800f), 0.012f, 0.6f, sharpness: 3));
    });

    public static AudioClip ParachuteOpen { get; } = Synth.Once(1, 0.5f, synth =>
    {
        synth.Noise(0, 1300, 0.05f, 0.4f, attack: 0.25f);
        synth.Noise(0.27f, 260, 0.12f, glideTo: 110, attack: 0.015f);
    });

    /// <summary>
    /// The clip ends before the glide does: at 3 s the pitch is still near 900 Hz.
    /// </summary>
    public static AudioClip BombWhistle { get; } =
        Synth.Once(3, 0.3f, synth => synth.Tone(0, 2300, 2.5f, glideTo: 300, attack: 1.2f));

    public static AudioClip Wind { get; } = Synth.Loop(4, 0.35f, synth =>
    {
        // A whole number of gusts fits the loop, so the swell meets itself at the seam.
        synth.Rush(260, 1, gusts: 1);
        synth.Rush(800, 0.35f, sharpness: 3, gusts: 3);
    });

    public static AudioClip Surf { get; } = Synth.Loop(7, 0.15f, synth =>
    {
        synth.Rush(220, 0.4f, gusts: 1);
        // This wave peaks at 2.1 s and lasts until 9.8 s, so its faint end wraps into the first
        // 2.8 s of the loop.
        synth.Noise(0.5f, 500, 1.1f, glideTo: 2200, attack: 1.6f);
    });

    public static AudioClip PoisonAlarm { get; } = Synth.Loop(2, 0.3f, synth =>
    {
        synth.Hold(0, 0.75f, 420, 1, brightness: 1400, fade: 0.12f, glideTo: 640);
        // Starts as the first note begins its fade of 0.12 s, so the two cross without a gap.
        synth.Hold(0.75f, 0.85f, 640, 1, brightness: 1400, fade: 0.12f, glideTo: 420);
        synth.Echo(0.23f, 0.4f);
    });

    /// <summary>
    /// Multiplying two draws crowds the pieces towards the start: 0.5 and 0.5 within 0.6 s give
    /// 0.15 s, not 0.3.
    /// </summary>
    static void Scatter(Synth synth, int count, float within, Action<float> piece)
    {
        for (int i = 0; i < count; i++)
            piece(within * synth.Dice.Value * synth.Dice.Value);
    }
}
