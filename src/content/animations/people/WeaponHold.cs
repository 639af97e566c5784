using static LastIsle.Content.Animations.Limb;

namespace LastIsle.Content.Animations;

/// <summary>How one type of gun is held, and the clips that follow from that.</summary>
/// <param name="Type">The value of the animator's weapon type.</param>
/// <param name="Grip">The right hand while aiming.</param>
/// <param name="Support">The left hand, from the grip along the gun.</param>
/// <param name="Feed">Where the left hand loads it, from the grip.</param>
/// <param name="Blade">How far the chest turns to bring the left shoulder forward.</param>
/// <param name="Kick">The recoil in degrees.</param>
/// <param name="Seconds">The time that a reload takes.</param>
public sealed record WeaponHold(int Type, Vector3 Grip, Vector3 Support, Vector3 Feed, float Blade, float Kick, float Seconds)
{
    public const int Fists = -1, Melee = 0, Shotgun = 1, Sniper = 2, Pistol = 3, Launcher = 4, Rifle = 5, Automatic = 6;

    static readonly Vector3 Shouldered = new(0.16f, 1.34f, 0.24f),
        OnShoulder = new(0.2f, 1.4f, 0.2f), Magazine = new(-0.02f, -0.07f, 0.12f);

    public static IReadOnlyList<WeaponHold> Guns { get; } =
    [
        new(Rifle, Shouldered, Under(WeaponModels.AssaultRifle), Magazine, Blade: 38, Kick: 2, Seconds: 1.9f),
        new(Shotgun, Shouldered, Under(WeaponModels.Shotgun), new(-0.02f, -0.02f, 0.14f), Blade: 42, Kick: 8, Seconds: 2.2f),
        new(Sniper, Shouldered, Under(WeaponModels.SniperRifle), Magazine, Blade: 42, Kick: 7, Seconds: 2.4f),
        new(Pistol, new(0.14f, 1.43f, 0.52f), Under(WeaponModels.Pistol), new(-0.01f, -0.11f, 0), Blade: 12, Kick: 5,
            Seconds: 1.4f),
        new(Launcher, OnShoulder, Under(WeaponModels.RocketLauncher), new(-0.08f, 0.1f, 0.34f), Blade: 32, Kick: 9,
            Seconds: 2.6f),
        new(Automatic, Shouldered, Under(WeaponModels.SubMachineGun), Magazine, Blade: 36, Kick: 1.6f, Seconds: 2),
    ];

    /// <summary>The spine stays unturned and the barrel points along it, so aiming the spine aims the gun.</summary>
    public Stance Aiming => Holding(Grip, default, Support) with { HeadTurn = new(5, 0, Type == Launcher ? 6 : -7) };

    /// <summary>Lowered across the body, for running and for cover.</summary>
    public Stance Carrying => Type switch
    {
        Pistol => Holding(new(0.08f, 1.12f, 0.33f), new(38, -12, 0), Support),
        Launcher => Holding(Grip, new(-14, 0, 0), Support),
        _ => Holding(new(0.14f, 1.13f, 0.22f), new(12, -52, 0), Support, blade: 10),
    };

    public Clip Carry => Clips.Loop(Gait.Dash.Seconds, phase => Carrying with
    {
        SpineTurn = new(5, 0, 0),
        ChestTurn = Carrying.ChestTurn + new Vector3(0, 4 * Clips.Wave(phase), 0),
    });

    /// <summary>Held to the chest and bent over with it, to keep the head behind a low wall.</summary>
    public Clip Duck => new(HumanSkeleton.Skeleton, 0.02f, (_, pose) =>
    {
        const float Stoop = 36;
        (Holding(new(0.16f, 1.24f, 0.24f), new(-18, -92, 0), Support, blade: 0) with { HeadTurn = new(-20, 0, 0) }).Solve(pose);
        pose[HumanSkeleton.Spine] = BonePose.Turned(Stoop, 0, 0);
    });

    public Clip Reload(params ClipEvent[] events)
    {
        var loading = Loading(Feed);
        var fetching = loading with { LeftHand = Hold(0.2f, 1, 0.13f, pitch: 50).Mirrored };
        var under = Loading(Feed + Vector3.Down * 0.12f);
        return Clips.Keyed(Seconds,
        [
            (0, Aiming), (0.14f, loading), (0.24f, under), (0.4f, fetching),
            (0.48f, fetching), (0.64f, under), (0.72f, loading), (0.84f, Loading(Support)), (1, Aiming),
        ], events);
    }

    /// <summary>To be added to the pose: the chest and with it both arms jolt back and up.</summary>
    public Clip Recoil(float seconds, params ClipEvent[] events) => new(HumanSkeleton.Skeleton, seconds, (phase, pose) =>
    {
        float time = phase * seconds, jolt = Kick * Maths.Fraction(0, 0.03f, time) * (1 - Maths.SmoothStep(0.03f, 0.28f, time));
        var across = Quaternion.Euler(0, -Blade, 0) * Vector3.Right;
        pose[HumanSkeleton.Chest] = new(Vector3.Back * (jolt * 0.005f), Quaternion.About(across, -jolt), Vector3.One);
    })
    { Events = events };

    static Vector3 Under(WeaponModel gun) => gun.ForeGrip + new Vector3(-0.012f, -0.01f, 0);

    Stance Loading(Vector3 leftHand) => Type == Launcher
        ? Holding(Grip + new Vector3(0, -0.08f, -0.06f), new(22, -6, 0), leftHand) with { HeadTurn = new(16, 8, 0) }
        : Holding(new(0.17f, 1.22f, 0.3f), new(-20, -24, -18), leftHand, blade: 20) with { HeadTurn = new(20, -6, 0) };

    Stance Holding(Vector3 grip, Vector3 turn, Vector3 leftHand, float? blade = null) => Stance.Standing with
    {
        Pelvis = Vector3.Up * HumanSkeleton.BodyHeight,
        ChestTurn = new(7, blade ?? Blade, 0),
        RightHand = new(grip, turn, new(1, -0.9f, -0.3f)),
        LeftHand = new(grip + Quaternion.Euler(turn) * leftHand, turn + new Vector3(-12, 28, 0), new(-0.5f, -1, 0)),
    };
}
