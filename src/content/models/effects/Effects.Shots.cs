/*
 * Builds the flash at a gun's muzzle and the marks, dust, sparks and blood where shots and blows
 * land. A few base styles are varied for each use, and Particles turns them into child systems.
 * MuzzleFlash hands back its pieces switched off, for the gun to drive with each shot, whereas the
 * hit effects play when their object is switched on. Marks add a sprite to the surface and then
 * raise the same dust as a plain hit.
 */
using static LastIsle.Content.Models.EffectPaints;

namespace LastIsle.Content.Models;

/// <summary>The pieces of a gun's flash, all idle until the gun switches them on or plays them.</summary>
public sealed record MuzzleEffects(
    SceneObject Side, SceneObject Top, SceneObject Front, Material[] SideSprites, Light Light,
    ParticleSystem Smoke, ParticleSystem Sparks, ParticleSystem Tracers);

public static partial class Effects
{
    /// <summary>
    /// Serves as the base of the muzzle's sparks and tracer too, so a change here reaches those as
    /// well unless they override it.
    /// </summary>
    static readonly ParticleStyle Spark = new()
    {
        Material = Streak,
        Burst = 7,
        Life = new(0.12f, 0.3f),
        Speed = new(3, 7),
        Spread = 60,
        Acceleration = Vector3.Down * 6,
        Size = 0.025f,
        StreakSeconds = 0.03f,
        Colors = [Color.White, Color.White, Ember.WithAlpha(0)],
        DrawDistance = 80,
    };

    /// <summary>
    /// Must stay above DustCloud, which copies it when the static fields are set.
    /// </summary>
    static readonly ParticleStyle Wisp = new()
    {
        Material = Puff,
        Burst = 2,
        Life = new(0.35f, 0.6f),
        Speed = new(1, 2.5f),
        Spread = 14,
        Drag = 5,
        Acceleration = Vector3.Up,
        Size = new(0.08f, 0.12f),
        Growth = 3.5f,
        Spin = 90,
        Colors = [Palette.White.WithAlpha(0.3f), Palette.White.WithAlpha(0)],
        DrawDistance = 50,
    };

    /// <summary>
    /// Keeps the wisp's puff picture, drag, growth and spin. Blood starts from this style in turn.
    /// </summary>
    static readonly ParticleStyle DustCloud = Wisp with
    {
        Burst = 6,
        Life = new(0.45f, 0.9f),
        Speed = new(1, 4.5f),
        Spread = 22,
        Acceleration = Vector3.Down * 0.4f,
        Size = new(0.14f, 0.22f),
        Colors = [Palette.Sand.WithAlpha(0.85f), Palette.Sand.WithAlpha(0.4f), Palette.Sand.WithAlpha(0)],
        DrawDistance = 200,
    };

    /// <summary>
    /// Tiny pieces, so they are drawn only to 40 units, while the dust raised with them shows to
    /// 200.
    /// </summary>
    static readonly ParticleStyle Chips = new()
    {
        Material = Material.Plain,
        Chunk = Shard,
        Burst = 6,
        Life = new(0.35f, 0.6f),
        Speed = new(1.5f, 4),
        Spread = 45,
        Acceleration = Gravity,
        Size = new(0.04f, 0.08f),
        Growth = 0.5f,
        Spin = 700,
        Colors = [Palette.DarkWood],
        DrawDistance = 40,
    };

