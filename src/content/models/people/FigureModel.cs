/*
 * Turns a Look into shapes on a ModelKit, either in full through AddAll or as a few boxes through
 * AddOutline. Shapes go to the bone last stored in kit.Bone, so each body part sets it before
 * adding anything. Limbs are written once, for the right side, and OnBothSides runs them for both.
 * Build slims a figure across but never alters heights, so parts still meet at the joints that
 * HumanSkeleton fixes.
 */
using static LastIsle.Content.Models.BodyShapes;
using static LastIsle.Content.Models.HumanSkeleton;

namespace LastIsle.Content.Models;

/// <summary>Models one look, each part in the space of its bone. Parts end in rounded stubs that overlap at the joints.</summary>
sealed partial class FigureModel(ModelKit kit, Look look)
{
    /// <summary>
    /// The front of the chest block plus one Ply, the base distance for everything laid on it.
    /// </summary>
    const float ChestDepth = 0.23f, ChestFront = ChestDepth / 2 + Ply;

    bool LongSleeves => look.Top is Top.Jacket or Top.Suit or Top.Striped;
    /// <summary>
    /// Overalls use TopColor for the bib and waist, which leaves Accent for the shirt beneath.
    /// </summary>
    Color Shirt => look.Top == Top.Overalls ? look.Accent : look.TopColor;
    Color Shoulder => look.Top == Top.Tank ? look.Skin : Shirt;
    Color Calf => look.Has(Extras.Shorts) ? look.Skin : look.Trousers;
    Color Fist => look.Has(Extras.Gloves) ? Palette.Charcoal.Shade(1.25f) : look.Skin;
    float Build => look.Has(Extras.Slim) ? 0.89f : 1;

    public void AddAll()
    {
        AddHead();
        // Only the width of the torso shrinks, so ChestFront and the other depths hold for slim
        // figures too.
        using (kit.Scaled(new Vector3(Build, 1, 1)))
        {
            AddChest();
            AddWaist();
        }
        AddHips();
        OnBothSides(LeftUpperArm, RightUpperArm, AddArm);
        OnBothSides(LeftThigh, RightThigh, AddLeg);
    }

    /// <summary>A few blocks in the look's main colours, for the distance.</summary>
    public void AddOutline()
    {
        Block(Head, look.Skin, 0, 0.2f, 0.22f, 0.23f);
        Block(Head, look.Hat != Hat.None ? look.HatColor : look.Hair != Hair.Bald ? look.HairColor : look.Skin,
            0.19f, 0.32f, 0.26f, 0.27f);
        Block(Chest, look.TopColor, -0.2f, 0.27f, 0.36f, ChestDepth);
        Block(Hips, look.Trousers, -0.12f, 0.05f, 0.33f, 0.22f);
        OnBothSides(LeftUpperArm, RightUpperArm, first =>
        {
            Block(first, Shoulder, -UpperArmLength, 0.05f, 0.12f, 0.12f);
            // Reaches 0.1 past the wrist to stand for the hand, which gets no block of its own.
            Block(first + 1, LongSleeves ? Shirt : look.Skin, -ForearmLength - 0.1f, 0.02f, 0.1f, 0.1f);
        });
        OnBothSides(LeftThigh, RightThigh, first =>
        {
            Block(first, look.Trousers, -ThighLength, 0, 0.16f, 0.17f);
            // Stops 0.1 above the ankle, exactly where the boot's block ends.
            Block(first + 1, Calf, -ShinLength + 0.1f, 0.03f, 0.13f, 0.14f);
            Block(first + 2, look.Boots, Sole.Y, 0.1f, 0.13f, 0.22f);
        });
    }

    void Block(int bone, Color color, float bottom, float top, float width, float depth)
    {
        kit.Bone = bone;
        kit.Box(new(0, (bottom + top) / 2, 0), new(width, top - bottom, depth), color);
    }

    /// <summary>
    /// Passes the first bone of each limb; the callbacks reach the others as first + 1 and first +
    /// 2, so HumanSkeleton must number a limb's bones in a row. The negative x mirrors the left
    /// limb, which makes +x the outer side in both.
    /// </summary>
    void OnBothSides(int left, int right, Action<int> limb)
    {
        using (kit.Scaled(new Vector3(-Build, 1, Build)))
            limb(left);
        using (kit.Scaled(new Vector3(Build, 1, Build)))
            limb(right);
    }

