using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

public static partial class AirModels
{
    const int Cells = 12, Strips = 4;
    const float CanopyRadius = 4.2f, CanopySpread = 52, CanopyChord = 2.8f;

    /// <summary>
    /// A parachute's cloth above a soldier who stands on the origin. It takes one of the <see cref="CanopyPatterns"/>.
    /// </summary>
    public static Mesh ParachuteCanopy { get; } = Translucent(kit =>
    {
        Cloth(kit, (u, v) => CanopyPoint(u, v, thickness: 0.3f));
        Cloth(kit, (u, v) => CanopyPoint(1 - u, v, thickness: -0.06f), flipped: true);
    });

    /// <summary>The lines from the soldier's shoulders to <see cref="ParachuteCanopy"/>.</summary>
    public static Mesh ParachuteLines { get; } = ModelKit.Build(kit => kit.BothSides(() =>
    {
        Vector3 shoulder = new(0.17f, 1.42f, -0.04f), link = new(0.34f, 2.2f, 0);
        kit.Beam(shoulder, link, 0.04f, 0.015f, Charcoal);
        foreach (float u in (float[])[7f / Cells, 10f / Cells, 1])
        {
            kit.Cylinder(link, CanopyPoint(u, 0, 0), 0.008f, White, sides: 3);
            kit.Cylinder(link, CanopyPoint(u, 1, 0), 0.008f, White, sides: 3);
        }
    }));

    /// <summary>A round parachute with its lines, for a crate that stands on the origin.</summary>
    public static Mesh CrateParachute { get; } = Translucent(kit =>
    {
        Vector3[][] rings = [.. ((Vector2[])[new(3.2f, 6), new(2.9f, 7.2f), new(1.8f, 8.2f), new(0.3f, 8.6f)])
            .Select(ring => ModelKit.Circle(Vector3.Up * ring.Y, ring.X, Cells))];
        for (int gore = 0; gore < Cells; gore++)
        {
            int next = (gore + 1) % Cells;
            kit.Cylinder(Vector3.Up * 1.4f, rings[0][gore], 0.015f, White, sides: 3);
            foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
                kit.Sheet([lower[gore], upper[gore], upper[next], lower[next]], gore % 2 == 0 ? Orange : White);
        }
    });

    /// <summary>The right-hand end of a glider's control bar; the left is its mirror image.</summary>
    public static Vector3 GliderHandle => new(0.3f, -1.35f, 0.55f);

    /// <summary>Where a glider's strap ends: at the small of its pilot's back.</summary>
    public static Vector3 GliderHarness => new(0, -0.85f, -0.35f);

    /// <summary>
    /// A glider's wing, 8 wide, nose along z, with the origin under its keel. It takes one of the <see cref="CanopyPatterns"/>.
    /// </summary>
    public static Mesh GliderSail { get; } = Translucent(kit =>
    {
        Cloth(kit, SailPoint);
        Cloth(kit, (u, v) => SailPoint(1 - u, v) + Vector3.Down * 0.01f, flipped: true);
    });

    public static Mesh GliderFrame { get; } = ModelKit.Build(kit =>
    {
        kit.Cylinder(SailPoint(0.5f, 0), SailPoint(0.5f, 1) + Vector3.Back * 0.5f, 0.04f, Steel, sides: 5);
        kit.Beam(Vector3.Zero, GliderHarness, 0.05f, 0.015f, Charcoal);
        kit.BothSides(() =>
        {
            var corner = GliderHandle with { X = 0.65f };
            kit.Cylinder(SailPoint(0.5f, 0), SailPoint(1, 0), 0.045f, Charcoal, sides: 5);
            kit.Cylinder(Vector3.Zero, corner, 0.025f, Steel, sides: 5);
            kit.Cylinder(corner, corner with { X = 0 }, 0.025f, Charcoal, sides: 5);
            kit.Cylinder(corner, SailPoint(0.8f, 0), 0.008f, Charcoal, sides: 3);
        });
    });

    /// <summary>Cloth lets the sun through, so its underside is lit as its top is.</summary>
    static Mesh Translucent(Action<ModelKit> shapes)
    {
        var mesh = ModelKit.Build(shapes);
        var lit =
            mesh.Vertices.ToArray().Select(vertex => vertex.Normal.Y < 0 ? vertex with { Normal = -vertex.Normal } : vertex);
        return new Mesh([.. lit], mesh.Indices.ToArray());
    }

    /// <summary>A textured sheet; u runs from left to right and v from the leading edge back.</summary>
    static void Cloth(ModelKit kit, Func<float, float, Vector3> point, bool flipped = false)
    {
        for (int cell = 0; cell < Cells; cell++)
        {
            for (int strip = 0; strip < Strips; strip++)
            {
                Vector2 first = new(cell / (float)Cells, strip / (float)Strips),
                    last = first + new Vector2(1f / Cells, 1f / Strips);
                Vector2[] corners = [first, first with { X = last.X }, last, first with { Y = last.Y }];
                kit.Polygon(
                    [.. corners.Select(corner => point(corner.X, corner.Y))],
                    Color.White.Shade(cell % 2 == 0 ? 1 : 0.94f),
                    [.. corners.Select(corner => flipped ? corner with { X = 1 - corner.X } : corner)]);
            }
        }
    }

    static Vector3 CanopyPoint(float u, float v, float thickness)
    {
        float side = 2 * u - 1, taper = 1 - side * side * side * side;
        float swell = thickness * MathF.Sin(MathF.PI * v * (2 - v)) * taper;
        var outward = Quaternion.Euler(0, 0, -side * CanopySpread) * Vector3.Up;
        return new Vector3(0, 1.3f, (0.5f - v) * CanopyChord * (0.7f + 0.3f * taper)) + outward * (CanopyRadius + swell);
    }

    static Vector3 SailPoint(float u, float v)
    {
        float side = 2 * u - 1, reach = MathF.Abs(side);
        float leading = 1.9f - 2.9f * reach, trailing = -1.1f - 0.35f * reach + 0.3f * MathF.Sin(MathF.PI * reach);
        float billow = 0.3f * MathF.Sin(MathF.PI * reach) * MathF.Sin(MathF.PI * v * 0.7f);
        return new Vector3(side * 4, 0.05f + billow, float.Lerp(leading, trailing, v));
    }
}
