/*
 * Gives the height of the island's ground at any point, before anything is levelled or built.
 * HeightAt asks DistanceInland how far the point is from the waterline, takes the beach or sea bed
 * from Shore, and on land adds rolling ground and hills. It keeps no state and its noise has fixed
 * seeds, so a point has the same height at each call. Shore also serves other land that measures
 * its own distance inland.
 */
namespace LastIsle.Content.Islands;

/// <summary>The island's natural shape. Positions are metres east and north of its centre.</summary>
static class Landform
{
    const float BeachWidth = 42, PlainHeight = 2.6f, SeaBed = -24;

    /// <summary>The coast's distance from the centre every 15 degrees, clockwise from north.</summary>
    static readonly float[] Coast =
    [
        1560, 1300, 1600, 1560, 1420, 1740, 1560, 1330, 1620, 1640, 1330, 1260,
        1480, 1580, 1700, 1620, 1380, 1330, 1660, 1640, 1480, 1690, 1700, 1680,
    ];

    static readonly Hill[] Hills =
    [
        new(-830, 1020, Radius: 560, Height: 172, Ruggedness: 0.4f),
        new(-520, 1330, Radius: 300, Height: 75, Ruggedness: 0.3f),
        new(-1230, 130, Radius: 400, Height: 62, Ruggedness: 0.12f),
        new(130, -620, Radius: 300, Height: 34, Ruggedness: 0),
        new(640, 900, Radius: 460, Height: 46, Ruggedness: 0.1f),
        new(1120, -760, Radius: 380, Height: 78, Ruggedness: 0.28f),
        new(1600, 400, Radius: 330, Height: 26, Ruggedness: 0.1f),
        new(-800, -1180, Radius: 300, Height: 44, Ruggedness: 0.2f),
        new(-330, -260, Radius: 170, Height: 15, Ruggedness: 0.1f),
        new(330, 130, Radius: 190, Height: 19, Ruggedness: 0.1f),
        new(-290, 610, Radius: 200, Height: 20, Ruggedness: 0.1f),
    ];

    public static float HeightAt(Vector3 worldPoint)
    {
        var point = (worldPoint - Island.Centre).Flat;
        float inland = DistanceInland(point, worldPoint);
        // The beach levels out at 1.6 * 42 = 67.2 metres inland. Halfway there it has three
        // quarters of its height, 1.95 metres.
        float height = Shore(inland);
        // Returning here makes no step at the waterline, as what follows fades in from nothing
        // further inland.
        if (inland <= 0)
            return height;

        float rolling = 24 * (1 + Noise.Layered(point, 430, 3, seed: 2)) + 1.5f * Noise.Layered(point, 48, 2, seed: 3);
        height += rolling * Maths.SmoothStep(BeachWidth * 0.6f, 420, inland);

        // Hills keep their height almost to the water, which makes cliffs where they meet it.
        foreach (var hill in Hills)
            height += hill.HeightAt(point) * Maths.SmoothStep(6, 40 + hill.Height, inland);
        return height;
    }

    /// <summary>The height of beach and sea bed at a distance from the waterline, negative out at sea.</summary>
    public static float Shore(float inland) => inland > 0
        ? PlainHeight * (1 - MathF.Pow(1 - Maths.Clamp01(inland / (1.6f * BeachWidth)), 2))
        : MathF.Max(SeaBed, 0.045f * inland - inland * inland / 1100);

    static float DistanceInland(Vector3 point, Vector3 worldPoint)
    {
        // Counts in steps of 15 degrees. A yaw of 350 gives 23.33, so the radius lies between the
        // last entry, 1680, and the first, 1560.
        float turn = Maths.Wrap(point.Yaw, 360) / 360 * Coast.Length;
        // The remainder catches a turn that rounds up to the full length of the table.
        int i = (int)turn % Coast.Length;
        float radius = float.Lerp(Coast[i], Coast[(i + 1) % Coast.Length], Maths.SmoothStep(0, 1, turn - (int)turn));
        float inland = radius - point.Length() + 75 * Noise.Layered(point, 230, 3, seed: 1);
        // Settlements reshape the coast in turn, each starting from the last one's result. They
        // need the world point, not the one relative to the centre.
        foreach (var settlement in Settlements.All)
            inland = settlement.ShapeCoast(worldPoint, inland);
        return inland;
    }

    readonly record struct Hill(float X, float Z, float Radius, float Height, float Ruggedness)
    {
        public float HeightAt(Vector3 point)
        {
            // Falls from 1 at the summit to 0 at the radius, where the hill ends.
            float closeness = 1 - float.Hypot(point.X - X, point.Z - Z) / Radius;
            if (closeness <= 0)
                return 0;
            float ridges = 1 - 3.2f * MathF.Abs(Noise.Layered(point, 170, 4, seed: 4));
            // Ruggedness moves the profile from a smooth dome to a sharper peak. It should stay
            // within 0.5, where the blend reaches its end.
            float dome = float.Lerp(Maths.SmoothStep(0, 1, closeness), closeness * closeness, 2 * Ruggedness);
            // The ridges fade towards the summit, so the middle of a hill adds exactly its Height.
            return Height * dome * (1 + Ruggedness * ridges * (1 - closeness * closeness));
        }
    }
}
