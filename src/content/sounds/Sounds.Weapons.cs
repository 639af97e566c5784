/*
 * Synthesises the sounds of weapons: shots, reloads, handling, impacts and an explosion. Gunshot,
 * MagazineChange and Cycle are recipes fed with pitches and times, while other clips write their
 * layers directly. Layers add up in one buffer, and Drive and Echo rework whatever it holds when
 * they are called, so the order of calls shapes the sound. Synth.Once then scales the result to
 * the given peak and fades out its last 15 percent.
 */
namespace LastIsle.Content;

/// <summary>Every sound of the game, synthesised on first use.</summary>
public static partial class Sounds
{
    public static AudioClip PistolShot { get; } = Gunshot(crack: 3400, body: 210, boom: 0.035f, seconds: 0.6f);
    public static AudioClip SubMachineGunShot { get; } = Gunshot(crack: 4300, body: 260, boom: 0.022f, seconds: 0.4f);
    public static AudioClip MachineGunShot { get; } = Gunshot(crack: 1900, body: 125, boom: 0.04f, seconds: 0.6f);
    public static AudioClip AssaultRifleShot { get; } = Gunshot(crack: 2900, body: 170, boom: 0.036f, seconds: 0.6f);
    public static AudioClip BattleRifleShot { get; } = Gunshot(crack: 2200, body: 140, boom: 0.052f, seconds: 0.8f);
    public static AudioClip MarksmanRifleShot { get; } = Gunshot(crack: 3800, body: 120, boom: 0.07f, seconds: 1);
    public static AudioClip SniperRifleShot { get; } = Gunshot(crack: 2600, body: 90, boom: 0.13f, seconds: 1.8f, cycleAt: 0.55f);
    public static AudioClip ShotgunShot { get; } = Gunshot(crack: 1300, body: 100, boom: 0.1f, seconds: 1.1f, cycleAt: 0.35f);
    public static AudioClip CannonShot { get; } = Gunshot(crack: 800, body: 60, boom: 0.24f, seconds: 2.4f);

    public static AudioClip RocketShot { get; } = Synth.Once(1.6f, 0.8f, synth =>
    {
        synth.Tone(0, 150, 0.08f, glideTo: 45);
        synth.Noise(0, 600, 0.06f);
        synth.Noise(0.02f, 2600, 0.32f, 0.7f, glideTo: 500, attack: 0.08f);
        synth.Drive(1.5f);
    });

    public static AudioClip PistolReload { get; } = MagazineChange(pitch: 2300, seconds: 1.1f);
    public static AudioClip RifleReload { get; } = MagazineChange(pitch: 1500, seconds: 1.6f);
    public static AudioClip HeavyReload { get; } = MagazineChange(pitch: 850, seconds: 1.8f);

    public static AudioClip ShotgunReload { get; } = Synth.Once(1.7f, 0.45f, synth =>
    {
        // The shells go in at 0, 0.32 and 0.64 s, each with its click 0.07 s later, so the last
        // click at 0.71 s leaves a pause before the pump at 1.1 s.
        for (int shell = 0; shell < 3; shell++)
        {
            synth.Noise(shell * 0.32f, 1100, 0.02f, 0.3f, attack: 0.04f);
            synth.Click(shell * 0.32f + 0.07f, 950, 0.7f);
        }
        Cycle(synth, 1.1f, 1200);
    });

    public static AudioClip EmptyClick { get; } = Synth.Once(0.12f, 0.3f, synth => synth.Click(0, 2600));
    public static AudioClip WeaponSwap { get; } = Synth.Once(0.35f, 0.3f, synth => Cycle(synth, 0, 1900));
    public static AudioClip Swing { get; } =
        Synth.Once(0.35f, 0.4f, synth => synth.Noise(0, 1500, 0.04f, glideTo: 350, sharpness: 2, attack: 0.11f));

    public static AudioClip BulletImpact { get; } = Synth.Once(0.25f, 0.4f, synth =>
    {
        synth.Noise(0, 1400, 0.02f, glideTo: 400);
        synth.Tone(0.005f, 3200, 0.04f, 0.12f, glideTo: 1400);
    });

    public static AudioClip Explosion { get; } = Synth.Once(3, 1, synth =>
    {
        synth.Tone(0, 110, 0.25f, 1.2f, glideTo: 28);
        synth.Noise(0, 1800, 0.22f, glideTo: 120);
        synth.Noise(0.03f, 140, 0.6f, 0.7f, glideTo: 50, attack: 0.1f);
        synth.Drive(2);
        // Scattered after Drive, so these faint bits stay undistorted, yet before Echo, so they
        // are repeated. Their times and pitches come from the same Dice that the noise layers draw
        // on, so a change to an earlier noise layer moves them.
        for (int debris = 0; debris < 22; debris++)
            synth.Noise(synth.Dice.Range(0.4f, 1.9f), synth.Dice.Range(700f, 3000f), 0.012f, 0.08f);
        synth.Echo(0.31f, 0.3f);
    });

    /// <param name="cycleAt">When the bolt or the pump is worked after the shot, if it is.</param>
    static AudioClip Gunshot(float crack, float body, float boom, float seconds, float cycleAt = 0) =>
        Synth.Once(seconds, 0.75f, synth =>
        {
            // The noise is seeded with the crack's pitch, so guns that differ in it also differ in
            // their noise.
            synth.Noise(0, crack, 0.012f, 1.4f);
            // For the pistol, with crack 3400 and body 210, this glides from 1700 towards 420 Hz,
            // while the tone beneath drops from 378 towards 105 Hz.
            synth.Noise(0, crack / 2, boom, glideTo: body * 2);
            synth.Tone(0, body * 1.8f, boom, 1.1f, glideTo: body / 2);
            synth.Drive(2);
            synth.Noise(0.01f, body * 4, seconds / 5, 0.13f, glideTo: body * 1.5f, attack: 0.03f);
            // A longer boom pushes the echo back: 0.125 s for the pistol, 0.33 s for the cannon.
            synth.Echo(0.09f + boom, 0.22f);
            // Comes after the echo, so the bolt itself is not repeated. Zero stands for no bolt.
            if (cycleAt > 0)
                Cycle(synth, cycleAt, 1300, 0.25f);
        }, seed: (int)crack);

    /// <summary>
    /// The length must be at least 0.35 s, or Cycle would start before the clip and index below the
    /// buffer. With 1.1 the clicks fall at 0, 0.55, 0.81 and 0.94 s, in a clip of 1.2 s.
    /// </summary>
    static AudioClip MagazineChange(float pitch, float seconds) => Synth.Once(seconds + 0.1f, 0.45f, synth =>
    {
        synth.Click(0, pitch * 1.3f, 0.6f);
        synth.Noise(0.05f, pitch, 0.04f, 0.25f, sharpness: 2, attack: 0.06f);
        synth.Click(seconds * 0.5f, pitch * 0.7f);
        synth.Tone(seconds * 0.5f, 220, 0.02f, 0.5f);
        Cycle(synth, seconds - 0.35f, pitch);
    });

    /// <summary>A bolt drawn back and let go.</summary>
    static void Cycle(Synth synth, float at, float pitch, float gain = 1)
    {
        synth.Noise(at, pitch * 1.4f, 0.015f, gain * 0.3f, sharpness: 2, attack: 0.05f);
        synth.Click(at + 0.06f, pitch, gain * 0.7f);
        synth.Click(at + 0.19f, pitch * 0.8f, gain);
    }
}
