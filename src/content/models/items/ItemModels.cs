/*
 * Models the loot that is not a weapon: scopes, vests, hearts, ammunition, the medical kit and the
 * death box. The meshes are built once, when the class is first used, and then shared. Vests and
 * hearts come from one recipe each, which ByLevel runs for the three level colours, and the
 * ammunition boxes differ only in the arguments of AmmunitionBox.
 */
using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

/// <summary>The loot other than weapons. Each stands on its origin and faces z.</summary>
public static class ItemModels
{
    /// <summary>The colours of protection levels 1, 2 and 3.</summary>
    public static IReadOnlyList<Color> LevelColors { get; } = [Color.Hex(0x7DB347), Color.Hex(0x3F8FE0), Color.Hex(0xF2B52E)];

    /// <summary>The 2X, 4X, 6X and 8X scopes, at the size at which they sit on a rifle.</summary>
    public static IReadOnlyList<Mesh> Scopes { get; } =
    [
        ModelKit.Build(kit => kit.Scope(length: 0.11f, lens: 0.028f, Gunmetal)),
        ModelKit.Build(kit => kit.Scope(length: 0.18f, lens: 0.031f, Khaki)),
        ModelKit.Build(kit => kit.Scope(length: 0.25f, lens: 0.035f, Olive)),
        ModelKit.Build(kit => kit.Scope(length: 0.32f, lens: 0.042f, Navy)),
    ];

    /// <summary>
    /// Indexed by level minus one. LevelColors must be declared above this, because ByLevel reads
    /// it while the static members are being set.
    /// </summary>
    public static IReadOnlyList<Mesh> Armours { get; } = ByLevel(Vest);
    public static IReadOnlyList<Mesh> Hearts { get; } = ByLevel(Heart);

    public static Mesh RifleAmmunition { get; } = AmmunitionBox(Olive, Brass, rounds: 4, calibre: 0.028f, length: 0.2f);
    public static Mesh LightAmmunition { get; } = AmmunitionBox(Blue, Brass, rounds: 6, calibre: 0.022f, length: 0.1f);
    /// <summary>
    /// Shells are blunt, so the tip becomes a brass cap as wide as the body.
    /// </summary>
    public static Mesh ShotgunAmmunition { get; } =
        AmmunitionBox(Brick, Red, rounds: 4, calibre: 0.036f, length: 0.13f, pointed: false);
    public static Mesh SniperAmmunition { get; } = AmmunitionBox(Gunmetal, Steel, rounds: 3, calibre: 0.032f, length: 0.28f);
    public static Mesh RocketAmmunition { get; } = AmmunitionBox(Wood, Olive, rounds: 2, calibre: 0.07f, length: 0.36f);

    public static Mesh MedicalKit { get; } = ModelKit.Build(kit =>
    {
        kit.BevelledBox(new(0, 0.16f, 0), new(0.44f, 0.32f, 0.16f), 0.025f, White);
        // The cross is deeper than the 0.16 body, so one box shows on both front and back.
        kit.Box(new(0, 0.16f, 0), new(0.2f, 0.066f, 0.17f), Leaf);
        // Deeper than the other bar by 0.002, so that their faces do not coincide and flicker
        // where they cross.
        kit.Box(new(0, 0.16f, 0), new(0.066f, 0.2f, 0.172f), Leaf);
        kit.Box(new(0, 0.375f, 0), new(0.18f, 0.025f, 0.035f), Red);
        // Posts that join the handle to the lid: they start at the body's top, 0.32, and end at
        // 0.37, just inside the bar.
        kit.BothSides(() => kit.Box(new(0.078f, 0.345f, 0), new(0.025f, 0.05f, 0.035f), Red));
    });

    /// <summary>What the fallen leave behind.</summary>
    public static Mesh DeathBox { get; } = ModelKit.Build(kit =>
    {
        kit.BevelledBox(new(0, 0.2f, 0), new(0.95f, 0.4f, 0.58f), 0.02f, Wood);
        // The lid starts at 0.39, a little below the body's top at 0.4, which leaves no gap
        // between them.
        kit.BevelledBox(new(0, 0.45f, 0), new(1, 0.12f, 0.63f), 0.03f, DarkWood);
        // Straps reach 0.52 high and 0.645 deep, just beyond the lid's 0.51 and 0.63, so they stay
        // visible around it.
        kit.BothSides(() => kit.Box(new(0.32f, 0.26f, 0), new(0.08f, 0.52f, 0.645f), Gunmetal));
        kit.Box(new(0, 0.36f, 0), new(0.12f, 0.14f, 0.66f), Brass);
    });

