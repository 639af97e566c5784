using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

/// <summary>What cars and bikes have in common: wheels, lamps and the jerrycan.</summary>
public static class VehicleModels
{
    public const float JerrycanHeight = 0.46f;

    /// <summary>The mouth of the can's spout.</summary>
    public static readonly Vector3 JerrycanSpout = new(0, 0.47f, 0.18f);

    public static readonly Color Leather = Color.Hex(0x8A4F2D), Chrome = Color.Hex(0xD5DADD), LampGlass = Color.Hex(0xFFF3C2);

    /// <summary>It stands on its origin, with the spout towards z.</summary>
    public static Mesh Jerrycan { get; } = ModelKit.Build(kit =>
    {
        kit.BevelledBox(new(0, 0.2f, 0), new(0.16f, 0.4f, 0.34f), 0.03f, Red);
        kit.Beam(new(0, 0.08f, -0.1f), new(0, 0.32f, 0.1f), 0.172f, 0.035f, Red.Shade(0.78f));
        kit.Beam(new(0, 0.08f, 0.1f), new(0, 0.32f, -0.1f), 0.17f, 0.035f, Red.Shade(0.78f));
        kit.Box(new(0, JerrycanHeight, -0.03f), new(0.035f, 0.03f, 0.19f), Red);
        kit.Box(new(0, 0.42f, -0.11f), new(0.035f, 0.06f, 0.03f), Red);
        kit.Box(new(0, 0.42f, 0.05f), new(0.035f, 0.06f, 0.03f), Red);
        kit.Cylinder(new(0, 0.37f, 0.11f), JerrycanSpout, 0.032f, Yellow);
    });

    /// <summary>A tyre about the x axis, open in the middle.</summary>
    public static void Tyre(ModelKit kit, float radius, float rimRadius, float width)
    {
        const int Sides = 14;
        float half = width / 2, shoulder = radius - width * 0.22f;
        using var lying = kit.At(Vector3.Zero, roll: 90);
        Vector2[] section =
        [
            new(rimRadius, -half), new(shoulder, -half), new(radius, -half * 0.6f),
            new(radius, half * 0.6f), new(shoulder, half), new(rimRadius, half), new(rimRadius, -half),
        ];
        kit.Loft([.. section.Select(point => ModelKit.Circle(Vector3.Up * point.Y, point.X, Sides))], Charcoal, capped: false);
    }

    /// <summary>Bars from the x axis outwards, which also show that the wheel turns.</summary>
    public static void Spokes(ModelKit kit, int count, float length, Vector2 section, Color color)
    {
        for (int spoke = 0; spoke < count; spoke++)
        {
            using var turned = kit.At(Vector3.Zero, pitch: spoke * 360f / count);
            kit.Box(Vector3.Up * length / 2, new(section.X, length, section.Y), color);
        }
    }

    /// <summary>A round lamp that shines along z.</summary>
    public static void Headlamp(ModelKit kit, Vector3 centre, float radius)
    {
        kit.Cone(centre + Vector3.Back * radius * 1.2f, centre, radius * 0.6f, radius, Chrome, sides: 10);
        kit.Cone(centre, centre + Vector3.Forward * radius * 0.25f, radius * 0.85f, radius * 0.5f, LampGlass, sides: 10);
    }

    /// <summary>The (z, y) points of an arc about a hub, between two angles counted from straight ahead over the top.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 hub, float radius, float from, float to, int pieces = 5) =>
        Enumerable.Range(0, pieces + 1)
            .Select(i => MathF.SinCos((from + (to - from) * i / pieces) * Maths.DegreesToRadians))
            .Select(turn => hub + new Vector2(turn.Cos, turn.Sin) * radius);

    /// <summary>The outline of a mudguard.</summary>
    public static Vector2[] Arch(Vector2 hub, float radius, float thickness, float from, float to) =>
        [.. Arc(hub, radius, from, to), .. Arc(hub, radius + thickness, to, from)];
}
