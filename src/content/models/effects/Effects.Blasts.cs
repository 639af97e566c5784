/*
 * Builds explosions and the flame and smoke of rockets out of particle styles. The styles are
 * stated for a blast of radius 5 and derive from one another, and Explosion hangs one particle
 * system per style under the given object, scaled to the wanted radius, plus a light that fades.
 * RocketTrail reshapes the fireball and the shared smoke column into steady streams.
 */
using static LastIsle.Content.Models.EffectPaints;

namespace LastIsle.Content.Models;

public static partial class Effects
{
    /// <summary>After this time nothing is left of an explosion.</summary>
    public const float ExplosionSeconds = 3;

    /// <summary>The radius for which the styles of an explosion are stated.</summary>
    const float BlastRadius = 5;

    /// <summary>
    /// Must stay above BlastSmoke, as BlastSmoke does above BlastDust: each copies the one before
    /// when the static fields are set, in the order of the text.
    /// </summary>
    static readonly ParticleStyle Fireball = new()
    {
        Material = Burning,
        Chunk = FireLump,
        Burst = 20,
        Life = new(0.45f, 0.9f),
        Speed = new(6, 22),
        Direction = ParticleStyle.Skywards,
        Spread = 90,
        Drag = 6,
        Acceleration = Vector3.Up * 5,
        Size = new(1.6f, 2.6f),
        Growth = 1.4f,
        Spin = 120,
        Colors = [Flame, Sulphur, Blaze, Ember, Soot.WithAlpha(0)],
        DrawDistance = 1500,
    };

    /// <summary>
    /// Chunk is cleared because the fireball's lump would otherwise be inherited. The longest life
    /// equals ExplosionSeconds, and no other style of the blast outlives it. Whoever lengthens a
    /// life here must keep that constant true.
    /// </summary>
    static readonly ParticleStyle BlastSmoke = Fireball with
    {
        Material = Puff,
        Chunk = null,
        Burst = 18,
        Life = new(1.8f, ExplosionSeconds),
        Speed = new(4, 16),
        Spread = 65,
        Drag = 3,
        Acceleration = Vector3.Up * 1.2f + Breeze,
        Size = new(2.4f, 3.4f),
        Growth = 2.2f,
        Spin = 30,
        Colors = [Soot, Soot.Shade(1.3f).WithAlpha(0.95f), Ash.WithAlpha(0.55f), Ash.WithAlpha(0)],
    };

    /// <summary>
    /// Faster and wider than the smoke but short-lived, so it reads as a ring thrown outwards. The
    /// default acceleration cancels the inherited rise and breeze.
    /// </summary>
    static readonly ParticleStyle BlastDust = BlastSmoke with
    {
        Burst = 10,
        Life = new(0.9f, 1.6f),
        Speed = new(16, 24),
        Spread = 90,
        Acceleration = default,
        Colors = [Palette.Sand.WithAlpha(0.5f), Palette.Sand.WithAlpha(0)],
        DrawDistance = 200,
    };

    static readonly ParticleStyle BlastFlash = new()
    {
        Material = Star,
        Burst = 1,
        Life = 0.16f,
        Size = 11,
        Growth = 1.5f,
        Colors = [Color.White, Color.White, Color.White.WithAlpha(0)],
        DrawDistance = 1500,
    };

    /// <summary>
    /// Falls at one and a half times normal gravity, which brings the pieces down within their
    /// short life.
    /// </summary>
    static readonly ParticleStyle Debris = new()
    {
        Material = Material.Plain,
        Chunk = Shard,
        Burst = 24,
        Life = new(1.2f, 2),
        Speed = new(8, 17),
        Direction = ParticleStyle.Skywards,
        Spread = 60,
        Acceleration = Gravity * 1.5f,
        Size = new(0.2f, 0.5f),
        Spin = 500,
        Colors = [Palette.DarkWood.Shade(0.7f)],
    };

    /// <summary>
    /// Keeps the burst, upward direction and heavy gravity of the debris, but swaps its shards for
    /// glowing streaks.
    /// </summary>
    static readonly ParticleStyle Cinders = Debris with
    {
        Material = Streak,
        Chunk = null,
        Life = new(0.4f, 1),
        Speed = new(14, 30),
        Spread = 80,
        Drag = 1.5f,
        Size = 0.2f,
        StreakSeconds = 0.07f,
        Colors = [Color.White, Color.White, Ember.WithAlpha(0)],
    };

    /// <summary>
    /// A fireball of about the given radius, with smoke, dust and debris. It goes upwards however the object is turned.
    /// </summary>
    public static void Explosion(SceneObject blast, float radius = BlastRadius)
    {
        // A radius of 10 gives a scale of 2, and the default radius gives 1.
        foreach (var style in (ParticleStyle[])[Fireball, BlastSmoke, BlastDust, BlastFlash, Debris, Cinders])
            Particles(blast, "Blast", style, radius / BlastRadius);
        // The light hangs on the blast itself and not on a scaled holder, so its range is worked
        // out from the radius: 5 gives 20.
        blast.AddChild("Blast light", Vector3.Up * 2).Add(new Light { Color = Blaze, Range = radius * 4, FadeSeconds = 0.6f });
    }

    /// <summary>The flame at a rocket's tail and the smoke that it leaves behind.</summary>
    public static ParticleSystem RocketTrail(SceneObject tail)
    {
        // The burst is set to 0 and a rate takes its place, since the exhaust must last as long as
        // the flight. At most 8 units a second for 0.16 seconds keeps the flame little more than a
        // unit long.
        Particles(tail, "Exhaust", Fireball with
        {
            Burst = 0,
            Rate = 70,
            FollowsObject = true,
            Life = new(0.1f, 0.16f),
            Speed = new(5, 8),
            Direction = Vector3.Back,
            Spread = 5,
            Drag = 0,
            Size = new(0.2f, 0.3f),
            Growth = 0.3f,
        });
        // These puffs stay where they were born while the rocket flies on, which draws the trail.
        // Only this system is returned; the exhaust is left to the tail object. Up to about 154
        // puffs live at once, 110 a second for 1.4 seconds.
        return Particles(tail, "Trail", Column with
        {
            Rate = 110,
            FollowsObject = false,
            Life = new(0.8f, 1.4f),
            Speed = new(0.1f, 0.4f),
            Spread = 180,
            Size = new(0.35f, 0.5f),
            Growth = 3,
            Colors = [Palette.White.WithAlpha(0.6f), Palette.Concrete.WithAlpha(0.35f), Ash.WithAlpha(0)],
        });
    }
}
