/*
 * Builds one soldier template for each look, numbered by the look's place in the list, and puts
 * them in the catalog together with the glider. Each template calls Build with its own look. Build
 * makes the rig first, because the head collider, weapons, armour and ragdoll all hang from its
 * bones, then gathers the camera, parachute and hit points into one CharacterControl. Share comes
 * last, since it needs the lookAt that turns the spine in order to send its angles over the
 * network.
 */
using LastIsle.Content.Animations;
using LastIsle.Content.Models;
using LastIsle.Game.Ai;
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Content.Templates;

/// <summary>The player's soldier, once for each character.</summary>
public static class SoldierTemplates
{
    /// <summary>From the plane's height this takes about 25 s.</summary>
    public const float SinkSpeed = 18;

    const int AttackersAtOnce = 3;
    /// <summary>
    /// The body capsule is this tall and centred at half of it, 0.76, so it runs from the root's
    /// origin up to the neck. The head is left to the sphere from AddHead.
    /// </summary>
    const float NeckHeight = 1.52f;
    /// <summary>
    /// Added to the camera's distance behind the soldier, so that a melee range counted from the
    /// camera still reaches this far past the soldier's own place.
    /// </summary>
    const float ArmsReach = 1.8f;
    const float ViewFromTheAir = 5000;

    /// <summary>Gives 0.15 degrees for each pixel that the mouse moves, both ways.</summary>
    const float YawSpeed = 30, PitchSpeed = 75;

    /// <summary>
    /// The index goes into the name, so the first look becomes Soldier0. Reordering the looks gives
    /// the same name to another figure.
    /// </summary>
    public static IReadOnlyList<Template> Characters { get; } =
    [
        .. Looks.Characters.Select((look, index) =>
            new Template($"{ResourcePaths.Players}Soldier{index}", root => Build(root, look)) { MostPerPlayer = 1 }),
    ];

    /// <summary>
    /// The glider goes in with the soldiers because each CharacterControl refers to it through
    /// gliderPre.
    /// </summary>
    public static void AddTo(Catalog catalog) => catalog.Add([.. Characters, GliderTemplate.Glider]);

