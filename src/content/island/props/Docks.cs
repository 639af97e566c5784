/*
 * Builds the harbour props as static blueprints: each PropKit.Build call gets a callback that adds
 * parts, with a Seen value for the drawn ones. Container is shared by the single boxes, the stack
 * and the freighter's cargo. Hull gives flat outlines that Loft joins into the boats and the
 * freighter. Block, Box and Solid take the middle of the underside as their position, so a part's
 * top lies at its y plus its height.
 */
namespace LastIsle.Content.Islands;

/// <summary>What stands at and on the water.</summary>
static class Docks
{
    /// <summary>
    /// The pier gets one plank per unit of length, so PierLength must stay a whole number or the
    /// last plank would overhang the block beneath.
    /// </summary>
    public const float QuayLength = 20, PierLength = 12;

    public static readonly Blueprint[] Containers =
        [.. new[] { Palette.Red, Palette.Blue, Palette.Teal, Palette.Orange, Palette.White }
        .Select(color => PropKit.Build("container", kit => Container(kit, Vector3.Zero, color)))];

    /// <summary>
    /// The two lower containers are 2.5 deep and 2.7 apart, which leaves a gap of 0.2. The third
    /// starts at 2.6, the height set in Container, and bridges that gap.
    /// </summary>
    public static readonly Blueprint ContainerStack = PropKit.Build("containers", kit =>
    {
        Container(kit, Vector3.Back * 1.35f, Palette.Blue);
        Container(kit, Vector3.Forward * 1.35f, Palette.Yellow);
        Container(kit, new(0.4f, 2.6f, -1.1f), Paints.Rust);
    });

    /// <summary>
    /// A stretch of quay whose edge looks along z. It is deep enough to hide the slope of the ground behind it.
    /// </summary>
    public static readonly Blueprint Quay = PropKit.Build("quay", kit =>
    {
        // Starts 9 down and is 9.1 high, so its top lies 0.1 above the origin. The yellow edging
        // below reaches 0.1 past its front face.
        kit.Block(Seen.Always, Vector3.Down * 9, new(QuayLength, 9.1f, 14), Palette.Concrete);
        kit.Box(Seen.Close, new(0, -0.3f, 6.8f), new(QuayLength, 0.55f, 0.6f), Palette.Yellow);
        kit.Pillar(Seen.Close, new(0, 0, 5.8f), 0.25f, 0.36f, 0.8f, Palette.Charcoal, sides: 6);
    });

    /// <summary>Runs along z, with its deck at the height of its origin.</summary>
    public static readonly Blueprint Pier = PropKit.Build("pier", kit =>
    {
        kit.Block(Seen.Away, Vector3.Down * 0.2f, new(4, 0.3f, PierLength), Palette.Wood);
        // Planks are 0.95 deep at steps of 1, which leaves narrow gaps. Their centres run from
        // -5.5 to 5.5, and the shade alternates between 1 and 1.1.
        for (int plank = 0; plank < PierLength; plank++)
            kit.Box(Seen.Near, new(0, -0.2f, plank + 0.5f - PierLength / 2), new(4, 0.3f, 0.95f),
                Palette.Wood.Shade(1 + plank % 2 * 0.1f));
        kit.Around(2, () =>
        {
            // Two piles a side, standing at 2.1 because the deck ends at 2. The turn of Around
            // adds the other side.
            foreach (float z in (float[])[-3, 3])
                kit.Draw(Seen.Close, model =>
                    model.Cylinder(new(2.1f, -9, z), new(2.1f, 0.8f, z), 0.22f, Palette.DarkWood, sides: 5));
        });
    });

    public static readonly Blueprint[] Boats = [Boat(Palette.Red), Boat(Palette.Blue), Boat(Palette.Teal)];

