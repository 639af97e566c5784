namespace LastIsle.Content.Models;

/// <summary>A person's animator, bones and the points where things are held, worn and hung.</summary>
public sealed class Rig(Animator animator, SkinnedRenderer skin)
{
    public const float HeadRadius = 0.16f;

    public Animator Animator => animator;
    public SkinnedRenderer Skin => skin;

    /// <summary>Indexed by the constants of <see cref="HumanSkeleton"/>.</summary>
    public IReadOnlyList<Transform> Bones => skin.Bones;

    /// <summary>While a gun is raised its forward is the barrel's, so turning it aims the upper body.</summary>
    public Transform Spine => Bones[HumanSkeleton.Spine];
    public Transform Chest => Bones[HumanSkeleton.Chest];

    /// <summary>A weapon that sits exactly on it is held by its grip.</summary>
    public required Transform RightHand { get; init; }
    public required Transform LeftHand { get; init; }

    /// <summary>The middle of the head, for its collider.</summary>
    public required Transform Head { get; init; }
    public required Transform Back { get; init; }
    public required Transform LeftHolster { get; init; }
    public required Transform RightHolster { get; init; }
    public required Transform AxeHolster { get; init; }
    public required Transform HandGunHolster { get; init; }
}

/// <summary>Builds people, 1.8 m tall, standing on their object's origin.</summary>
public static class Figures
{
    public const int ProtectionLevels = 3;

    /// <summary>Gives an object the bones, the skin and the animator of a person.</summary>
    public static Rig Build(SceneObject root, Look look, AnimatorController controller)
    {
        var bones = HumanSkeleton.Skeleton.Build(root);
        var skin = root.AddChild("Skin").Add(new SkinnedRenderer { Bones = bones, Mesh = look.Mesh, FarMesh = look.FarMesh });
        return new Rig(root.Add(new Animator(controller) { PosesOnlyInView = true }), skin)
        {
            RightHand = Socket(HumanSkeleton.RightHand, "rightHandSocket", HumanSkeleton.Grip),
            LeftHand = Socket(HumanSkeleton.LeftHand, "leftHandSocket", HumanSkeleton.Grip),
            Head = Socket(HumanSkeleton.Head, "headSocket", new(0, 0.15f, 0.01f)),
            Back = Socket(HumanSkeleton.Chest, "backSocket", new(0, 0.1f, -0.14f)),
            LeftHolster = Socket(HumanSkeleton.Chest, "leftHolster", new(-0.075f, 0.08f, -0.165f), new(93, -90, 0)),
            RightHolster = Socket(HumanSkeleton.Chest, "rightHolster", new(0.075f, 0.08f, -0.165f), new(93, 90, 0)),
            AxeHolster = Socket(HumanSkeleton.Hips, "axeHolster", new(-0.21f, 0.03f, -0.02f), new(-160, 0, 0)),
            HandGunHolster = Socket(HumanSkeleton.RightThigh, "deagleHolster", new(0.11f, -0.06f, -0.04f), new(90, 0, 0)),
        };

        Transform Socket(int bone, string name, Vector3 position, Vector3 angles = default) =>
            bones[bone].Object.AddChild(name, position, angles).Transform;
    }

    /// <summary>Adds the three vests, by level, all switched off.</summary>
    public static SceneObject[] AddArmour(Rig rig) => AddWorn(rig, "armour", ProtectionModels.Vests);

    /// <summary>Adds the three hearts, worn over the vests, by level, all switched off.</summary>
    public static SceneObject[] AddHearts(Rig rig) => AddWorn(rig, "heart", ProtectionModels.Hearts);

    static SceneObject[] AddWorn(Rig rig, string name, IReadOnlyList<Lazy<Mesh>> meshes) => [.. meshes.Select((mesh, level) =>
    {
        var worn = rig.Animator.Object.AddChild($"{name}{level + 1}");
        worn.Add(new SkinnedRenderer { Bones = rig.Skin.Bones, Mesh = mesh });
        worn.SetActive(false);
        return worn;
    })];
}
