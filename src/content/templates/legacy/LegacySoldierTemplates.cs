/*
 * Builds the legacy soldier for online and solo play, along with the blast and parachute he uses.
 * Both twins pass through Build, which adds figure, colliders, sound, aim and weapons and fills in
 * the soldier's settings. BuildOnline wraps it with the network parts. The root is scaled by
 * NormalScale, so sizes placed directly under it are divided by that scale, while the figure
 * undoes it once for everything inside.
 */
using LastIsle.Content.Animations;
using LastIsle.Game.Legacy;
using LastIsle.Game.Player;
using static LastIsle.Game.Legacy.LegacySoldier;

namespace LastIsle.Content.Templates;

/// <summary>The legacy soldier: the online twin once for each character, and the solo twin.</summary>
public static class LegacySoldierTemplates
{
    const float NeckHeight = 1.52f, HeadHeight = 1.66f, BodyRadius = 0.3f;

    /// <summary>Above the head, so that the crosshair looks over it.</summary>
    const float LookHeight = 2.15f;
    /// <summary>
    /// Both are added to GroundDistance before the soldier gets them.
    /// </summary>
    const float PickReach = 4.5f, ArmsReach = 2.4f;

    /// <summary>Against gravity this lifts him a little over a low wall's height.</summary>
    const float TakeOffSpeed = 4.9f;

    public static Template[] Online { get; } = [.. Looks.Characters.Select((look, index) =>
        new Template($"{ResourcePaths.Players}LegacySoldier{index}", root => BuildOnline(root, look)) { MostPerPlayer = 1 })];

    public static Template Offline { get; } = new(ResourcePaths.Players + "LegacySoldierOffline", root =>
        Build(root, Looks.Characters[0], new PlayerMoveControlOffline()));

    /// <summary>What a rocket or a tank's shell leaves.</summary>
    public static Template Blast { get; } = new("Effects/LegacyBlast", BuildBlast) { MostPerPlayer = 8 };

    public static IEnumerable<Template> All => [.. Online, Offline, Blast, Parachute];

    static Template Parachute { get; } = new(ResourcePaths.Players + "LegacyParachute", SoldierTemplates.BuildParachute);

    /// <summary>
    /// The aim can be looked up only after Build has added it.
    /// </summary>
    static void BuildOnline(SceneObject root, Look look)
    {
        root.Add<NetView>();
        Build(root, look, new PlayerMoveControl());
        root.Add<NetPose>();
        root.Add<NetAnimator>();
        var aim = root.Require<GunPitch>();
        root.Add(new NetValue
        {
            Read = () => aim.pitch,
            Apply = pitch => aim.pitch = Maths.AngleDelta(0, pitch),
            IsAngle = true,
        });
    }

    static void Build(SceneObject root, Look look, LegacySoldier soldier)
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        var rig = AddFigure(root, look);
        AddColliders(root);
        root.Add(new AudioSource { FarDistance = 45 });
        root.Add(soldier);
        root.Add<PlayerAudioPlay>();
        root.Add(new GunPitch { spine = rig.Spine });

        (soldier.maxHp, soldier.hurtPos, soldier.shootBloodFX) = (100, rig.Chest, ShotTemplates.Blood);
        (soldier.moveSpeed, soldier.jumpSpeed) = (Gait.Run.Speed, TakeOffSpeed * Clock.PhysicsStep);
        (soldier.pickDistance, soldier.meleeAttackDis) = (GroundDistance + PickReach, GroundDistance + ArmsReach);
        (soldier.parachute, soldier.parachuteMaterials) = (Parachute, CanopyPatterns.ParachuteMaterials);
        (soldier.fallSpeed, soldier.rpgBullet) = (SoldierTemplates.SinkSpeed / 2, Blast);
        // Index 0 is the empty hand, so the other indices equal the ids in LegacyLoot, which start
        // at 1: the battle rifle is 1 and the rocket launcher 8. Reordering either side would put
        // the wrong model in his hand.
        soldier.weapons = [AddWeapon(rig, row: null), .. LegacyLoot.Rows.Select(weapon => AddWeapon(rig, weapon.Row))];
    }

    /// <summary>
    /// The rules keep the soldier's object at a scale below 1. The figure makes up for it, to be as tall as anybody.
    /// </summary>
    static Rig AddFigure(SceneObject root, Look look)
    {
        var figure = root.AddChild("Figure");
        root.Transform.LocalScale = new Vector3(NormalScale);
        figure.Transform.LocalScale = new Vector3(1 / NormalScale);
        // Lies under the figure, where the scale is already undone, so the height needs no
        // division.
        figure.AddChild(LookPosName, Vector3.Up * LookHeight).Tag = Tags.LookPos;
        figure.Add<BlobShadow>();
        var rig = Figures.Build(figure, look, LegacyAnimations.Soldier);
        // The animator sits below the root, but the soldier's components are on the root, so its
        // events are sent there.
        rig.Animator.Listener = root;
        return rig;
    }

    /// <summary>
    /// The capsule ends at the neck, 1.52 up, and the head has a sphere of its own with a different
    /// tag, so a hit on it can be told apart. Dividing by the scale gives back the true size: 0.3 /
    /// s, scaled by s, is 0.3.
    /// </summary>
    static void AddColliders(SceneObject root)
    {
        root.Add(new CapsuleMover
        {
            Radius = BodyRadius / NormalScale,
            Height = NeckHeight / NormalScale,
            Centre = Vector3.Up * NeckHeight / 2 / NormalScale,
            StepOffset = StepHeight,
            SlopeLimit = SteepestSlope,
        });
        var head = root.AddChild(HeadName, Vector3.Up * HeadHeight / NormalScale);
        (head.Tag, head.Layer) = (Tags.PlayerTrigger, Layers.Player);
        head.Add(new SphereCollider { Radius = Rig.HeadRadius / NormalScale });
    }

    /// <summary>
    /// A null row makes the empty hand: an object without a mesh that still has a sound source. The
    /// pattern below fails for null as well as for melee, so neither gets a muzzle.
    /// </summary>
    static SceneObject AddWeapon(Rig rig, WeaponRow? row)
    {
        var model = rig.RightHand.Object.AddChild(row?.Name ?? "Nothing");
        model.Add(new MeshRenderer { Mesh = row?.Model.Mesh, DrawDistance = 120 });
        model.Add(new AudioSource { NearDistance = 14, FarDistance = 320 });
        if (row is { Type: not WeaponKinds.Melee })
            CarriedWeapons.AddMuzzle(model, row with { Shot = null });
        model.SetActive(false);
        return model;
    }

    static void BuildBlast(SceneObject root)
    {
        root.Add<NetView>();
        ShotTemplates.BuildBlast(root, new LegacyBlast { lifeSeconds = 2 * Effects.ExplosionSeconds });
    }
}
