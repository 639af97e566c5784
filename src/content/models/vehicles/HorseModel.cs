/*
 * Builds a saddled horse as one mesh, in which each group of shapes belongs to a bone of the
 * horse's skeleton. The parts are added one after another to the same kit; each helper first
 * chooses its bone and then works in that bone's space, with turns that end when the helper
 * returns. Most of the rounded parts go through one method that skins a row of ellipses along z,
 * so necks, tails and upper legs are made by turning the kit first. The coat, mane, socks and
 * blanket colours belong to the instance, and the mesh is built once, when its value is first
 * read.
 */
using static LastIsle.Content.Models.HorseSkeleton;
using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

/// <summary>A saddled horse. Every shape is given in the space of its bone.</summary>
public sealed class HorseModel(Color coat, Color mane, Color socks, Color blanket)
{
    /// <summary>
    /// Every ellipse gets the same number of points, so that neighbours in a row can be joined
    /// point by point.
    /// </summary>
    const int Sides = 8;
    /// <summary>
    /// Degrees by which the head's shapes are tipped down. The rein's end uses it too, so the bit
    /// stays on the muzzle when this is changed.
    /// </summary>
    const float HeadDroop = 42;

    /// <summary>The ends of the right rein: on the head, and on the trunk where the rider's hand is.</summary>
    public static readonly Vector3 Bit = Quaternion.Euler(HeadDroop, 0, 0) * new Vector3(0.1f, -0.05f, 0.4f);
    public static readonly Vector3 Pommel = new(0.11f, 0.48f, 0.28f);

    /// <summary>
    /// Reading the property only creates the Lazy; the shapes are made when its Value is read.
    /// </summary>
    public Lazy<Mesh> Mesh => field ??= new(() => ModelKit.Build(kit =>
    {
        AddTrunk(kit);
        AddSaddle(kit);
        AddNeck(kit);
        AddHead(kit);
        AddTail(kit);
        foreach (int leg in Legs)
            AddLeg(kit, leg);
    }));

    /// <summary>
    /// Skins ellipses that stand in a row along z: each is its z, its middle's height, and its half width and height.
    /// </summary>
    static void Barrel(ModelKit kit, Color color, params (float Z, float Y, float Wide, float High)[] hoops)
    {
        // Loft stacks rings upwards along y, and this turn lays the stack along z. It also carries
        // z to minus y, which is why the height is negated below: a hoop with Z -0.9 and Y 0.08
        // ends up centred at z = -0.9, y = 0.08.
        using var lying = kit.At(Vector3.Zero, pitch: 90);
        kit.Loft([.. hoops.Select(hoop => ModelKit.Circle(Vector3.Zero, 1, Sides)
            .Select(point => point * new Vector3(hoop.Wide, 0, hoop.High) + new Vector3(0, hoop.Z, -hoop.Y)).ToArray())], color);
    }

    void AddTrunk(ModelKit kit)
    {
        kit.Bone = Trunk;
        Barrel(kit, coat, (-0.9f, 0.08f, 0.13f, 0.15f), (-0.78f, 0.05f, 0.27f, 0.28f), (-0.52f, 0.04f, 0.32f, 0.33f),
            (-0.2f, 0, 0.3f, 0.31f), (0.15f, -0.02f, 0.31f, 0.34f), (0.48f, 0.01f, 0.29f, 0.37f), (0.7f, 0, 0.23f, 0.28f),
            (0.8f, 0, 0.12f, 0.15f));
    }

    void AddSaddle(ModelKit kit)
    {
        kit.Bone = Trunk;
        var leather = VehicleModels.Leather.Shade(0.8f);
        // The blanket is wider than the trunk and its top lies higher, but its lower side stays
        // inside the belly, so only the upper part shows. The girth in the next call is larger all
        // round and shows as a full band.
        Barrel(kit, blanket, (-0.34f, 0.09f, 0.335f, 0.26f), (0.3f, 0.08f, 0.335f, 0.275f));
        Barrel(kit, leather, (0.1f, -0.01f, 0.345f, 0.365f), (0.18f, -0.01f, 0.345f, 0.365f));
        kit.Plate([new(-0.27f, 0.3f), new(-0.29f, 0.45f), new(-0.14f, 0.35f), new(0.12f, 0.35f), new(0.24f, 0.46f),
            new(0.27f, 0.3f)], 0.3f, leather);
        kit.BothSides(() =>
        {
            kit.Beam(new(0.15f, 0.33f, 0.02f), new(0.33f, 0.16f, 0.04f), 0.34f, 0.03f, leather);
            kit.Beam(new(0.34f, 0.16f, 0.1f), new(0.39f, -0.16f, 0.19f), 0.03f, 0.03f, leather);
            kit.Box(new(0.41f, -0.275f, 0.21f), new(0.15f, 0.02f, 0.06f), Steel);
            // These two rods spread from the strap's end to the ends of the footplate and form the
            // stirrup's triangle.
            kit.Beam(new(0.39f, -0.16f, 0.19f), new(0.34f, -0.275f, 0.21f), 0.015f, 0.015f, Steel);
            kit.Beam(new(0.39f, -0.16f, 0.19f), new(0.48f, -0.275f, 0.21f), 0.015f, 0.015f, Steel);
        });
    }

