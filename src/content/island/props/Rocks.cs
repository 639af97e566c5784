namespace LastIsle.Content.Islands;

/// <summary>Stones, from one to trip over to a ledge to climb.</summary>
static class Rocks
{
    public const float LedgeHeight = 2;

    /// <summary>Rocks go on this far underground, so that they do not hover on a slope.</summary>
    const float Buried = 1.2f;

    public static readonly Blueprint[] Boulders = [Boulder(1.5f, 1.5f, seed: 1), Boulder(2, 2.3f, seed: 2), Boulder(1.2f, 1.9f, seed: 3)];

    public static readonly Blueprint Crag = Boulder(4.2f, 5.5f, seed: 4, PropKit.Everywhere);

    public static readonly Blueprint Menhir = Boulder(0.95f, 4.6f, seed: 5);

    public static readonly Blueprint Ledge = PropKit.Build("ledge", kit =>
    {
        Vector2 size = new(5, 4);
        kit.Draw(Seen.Always, model =>
        {
            model.Loft([ModelKit.Octagon(Vector3.Down * Buried, size * 1.08f, 0.5f), ModelKit.Octagon(Vector3.Up * 0.9f, size, 0.35f)], Palette.Rock);
            model.Loft([ModelKit.Octagon(Vector3.Up * 0.9f, size * 0.97f, 0.5f), ModelKit.Octagon(Vector3.Up * 1.85f, size, 0.3f)], Paints.Stone);
            model.BevelledBox(Vector3.Up * (LedgeHeight - 0.12f), new(size.X + 0.1f, 0.24f, size.Y + 0.1f), 0.1f, Paints.Meadow);
        });
        kit.Solid(Vector3.Down * Buried, new(size.X, LedgeHeight + Buried, size.Y), Tags.JumpUpZone);
        kit.Shadow(Vector3.Zero, new(size.X, LedgeHeight, size.Y), 0.4f);
    }, drawDistance: 300);

    static Blueprint Boulder(float radius, float height, int seed, float drawDistance = 300) => PropKit.Build("rock", kit =>
    {
        var color = Color.Lerp(Palette.Rock, Paints.Stone, seed % 3 * 0.3f);
        Vector2[] profile = [new(1.02f, -Buried / height), new(1.05f, 0.4f), new(0.86f, 0.82f), new(0.45f, 1)];
        kit.Draw(Seen.Close, model => model.Loft(Rings(profile, sides: 7), color));
        kit.Draw(Seen.Far, model => model.Loft(Rings([profile[0] * 1.2f, new(0.7f, 0.95f)], sides: 4), color));
        kit.Draw(Seen.Near, model => model.Ball(new(radius * 1.2f, 0, 0.3f), new(0.5f, 0.3f, 0.4f), color.Shade(0.92f), 5, 3, 0.2f, seed));
        kit.RoundSolid(Vector3.Down * Buried, radius * 0.92f, Buried + height * 0.93f);
        kit.RoundShadow(Vector3.Zero, radius, height * 0.8f);

        Vector3[][] Rings(Vector2[] outline, int sides)
        {
            var dice = new Dice(seed);
            return [.. outline.Select(ring => ModelKit.Circle(Vector3.Up * ring.Y * height, ring.X * radius, sides)
                .Select(corner => corner + dice.InsideUnitSphere * new Vector3(0.24f, ring.Y == 1 ? 0.02f : 0.2f, 0.24f) * radius).ToArray())];
        }
    }, drawDistance);
}
