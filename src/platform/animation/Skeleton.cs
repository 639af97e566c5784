namespace LastIsle.Platform.Animation;

/// <summary>
/// A joint: the name of its transform, the index of its parent (-1 for none) and where it rests on that parent.
/// </summary>
public readonly record struct Bone(string Name, int Parent = -1, Vector3 Offset = default);

/// <summary>The three bones of an arm, and the point in the hand's own space by which it holds things.</summary>
public readonly record struct Arm(int Upper, int Lower, int Hand, Vector3 Grip);

/// <summary>The bones that hand goals and the look-at move.</summary>
public sealed record Anatomy(int Torso, int Head, Arm LeftArm, Arm RightArm);

/// <summary>
/// The transforms that clips move, found by name under the animator's object. Parents are listed before children.
/// </summary>
public sealed class Skeleton(params Bone[] bones)
{
    /// <summary>The bone name that stands for the animator's own object.</summary>
    public const string Self = "";

    public IReadOnlyList<Bone> Bones => bones;
    public int Count => bones.Length;
    public Anatomy? Anatomy { get; init; }

    /// <summary>For plain children that the template builds itself: a door's leaf, a car's doors, a widget.</summary>
    public static Skeleton OfParts(params string[] names) => new([.. names.Select(name => new Bone(name))]);

    /// <summary>Makes a child object for every bone.</summary>
    public Transform[] Build(SceneObject root)
    {
        var built = new Transform[bones.Length];
        for (int i = 0; i < bones.Length; i++)
            built[i] = (bones[i].Parent < 0 ? root : built[bones[i].Parent].Object).AddChild(bones[i].Name,
                bones[i].Offset).Transform;
        return built;
    }

    /// <summary>A mask of one bone and all below it.</summary>
    public BoneMask Branch(int top)
    {
        var mask = BoneMask.Only(top);
        for (int i = top + 1; i < bones.Length; i++)
        {
            if (bones[i].Parent >= 0 && mask.Contains(bones[i].Parent))
                mask |= BoneMask.Only(i);
        }
        return mask;
    }

    internal Transform[] FindUnder(Transform root) => [.. bones.Select(bone =>
        bone.Name == Self
            ? root
            : root.Find(bone.Name) ?? throw new InvalidOperationException($"{root} has no bone {bone.Name}."))];
}

/// <summary>A choice among a skeleton's bones, of which there are at most 64.</summary>
public readonly record struct BoneMask(ulong Bits)
{
    public static BoneMask All => new(ulong.MaxValue);

    public static BoneMask Only(int bone) => new(1UL << bone);

    public static BoneMask operator |(BoneMask a, BoneMask b) => new(a.Bits | b.Bits);

    public bool Contains(int bone) => (Bits >> bone & 1) != 0;
}
