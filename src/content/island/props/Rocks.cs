/*
 * Builds rocks as stacked rings of corners, nudged by seeded dice, which Facets joins into shaded
 * triangles. Boulder makes the round ones from a radius, a height and a seed, while Ledge has its
 * own eight-cornered outline and a flat, grassy top. The same seed gives the same rock each time,
 * which also keeps its near and middle looks alike.
 */
namespace LastIsle.Content.Islands;

/// <summary>Stones, from one to trip over to a ledge to climb.</summary>
static class Rocks
{
    public const float LedgeHeight = 2;

    /// <summary>Rocks go on this far underground, so that they do not hover on a slope.</summary>
    const float Buried = 1.2f;

    public static readonly Blueprint[] Boulders =
        [Boulder(1.5f, 1.5f, seed: 1), Boulder(2, 2.3f, seed: 2), Boulder(1.2f, 1.9f, seed: 3)];

    public static readonly Blueprint Crag = Boulder(4.2f, 5.5f, seed: 4, PropKit.Everywhere);

    public static readonly Blueprint Menhir = Boulder(0.95f, 4.6f, seed: 5);

    public static readonly Blueprint Ledge = PropKit.Build("ledge", kit =>
    {
        Vector2 size = new(5, 4);
        var dice = new Dice(7);
        // The rings are made once, outside Draw, because Draw runs its lambda for each look and
        // every call of Rim rolls the shared dice further.
        Vector3[][] rings = [Rim(-Buried, 1.2f), Rim(0.7f, 1.06f), Rim(1.4f, 1.04f), Rim(LedgeHeight, 1)];
        kit.Draw(Seen.Always, model => Facets(model, rings, Paints.Stone.Shade(0.92f), seed: 7));
        // The turf lies 0.02 above the stone so that the two do not flicker.
        kit.Draw(Seen.Close, model => model.Polygon([.. Enumerable.Reverse(Rim(LedgeHeight + 0.02f, 0.8f))], Paints.Meadow));
        // The box runs from -1.2 to 2, so its top matches the visible one.
        kit.Solid(Vector3.Down * Buried, new(size.X, LedgeHeight + Buried, size.Y), Tags.JumpUpZone);
        kit.Shadow(Vector3.Zero, new(size.X, LedgeHeight, size.Y), 0.4f);

        Vector3[] Rim(float height, float spread) => [.. ModelKit.Octagon(Vector3.Up * height, size * spread, 0.6f)
            .Select(corner => corner + dice.InsideUnitSphere.Flat * 0.35f)];
    }, drawDistance: 300);

    static Blueprint Boulder(float radius, float height, int seed, float drawDistance = 300) => PropKit.Build("rock", kit =>
    {
        // The seed also picks the mix: 0.3, 0.5 or 0.7 of stone for remainders 0, 1 and 2.
        var color = Color.Lerp(Palette.Steel, Paints.Stone, 0.3f + seed % 3 * 0.2f);
        // Pairs of radius and height, as shares of the rock's own. Dividing Buried by the height
        // cancels out in Rings, so the foot lies at -1.2 whatever the size.
        Vector2[] profile = [new(1.02f, -Buried / height), new(1.05f, 0.4f), new(0.86f, 0.82f), new(0.45f, 1)];
        kit.Draw(Seen.Close, model => Facets(model, Rings(profile, sides: 7), color, seed));
        // From afar two rings of four corners do; the lower is widened by 1.2.
        kit.Draw(Seen.Far, model => model.Loft(Rings([profile[0] * 1.2f, new(0.7f, 0.95f)], sides: 4), color));
        kit.Draw(Seen.Near, model =>
            model.Ball(new(radius * 1.2f, 0, 0.3f), new(0.5f, 0.3f, 0.4f), color.Shade(0.92f), 5, 3, 0.2f, seed));
        // The height counts from the buried foot: a rock 1.5 high has its solid top at 1.395, a
        // little inside the shape.
        kit.RoundSolid(Vector3.Down * Buried, radius * 0.92f, Buried + height * 0.93f);
        kit.RoundShadow(Vector3.Zero, radius, height * 0.8f);

        Vector3[][] Rings(Vector2[] outline, int sides)
        {
            // New dice on each call repeat the same nudges for each look.
            var dice = new Dice(seed);
            // The ring at height 1 is hardly moved up or down, so the polygon closing it stays
            // nearly flat.
            return [.. outline.Select(ring => ModelKit.Circle(Vector3.Up * ring.Y * height, ring.X * radius, sides)
                .Select(corner => corner + dice.InsideUnitSphere * new Vector3(0.24f, ring.Y == 1 ? 0.02f : 0.2f, 0.24f)
                    * radius).ToArray())];
        }
    }, drawDistance);

    /// <summary>Each triangle has a shade of its own, so that the shape reads on the side away from the sun too.</summary>
    static void Facets(ModelKit model, Vector3[][] rings, Color color, int seed)
    {
        var dice = new Dice(seed);
        // Pairs each ring with the next, so four rings give three bands. Both need equally many
        // corners, as one index serves both.
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            // Starting previous at the last corner closes the ring.
            for (int i = 0, previous = lower.Length - 1; i < lower.Length; previous = i++)
            {
                model.Triangle(lower[previous], upper[previous], upper[i], color.Shade(dice.Range(0.9f, 1.06f)));
                model.Triangle(lower[previous], upper[i], lower[i], color.Shade(dice.Range(0.8f, 0.96f)));
            }
        }
        // Only the top is closed; the corners are reversed so that it shows from above.
        model.Polygon([.. Enumerable.Reverse(rings[^1])], color);
    }
}
