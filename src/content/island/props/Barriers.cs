/*
 * Builds the blueprints of walls and fences once, as static fields that the places share. Each kit
 * describes one piece along x, with separate looks for several viewing distances in some.
 * StoneWall, Sandbags and the two fences share VaultHeight and Tags.Wall, while CoverWall is
 * higher and Palisade blocks far above its drawn top. Shapes that start at minus Buried reach into
 * the ground, so that a slope does not open a gap under them.
 */
namespace LastIsle.Content.Islands;

/// <summary>Walls, fences and hedges. Each runs along x, and all are equally long so that rows can be laid of them.</summary>
static class Barriers
{
    public const float Length = 4, VaultHeight = 1.05f;
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay above CoverWall, whose kit
    /// reads it.
    /// </summary>
    public static readonly Vector3 CoverSize = new(Length, 1.25f, 0.5f);

    const float Buried = 0.6f;

    public static readonly Blueprint StoneWall = PropKit.Build("stone wall", kit =>
    {
        // Starting 0.6 down and 1.65 high, the block ends at 1.05, which is VaultHeight.
        kit.Block(Seen.Away, Vector3.Down * Buried, new(Length, VaultHeight + Buried, 0.55f), Paints.Stone, Tags.Wall);
        for (int i = 0; i < 4; i++)
        {
            var shade = Paints.Stone.Shade(0.84f + 0.16f * Noise.Hash(i, 3));
            // The four stones end at 0.9 and the coping fills the last 0.15, so the near look has
            // the same top as the block.
            kit.Box(Seen.Near, new(i - 1.5f, -Buried, 0), new(1, Buried + VaultHeight - 0.15f, 0.48f + i % 2 * 0.06f), shade);
        }
        kit.Box(Seen.Near, Vector3.Up * (VaultHeight - 0.15f), new(Length, 0.15f, 0.64f), Paints.Stone.Shade(1.05f));
        kit.Shadow(Vector3.Zero, new(Length, VaultHeight, 0.6f));
    }, PropKit.Nearby);

    public static readonly Blueprint Fence = Rails(Palette.Wood);
    public static readonly Blueprint WhiteFence = Rails(Palette.White);

    public static readonly Blueprint Sandbags = PropKit.Build("sandbags", kit =>
    {
        const int Courses = 3;
        const float Course = VaultHeight / Courses;
        kit.Block(Seen.Middle, Vector3.Zero, new(Length, VaultHeight, 0.7f), Palette.Khaki, Tags.Wall);
        for (int course = 0; course < Courses; course++)
        {
            // Odd courses shift by half a bag: courses 0 and 2 have four bags from -1.5 to 1.5,
            // course 1 has three from -1 to 1. Doubling x makes it whole, so each bag of a course
            // hands Hash a number of its own.
            for (float x = course % 2 * 0.5f - 1.5f; x < 1.6f; x++)
            {
                var (foot, shade) = (new Vector3(x, course * Course, 0),
                    Palette.Khaki.Shade(0.9f + 0.15f * Noise.Hash((int)(2 * x), course)));
                kit.Draw(Seen.Near, model => model.Taper(foot, new(1.02f, 0.8f), new(0.86f, 0.6f), Course, shade));
            }
        }
        kit.Shadow(Vector3.Zero, new(Length, VaultHeight, 0.8f));
    }, PropKit.Nearby);

