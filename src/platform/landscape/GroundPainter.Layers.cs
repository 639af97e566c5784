/*
 * Lays the ground's first coat, starting each dot afresh from the height at its point. Height
 * picks one of three ways: the plain deepest colour, shaded shallows, or dry ground blended from
 * the land's layers. Noise of three sizes is summed into Wobble, which wavers the borders here and
 * frays patches afterwards. Dots are overwritten whole, so this must run before patches and
 * shadows.
 */
namespace LastIsle.Platform.Landscape;

sealed partial class GroundPainter
{
    const float BlotchSize = 7, MottleSize = 1.3f, GrainSize = 0.3f;
    const float WetSandHeight = 0.3f;

    void PaintLayers()
    {
        var visible = new Vector3(Visibility(BlotchSize), Visibility(MottleSize), Visibility(GrainSize));
        for (int row = 0; row < pixels; row++)
        {
            for (int column = 0; column < pixels; column++)
                PaintLayers(ref dots[row * pixels + column], PointOf(column, row), visible);
        }
    }

    /// <param name="visible">How well blotches, mottles and grain show at this picture's scale.</param>
    void PaintLayers(ref Dot dot, Vector2 point, Vector3 visible)
    {
        float height = data.Land.Ground.HeightAt(point.X, point.Y) - data.Land.SeaLevel;
        if (height < -data.SeaShades[^1].Depth)
        {
            dot = new Dot { Color = Rgb(data.SeaShades[^1].Color), Brightness = 1 };
            return;
        }

        float blotch = Speckle(point / BlotchSize, visible.X), mottle = Speckle(point / MottleSize, visible.Y);
        float grain = Speckle(point / GrainSize, visible.Z);
        dot = new Dot { Wobble = 0.6f * blotch + 0.35f * mottle + 0.15f * grain, Brightness = 1 };
        if (height < 0)
        {
            dot.Color = SeaColor(-height * (1 + 0.3f * dot.Wobble));
            return;
        }

        dot.Brightness += 0.022f * Step(dot.Wobble * 2) + 0.012f * Step(mottle + 0.3f * grain) + 0.012f * grain;
        // Ground up to 0.21 above the sea loses 0.12 of its brightness and regains it by 0.3;
        // Wobble makes that line waver.
        dot.Brightness -= 0.12f * (1 - Maths.Fraction(WetSandHeight * 0.7f, WetSandHeight, height + 0.08f * dot.Wobble));
        PaintDryGround(ref dot, point);
    }

    void PaintDryGround(ref Dot dot, Vector2 point)
    {
        var ground = data.Land.Ground;
        var grid = (point - ground.Origin) / ground.CellSize;
        int x = (int)MathF.Floor(grid.X), z = (int)MathF.Floor(grid.Y);
        float u = grid.X - x, v = grid.Y - z;
        var (tint, weights) = data.Blend(x, z, u, v);
        float facet = (Noise.Hash(x, z, u >= v ? 1 : 2) - 0.5f) * Visibility(ground.CellSize * 2);
        float edge = 0.02f + 0.04f * pixelSize;

        dot.Color = tint.AsVector3() * (1 + facet * data.Layers[0].Faceting);
        dot.Growth = data.Layers[0].Growth;
        for (int i = 1; i < 4; i++)
        {
            // Coarse pixels widen the edge, to 0.5 at a pixelSize of 12, where even a layer of no
            // weight could begin to show.
            if (weights[i] == 0)
                continue;
            var layer = data.Layers[i];
            // For weight 0.4, Wobble 0.5 and pixelSize 0.5, the sum 0.51 lies between 0.46 and
            // 0.54: cover is about 0.63, so this layer's growth wins.
            float cover = Maths.Fraction(0.5f - edge, 0.5f + edge, weights[i] + 0.22f * dot.Wobble);
            dot.Color = Vector3.Lerp(dot.Color, Rgb(layer.Color) * (1 + facet * layer.Faceting), cover);
            if (cover > 0.5f)
                dot.Growth = layer.Growth;
        }
    }

    /// <summary>-1 or 1 by the sign of a noise, blended over about a pixel: flecks with crisp edges.</summary>
    float Step(float noise) => Math.Clamp(noise / pixelSize, -1, 1);

    /// <summary>
    /// Needs two shades or more, ordered by depth. With depths 0, 2 and 6, a depth of 3 blends a
    /// quarter of the way from the second to the third.
    /// </summary>
    Vector3 SeaColor(float depth)
    {
        var shades = data.SeaShades;
        int deeper = 1;
        while (deeper < shades.Length - 1 && shades[deeper].Depth < depth)
            deeper++;
        var (above, below) = (shades[deeper - 1], shades[deeper]);
        return Vector3.Lerp(Rgb(above.Color), Rgb(below.Color), Maths.Fraction(above.Depth, below.Depth, depth));
    }

    static float Speckle(Vector2 point, float visibility) => visibility > 0 ? visibility * Noise.Smooth(point.X, point.Y) : 0;
}
