namespace LastIsle.Content.Models;

/// <summary>A horse's bones. Unturned, it stands square with its legs straight down.</summary>
public static class HorseSkeleton
{
    public const int Trunk = 0, Neck = 1, Head = 2, Tail = 3;

    /// <summary>Each leg is three bones in a row: the upper leg, the lower leg and the hoof.</summary>
    public const int LeftFore = 4, RightFore = 7, LeftHind = 10, RightHind = 13;

    public const float TrunkHeight = 1.18f, UpperLeg = 0.54f, LowerLeg = 0.46f, HoofHeight = 0.1f;

    public static Skeleton Skeleton { get; } = new(
    [
        new("Trunk", -1, new(0, TrunkHeight, 0)),
        new("Neck", Trunk, new(0, 0.08f, 0.55f)),
        new("Head", Neck, new(0, 0.66f, 0.46f)),
        new("Tail", Trunk, new(0, 0.22f, -0.84f)),
        .. Leg("LeftFore", LeftFore, -0.17f, 0.52f),
        .. Leg("RightFore", RightFore, 0.17f, 0.52f),
        .. Leg("LeftHind", LeftHind, -0.18f, -0.6f),
        .. Leg("RightHind", RightHind, 0.18f, -0.6f),
    ]);

    public static IReadOnlyList<int> Legs { get; } = [LeftFore, RightFore, LeftHind, RightHind];

    public static bool IsHind(int leg) => leg >= LeftHind;

    static Bone[] Leg(string name, int first, float x, float z) =>
    [
        new($"{name}Upper", Trunk, new(x, UpperLeg + LowerLeg + HoofHeight - TrunkHeight, z)),
        new($"{name}Lower", first, Vector3.Down * UpperLeg),
        new($"{name}Hoof", first + 1, Vector3.Down * LowerLeg),
    ];
}
