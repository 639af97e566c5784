/*
 * Works out, for each height sample of a land, how much of each ground layer shows and what tint
 * lies over it, and bundles this with the sea shades and patches as TerrainData. Of runs Weights
 * and Tint through Relief.Fill, so both results share the height field's sample order.
 */
namespace LastIsle.Content.Islands;

/// <summary>Decides what covers the ground: grass in its many greens, sand, rock, scree, and the colours of the sea.</summary>
static class Covering
{
    public const float BeachHeight = 1.9f;
    public const float TreeLine = 135;

    public static readonly Color DeepSea = Color.Hex(0x1F74B4);

    /// <summary>
    /// The order matters: Weights returns its x, y, z and w for these layers in turn, as grass,
    /// sand, rock and scree.
    /// </summary>
    static readonly TerrainLayer[] GroundLayers =
    [
        new(Palette.Grass, Faceting: 0.035f, Greenery.Grass),
        new(Palette.Sand, Faceting: 0.03f),
        new(Color.Hex(0xABA08E), Faceting: 0.2f),
        new(Color.Hex(0xD9D3C7), Faceting: 0.14f),
    ];

    static readonly SeaShade[] SeaShades =
    [
        new(0, Color.White), new(0.1f, Color.White), new(0.16f, Color.Hex(0xB4EAD6)), new(0.36f, Color.Hex(0x9BE5D5)),
        new(0.42f, Color.Hex(0xD6F7EE)), new(0.5f, Color.Hex(0x86DFD2)), new(2.5f, Color.Hex(0x45C6CE)),
        new(8, Color.Hex(0x2A9CC8)), new(20, DeepSea),
    ];

    public static TerrainData Of(Survey survey, Land land, Func<Vector3, float> woodiness)
    {
        int samples = (land.Ground.Cells + 1) * (land.Ground.Cells + 1);
        // Fill calls back from several threads at once, so woodiness must bear concurrent calls.
        // It is not asked about points below 0, whose tint stays all zero.
        return new TerrainData
        {
            Land = land,
            Layers = GroundLayers,
            Weights = survey.Relief.Fill(new Vector4[samples], point => Weights(survey, point)),
            Tints = survey.Relief.Fill(new Vector4[samples], point => point.Y < 0 ? default : Tint(point, woodiness(point))),
            SeaShades = SeaShades,
            Patches = [.. survey.Underlay, .. survey.Patches],
            Sunlight = -Atmosphere.AfternoonSun,
        };
    }

    static Vector4 Weights(Survey survey, Vector3 point)
    {
        if (point.Y < 0)
            return Vector4.UnitY;
        var ground = survey.Ground;
        const float Step = Relief.CellSize;
        float riseX = ground.HeightAt(point.X + Step, point.Z) - ground.HeightAt(point.X - Step, point.Z);
        float riseZ = ground.HeightAt(point.X, point.Z + Step) - ground.HeightAt(point.X, point.Z - Step);
        // Rise over run across two cells, so 1 means 45 degrees; rock sets in from about 0.38, or
        // 21 degrees, shifted by the noise.
        float steepness = float.Hypot(riseX, riseZ) / (2 * Step), unevenness = Noise.Layered(point, 45, 2, seed: 20);

        float scree = Maths.Fraction(165, 195, point.Y + 18 * unevenness);
        float rock = MathF.Max(Maths.Fraction(0.38f, 0.66f, steepness + 0.14f * unevenness),
            Maths.Fraction(115, 160, point.Y + 30 * unevenness));
        // Rock takes its share first and sand only part of the rest, so the two cannot exceed 1.
        // At 1.9 high without rock, sand and grass get half each.
        float sand = (1 - Maths.Fraction(BeachHeight - 0.5f, BeachHeight + 0.5f, point.Y)) * (1 - rock);
        return new Vector4(MathF.Max(0, 1 - sand - rock), sand, rock, scree);
    }

    static Vector4 Tint(Vector3 point, float woodiness)
    {
        var color = Color.Lerp(Palette.Grass, Paints.Meadow, 0.4f + 0.9f * Noise.Layered(point, 170, 3, seed: 21));
        // Heath comes in at both ends: half strength up to 2 high, none from 4 to 60, then rising
        // to 0.8 at the tree line.
        color = Color.Lerp(color, Paints.Heath,
            Maths.Fraction(60, TreeLine, point.Y) * 0.8f + (1 - Maths.Fraction(2, 4, point.Y)) * 0.5f);
        color = Color.Lerp(color, Paints.WoodFloor, woodiness * 0.85f);
        return new Vector4(color.R, color.G, color.B, 1);
    }
}