    public static readonly Blueprint Freighter = PropKit.Build("freighter", kit =>
    {
        const float Deck = 4.5f;
        kit.Draw(Seen.Always, model =>
        {
            // Each Hull outline has five points in the same order, so Loft can match them. This
            // part ends in the outline where the next begins, which closes the seam; change both
            // together. Hull(1, 11.5f, 57) puts the bow at z 28.5 and the widest points at x
            // ±5.75, z 14.25.
            model.Loft([Hull(-2, 10, 54), Hull(1, 11.5f, 57)], Palette.Red);
            model.Loft([Hull(1, 11.5f, 57), Hull(Deck, 13, 62)], Palette.Navy);
            model.Loft([Hull(Deck, 12, 60), Hull(Deck + 0.1f, 12, 60)], Paints.Rust);
        });
        // The top comes to -2 + 6.6 = 4.6, level with the painted deck and the feet of the cargo.
        // It ends at z 20, short of the pointed bow.
        kit.Solid(new(0, -2, -5), new(12, Deck + 2.1f, 50));
        kit.Block(Seen.Always, new(0, Deck, -23), new(10, 8, 8), Palette.White);
        kit.Box(Seen.Always, new(0, Deck + 5.8f, -22.5f), new(10.3f, 1.1f, 7.4f), Paints.DarkGlass);
        kit.Pillar(Seen.Always, new(0, Deck + 8, -25), 1.4f, 1.2f, 3.5f, Palette.Orange);
        Color[] cargo = [Palette.Teal, Palette.Yellow, Palette.Red, Palette.White, Palette.Blue];
        // Rows of three, from whole-number division: i = 10 gives column 1 and row 3, so x 0 and z
        // 10.8. The last row holds two. Turned by 90, the 7 long containers lie along z with 0.6
        // between rows.
        for (int i = 0; i < 11; i++)
            kit.At(new((i % 3 - 1) * 2.8f, Deck + 0.1f, i / 3 * 7.6f - 12), 90, () =>
                Container(kit, Vector3.Zero, cargo[i % cargo.Length]));
    });

    static Blueprint Boat(Color paint) => PropKit.Build("boat", kit =>
    {
        kit.Draw(Seen.Always, model => model.Loft([Hull(-0.4f, 1.6f, 5.6f), Hull(0.8f, 2.6f, 7.2f)], paint));
        kit.Draw(Seen.Close, model => model.Loft([Hull(0.8f, 2.75f, 7.4f), Hull(0.95f, 2.75f, 7.4f)], Palette.White));
        kit.Draw(Seen.Close, model => model.Loft([Hull(0.95f, 2.3f, 6.7f), Hull(0.98f, 2.3f, 6.7f)], Palette.Wood));
        // A plain box for the hull, from z -3.5 to 2.3, so the tip of the bow lies outside it.
        kit.Solid(new(0, -0.4f, -0.6f), new(2.4f, 1.4f, 5.8f));
        kit.Block(Seen.Always, new(0, 0.95f, -1.3f), new(1.5f, 1.6f, 1.7f), Palette.White);
        kit.Box(Seen.Close, new(0, 1.8f, -1.2f), new(1.54f, 0.45f, 1.55f), Paints.DarkGlass);
        kit.Box(Seen.Close, new(0, 0.95f, 1), new(0.12f, 3.6f, 0.12f), Palette.DarkWood);
    }, drawDistance: 500);

    /// <summary>The outline of a hull at a height, with the bow along z.</summary>
    static Vector3[] Hull(float y, float beam, float length) =>
    [
        new(beam / 2, y, length * 0.25f), new(0, y, length / 2), new(-beam / 2, y, length * 0.25f),
        new(-beam * 0.45f, y, -length / 2), new(beam * 0.45f, y, -length / 2),
    ];

    /// <summary>
    /// Lays a container with its long side along x and its underside centred on foot. The stack and
    /// the freighter rely on the size set here.
    /// </summary>
    static void Container(PropKit kit, Vector3 foot, Color color)
    {
        Vector3 size = new(7, 2.6f, 2.5f);
        kit.Block(Seen.Always, foot, size, color);
        kit.Shadow(foot, size);
        // Moving the origin to foot first makes Around turn about the container's own middle
        // rather than the middle of the whole prop.
        kit.At(foot, 0, () => kit.Around(2, () =>
        {
            // Nine ribs, from -3 to 3. The step 0.75 is exact in binary, so the last one is not
            // lost to rounding. They stand 0.02 off the wall, since panels in the same plane would
            // flicker.
            for (float x = -3; x <= 3; x += 0.75f)
                kit.Panel(Seen.Near, new(x, 0.2f, size.Z / 2 + 0.02f), 0.3f, size.Y - 0.4f, color.Shade(0.82f));
            kit.At(Vector3.Zero, 90, () =>
                kit.Panel(Seen.Near, new(0, 0.2f, size.X / 2 + 0.02f), 2.1f, size.Y - 0.4f, color.Shade(0.82f)));
        }));
    }
}