    /// <summary>
    /// The place in the list is the level minus one, so index 0 is built as level 1.
    /// </summary>
    static Mesh[] ByLevel(Action<ModelKit, int, Color> shapes) =>
        [.. LevelColors.Select((color, index) => ModelKit.Build(kit => shapes(kit, index + 1, color)))];

    static void Vest(ModelKit kit, int level, Color color)
    {
        // Only the plate is turned. The panel and pouches after this block are laid out with their
        // width along x.
        using (kit.At(Vector3.Zero, yaw: 90))
        {
            kit.Plate([new(-0.2f, 0), new(0.2f, 0), new(0.23f, 0.28f), new(0.17f, 0.36f), new(0.18f, 0.52f), new(0.09f, 0.54f),
                new(0.05f, 0.43f), new(-0.05f, 0.43f), new(-0.09f, 0.54f), new(-0.18f, 0.52f), new(-0.17f, 0.36f),
                new(-0.23f, 0.28f)], 0.15f, color);
        }
        kit.BevelledBox(new(0, 0.3f, 0), new(0.25f, 0.17f, 0.19f), 0.015f, color.Shade(0.7f));
        // Each level adds a pouch, and the row stays centred: level 2 puts them at -0.0625 and
        // 0.0625, level 3 at -0.125, 0 and 0.125. The 2f matters, since whole-number division
        // would push level 2 off centre.
        for (int pouch = 0; pouch < level; pouch++)
            kit.BevelledBox(new((pouch - (level - 1) / 2f) * 0.125f, 0.11f, 0), new(0.105f, 0.13f, 0.23f), 0.012f, Charcoal);
    }

    static void Heart(ModelKit kit, int level, Color color)
    {
        // Describes one half only. Its rim starts and ends at x = 0, where the mirrored half
        // closes the heart.
        kit.BothSides(() =>
        {
            Vector3 tip = Vector3.Zero, cleft = new(0, 0.35f, 0);
            Vector3[] rim = [tip, new(0.2f, 0.19f, 0), new(0.25f, 0.32f, 0), new(0.19f, 0.43f, 0), new(0.08f, 0.44f, 0), cleft];
            for (int i = 1; i < rim.Length; i++)
            {
                kit.Triangle(rim[i - 1], rim[i], new(0, 0.24f, 0.11f), Red.Shade(0.9f + i * 0.06f));
                // The same facet for the back, with the rim points swapped so that it faces the
                // other way.
                kit.Triangle(rim[i], rim[i - 1], new(0, 0.24f, -0.11f), Red.Shade(0.9f + i * 0.06f));
                // The coloured frame thickens with the level: 0.032, 0.044 and 0.056.
                kit.Beam(rim[i - 1], rim[i], 0.05f, 0.02f + 0.012f * level, color);
            }
            // Wings show the level as well: none at level 1, one feather a side at level 2 and two
            // at level 3, the lower one shorter.
            for (int feather = 1; feather < level; feather++)
                kit.Cone(new(0.21f, 0.36f - feather * 0.07f, 0), new(0.44f - feather * 0.04f, 0.58f - feather * 0.15f, 0), 0.055f,
                    0, color, sides: 4);
        });
    }

    static Mesh AmmunitionBox(Color box, Color round, int rounds, float calibre, float length, bool pointed = true) =>
        ModelKit.Build(kit =>
        {
            const float Width = 0.36f, Height = 0.18f;
            kit.BevelledBox(new(0, Height / 2, 0), new(Width, Height, 0.2f), 0.012f, box);
            kit.Box(new(0, Height / 2, 0), new(Width * 0.6f, 0.06f, 0.206f), Yellow);
            for (int i = 0; i < rounds; i++)
            {
                // Spreads the rounds evenly about the middle: four stand at about -0.124, -0.041,
                // 0.041 and 0.124. The factor 0.92 keeps the outer ones away from the box's ends.
                var foot = new Vector3(((i + 0.5f) / rounds - 0.5f) * Width * 0.92f, Height, 0);
                var shoulder = foot + Vector3.Up * length * 0.65f;
                kit.Cylinder(foot, shoulder, calibre, round, sides: 6);
                // With equal radii at both ends the cone is a plain cylinder, which makes the
                // blunt cap. The body takes 65% of the length and this the rest.
                kit.Cone(shoulder, foot + Vector3.Up * length, calibre, pointed ? 0 : calibre, pointed ? Brick : Brass, sides: 6);
            }
        });
}
