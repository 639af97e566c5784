namespace LastIsle.Content.Models;

/// <summary>The bones that all people share. Unturned, limbs hang straight down, and hands and feet point ahead.</summary>
public static class HumanSkeleton
{
    // The legs and the spine both hang on the body, so that the hips can swing while a gun stays on target.
    public const int Body = 0, Hips = 1, Spine = 2, Chest = 3, Head = 4;
    public const int LeftUpperArm = 5, LeftForearm = 6, LeftHand = 7, RightUpperArm = 8, RightForearm = 9, RightHand = 10;
    public const int LeftThigh = 11, LeftShin = 12, LeftFoot = 13, RightThigh = 14, RightShin = 15, RightFoot = 16;

    public const float BodyHeight = 0.97f, UpperArmLength = 0.29f, ForearmLength = 0.26f, ThighLength = 0.42f, ShinLength = 0.42f;

    /// <summary>The middle of the fist, from the wrist.</summary>
    public static readonly Vector3 Grip = new(0, 0, 0.07f);

    /// <summary>The ball of the foot, where it meets the ground, from the ankle.</summary>
    public static readonly Vector3 Sole = new(0, -0.09f, 0.12f);

    public static Skeleton Skeleton { get; } = new(
    [
        new("Body", -1, new(0, BodyHeight, 0)),
        new("Hips", Body),
        new("Spine", Body, new(0, 0.06f, 0)),
        new("Chest", Spine, new(0, 0.16f, 0)),
        new("Head", Chest, new(0, 0.32f, 0)),
        .. ArmBones("Left", LeftUpperArm, side: -1),
        .. ArmBones("Right", RightUpperArm, side: 1),
        .. LegBones("Left", LeftThigh, side: -1),
        .. LegBones("Right", RightThigh, side: 1),
    ])
    {
        Anatomy = new(Spine, Head, new(LeftUpperArm, LeftForearm, LeftHand, Grip),
            new(RightUpperArm, RightForearm, RightHand, Grip)),
    };

    public static BoneMask UpperBody => Skeleton.Branch(Spine);
    public static BoneMask LowerBody => BoneMask.Only(Body) | Skeleton.Branch(Hips);

    static Bone[] ArmBones(string name, int first, int side) =>
    [
        new($"{name}UpperArm", Chest, new(side * 0.2f, 0.205f, 0)),
        new($"{name}Forearm", first, Vector3.Down * UpperArmLength),
        new($"{name}Hand", first + 1, Vector3.Down * ForearmLength),
    ];

    static Bone[] LegBones(string name, int first, int side) =>
    [
        new($"{name}Thigh", Hips, new(side * 0.095f, -0.04f, 0)),
        new($"{name}Shin", first, Vector3.Down * ThighLength),
        new($"{name}Foot", first + 1, Vector3.Down * ShinLength),
    ];
}