    void AddHips()
    {
        kit.Bone = Hips;
        // Build applies only at the top, where the hips must match the narrowed waist; the belt
        // follows it.
        kit.Trunk(look.Trousers, new(-0.15f, 0.2f, 0.15f), new(-0.07f, 0.335f, 0.225f), new(0.02f, 0.33f * Build, 0.22f));
        kit.Trunk(Palette.DarkWood.Shade(0.75f), new(0.01f, 0.34f * Build, 0.232f), new(0.055f, 0.335f * Build, 0.228f));
        kit.Patch(Palette.Brass, 0, 0.032f, 0.116f + Ply, 0.06f, 0.04f);
        using (kit.At(default, yaw: 180))
            kit.BothSides(() => kit.Patch(look.Trousers.Shade(0.8f), 0.065f, -0.035f, 0.113f + Ply, 0.075f, 0.06f));
    }

    void AddArm(int first)
    {
        kit.Bone = first;
        Slice cap = new(0.052f, 0.085f, 0.095f), deltoid = new(0, 0.14f, 0.15f), elbow = new(-UpperArmLength, 0.105f, 0.105f);
        Slice stub = new(-UpperArmLength - 0.04f, 0.06f, 0.06f);
        // Here one colour covers the whole upper arm, so one tube will do. Otherwise a short
        // sleeve ends at -0.16, and the narrower skin tube runs up to -0.15 to close the join.
        if (LongSleeves || look.Top == Top.Tank)
        {
            kit.Tube(Shoulder, stub, elbow, deltoid, cap);
        }
        else
        {
            kit.Tube(Shirt, new(-0.16f, 0.135f, 0.14f), deltoid, cap);
            kit.Tube(look.Skin, stub, elbow, new(-0.15f, 0.11f, 0.11f));
        }
        if (look.Top is Top.Jacket or Top.Striped)
            kit.Sleeve(look.Accent, new(-0.13f, 0.132f, 0.138f), new(-0.085f, 0.138f, 0.145f));

        kit.Bone = first + 1;
        kit.Tube(LongSleeves ? Shirt : look.Skin, new(-ForearmLength - 0.01f, 0.066f, 0.066f),
            new(-0.04f, 0.108f, 0.108f), new(0.035f, 0.07f, 0.07f));
        if (LongSleeves)
            kit.Tube(look.Top == Top.Suit ? Palette.White : Shirt.Shade(0.75f),
                new(-0.245f, 0.092f, 0.092f), new(-0.2f, 0.098f, 0.098f));

        kit.Bone = first + 2;
        // The pitch turns the upward tapers to point ahead, as the hand does. The fist runs from
        // -0.015 for 0.08, so the fingers start at 0.065; they keep the skin colour even with
        // gloves.
        using (kit.At(default, pitch: 90))
        {
            kit.Taper(new(0, -0.015f, 0), new(0.074f, 0.076f), new(0.072f, 0.098f), 0.08f, Fist);
            kit.Taper(new(-0.004f, 0.065f, 0), new(0.072f, 0.094f), new(0.056f, 0.08f), 0.052f, look.Skin, new(-0.008f, 0));
        }
        kit.Beam(new(-0.018f, 0.035f, 0.025f), new(-0.034f, 0.052f, 0.09f), 0.028f, 0.028f, look.Skin);
    }

    void AddLeg(int first)
    {
        kit.Bone = first;
        // Runs 0.055 past the knee, into the shin's upper end, so that a bent knee stays closed.
        kit.Tube(look.Trousers, new(-ThighLength - 0.055f, 0.1f, 0.1f), new(-ThighLength, 0.14f, 0.15f),
            new(-0.07f, 0.18f, 0.205f), new(0.05f, 0.12f, 0.16f));
        if (look.Top != Top.Suit)
            kit.Box(new(0.078f, -0.22f, 0), new(0.03f, 0.12f, 0.1f), look.Trousers.Shade(0.8f));

        kit.Bone = first + 1;
        // Bare calves are thinner, so the trouser leg stands out around them like a hem.
        float girth = look.Has(Extras.Shorts) ? 0.85f : 1;
        kit.Tube(Calf, new(-0.3f, 0.115f * girth, 0.115f * girth),
            new(-0.02f, 0.138f * girth, 0.15f * girth), new(0.05f, 0.09f, 0.09f));
        kit.Tube(look.Boots, new(-ShinLength - 0.02f, 0.105f, 0.115f), new(-0.25f, 0.135f, 0.14f));

        kit.Bone = first + 2;
        // The ankle stands at 0.97 - 0.04 - 0.42 - 0.42 = 0.09, so a sole that starts at Sole.Y,
        // -0.09, rests on the ground. Changing a leg length or BodyHeight alone would break this.
        kit.Trunk(look.Boots.Shade(0.55f), new(Sole.Y, 0.125f, 0.28f, 0.06f), new(Sole.Y + 0.025f, 0.125f, 0.28f, 0.06f));
        kit.Trunk(look.Boots, new(Sole.Y + 0.025f, 0.118f, 0.27f, 0.06f),
            new(-0.02f, 0.112f, 0.25f, 0.052f), new(0.035f, 0.1f, 0.125f));
    }
}
