/*
 * Stages the gallery's pictures of effects. Each method lays a floor, puts effects on models or on
 * empty objects from Place, aims the camera and lets a chosen time pass. That time is the heart of
 * each scene, because it decides how old every effect is when the gallery draws the world after
 * the method returns. Where several ages are wanted in one picture, the effects are started one
 * after another with a run in between.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Gallery;

/// <summary>Every effect, caught at a telling moment.</summary>
sealed class EffectShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("effect-muzzle", Muzzle),
        new("effect-hits", Hits),
        new("effect-tracer-hit", TracerHit),
        new("effect-explosion", Explosions),
        new("effect-rocket", Rocket),
        new("effect-fire-and-smoke", FireAndSmoke),
    ];

    static void Muzzle(Studio studio)
    {
        studio.Floor();
        // The barrel reaches from 0.7 behind the origin up to it, so the object's own position is
        // the muzzle, where the flash belongs.
        var barrel = ModelKit.Build(kit => kit.Cylinder(Vector3.Back * 0.7f, Vector3.Zero, 0.02f, Palette.Gunmetal));
        foreach (var (x, yaw) in new[] { (-1.3f, 80), (0.5f, 10), (1.4f, 185) })
        {
            var gun = studio.Show(barrel, new(x, 1.4f, 0), yaw);
            var flash = Effects.MuzzleFlash(gun);
            // No shot is fired here, so what a shot would show is switched on by hand: the
            // renderers first, then the particles. This has to follow MuzzleFlash, so that
            // anything it hung on the gun is included.
            foreach (var renderer in gun.GetAllInChildren<Renderer>())
                renderer.Enabled = true;
            Array.ForEach([flash.Smoke, flash.Sparks], particles => particles.Play());
        }
        Effects.Tracer(Place("Bullet", new(-2.5f, 0.8f, 0.5f), yaw: 80));
        studio.Look(new(0, 1.8f, -2.8f), new(0, 1.3f, 0));
        studio.RunFrames(2);
    }

    static void Hits(Studio studio)
    {
        studio.Floor();
        studio.Show(ModelKit.Build(kit => kit.Box(new(0, 1.5f, 0.1f), new(7, 3, 0.2f), Palette.Brick)));
        Effects.BulletMark(Place("Old hit", new(-2.4f, 1.4f, 0), yaw: 180));
        Effects.MeleeMark(Place("Old blow", new(-1.7f, 1.4f, 0), yaw: 180));
        // The two marks above age by a second before the fresh ones join them, so old and new can
        // be compared side by side.
        studio.Run(1);
        Effects.BulletMark(Place("Hit", new(-0.7f, 1.4f, 0), yaw: 180));
        Effects.Sparks(Place("Sparks", new(0.6f, 1.4f, 0), yaw: 180));
        Effects.Blood(Place("Wound", new(1.9f, 1.4f, -0.6f), yaw: 180));
        // A pitch of -90 turns the mark to face up from the floor, as the yaw of 180 turns the
        // others out of the wall towards the camera.
        Effects.BulletMark(Place("Ground hit", new(0, 0, -1), pitch: -90));
        studio.Look(new(1, 1.6f, -4.5f), new(0, 1, 0));
        studio.RunFrames(4);
    }

    /// <summary>Tracers that struck a wall a moment ago, seen from the side, the oldest nearly faded.</summary>
    static void TracerHit(Studio studio)
    {
        studio.Floor();
        var wall = new Vector3(4, 3, 0.2f);
        // The collider has the size and centre of the visible wall, so that the tracers strike
        // where the bricks are seen.
        studio.Show(ModelKit.Build(kit => kit.Box(Vector3.Up * 1.5f, wall, Palette.Brick)), new(0, 0, 10))
            .Add(new BoxCollider { Centre = Vector3.Up * 1.5f, Size = wall });
        foreach (float height in new[] { 2.2f, 1.5f, 0.8f })
        {
            // Flat drops the height from the aim, so each tracer flies level and hits the wall as
            // high as it started.
            var from = new Vector3(-1, height, -15);
            var tracer = ShotTemplates.Tracer.Create(from, Quaternion.Facing(new Vector3(0.5f, 0, 10) - from.Flat))
                .Require<ProjectileScript>();
            tracer.Launch(null);
            tracer.SetOriPoint(from, 1000, false);
            // Each launch ages the earlier ones: at the end the tracers at 2.2, 1.5 and 0.8 are
            // 0.9, 0.6 and 0.3 s old.
            studio.Run(0.3f);
        }
        studio.Look(new(-9, 1.8f, 3), new(0, 1.5f, 8));
    }

    static void Explosions(Studio studio)
    {
        studio.Floor();
        foreach (var (x, seconds) in new[] { (18, 0.9f), (5, 0.3f), (-7, 0.23f), (-18, 0.07f) })
        {
            Effects.Explosion(Place("Blast", new(x, 0, 0)));
            // The waits add up for the earlier blasts. From x = 18 to x = -18 they end up 1.5,
            // 0.6, 0.3 and 0.07 s old, so the picture shows four stages of one explosion.
            studio.Run(seconds);
        }
        studio.Look(new(0, 3, -32), new(0, 4, 0));
    }

    static void Rocket(Studio studio)
    {
        studio.Floor();
        var body = ModelKit.Build(kit => kit.Cone(Vector3.Zero, Vector3.Forward * 0.7f, 0.08f, 0.03f, Palette.Olive));
        var rocket = studio.Show(body, new(-25, 2, 14), yaw: 115);
        Effects.RocketTrail(rocket);
        for (int frame = 0; frame < 30; frame++)
        {
            // The rocket moves one unit and the world steps one frame, thirty times over, so that
            // the trail is laid along the way; a single jump would leave it no frames in between.
            rocket.Transform.Translate(Vector3.Forward);
            studio.RunFrames();
        }
        studio.Look(new(0, 1.7f, -5), new(0, 2, 0));
    }

    static void FireAndSmoke(Studio studio)
    {
        studio.Floor();
        Effects.Fire(Place("Fire", new(-3, 0.2f, 0)), 1.3f);
        Effects.Smoke(Place("Smoke", new(-0.5f, 0.2f, 0)));
        Effects.CrateSmoke(Place("Crate", new(10, 0, 25)), Palette.Red);
        Effects.LootGlow(Place("Loot", new(1.5f, 0, -2)), Palette.Yellow);
        studio.Look(new(0, 1.8f, -7), new(0, 2.2f, 0));
        studio.Run(10);
    }

    static SceneObject Place(string name, Vector3 position, float pitch = 0, float yaw = 0)
    {
        var placed = new SceneObject(name);
        placed.Transform.SetPose(position, Quaternion.Euler(pitch, yaw, 0));
        return placed;
    }
}
