namespace LastIsle.Content.Islands;

/// <summary>Trees and bushes. There are tens of thousands, so their farthest looks are a handful of triangles.</summary>
static class Trees
{
    static readonly float[] Distances = [60, 150, 500, PropKit.Everywhere];
    static readonly Color Bark = Palette.DarkWood.Shade(1.15f);

    /// <summary>Trunks start underground, so that they do not hover on a slope.</summary>
    static readonly Vector3 Root = Vector3.Down * 0.8f;

    /// <summary>How much bigger than the drawn leaves their volume is, so that a camera at its edge sees no leaf.</summary>
    public const float LeafMargin = 1.05f, RoughLeafMargin = 1.15f;

    public static readonly Blueprint[] Conifers =
    [
        Conifer(Palette.Pine, height: 12, radius: 3.1f),
        Conifer(Color.Hex(0x276B4C), height: 15, radius: 3.2f),
        Conifer(Color.Hex(0x43924E), height: 10, radius: 2.9f),
    ];

    public static readonly Blueprint[] Oaks =
    [
        Broadleaf(Palette.Leaf, Bark, trunk: 3, new(3.6f, 2.9f), seed: 1),
        Broadleaf(Color.Hex(0x7DB33F), Bark, trunk: 2.7f, new(3.1f, 2.6f), seed: 2),
        Broadleaf(Color.Hex(0x4C8F3B), Bark, trunk: 3.4f, new(3.9f, 3.3f), seed: 3),
    ];

    public static readonly Blueprint[] Maples =
    [
        Broadleaf(Palette.Autumn, Bark, trunk: 3, new(3.4f, 2.9f), seed: 4),
        Broadleaf(Color.Hex(0xD4622F), Bark, trunk: 2.8f, new(3, 2.7f), seed: 5),
        Broadleaf(Color.Hex(0xEDB93C), Palette.Plaster, trunk: 3.4f, new(2.5f, 3.2f), seed: 6),
    ];

    public static readonly Blueprint[] Birches =
    [
        Broadleaf(Color.Hex(0xA5C74C), Palette.White, trunk: 3.6f, new(2.3f, 3.2f), seed: 7),
        Broadleaf(Color.Hex(0x8CBF4A), Palette.White, trunk: 3.1f, new(2.1f, 2.8f), seed: 8),
    ];

    public static readonly Blueprint Poplar = Broadleaf(Color.Hex(0x5C9A40), Bark, trunk: 2.4f, new(1.6f, 5.2f), seed: 9);
    public static readonly Blueprint Cherry = Broadleaf(Paints.Blossom, Bark, trunk: 2.4f, new(2.4f, 1.8f), seed: 10);
    public static readonly Blueprint ShorePine =
        Broadleaf(Color.Hex(0x3F8A4A), Palette.Wood, trunk: 6, new(4.2f, 1.5f), seed: 11);

    public static readonly Blueprint[] Bushes =
        [Bush(Paints.Hedge, seed: 1), Bush(Palette.Leaf, seed: 2), Bush(Color.Hex(0x8FB343), seed: 3)];

    static Blueprint Conifer(Color needles, float height, float radius)
    {
        const float Trunk = 2.2f;
        float crown = height - Trunk;
        Mesh[] looks =
        [
            ModelKit.Build(kit => Tiers(kit, tiers: 4, sides: 7)),
            ModelKit.Build(kit => Tiers(kit, tiers: 3, sides: 5)),
            ModelKit.Build(kit => Spire(kit, Vector3.Up * 0.8f, radius, height - 0.8f, needles, sides: 5)),
            ModelKit.Build(kit => Spire(kit, Vector3.Zero, radius * 1.35f, height, needles, sides: 3)),
        ];
        var shadows = Enumerable.Range(0, 4)
            .Select(tier => Disc(new(0, Trunk + crown * tier / 4.4f, 0), radius * (0.9f - tier * 0.21f), 1.2f));
        const int FinestTiers = 4;
        var boughs = Enumerable.Range(0, FinestTiers).Select(tier => Tier(tier, FinestTiers))
            .Select(tier => new Foliage(tier.Foot, new Vector3(tier.Wide, tier.Tall, tier.Wide) * LeafMargin, FoliageShape.Spire));
        return Tree("conifer", looks, height * 0.7f, shadows, [.. boughs]);

        void Tiers(ModelKit kit, int tiers, int sides)
        {
            Stem(kit, Trunk + 0.5f, Bark, sides - 2);
            for (int tier = 0; tier < tiers; tier++)
            {
                var (foot, wide, tall) = Tier(tier, tiers);
                using (kit.At(foot, yaw: tier * 25))
                {
                    Spire(kit, Vector3.Zero, wide, tall, needles.Shade(0.9f + 0.28f * tier / tiers), sides);
                    kit.Polygon(ModelKit.Circle(Vector3.Zero, wide, sides), needles.Shade(0.85f));
                }
            }
        }

        (Vector3 Foot, float Wide, float Tall) Tier(int tier, int tiers)
        {
            float up = tier / (float)tiers, foot = Trunk + crown * up * 0.82f;
            return (Vector3.Up * foot, radius * (1 - 0.72f * up), MathF.Min(crown * 0.48f, height - foot));
        }
    }

