/*
 * Builds the legacy tank for online and offline play, and the burning wreck it can leave. Both
 * forms pass through Build, which assembles the hull, turret, colliders, body and tracks on the
 * root and then sets the figures on whichever TankBase it was handed. Build also reads Wreck,
 * which is initialised after the two tank templates, so their builders must not run until the
 * static fields are filled, or BombObj would be null.
 */
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Content.Templates;

/// <summary>The legacy soldier's tank in both forms, and its wreck.</summary>
public static class TankTemplates
{
    const float DrawDistance = VehicleTemplates.DrawDistance;
    const float BoardingReach = 5;
    const float WreckSeconds = 90;

    /// <summary>
    /// The body is a capsule that lies on its side, which slides over the ground's creases where a box would catch.
    /// </summary>
    const float BodyRadius = 1.45f, BodyLength = 5.6f;

    /// <summary>
    /// A row that exists only to feed AddMuzzle and is not in Arsenal.All, so it never becomes
    /// loot. Its type keeps AddMuzzle from setting a tracer, and its Kick of 0 gives the smallest
    /// flash, 0.7, which AddCannon then enlarges.
    /// </summary>
    static readonly WeaponRow Cannon = new(
        ItemPicture.RocketLauncher, WeaponModels.RocketLauncher, WeaponKinds.RocketLauncher, Damage: 0, Share: 0,
            Shot: Sounds.CannonShot);

    public static Template Online { get; } = new(ResourcePaths.Cars + "Tank", root =>
    {
        root.Add(new NetView { AllowsTakeover = true });
        Build(root, new TankControl()).playerSitPos = root.AddChild("Seat", Vector3.Up * 0.6f).Transform;
    });

    public static Template Offline { get; } =
        new(ResourcePaths.Cars + "TankOffline", root => Build(root, new TankControlOffline()));

    public static Template Wreck { get; } = new("Effects/TankWreck", BuildWreck);

    public static IEnumerable<Template> All => [Online, Offline, Wreck];

    static T Build<T>(SceneObject root, T tank) where T : TankBase
    {
        (root.Tag, root.Layer) = (Tags.Tank, Layers.Tank);
        var shell = root.AddChild("Turret").AddPiece("Shell", TankModel.Turret, seenTo: DrawDistance);
        var hull = root.AddPiece("Hull", TankModel.Hull, seenTo: DrawDistance);
        hull.Add(new BlobShadow { Size = new(4.6f, 7.4f) });
        root.AddChild("Boarding", Vector3.Up).Add(new SphereCollider { Radius = BoardingReach, IsTrigger = true });
        // Raising the capsule by its own radius rests its underside at the root's height: it spans
        // 0 to 2.9.
        var middle = Vector3.Up * BodyRadius;
        root.Add(new CapsuleCollider { Axis = LocalAxis.Z, Radius = BodyRadius, Height = BodyLength, Centre = middle });
        // Frozen rotation keeps collisions from rolling the lying capsule, and the tank with it,
        // about its long axis.
        root.Add(new Body { Mass = 30000, Friction = 0, Frozen = FrozenAxes.Rotation });
        root.Add(new AudioSource { Clip = Sounds.TankEngine, PlayOnEnable = true, NearDistance = 14, FarDistance = 180 });
        root.Add(tank);
        root.Add(new TankTracks
        {
            hull = hull.Transform,
            turretShell = shell.Transform,
            tracks = hull.AddPiece("Tracks", TankModel.Tracks[0], seenTo: DrawDistance).Require<MeshRenderer>(),
            phases = TankModel.Tracks,
            linkLength = TankModel.LinkLength,
            footprint = TankModel.Footprint,
        });

        (tank.tankMaxHp, tank.carSpeed) = (250, 13);
        (tank.tankFireTime, tank.tankFireDistance, tank.tankBulletCount) = (3, 250, 40);
        (tank.tankBullet, tank.BombObj, tank.cannon) = (LegacySoldierTemplates.Blast, Wreck, AddCannon(shell));
        // 2.5 from the centre line leaves 1.05 between this point and the capsule's side, so
        // whoever gets out does not start inside it.
        tank.playerPos = root.AddChild("Exit", new(-2.5f, 0.7f, 0)).Transform;
        tank.cameraLookPos = hull.AddChild("CameraLookPos", Vector3.Up * 4.2f).Transform;
        return tank;
    }

    static ComPonentControl AddCannon(SceneObject turret)
    {
        const float FlashScale = 6;
        // Scaling the cannon also scales the offset of its muzzle, so that offset is taken off six
        // times over. If the model's muzzle were at (0, 0, 1), the cannon would sit 6 behind
        // TankModel.Muzzle and its flash would land exactly there.
        var cannon = turret.AddChild("Cannon", TankModel.Muzzle - Cannon.Model.Muzzle * FlashScale);
        cannon.Transform.LocalScale = new Vector3(FlashScale);
        CarriedWeapons.AddMuzzle(cannon, Cannon);
        return cannon.Require<ComPonentControl>();
    }

    static void BuildWreck(SceneObject root)
    {
        root.AddPiece("Hulk", TankModel.Wreck, seenTo: DrawDistance);
        VehicleTemplates.Explosion.CreateUnder(root.Transform);
        Effects.Fire(root.AddChild("Fire", new(0, 1.5f, -0.4f)), size: 1.8f);
        Effects.Smoke(root.AddChild("Smoke", new(0, 2.2f, -0.4f)), size: 2);
        // Centred at half its height, the box stands on the ground and reaches up to 1.5.
        root.Add(new BoxCollider { Centre = Vector3.Up * 0.75f, Size = new(3, 1.5f, 5.2f) });
        root.Destroy(WreckSeconds);
    }
}
