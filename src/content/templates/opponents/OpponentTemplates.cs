/*
 * Assembles the computer's fighters and their corpses. ForEachLook makes one template per look and
 * passes the look's index to the builder. AI players and enemies both start from BuildFighter,
 * which gives the figure, body, navigation and voice, and then receive the guns through AddGun in
 * the order of Guns. A runner is an enemy with a NetView, while a corpse shares only the figure.
 */
using LastIsle.Content.Animations;
using LastIsle.Game.Ai;

namespace LastIsle.Content.Templates;

/// <summary>The computer's fighters. Each list has one template for each of <see cref="Looks.Enemies"/>, in that order.</summary>
public static class OpponentTemplates
{
    const float NeckHeight = 1.52f, BodyRadius = 0.32f;
    const float RunSpeed = 8;
    const float CorpseSeconds = 25;
    const float WayPointDistance = 24;

    /// <summary>A gun that takes more seconds than this between shots has a pump or a bolt.</summary>
    const float HandWorkedAbove = 0.5f;

    static readonly Vector3 ShoulderHeight = Vector3.Up * 1.4f;

    /// <summary>In the order of the AI weapon table and of the shared clips.</summary>
    static readonly WeaponRow[] Guns =
        [Gun(ItemPicture.Shotgun), Gun(ItemPicture.SniperRifle), Gun(ItemPicture.Pistol), Gun(ItemPicture.AssaultRifle)];

    public static Template[] AIPlayers { get; } = ForEachLook(ResourcePaths.Enemies + "Fighter", BuildAIPlayer);

    /// <summary>The runners of the online waiting room, which go by the AI players' names.</summary>
    public static Template[] Runners { get; } = ForEachLook(ResourcePaths.WaitingEnemies + "Fighter", (root, look) =>
    {
        BuildEnemy(root, look);
        root.Add<NetView>();
    });

    public static Template[] Enemies { get; } = ForEachLook(ResourcePaths.Enemies + "Enemy", BuildEnemy);
    public static Template[] Corpses { get; } = ForEachLook(ResourcePaths.Enemies + "Corpse", BuildCorpse);

    public static IEnumerable<Template> All => [.. AIPlayers, .. Runners, .. Enemies, .. Corpses];

    /// <summary>
    /// Single throws unless exactly one row has the picture, so removing or doubling one of these
    /// four guns in the arsenal stops this class from initialising.
    /// </summary>
    static WeaponRow Gun(ItemPicture picture) => Arsenal.All.Single(row => row.Picture == picture);

    /// <summary>
    /// The index ends the path and also picks the look, so Fighter0, Enemy0 and Corpse0 share one
    /// appearance. A new look adds a template to all four lists.
    /// </summary>
    static Template[] ForEachLook(string path, Action<SceneObject, int> build) =>
        [.. Looks.Enemies.Select((_, look) => new Template($"{path}{look}", root => build(root, look)))];

    static void BuildAIPlayer(SceneObject root, int look)
    {
        var rig = BuildFighter(root, look);
        root.Add<NetView>();
        root.Add<NetPose>();
        root.Add<NetAnimator>();
        root.Add<AIAnim>();
        root.Add<CharacterTargetList>();
        // The models keep the order of Guns, so an index into weaponModels stands for the same gun
        // as in that list.
        root.Add(new AIMotor
        {
            ModelID = (byte)look,
            shootPoint = root.AddChild("ShootPoint", ShoulderHeight).Transform,
            weaponModels = [.. Guns.Select(gun => AddGun(rig, gun))],
            bloodFX = ShotTemplates.Blood,
        });

        // The way points hang under the fighter's root, 24 from it, so the ring moves along with
        // the fighter.
        var ring = root.AddChild("WayPaths");
        ring.Add<AIWayPaths>();
        foreach (var point in ModelKit.Circle(Vector3.Zero, WayPointDistance, sides: 6))
            ring.AddChild(AIWayPaths.PointName, point);
    }

    internal static void BuildEnemy(SceneObject root, int look)
    {
        var rig = BuildFighter(root, look);
        // The point is not handed to Enemy but carries the name that Enemy defines, so the
        // constant must be used here as well.
        root.AddChild(Enemy.RayPointName, ShoulderHeight);
        root.Add(new Enemy { enemyID = look, enemyWeapons = [.. Guns.Select(Carry)] });

        // Marks the hand-worked guns by their pace: the shotgun at 0.89 and the sniper rifle at
        // 1.39 seconds lie above 0.5, the pistol at 0.26 and the assault rifle at 0.095 below.
        EnemyWeapon Carry(WeaponRow gun) =>
            AddGun(rig, gun).Add(new EnemyWeapon { weaponType = gun.Type, SGReload = gun.Seconds > HandWorkedAbove });
    }

    static Rig BuildFighter(SceneObject root, int look)
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        var rig = Figures.Build(root, Looks.Enemies[look], HumanAnimations.Opponent);
        // A kinematic body is not pushed by forces or gravity, which leaves the movement to the
        // NavAgent.
        root.Add(new Body { IsKinematic = true, UsesGravity = false });
        // The capsule stands on the ground and ends at 1.52, because the head is added separately
        // below and carries AIHead.
        root.Add(new CapsuleCollider { Radius = BodyRadius, Height = NeckHeight, Centre = Vector3.Up * NeckHeight / 2 });
        root.Add(new NavAgent { Speed = RunSpeed, Acceleration = 40, TurnSpeed = 540 });
        root.Add<BlobShadow>();
        SoldierTemplates.AddHead(rig).Object.Add<AIHead>();

        var voice = root.AddChild("Audio");
        voice.Add(new AudioSource { FarDistance = 45 });
        voice.Add<EnemyAudio>();
        // The animator's listener is the Audio child, where EnemyAudio sits, and not the root.
        rig.Animator.Listener = voice;
        return rig;
    }

    /// <summary>
    /// Hangs the gun in the right hand, complete with muzzle effects but switched off. All four
    /// guns are built in advance, so whoever chooses one has to activate its model.
    /// </summary>
    static SceneObject AddGun(Rig rig, WeaponRow gun)
    {
        var model = rig.RightHand.Object.AddChild(gun.Name);
        model.Add(new MeshRenderer { Mesh = gun.Model.Mesh, DrawDistance = 90 });
        CarriedWeapons.AddMuzzle(model, gun);
        model.SetActive(false);
        return model;
    }

    /// <summary>
    /// Only a figure with a sound: it gets no collider, body or navigation here. The sound starts
    /// when the corpse is enabled, and the corpse is removed after 25 seconds.
    /// </summary>
    static void BuildCorpse(SceneObject root, int look)
    {
        Figures.Build(root, Looks.Enemies[look], HumanAnimations.Corpse);
        root.Add<DeadBody>();
        root.Add(new AudioSource { Clip = Sounds.Death, PlayOnEnable = true, VolumeKey = StoredKeys.Volume, NearDistance = 10 });
        root.Destroy(CorpseSeconds);
    }
}
