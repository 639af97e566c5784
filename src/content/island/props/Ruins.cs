/*
 * Turns lists of stack heights and a few hand-placed shapes into blueprints, built once when the
 * class is initialised. Walls, the house corner and the arch's piers go through Courses, which
 * gives each stack its block, shadow and surface stones, while the tower, column and terrace call
 * the kit directly.
 */
namespace LastIsle.Content.Islands;

/// <summary>What is left of old stonework.</summary>
static class Ruins
{
    const float Thickness = 1.1f, StoneWidth = 2;

    public static readonly Blueprint Rampart =
        PropKit.Build("rampart", kit => Courses(kit, [5.5f, 6.6f, 5.5f, 6.6f, 5.5f, 4.2f, 2.8f]));

    public static readonly Blueprint Stump = PropKit.Build("broken wall", kit => Courses(kit, [1.05f, 2.6f, 3.8f, 3.1f, 1.05f]));

    public static readonly Blueprint Corner = PropKit.Build("ruined house", kit =>
    {
        kit.At(Vector3.Back * 3, 0, () => Courses(kit, [3.6f, 2.9f, 1.05f, 2.2f]));
        // Three stacks turned a quarter run 6 along z, from -2.45 to 3.55, so one end lines up
        // with a face of the first wall, which is 1.1 thick and centred 3 from the origin.
        kit.At(new(-3.6f, 0, 0.55f), 90, () => Courses(kit, [1.05f, 2.4f, 3.3f]));
        kit.Paint(new Patch(Vector3.Zero, new(7, 6), 0, Paints.Cobbles)
        {
            Pattern = Pattern.Cobbles,
            Fraying = 2.5f,
            Rounding = 2,
        });
        kit.Loot(new(-1, 0, -0.8f));
    });

    public static readonly Blueprint Arch = PropKit.Build("arch", kit =>
    {
        kit.Around(2, () => kit.At(Vector3.Right * 3, 0, () => Courses(kit, [5])));
        kit.Around(2, () =>
            kit.Draw(Seen.Always, model => model.Beam(new(2.6f, 3.9f, 0), new(1, 5.3f, 0), 1, 0.9f, Paints.Stone.Shade(0.9f))));
        kit.Block(Seen.Always, Vector3.Up * 5, new(8.4f, 1.3f, Thickness + 0.2f), Paints.Stone);
        // Only the lintel needs a shadow here, since Courses already adds one for each pier.
        kit.Shadow(Vector3.Up * 5, new(8.4f, 1.3f, Thickness));
    });

    public static readonly Blueprint Tower = PropKit.Build("ruined tower", kit =>
    {
        const float Height = 15;
        kit.Pillar(Seen.Always, Vector3.Down, 5, 4.4f, Height, Paints.Stone.Shade(0.95f), sides: 10);
        kit.Pillar(Seen.Always, Vector3.Up * (Height - 1.5f), 4.4f, 5.2f, 1.5f, Paints.Stone.Shade(0.85f), sides: 10);
        // Steps of 40 degrees would take nine blocks to close the ring; stopping at seven leaves a
        // broken stretch in the parapet.
        for (int i = 0; i < 7; i++)
            kit.At(Vector3.Zero, i * 40, () => kit.Box(Seen.Always, new(0, Height, 4.5f), new(1.7f, 1.5f, 0.8f), Paints.Stone));
        kit.Around(5, () => kit.Box(Seen.Close, new(0, 8.5f, 4.2f), new(0.5f, 2, 0.5f), Palette.Charcoal));
        kit.RoundShadow(Vector3.Zero, 4.7f, Height);
    });

    public static readonly Blueprint Column = PropKit.Build("column", kit =>
    {
        kit.Box(Seen.Close, Vector3.Down * 0.5f, new(1.4f, 0.9f, 1.4f), Paints.Stone);
        kit.Pillar(Seen.Always, Vector3.Zero, 0.55f, 0.45f, 5, Palette.Plaster);
        kit.Box(Seen.Close, Vector3.Up * 5, new(1.3f, 0.35f, 1.3f), Paints.Stone);
        kit.RoundShadow(Vector3.Zero, 0.5f, 5.3f);
    }, drawDistance: 300);

    public static readonly Blueprint Terrace = PropKit.Build("terrace", kit =>
    {
        Vector3 size = new(8, Rocks.LedgeHeight, 8);
        kit.Solid(Vector3.Zero, size, Tags.JumpUpZone);
        // The body is 0.2 smaller than the solid, so the slab above juts out 0.1 on each side. Its
        // top, at size.Y - 0.2, still reaches into the slab, which starts at size.Y - 0.25, so no
        // gap shows.
        kit.Box(Seen.Always, Vector3.Zero, size - new Vector3(0.2f), Paints.Stone.Shade(0.9f));
        kit.Box(Seen.Always, Vector3.Up * (size.Y - 0.25f), size with { Y = 0.25f }, Palette.Plaster);
        kit.Shadow(Vector3.Zero, size);
    });

    /// <summary>A wall along x of stacks with the given heights; the lowest can be vaulted.</summary>
    static void Courses(PropKit kit, float[] heights)
    {
        for (int i = 0; i < heights.Length; i++)
        {
            float height = heights[i];
            // Centres the row on the origin: seven stacks stand at x = -6 to 6, and a single one
            // at 0.
            Vector3 foot = Vector3.Right * (i - (heights.Length - 1) / 2f) * StoneWidth,
                size = new(StoneWidth, height, Thickness);
            string tag = height <= Barriers.VaultHeight ? Tags.Wall : Tags.Environment;
            // Starts 1 lower and is 1 taller, so the top stays at the given height while the base
            // reaches into uneven ground.
            kit.Block(Seen.Always, foot + Vector3.Down, size + Vector3.Up, Paints.Stone.Shade(0.88f + 0.12f * Noise.Hash(i, 1)),
                tag);
            kit.Shadow(foot, size);
            if (i % 3 != 1)
                kit.Box(Seen.Near, foot + Vector3.Up * (height - 0.06f), new(StoneWidth - 0.3f, 0.1f, Thickness + 0.06f),
                    Palette.Leaf);
            // One stone per unit of height, stopping short of the top: a height of 2.6 gives
            // courses 0 and 1, the upper ending at 1.7, and 1.05 still gives one.
            for (int course = 0; course < height - 0.9f; course++)
            {
                var stone = foot + new Vector3(Noise.Hash(i, course) - 0.5f, course + 0.25f, 0);
                kit.Box(Seen.Near, stone, new(0.9f, 0.45f, Thickness + 0.1f),
                    Paints.Stone.Shade(0.74f + 0.3f * Noise.Hash(course, i, 2)));
            }
        }
    }
}
