/*
 * Builds the vests and hearts that are worn on the body, one mesh for each level colour of the
 * items. Both lists come from the same helper, which pairs a colour with its level, counted from
 * 0, and puts off the building until a mesh is first asked for. The two model methods add shapes
 * to a kit and choose the bone that the following shapes belong to, so the order of bone changes
 * and shapes matters.
 */
using static LastIsle.Content.Models.HumanSkeleton;

namespace LastIsle.Content.Models;

/// <summary>The armour and the hearts as they are worn. Both fit over every look, and a heart fits over every vest.</summary>
static class ProtectionModels
{
    /// <summary>
    /// The heart itself glows in this one colour at every level; only the casing and arm plates
    /// show the level.
    /// </summary>
    static readonly Color Glow = Color.Hex(0xFF3D55);

    public static IReadOnlyList<Lazy<Mesh>> Vests { get; } = ByLevel(AddVest);

    public static IReadOnlyList<Lazy<Mesh>> Hearts { get; } = ByLevel(AddHeart);

    /// <summary>
    /// The spread runs the query at once, so colours are read here, but each Lazy builds its mesh
    /// on first use. The index that Select supplies is the level.
    /// </summary>
    static Lazy<Mesh>[] ByLevel(Action<ModelKit, int, Color> model) =>
        [.. ItemModels.LevelColors.Select((color, level) => new Lazy<Mesh>(() => ModelKit.Build(kit => model(kit, level,
            color))))];

    static void AddVest(ModelKit kit, int level, Color trim)
    {
        const float Depth = 0.275f;
        // Higher levels are darker: the share of charcoal is 0.4 at level 0, 0.57 at level 1 and
        // 0.74 at level 2.
        var color = Color.Lerp(trim, Palette.Charcoal, 0.4f + 0.17f * level);
        kit.Bone = Chest;
        kit.Trunk(color, new(-0.09f, 0.345f, 0.255f), new(-0.02f, 0.36f, Depth),
            new(0.15f, 0.41f, Depth), new(0.215f, 0.33f, Depth - 0.01f));
        kit.BothSides(() => kit.Taper(new(0.12f, 0.2f, 0), new(0.075f, 0.265f), new(0.06f, 0.16f), 0.1f, color.Shade(0.8f)));
        kit.FrontAndBack(() =>
        {
            // One stripe more than the level, each 0.028 below the last.
            for (int stripe = 0; stripe <= level; stripe++)
                kit.BothSides(() => kit.Patch(trim, 0.105f, 0.135f - 0.028f * stripe, Depth / 2 + BodyShapes.Ply, 0.06f, 0.016f));
        });
        for (int pouch = -1; pouch <= 1; pouch++)
            kit.Box(new(0.085f * pouch, -0.015f, Depth / 2 + 0.012f), new(0.07f, 0.095f, 0.04f), color.Shade(0.78f));
        if (level >= 1)
        {
            kit.Bone = Spine;
            kit.Trunk(color.Shade(0.8f), new(0, 0.345f, 0.245f), new(0.12f, 0.335f, 0.245f));
        }
        // The chest must be chosen again, since the level 1 part has switched the kit to the
        // spine.
        if (level >= 2)
        {
            kit.Bone = Chest;
            kit.Trunk(trim, new(0.25f, 0.25f, 0.2f, -0.025f), new(0.335f, 0.235f, 0.17f, -0.04f));
        }
    }

    static void AddHeart(ModelKit kit, int level, Color color)
    {
        Vector2[] heart = [new(0, -0.055f), new(0.056f, 0.008f), new(0.05f, 0.04f), new(0.022f, 0.048f), new(0, 0.026f),
            new(-0.022f, 0.048f), new(-0.05f, 0.04f), new(-0.056f, 0.008f)];
        kit.Bone = Chest;
        kit.FrontAndBack(() =>
        {
            kit.Cylinder(new(0, 0.18f, 0.09f), new(0, 0.18f, 0.155f), 0.078f, color, sides: 6);
            // A plate's outline lies in the z and y plane, so a quarter turn makes the heart face
            // forward.
            using (kit.At(new(0, 0.183f, 0.16f), yaw: 90))
                kit.Plate(heart, 0.025f, Glow);
        });
        foreach (var (arm, side) in new[] { (LeftUpperArm, -1), (RightUpperArm, 1) })
        {
            kit.Bone = arm;
            // Level 2 gives three plates, 0.05 apart, coloured trim, steel, trim. The offset ends
            // with each pass, so it doesn't add up.
            for (int plate = 0; plate <= level; plate++)
            {
                using (kit.At(new(side * 0.012f, -0.05f * plate, 0)))
                    kit.Tube(plate % 2 == 0 ? color : Palette.Steel, new(-0.03f, 0.17f, 0.175f),
                        new(0.035f, 0.15f, 0.16f), new(0.08f, 0.08f, 0.09f));
            }
        }
    }
}
