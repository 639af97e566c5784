/*
 * Builds the objects that come down during a match. Each Template pairs a resource path with a
 * function that fills an empty root object. The bomb carries the Blast template to leave behind,
 * and both crates go through Pack, which gives them the same model, trigger and slots but takes
 * the weapon templates from a different loot table.
 */
using LastIsle.Content.Models;
using LastIsle.Game;
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;

namespace LastIsle.Content.Templates;

/// <summary>What is dropped on the island during a match: bombs with their blast, and the supply crate.</summary>
public static class DropTemplates
{
    /// <summary>
    /// Sets both the trigger's reach and the size of the visible explosion, so that the two agree.
    /// </summary>
    const float BlastRadius = 9;
    const float CrateSinkSpeed = 6;
    const float CrateReach = 2.2f;

    static readonly Vector3 CrateSize = new(1.6f, 1.45f, 1.6f);

    /// <summary>Two weapons and, last, a piece of equipment.</summary>
    static readonly Vector3[] CrateSlots = [new(-0.8f, 0, 0.4f), new(0.8f, 0, 0.4f), new(0, 0, -0.7f)];

    /// <summary>
    /// LegacyLoot.Weapon looks these pictures up too and throws for one it does not list, so a
    /// weapon added here must be in its table as well.
    /// </summary>
    static readonly ItemPicture[] CrateWeapons =
    [
        ItemPicture.SniperRifle, ItemPicture.MarksmanRifle, ItemPicture.BattleRifle, ItemPicture.MachineGun,
        ItemPicture.RocketLauncher,
    ];

    public static Template Bomb { get; } = new(ResourcePaths.Bombs + "Bomb", BuildBomb);
    public static Template Blast { get; } = new(ResourcePaths.Bombs + "Blast", BuildBlast);
    public static Template Crate { get; } = new(ResourcePaths.Paradrops + "Crate", BuildCrate);

    /// <summary>A crate of the legacy soldier's guns, which lands where its <see cref="SupplyCrate.moveTo"/> says.</summary>
    public static Template WeaponCrate { get; } = new(ResourcePaths.Paradrops + "WeaponCrate", BuildWeaponCrate);

    public static IEnumerable<Template> All => [Bomb, Blast, Crate];

    static void BuildBomb(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        root.Add(new MeshRenderer { Mesh = AirModels.Bomb });
        root.Add(new Body { Mass = 100, IsFast = true });
        // The ball hangs below the root, from 0.2 to 1 under it.
        root.Add(new SphereCollider { Radius = 0.4f, Centre = Vector3.Down * 0.6f });
        root.Add(new BombDown { bombPre = Blast });
        root.Add(Sound(Sounds.BombWhistle, near: 60, far: 450));
    }

    static void BuildBlast(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        root.Add<NetView>();
        // Kinematic and without gravity, so the blast stays where it appears.
        root.Add(new Body { IsKinematic = true, UsesGravity = false });
        root.Add(new SphereCollider { Radius = BlastRadius, IsTrigger = true });
        root.Add<BombBoom>();
        root.Add<BombBoomOffline>();
        root.Add<BlastLife>();
        root.Add(Sound(Sounds.Explosion, near: 40, far: 900));
        Effects.Explosion(root.AddChild("Explosion"), BlastRadius);
    }

    static void BuildCrate(SceneObject root)
    {
        // Chosen when a crate is built, not when the class loads, so it follows the edition being
        // played.
        var bonus = LegacyEdition.IsPlaying ? LootTemplates.MedicalKit : LootTemplates.Sights[^1];
        Pack(root, new Paradrop { props = [LootTemplates.Armours[^1], LootTemplates.Hearts[^1], bonus] }, LootTemplates.Weapon);
        // Pack has to run first, since it adds the collider that is switched off here. The weapon
        // crate leaves its own on.
        root.Require<Collider>().Enabled = false;
        root.Add<NetView>();
    }

    static void BuildWeaponCrate(SceneObject root)
    {
        Pack(root, new ParadropOffline(), LegacyLoot.Weapon);
        root.Add(new Body { IsKinematic = true });
    }

    /// <summary>
    /// The caller creates the crate component, so that each kind can set its own fields, and Pack
    /// fills in the shared ones. The weapon function turns each picture into a template.
    /// </summary>
    static void Pack(SceneObject root, SupplyCrate crate, Func<ItemPicture, Template> weapon)
    {
        root.AddChild("Falling").Add(new MeshRenderer { Mesh = AirModels.CrateParachute });
        // The parachute starts out shown, while the smoke waits in a hidden child at the height of
        // the crate's Y size, 1.45 above the root.
        var landed = root.AddChild("Landed", Vector3.Up * CrateSize.Y);
        Effects.CrateSmoke(landed, Palette.Red);
        landed.SetActive(false);

        root.Add(new MeshRenderer { Mesh = AirModels.Crate });
        root.Add(new SphereCollider { Radius = CrateReach, IsTrigger = true });
        root.Add(crate);
        crate.dropSpeed = CrateSinkSpeed;
        crate.weapons = [.. CrateWeapons.Select(weapon)];
        // Makes an empty child for each slot and keeps their order, on which the meaning of the
        // last one rests.
        crate.weaponsPos = [.. CrateSlots.Select(slot => root.AddChild("Slot", slot).Transform)];
    }

    static AudioSource Sound(AudioClip clip, float near, float far) =>
        new() { Clip = clip, PlayOnEnable = true, VolumeKey = StoredKeys.Volume, NearDistance = near, FarDistance = far };
}