    /// <param name="crown">The crown's radius sideways and upwards.</param>
    static Blueprint Broadleaf(Color leaves, Color bark, float trunk, Vector2 crown, int seed)
    {
        Vector3 centre = Vector3.Up * (trunk + crown.Y * 0.85f), radii = new(crown.X, crown.Y, crown.X);
        Vector3[] boughs = [.. ModelKit.Circle(Vector3.Down * 0.3f, 0.66f, 3).Select(offset => centre + offset * radii)];
        Mesh[] looks =
        [
            ModelKit.Build(kit =>
            {
                Stem(kit, centre.Y, bark, sides: 5);
                kit.Ball(centre + Vector3.Up * crown.Y * 0.15f, radii * 0.85f, leaves.Shade(1.06f), sides: 7, bands: 4,
                    roughness: 0.12f, seed);
                for (int i = 0; i < boughs.Length; i++)
                {
                    kit.Cone(Vector3.Up * trunk * 0.7f, boughs[i], 0.17f, 0, bark, sides: 3);
                    kit.Ball(boughs[i], radii * 0.56f, leaves.Shade(0.9f + 0.06f * i), sides: 6, bands: 3, roughness: 0.14f,
                        seed + i);
                }
            }),
            ModelKit.Build(kit =>
            {
                Stem(kit, centre.Y, bark, sides: 3);
                kit.Ball(centre, radii * new Vector3(1.15f, 1, 1.15f), leaves, sides: 6, bands: 3, roughness: 0.14f, seed);
            }),
            ModelKit.Build(kit =>
            {
                Spire(kit, Root, 0.6f, centre.Y + 1, bark, sides: 3);
                kit.Ball(centre, radii * 1.15f, leaves, sides: 5, bands: 2);
            }),
            ModelKit.Build(kit => Spire(kit, Vector3.Up * trunk * 0.6f, crown.X * 1.45f, crown.Y * 1.9f, leaves, sides: 4)),
        ];
        var shadows = boughs.Select(bough => Disc(bough, crown.X * 0.55f, crown.Y * 0.5f))
            .Append(Disc(centre, crown.X * 0.8f, crown.Y));
        // The leaves that stop a camera are the balls of the finest look, each as far as its rough sides reach: one big
        // ball round the crown's top would reach down below the boughs, where there is room under them, and would not
        // reach out as far as the boughs do.
        Foliage[] foliage =
        [
            Around(centre + Vector3.Up * crown.Y * 0.15f, radii * 0.85f, roughness: 0.12f, bands: 4),
            .. boughs.Select(bough => Around(bough, radii * 0.56f, roughness: 0.14f, bands: 3)),
        ];
        return Tree("tree", looks, centre.Y, shadows, foliage);
    }

    /// <summary>
    /// The leaves of a rough ball: its rings stand out by up to the roughness, and its poles do not, so it is taken as wide
    /// as the rings reach and only as tall as holds them, with the margin round both.
    /// </summary>
    static Foliage Around(Vector3 centre, Vector3 radii, float roughness, int bands)
    {
        float wide = (1 + roughness) * LeafMargin, tall = 1;
        for (int band = 1; band < bands; band++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            float across = sin * (1 + roughness) / wide;
            tall = MathF.Max(tall, MathF.Abs(cos) * (1 + roughness) / MathF.Sqrt(1 - across * across));
        }
        return new Foliage(centre, radii * new Vector3(wide, tall * LeafMargin, wide));
    }

    static Blueprint Tree(string name, Mesh[] looks, float solidHeight, IEnumerable<ShadowCaster> crownShadows, Foliage[] crown)
    {
        const float Girth = 0.76f;
        Vector3 middle = Vector3.Up * (solidHeight + Root.Y) / 2, size = new(Girth, solidHeight - Root.Y, Girth);
        // Its top is up in the leaves, where one falls through to the ground as through any other foliage.
        var trunk = new Solid(SolidShape.Cylinder, middle, size, Quaternion.Identity, Tags.Environment, Layers.Default)
        {
            NoFooting = true,
        };
        var prop = new Prop(name, [.. looks.Zip(Distances, (look, distance) => new DetailLevel(look, distance))], [trunk])
        {
            Shadows = [.. crownShadows, Disc(Vector3.Up * solidHeight / 2, Girth / 2, solidHeight)],
            Foliage = crown,
        };
        return new Blueprint(prop, new Bounds(new(-0.6f, 0, -0.6f), new(0.6f, solidHeight, 0.6f)), [], []);
    }

    /// <summary>Hides whoever stands in it, and stops nothing.</summary>
    static Blueprint Bush(Color leaves, int seed) => PropKit.Build("bush", kit =>
    {
        Vector3 middle = new(0, 0.45f, 0), middleRadii = new(1.2f, 0.95f, 1.1f);
        Vector3 side = new(0.9f, 0.25f, 0.4f), sideRadii = new(0.75f, 0.6f, 0.75f);
        kit.Draw(Seen.Close, model => model.Ball(middle, middleRadii, leaves, sides: 6, bands: 3, 0.18f, seed));
        kit.Draw(Seen.Near, model => model.Ball(side, sideRadii, leaves.Shade(1.12f), 5, 3, 0.18f, seed));
        kit.Leaves(middle, middleRadii * RoughLeafMargin);
        kit.Leaves(side, sideRadii * RoughLeafMargin);
        kit.RoundShadow(Vector3.Zero, 1.1f, 0.9f);
    }, PropKit.Nearby);

    static void Stem(ModelKit kit, float height, Color bark, int sides) => kit.Loft(
        [ModelKit.Circle(Root, 0.5f, sides), ModelKit.Circle(Vector3.Up * height, 0.22f, sides)], bark, capped: false);

    /// <summary>A cone without a bottom.</summary>
    static void Spire(ModelKit kit, Vector3 foot, float radius, float height, Color color, int sides) => kit.Loft(
        [ModelKit.Circle(foot, radius, sides), ModelKit.Circle(foot + Vector3.Up * height, 0, sides)], color, capped: false);

    static ShadowCaster Disc(Vector3 centre, float radius, float height) =>
        new(centre, new(2 * radius, height, 2 * radius), Rounding: radius);
}