    void AddNeck(ModelKit kit)
    {
        kit.Bone = Neck;
        var poll = HorseSkeleton.Skeleton.Bones[Head].Offset;
        float length = poll.Length();
        // Turns z towards the head's bone, so the neck is modelled straight. Its last hoop lies
        // 0.04 beyond the head's joint, about 0.84 along, which covers the seam and follows the
        // skeleton's offset.
        using var raised = kit.At(Vector3.Zero, Quaternion.Facing(poll));
        Barrel(kit, coat, (-0.15f, 0, 0.19f, 0.27f), (0.2f, 0.01f, 0.16f, 0.23f),
            (0.55f, 0.02f, 0.11f, 0.165f), (length + 0.04f, 0, 0.09f, 0.12f));
        kit.Plate([new(0.02f, 0.22f), new(0.06f, 0.33f), new(0.22f, 0.28f), new(0.3f, 0.31f), new(0.46f, 0.25f),
            new(0.55f, 0.27f), new(0.7f, 0.21f), new(length + 0.06f, 0.17f), new(length, 0.08f)], 0.07f, mane);
    }

    void AddHead(ModelKit kit)
    {
        kit.Bone = Head;
        // The ears are added before the droop begins, so they stand upright while the rest of the
        // head is tipped.
        kit.BothSides(() => kit.Cone(new(0.06f, 0.06f, 0), new(0.09f, 0.24f, 0.01f), 0.04f, 0.005f, coat, sides: 4));
        using var drooping = kit.At(Vector3.Zero, pitch: HeadDroop);
        Barrel(kit, coat, (-0.08f, 0, 0.07f, 0.08f), (0.05f, -0.02f, 0.11f, 0.145f),
            (0.2f, -0.025f, 0.105f, 0.135f), (0.42f, -0.01f, 0.07f, 0.085f));
        // The muzzle's first hoop repeats the last hoop of the head, so the two colours meet
        // without a step.
        Barrel(kit, coat.Shade(0.55f), (0.42f, -0.01f, 0.07f, 0.085f), (0.52f, -0.015f, 0.075f, 0.085f),
            (0.57f, -0.015f, 0.045f, 0.05f));
        Barrel(kit, DarkWood, (0.38f, -0.012f, 0.085f, 0.103f), (0.41f, -0.012f, 0.08f, 0.097f));
        kit.Beam(new(0, 0.108f, 0.13f), new(0, 0.08f, 0.37f), 0.05f, 0.012f, White);
        kit.Beam(new(0, 0.12f, -0.03f), new(0, 0.13f, 0.13f), 0.07f, 0.04f, mane);
        kit.BothSides(() => kit.Ball(new(0.095f, 0.04f, 0.16f), new(0.02f), Charcoal, sides: 5, bands: 3));
    }

    void AddTail(ModelKit kit)
    {
        kit.Bone = Tail;
        // The half turn sends z backwards and the pitch sends it down, so the tail hangs steeply
        // behind the trunk.
        using var hanging = kit.At(Vector3.Zero, Quaternion.Euler(70, 180, 0));
        Barrel(kit, mane, (-0.03f, 0, 0.04f, 0.04f), (0.15f, 0.07f, 0.07f, 0.08f),
            (0.5f, 0.04f, 0.09f, 0.11f), (0.88f, -0.06f, 0.02f, 0.03f));
    }

    void AddLeg(ModelKit kit, int leg)
    {
        // Half the depth of the leg at its top, which makes the hind thighs heavier than the
        // shoulders.
        float bulk = IsHind(leg) ? 0.22f : 0.15f;
        kit.Bone = leg;
        // Here z points up, so a hoop's Z is its height from the upper joint: -UpperLeg is the
        // knee, and 0.24 reaches up into the trunk.
        using (kit.At(Vector3.Zero, pitch: -90))
        {
            Barrel(kit, coat, (-UpperLeg, 0, 0.052f, 0.06f), (-0.28f, 0, 0.08f, bulk * 0.62f),
                (0, 0, 0.125f, bulk), (0.24f, 0, 0.07f, bulk * 0.7f));
        }
        // The lower leg and the hoof follow the upper leg in the skeleton's numbering; the ball
        // fills the joint when it bends.
        kit.Bone = leg + 1;
        kit.Ball(Vector3.Zero, new(0.06f, 0.07f, 0.068f), coat, sides: 6, bands: 3);
        kit.Cone(Vector3.Down * 0.2f, Vector3.Zero, 0.04f, 0.05f, coat, sides: 6);
        kit.Cone(Vector3.Down * LowerLeg, Vector3.Down * 0.2f, 0.055f, 0.04f, socks, sides: 6);
        kit.Bone = leg + 2;
        // The sole is HoofHeight below the joint, which is ground level when the horse stands
        // unturned.
        kit.Cone(new(0, -HoofHeight, 0.015f), new(0, 0.02f, 0), 0.08f, 0.058f, Charcoal, sides: 6);
    }
}