    /// <summary>
    /// The size scales the sprites, the light's range and the smoke, but not the sparks or the
    /// tracer. At size 2 the tongue is 1.1 by 0.6 and the light reaches 7. The returned SideSprites
    /// is the shared Tongues array itself, so writing to it would change the flash of all guns.
    /// </summary>
    public static MuzzleEffects MuzzleFlash(SceneObject muzzle, float size = 1)
    {
        Vector2 tongue = new Vector2(0.55f, 0.3f) * size;
        // Half a tongue's length ahead, so that a sprite centred here starts at the muzzle: 0.275
        // for the default size.
        var middle = Vector3.Forward * (tongue.X / 2);
        // One streak that covers about 12 units, 120 a second for a tenth of a second. The small
        // spread keeps it close to the barrel's line.
        var tracer = Spark with { Burst = 1, Life = 0.1f, Speed = 120, Spread = 0.3f, Size = 0.04f, StreakSeconds = 0.02f };
        return new MuzzleEffects(
            Flash("Side flash", middle, new(0, -90, 0), Tongues[0], tongue),
            Flash("Top flash", middle, new(90, -90, 0), Tongues[1], tongue),
            Flash("Front flash", middle / 3, default, Star, new(0.42f * size)),
            Tongues,
            muzzle.AddChild("Flash light", middle)
                .Add(new Light { Color = Blaze, Range = 3.5f * size, Intensity = 0.6f, Enabled = false }),
            Particles(muzzle, "Muzzle smoke", Wisp, size, playsOnEnable: false),
            Particles(muzzle, "Muzzle sparks", Spark with
            {
                Burst = 4,
                Spread = 20,
                Life = new(0.06f, 0.14f),
            }, playsOnEnable: false),
            Particles(muzzle, "Muzzle tracer", tracer, playsOnEnable: false));

        // Only the renderer is disabled, and the object around it stays active. To show the flash,
        // the gun must enable the renderer.
        SceneObject Flash(string name, Vector3 position, Vector3 angles, Material sprite, Vector2 extent) => muzzle
            .AddChild(name, position, angles).Add(new SpriteRenderer { Sprite = sprite, Size = extent, Enabled = false }).Object;
    }

    /// <summary>The glowing line of a bullet in flight. It lies ahead of its object, never back through the gun.</summary>
    public static void Tracer(SceneObject bullet) => bullet.Add(new LineRenderer
    {
        Points = [Vector3.Forward * 0.5f, Vector3.Forward * 4.5f],
        InWorldSpace = false,
        Width = 0.07f,
        Material = Streak,
    });

    /// <returns>The dust that the hit raises.</returns>
    public static ParticleSystem BulletMark(SceneObject mark) => Mark(mark, Hole, new(0.16f));

    /// <returns>The dust that the blow raises.</returns>
    public static ParticleSystem MeleeMark(SceneObject mark) => Mark(mark, Gash, new(0.45f, 0.07f));

    /// <summary>
    /// The chips play on their own, and the caller gets only the dust.
    /// </summary>
    public static ParticleSystem Dust(SceneObject hit)
    {
        Particles(hit, "Chips", Chips);
        return Particles(hit, "Dust", DustCloud);
    }

    public static ParticleSystem Sparks(SceneObject hit) => Particles(hit, "Sparks", Spark);

    /// <summary>
    /// Spread 180 throws drops and mist to all sides, unlike the narrow cone of dust from a wall.
    /// </summary>
    public static ParticleSystem Blood(SceneObject wound)
    {
        // Reuses the wood chips as drops by recolouring them, with twice as many pieces and a
        // longer drawing distance.
        Particles(wound, "Drops", Chips with { Burst = 12, Speed = new(1, 3), Spread = 180, Colors = [Gore], DrawDistance = 60 });
        return Particles(wound, "Blood", DustCloud with
        {
            Life = new(0.25f, 0.45f),
            Speed = new(0.6f, 2),
            Spread = 180,
            Growth = 2.6f,
            Colors = [Gore.WithAlpha(0.9f), Gore.WithAlpha(0.6f), Gore.Shade(0.7f).WithAlpha(0)],
            DrawDistance = 300,
        });
    }

    /// <summary>
    /// The mark's forward must be the surface's normal, since both the sprite's offset and the dust
    /// depend on it.
    /// </summary>
    static ParticleSystem Mark(SceneObject mark, Material sprite, Vector2 size)
    {
        // The sprite floats 0.01 off the surface. Flush with it, the two would fight for the same
        // depth and flicker.
        mark.AddChild("Mark", Vector3.Forward * 0.01f).Add(new SpriteRenderer
        {
            Sprite = sprite,
            Size = size,
            DrawDistance = 60,
        });
        // The dust hangs on the mark object beside the sprite, so switching that object on shows
        // both together.
        return Dust(mark);
    }
}
