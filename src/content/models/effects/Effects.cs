using static LastIsle.Content.Models.EffectPaints;

namespace LastIsle.Content.Models;

/// <summary>
/// Dresses objects with flashes, smoke, fire and the like: looks only. An object's forward is the barrel, the flight or
/// the normal of the surface that was hit. Except at a muzzle, an effect plays whenever its object is switched on.
/// </summary>
public static partial class Effects
{
    static Vector3 Gravity => Vector3.Down * 9.8f;
    static Vector3 Breeze => new(0.12f, 0, 0.05f);

    static ParticleStyle Column => new()
    {
        Material = Puff,
        Rate = 5,
        FollowsObject = true,
        Life = new(4.5f, 6),
        Speed = new(2.2f, 3),
        Direction = ParticleStyle.Skywards,
        Spread = 7,
        Acceleration = Breeze * 2,
        Size = new(0.6f, 0.9f),
        Growth = 5.5f,
        Spin = 25,
        DrawDistance = 1500,
    };

    /// <summary>A tall coloured column that marks a supply crate from afar.</summary>
    public static ParticleSystem CrateSmoke(SceneObject crate, Color color) => Particles(crate, "Crate smoke", Column with
    {
        Life = new(7, 9),
        Growth = 7,
        Colors = [color, color.WithAlpha(0.75f), Color.Lerp(color, Color.White, 0.3f).WithAlpha(0.5f), Color.White.WithAlpha(0)],
    });

    /// <summary>The dark smoke of something damaged.</summary>
    public static ParticleSystem Smoke(SceneObject source, float size = 1) =>
        Particles(source, "Smoke", size: size, style: Column with
        {
            Rate = 9,
            FollowsObject = false,
            Life = new(2, 2.8f),
            Speed = new(1.3f, 1.9f),
            Size = new(0.4f, 0.6f),
            Growth = 3.5f,
            Colors = [Soot.WithAlpha(0), Soot.WithAlpha(0.7f), Ash.Shade(0.7f).WithAlpha(0.5f), Ash.WithAlpha(0.3f),
                Ash.WithAlpha(0)],
            DrawDistance = 300,
        });

    /// <summary>Flames about as tall as the size, with their smoke.</summary>
    public static ParticleSystem Fire(SceneObject source, float size = 1)
    {
        Smoke(source, size).Transform.LocalPosition = Vector3.Up * (0.6f * size);
        return Particles(source, "Flames", size: size, style: new()
        {
            Material = Burning,
            Chunk = FireLump,
            Rate = 30,
            FollowsObject = true,
            Life = new(0.5f, 0.85f),
            Speed = new(0.7f, 1.4f),
            Direction = ParticleStyle.Skywards,
            Spread = 12,
            Radius = 0.25f,
            Acceleration = Vector3.Up * 2,
            Size = new(0.35f, 0.6f),
            Growth = 0.25f,
            Spin = 200,
            Colors = [Sulphur.WithAlpha(0.7f), Blaze, Ember, Ember.Shade(0.7f).WithAlpha(0.6f)],
            DrawDistance = 300,
        });
    }

    /// <summary>A pool of light with rising motes, which makes an item on the ground easy to spot.</summary>
    public static void LootGlow(SceneObject item, Color color)
    {
        const float DrawDistance = 40;
        var pale = Color.Lerp(color, Color.White, 0.5f);
        item.AddChild("Glow", Vector3.Up * 0.02f, new(90, 0, 0))
            .Add(new SpriteRenderer
            {
                Sprite = Pool,
                Size = new(1.4f),
                Color = color.WithAlpha(0.65f),
                DrawDistance = DrawDistance,
            });
        Particles(item, "Motes", new()
        {
            Material = Spot,
            Rate = 4,
            FollowsObject = true,
            Life = new(1.2f, 1.8f),
            Speed = new(0.3f, 0.5f),
            Direction = ParticleStyle.Skywards,
            Radius = 0.35f,
            Size = new(0.05f, 0.09f),
            Colors = [pale.WithAlpha(0), pale, pale, pale.WithAlpha(0)],
            DrawDistance = DrawDistance / 2,
        });
    }

    static ParticleSystem Particles(SceneObject parent, string name, ParticleStyle style, float size = 1,
        bool playsOnEnable = true)
    {
        var holder = parent.AddChild(name);
        holder.Transform.LocalScale = new Vector3(size);
        return holder.Add(new ParticleSystem { Style = style, PlaysOnEnable = playsOnEnable });
    }
}