    /// <summary>A wall to duck behind and to shoot over, from either side.</summary>
    public static readonly Blueprint CoverWall = PropKit.Build("cover wall", kit =>
    {
        kit.Block(Seen.Always, Vector3.Down * Buried, CoverSize + Vector3.Up * Buried, Palette.Concrete);
        kit.Box(Seen.Close, Vector3.Down * Buried, new(Length + 0.1f, Buried + 0.3f, CoverSize.Z + 0.1f), Palette.Rock);
        kit.Shadow(Vector3.Zero, CoverSize);
        // Done twice, half a turn apart, so both faces get a fixture and stripes. Eight panels of
        // 0.5 fill the 4 m, and the 0.01 keeps them in front of the concrete.
        kit.Around(2, () =>
        {
            kit.Fixture(FixtureKind.CoverWall, Vector3.Back * CoverSize.Z / 2);
            for (int i = 0; i < 8; i++)
                kit.Panel(Seen.Near, new((i - 3.5f) / 2, 0.9f, CoverSize.Z / 2 + 0.01f), 0.5f, 0.25f,
                    i % 2 == 0 ? Palette.Yellow : Palette.Charcoal);
        });
    }, drawDistance: 300);

    /// <summary>Hides whoever stands behind it, and stops nothing.</summary>
    public static readonly Blueprint Hedgerow = PropKit.Build("hedgerow", kit =>
    {
        kit.Draw(Seen.Middle, model =>
            model.Ball(Vector3.Up * 0.5f, new(3, 1.35f, 1.2f), Paints.Hedge, sides: 6, bands: 3, 0.2f, seed: 5));
        kit.Draw(Seen.Far,
            model => model.Taper(Vector3.Down * 0.3f, new(Length + 0.5f, 2.2f), new(Length - 1, 0), 2, Paints.Hedge));
        // The middle ball is the tallest, and the shades run 0.98, 1.05 and 1.12 from end to end.
        for (int i = -1; i <= 1; i++)
        {
            Vector3 centre = new(i * 1.4f, 0.55f, i * 0.1f), radii = new(1.2f, i == 0 ? 1.35f : 1.15f, 1.1f);
            var leaves = Paints.Hedge.Shade(1.05f + 0.07f * i);
            kit.Draw(Seen.Near, model => model.Ball(centre, radii, leaves, sides: 6, bands: 4, roughness: 0.15f, seed: i));
            kit.Leaves(centre, radii * Trees.RoughLeafMargin);
        }
        kit.Shadow(Vector3.Zero, new(Length + 0.6f, 1.4f, 2), 0.9f);
    }, drawDistance: 300);

    /// <summary>Too high to get over.</summary>
    public static readonly Blueprint Palisade = PropKit.Build("palisade", kit =>
    {
        const float Height = 2.3f;
        // The solid reaches up to 4 m (-0.6 + 4.6), well above the drawn 2.3.
        kit.Solid(Vector3.Down * Buried, new(Length, 2 * Height, 0.3f));
        // There is one post, at the negative end: in a row the next piece brings the other.
        kit.Box(Seen.Always, new(-Length / 2, -Buried, 0), new(0.22f, Height + Buried, 0.22f), Palette.White);
        foreach (float y in (float[])[0.45f, 1.2f, 1.95f])
            kit.Box(Seen.Always, Vector3.Up * y, new(Length, 0.16f, 0.07f), y == 1.2f ? Palette.Red : Palette.White);
    }, drawDistance: 300);

    static Blueprint Rails(Color color) => PropKit.Build("fence", kit =>
    {
        // One solid closes the fence up to VaultHeight, the openings between the rails included.
        // The posts rise 0.08 above it.
        kit.Solid(Vector3.Down * Buried, new(Length, VaultHeight + Buried, 0.2f), Tags.Wall);
        foreach (float x in (float[])[-1.9f, 0, 1.9f])
            kit.Box(x == 0 ? Seen.Close : Seen.Near, new(x, -Buried, 0), new(0.16f, VaultHeight + Buried + 0.08f, 0.16f),
                color.Shade(0.88f));
        foreach (float y in (float[])[0.38f, 0.82f])
        {
            kit.Box(Seen.Close, Vector3.Up * y, new(Length, 0.17f, 0.06f), color);
            kit.Shadow(Vector3.Up * y, new(Length, 0.1f, 0.06f));
        }
    }, PropKit.Nearby);
}