    static void Build(SceneObject root, Look look)
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        var rig = Figures.Build(root, look, HumanAnimations.Soldier);
        root.Add(new CapsuleMover { Height = NeckHeight, Centre = Vector3.Up * NeckHeight / 2 });
        root.Add(new StanceCapsule { head = rig.Head });
        root.Add(new AudioSource { VolumeKey = StoredKeys.Volume });
        root.Add(new MoveSounds { Leap = Sounds.Jump, Whoosh = Sounds.Swing, Draw = Sounds.WeaponSwap });
        root.Add(new BlobShadow());
        root.Add<HandPlacement>();
        root.Add<RunButton>();
        root.Add(new PlayerLocked { maxLockByEnemy = AttackersAtOnce });
        // The values below are worked out from top to bottom before root.Add runs. The camera,
        // near-miss points, weapons, parachute and ragdoll are therefore already in place when
        // CharacterControl joins the root.
        root.Add(new CharacterControl
        {
            headCollider = AddHead(rig),
            lookAtPos = AddCamera(root).AddChild("lookAtPos", Vector3.Forward).Transform,
            playerTarget = rig.Chest,
            bloodPos = rig.Chest,
            bloodFX = ShotTemplates.Blood,
            RandomFakeImpact = AddNearMisses(root),
            meleeAttackDis = MouseOrbitImproved.GroundDistance + ArmsReach,
            WeaponList = [.. Arsenal.All.Select(row => CarriedWeapons.Build(row, rig))],
            armourObj = Figures.AddArmour(rig),
            heartObj = Figures.AddHearts(rig),
            armourPrefabs = [.. LootTemplates.Armours],
            heartPrefabs = [.. LootTemplates.Hearts],
            _fallingSpeed = SinkSpeed,
            parachuteTemp = AddParachute(root),
            parachuteMats = CanopyPatterns.ParachuteMaterials,
            gliderPre = GliderTemplate.Glider,
            gliderMats = CanopyPatterns.GliderMaterials,
            m_FootstepSounds = Sounds.SoftSteps,
            m_GroundFootstepSounds = Sounds.HardSteps,
            landingSound = Sounds.Landing,
            InjuredSound = Sounds.Hurt,
            noenoughtSound = Sounds.EmptyClick,
            PickUpSound = Sounds.PickUp,
            openCarDoor = Sounds.CarDoorOpen,
            closeCarDoor = Sounds.CarDoorClose,
            poringGasSound = Sounds.Pouring,
            jerrycanPosition = AddJerrycanPoint(rig),
            ragDallColliders = Ragdoll.AddTo(rig),
            PLayerSpine = Ragdoll.AddSpinePoint(rig),
        });
        Share(root, root.Add(new lookAt { boneToRotate = rig.Spine }));
    }

    /// <summary>
    /// Tag and collider go on the same object, so whatever hits the sphere finds the head tag on it
    /// directly.
    /// </summary>
    public static SphereCollider AddHead(Rig rig)
    {
        rig.Head.Object.Tag = Tags.Head;
        return rig.Head.Object.Add(new SphereCollider { Radius = Rig.HeadRadius });
    }

    /// <summary>
    /// The camera and its target are both children of the root at eye height, with the camera
    /// GroundDistance behind. The camera object is returned so that Build can hang lookAtPos one
    /// unit in front of it.
    /// </summary>
    static SceneObject AddCamera(SceneObject root)
    {
        const float EyeHeight = 1.68f;
        var target = root.AddChild("PlayerCamTarget", Vector3.Up * EyeHeight);
        target.Add<EyeLevel>();

        var camera = root.AddChild("Camera", new(0, EyeHeight, -MouseOrbitImproved.GroundDistance), new(6, 0, 0));
        camera.Add(new Camera { FarClip = ViewFromTheAir, NearClip = 0.2f });
        camera.Add(new MouseOrbitImproved
        {
            PlayerCamTarget = target.Transform,
            shoulderOffset = 0.6f,
            kickback = 1.5f,
            xSpeed = YawSpeed,
            ySpeed = PitchSpeed,
            yMinLimit = -55,
            yMaxLimit = 75,
            xMinLimit = -60,
            xMaxLimit = 60,
        });
        return camera;
    }

    /// <summary>The points lie ahead and to the sides, where the camera sees them.</summary>
    static RandomFakeImpact AddNearMisses(SceneObject root) => root.Add(new RandomFakeImpact
    {
        Pos = [.. ModelKit.Circle(new(0, 3, 2.5f), radius: 1.8f, sides: 7).Select(point => root.AddChild("NearMiss", point))],
    });

    /// <summary>The can hangs from the hand by its top.</summary>
    static Transform AddJerrycanPoint(Rig rig) =>
        rig.RightHand.Object
            .AddChild("jerrycanPosition", Vector3.Forward * VehicleModels.JerrycanHeight, new(-90, 0, 0)).Transform;

    static SceneObject AddParachute(SceneObject root)
    {
        var parachute = root.AddChild("Parachute");
        BuildParachute(parachute);
        // Stays off until the jump. Both sounds are set to play on enable, so switching the object
        // on starts them with no further call.
        parachute.SetActive(false);
        return parachute;
    }

    /// <summary>
    /// Leaves the object active; a caller that wants it hidden, as AddParachute does, switches it
    /// off afterwards.
    /// </summary>
    internal static void BuildParachute(SceneObject parachute)
    {
        parachute.Add(new MeshRenderer { Mesh = AirModels.ParachuteCanopy });
        parachute.AddChild("Lines").Add(new MeshRenderer { Mesh = AirModels.ParachuteLines, DrawDistance = 150 });
        // Two sources, because the opening sound plays once while the wind loops under it.
        parachute.Add(Sound(Sounds.ParachuteOpen, loop: false));
        parachute.Add(Sound(Sounds.Wind, loop: true));

        static AudioSource Sound(AudioClip clip, bool loop) =>
            new() { Clip = clip, Loop = loop, PlayOnEnable = true, VolumeKey = StoredKeys.Volume, NearDistance = 15 };
    }

    /// <summary>
    /// Both NetValues close over the one lookAt on the spine: Read takes its current angle and
    /// Apply writes a received one back. They are marked as angles because these wrap round, where
    /// 359 to 1 is a step of 2 and not of 358.
    /// </summary>
    static void Share(SceneObject root, lookAt aim)
    {
        root.Add<NetView>();
        root.Add<NetCharacterView>();
        root.Add<NetPose>();
        root.Add<NetAnimator>();
        root.Add(new NetValue { Read = () => aim.pitch, Apply = pitch => aim.pitch = pitch, IsAngle = true });
        root.Add(new NetValue { Read = () => aim.twist, Apply = twist => aim.twist = twist, IsAngle = true });
    }
}
