/*
 * Defines the tracers, rockets, blasts, blood, marks and casings that shots produce. A rocket
 * carries both an online and an offline blast, which share BuildBlast and differ only in the
 * RocketBlast component they are given. Bullet marks, melee marks and casings each carry an
 * AutoRecycleEffect that names their kind, and AddPools hands those same three templates to the
 * PoolController. AddTo puts the templates into the catalog from a list kept by hand, so a new one
 * has to be entered there.
 */
using LastIsle.Content.Models;
using LastIsle.Game.Player;

namespace LastIsle.Content.Templates;

/// <summary>What shots leave in the air and on what they hit.</summary>
public static class ShotTemplates
{
    const string Folder = "Effects/";
    const float TracerSpeed = 240, RocketSpeed = 60;
    /// <summary>
    /// Sizes both the visible explosion and the trigger, so that what is seen and what is hit stay
    /// alike.
    /// </summary>
    const float BlastRadius = 5;

    /// <summary>
    /// Built once and shared by all casings, so a burst of shots creates no new meshes.
    /// </summary>
    static readonly Mesh Casing =
        ModelKit.Build(kit => kit.Cylinder(default, Vector3.Forward * 0.05f, 0.008f, Palette.Brass, sides: 5));

    public static Template Blood { get; } = new(Folder + "Blood", root =>
    {
        Effects.Blood(root);
        root.Add<FXDisable>();
    });

    static Template TracerTrail { get; } = new(Folder + "TracerTrail", Effects.Tracer);

    /// <summary>
    /// Has neither mesh nor collider of its own: what is seen in flight comes from TracerTrail,
    /// which the script receives as its particle.
    /// </summary>
    public static Template Tracer { get; } = new(Folder + "Tracer", root =>
        root.Add(new ProjectileScript { speed = TracerSpeed, projectileParticle = TracerTrail }));

    /// <summary>
    /// The trigger component is created inside the builder, so each blast has its own, and it is
    /// given the explosion's own duration as its life.
    /// </summary>
    static Template Blast { get; } = new(Folder + "RocketBlast", root =>
        BuildBlast(root, new BulletTrigger { lifeSeconds = Effects.ExplosionSeconds }));

    static Template OfflineBlast { get; } = new(Folder + "RocketBlastOffline", root =>
        BuildBlast(root, new BulletTriggerOffline { lifeSeconds = Effects.ExplosionSeconds }));

    public static Template Rocket { get; } = new("Rocket", BuildRocket) { MostPerPlayer = 16 };

    static Template Sparks { get; } = new(Folder + "Sparks", root => Effects.Sparks(root));

    static Template BulletMark { get; } = new(Folder + "BulletMark", root =>
    {
        root.Add(new ParticleImpactEnable { smoke = Effects.BulletMark(root) });
        // Playing on enable, and not just once at creation, lets a pooled mark sound again each
        // time it is switched on.
        root.Add(new AudioSource { Clip = Sounds.BulletImpact, PlayOnEnable = true, VolumeKey = StoredKeys.Volume });
        root.Add(new AutoRecycleEffect { effectType = PoolController.BulletMark });
    });

    static Template MeleeMark { get; } = new(Folder + "MeleeMark", root =>
    {
        var mark = root.AddChild("Mark");
        Effects.MeleeMark(mark);
        // The mark sits on a child whose transform is passed on as markTr, apart from the root
        // that carries the recycling.
        root.Add(new AutoRecycleEffect { effectType = PoolController.MeleeMark, markTr = mark.Transform, sparkEffect = Sparks });
    });

    static Template Shell { get; } = new(Folder + "Shell", root =>
    {
        root.Add(new MeshRenderer { Mesh = Casing });
        root.Add(new AutoRecycleEffect { effectType = PoolController.Shell });
    });

    public static void AddTo(Catalog catalog) =>
        catalog.Add(Blood, TracerTrail, Tracer, Blast, OfflineBlast, Rocket, Sparks, BulletMark, MeleeMark, Shell);

    /// <summary>The bang of a rocket or of a vehicle that blows up.</summary>
    public static AudioSource BlastSound() =>
        new()
        {
            Clip = Sounds.Explosion,
            PlayOnEnable = true,
            VolumeKey = StoredKeys.Volume,
            NearDistance = 25,
            FarDistance = 500,
        };

    /// <summary>Gives the scene that is being built its pools of marks.</summary>
    public static void AddPools() => new SceneObject(nameof(PoolController))
        .Add(new PoolController { meleeMarkObj = MeleeMark, bulletMarkObj = BulletMark, bulletShell = Shell });

    /// <summary>
    /// Puts together what both kinds of blast share. The caller must pass a new RocketBlast for
    /// each root, because it is attached to that root as a component.
    /// </summary>
    internal static void BuildBlast(SceneObject root, RocketBlast blast)
    {
        root.Layer = Layers.Projectile;
        Effects.Explosion(root, BlastRadius);
        root.Add(new SphereCollider { Radius = BlastRadius, IsTrigger = true });

        // Without a body the trigger would not notice opponents, who have none either.
        root.Add(new Body { IsKinematic = true });
        root.Add(BlastSound());
        root.Add(blast);
    }

    static void BuildRocket(SceneObject root)
    {
        root.Layer = Layers.Projectile;
        root.Add(new MeshRenderer { Mesh = WeaponModels.Rocket });
        // The rocket points along positive Z, so the lowest Z of its mesh is its rear end. With a
        // minimum of -0.4, for example, the trail would start 0.4 behind the centre.
        Effects.RocketTrail(root.AddChild("Tail", Vector3.Forward * WeaponModels.Rocket.Bounds.Min.Z));
        root.Add<NetView>();
        // One rocket template serves both modes because it holds both blasts. At 60 it flies at a
        // quarter of a tracer's speed.
        root.Add(new RPGBullet { speed = RocketSpeed, explosionFX = Blast, explosionFXOffline = OfflineBlast });
    }
}
