/*
 * Builds small props once, as static fields that the layouts of places pick by name or by index. A
 * kit gives a prop its drawn form for one or more viewing distances and, where needed, simpler
 * shapes for solids and shadows, ground paint or loot. Where a kit calls Solid, that shape is
 * separate from the look, so a change to one calls for a check of the other. Stall and Tent build
 * one form in different cloth.
 */
namespace LastIsle.Content.Islands;

/// <summary>What people leave standing about in yards, squares and fields.</summary>
static class Clutter
{
    const float SeenFromAfar = 300;

    public static readonly Blueprint Crates = PropKit.Build("crates", kit =>
    {
        kit.Crate(Vector3.Zero, 1.5f, Palette.Wood);
        kit.Crate(new(1.4f, 0, 0.2f), 1.1f, Paints.Timber);
        // Starts at 1.5, the top of the first crate, so the two have to change together.
        kit.Crate(new(0.1f, 1.5f, 0), 0.9f, Palette.Olive);
    }, PropKit.Nearby);

    public static readonly Blueprint Barrels = PropKit.Build("barrels", kit =>
    {
        kit.Barrel(new(-0.5f, 0, 0), Palette.Red);
        kit.Barrel(new(0.45f, 0, 0.1f), Palette.Blue);
        kit.Barrel(new(0, 0, -0.8f), Paints.Rust);
    }, PropKit.Nearby);

    public static readonly Blueprint HayBale = PropKit.Build("hay bale", kit =>
    {
        Vector3 axle = Vector3.Up * 0.75f, half = Vector3.Right * 0.85f;
        // A radius of 0.98 around an axle at 0.75 sinks the bale 0.23 into the ground, which hides
        // gaps on uneven land.
        kit.Draw(Seen.Always, model => model.Cylinder(axle - half, axle + half, 0.98f, Palette.Straw));
        // Slightly longer and thinner than the bale, so that only its ends show, as discs about
        // 0.03 proud of the straw.
        kit.Draw(Seen.Near, model => model.Cylinder(axle - half * 1.04f, axle + half * 1.04f, 0.6f, Palette.Brass));
        kit.Solid(Vector3.Down * 0.3f, new(1.7f, 1.9f, 1.7f));
        kit.Shadow(Vector3.Zero, new(1.7f, 1.4f, 1.7f), 0.3f);
    }, SeenFromAfar);

    public static readonly Blueprint LogPile = PropKit.Build("log pile", kit =>
    {
        // Tiers of three, two and one log. Adding tier / 2f centres each: tier 1 has logs at z =
        // -0.4 and 0.4, tier 2 a single one at 0. The solids step in as well, from 0.66 high and
        // 2.4 deep to 1.98 high and 0.8 deep.
        for (int tier = 0; tier < 3; tier++)
        {
            for (int i = 0; i < 3 - tier; i++)
                kit.Log(new(0, 0.3f + tier * 0.66f, (i - 1 + tier / 2f) * 0.8f), 5.5f - 0.3f * i, 0.44f);
            kit.Solid(Vector3.Zero, new(5.2f, 0.66f * (tier + 1), 2.4f - 0.8f * tier));
        }
        kit.Shadow(Vector3.Zero, new(5.4f, 1.2f, 2.2f));
    }, PropKit.Nearby);

    public static readonly Blueprint FallenLog = PropKit.Build("fallen log", kit =>
    {
        kit.Log(Vector3.Up * 0.35f, 5, 0.62f);
        kit.Solid(Vector3.Down * 0.3f, new(5, 1.25f, 1), Tags.Wall);
        kit.Shadow(Vector3.Zero, new(5, 0.8f, 1.1f));
    }, PropKit.Nearby);

    public static readonly Blueprint Planks = PropKit.Build("planks", kit =>
    {
        for (int i = 0; i < 5; i++)
            kit.Box(Seen.Always, new(i % 2 * 0.15f, i * 0.4f, 0), new(5, 0.4f, 3 - i % 2 * 0.1f),
                Paints.Timber.Shade(1 - i % 2 * 0.12f));
        // The height comes from Rocks.LedgeHeight, while the drawn stack is five layers of 0.4, or
        // 2 m, so a change to either has to be matched in the other.
        kit.Solid(Vector3.Zero, new(5.1f, Rocks.LedgeHeight, 3), Tags.JumpUpZone);
        kit.Shadow(Vector3.Zero, new(5, Rocks.LedgeHeight, 3));
    }, SeenFromAfar);

    public static readonly Blueprint Cart = PropKit.Build("cart", kit =>
    {
        kit.Solid(Vector3.Zero, new(1.9f, 1.7f, 3.2f));
        kit.Box(Seen.Close, Vector3.Up * 0.65f, new(1.7f, 0.65f, 3.2f), Palette.Wood);
        kit.Draw(Seen.Close, model =>
        {
            model.Ball(Vector3.Up * 1.3f, new(0.9f, 0.75f, 1.6f), Palette.Straw, sides: 6, bands: 4, roughness: 0.1f);
            // Wheel and shaft are given for one side and mirrored. The wheel's radius of 0.68 at
            // height 0.62 presses it 0.06 into the ground.
            model.BothSides(() =>
            {
                model.Cylinder(new(0.87f, 0.62f, -0.4f), new(1, 0.62f, -0.4f), 0.68f, Palette.DarkWood);
                model.Beam(new(0.5f, 0.7f, 1.6f), new(0.4f, 0, 3.2f), 0.1f, 0.1f, Palette.DarkWood);
            });
        });
        kit.Shadow(Vector3.Zero, new(1.8f, 1.6f, 3.2f));
    }, PropKit.Nearby);

    public static readonly Blueprint Fountain = PropKit.Build("fountain", kit =>
    {
        kit.Pillar(Seen.Always, Vector3.Zero, 3.2f, 3.2f, 0.8f, Paints.Stone, sides: 10);
        // The water ends at 0.84, just above the top of the stone at 0.8, since lower down it
        // would be hidden inside the pillar.
        kit.Draw(Seen.Always, model =>
            model.Cylinder(Vector3.Up * 0.7f, Vector3.Up * 0.84f, 2.75f, Palette.Sea.Shade(1.2f), sides: 10));
        kit.Draw(Seen.Close, model =>
        {
            // Each pair is a radius and a height: the column narrows to 0.3 at 1.9, widens to a
            // bowl of 1.4 at 2.4 and ends at 3.5, inside the ball on top.
            model.Lathe([new(0.7f, 0.8f), new(0.3f, 1.9f), new(1.4f, 2.4f), new(0.25f, 2.45f), new(0.2f, 3.2f), new(0.7f, 3.5f)],
                Palette.Plaster);
            model.Ball(Vector3.Up * 3.8f, new(0.4f), Palette.Brass, sides: 6);
        });
        kit.RoundSolid(Vector3.Zero, 0.5f, 3.5f);
        kit.RoundShadow(Vector3.Zero, 3.2f, 0.8f);
    }, SeenFromAfar);

    public static readonly Blueprint Well = PropKit.Build("well", kit =>
    {
        kit.Pillar(Seen.Close, Vector3.Zero, 1.15f, 1.15f, 1, Paints.Stone);
        kit.Draw(Seen.Near, model => model.Cylinder(Vector3.Up * 0.9f, Vector3.Up * 1.02f, 0.8f, Palette.Navy));
        // The two posts reach from 1 to 2.6 and so end just inside the roof, which starts at 2.55.
        kit.Around(2, () => kit.Box(Seen.Close, new(0.95f, 1, 0), new(0.14f, 1.6f, 0.14f), Palette.DarkWood));
        kit.Draw(Seen.Close, model => model.Taper(Vector3.Up * 2.55f, new(2.6f, 2.1f), new(2.6f, 0), 0.8f, Paints.Tile));
        kit.RoundShadow(Vector3.Zero, 1.15f, 2.8f);
    }, PropKit.Nearby);

    public static readonly Blueprint Lamp = PropKit.Build("lamp", kit =>
    {
        // Post, light and cap meet at 3.8 and 4.3, so a new post height has to be carried through
        // the rest.
        kit.Pillar(Seen.Close, Vector3.Zero, 0.13f, 0.06f, 3.8f, Palette.Charcoal, sides: 4);
        kit.Draw(Seen.Close, model => model.Taper(Vector3.Up * 3.8f, new(0.25f), new(0.45f), 0.5f, Palette.Yellow.Shade(1.2f)));
        kit.Draw(Seen.Near, model => model.Taper(Vector3.Up * 4.3f, new(0.62f), Vector2.Zero, 0.3f, Palette.Charcoal));
        kit.RoundShadow(Vector3.Zero, 0.08f, 4.3f);
    }, PropKit.Nearby);

    /// <summary>
    /// Order and count matter, as layouts pick stalls by index and OldTown counts from both ends of
    /// three.
    /// </summary>
    public static readonly Blueprint[] Stalls = [Stall(Palette.Red), Stall(Palette.Teal), Stall(Palette.Orange)];

    public static readonly Blueprint[] Tents =
        [Tent(Palette.Orange), Tent(Palette.Olive), Tent(Palette.Teal), Tent(Palette.Yellow)];

    public static readonly Blueprint Campfire = PropKit.Build("campfire", kit =>
    {
        kit.Around(7, () =>
            kit.Draw(Seen.Near, model => model.Ball(new(0, 0.05f, 0.75f), new(0.26f), Palette.Rock, sides: 4, bands: 2)));
        kit.Around(4, () =>
            kit.Draw(Seen.Close, model => model.Beam(new(0, 0, 0.5f), new(0.1f, 0.6f, 0), 0.12f, 0.12f, Palette.DarkWood)));
        kit.Paint(Patch.Disc(Vector3.Zero, 2.4f, Palette.Earth) with { Fraying = 1 });
        kit.Paint(Patch.Disc(Vector3.Zero, 0.7f, Palette.Gunmetal));
    }, PropKit.Nearby);

    static Blueprint Stall(Color cloth) => PropKit.Build("stall", kit =>
    {
        Color[] wares = [Palette.Red, Palette.Yellow, Palette.Leaf];
        kit.Block(Seen.Close, Vector3.Zero, new(3.2f, 1, 1.1f), Palette.Wood, Tags.Wall);
        kit.At(new(0, 3.1f, -1.1f), 0, () => kit.Awning(3.8f, 2.4f, cloth));
        // Wares stand at x = -1, 0 and 1 on the counter, whose top is at 1. A fourth would be
        // centred at 2, beyond the counter's end at 1.6.
        for (int i = 0; i < wares.Length; i++)
            kit.Box(Seen.Near, new(i - 1, 1, 0), new(0.8f, 0.16f, 0.7f), wares[i]);
        foreach (float x in (float[])[-1.65f, 1.65f])
            kit.Box(Seen.Close, new(x, 0, -0.5f), new(0.1f, 2.95f, 0.1f), Palette.DarkWood);
        kit.Shadow(Vector3.Up * 2.6f, new(3.8f, 0.3f, 2.4f));
    }, PropKit.Nearby);

    /// <summary>Open at both ends, and high enough to walk through.</summary>
    static Blueprint Tent(Color cloth) => PropKit.Build("tent", kit =>
    {
        const float Length = 5.5f;
        // These points give one half of the cross-section: from the ridge at 3.3 down to eaves 2.1
        // out, then to a peg 0.2 below ground. The half turn of Around makes the other.
        Vector3 ridge = Vector3.Up * 3.3f, eaves = new(0, 1.9f, 2.1f), peg = new(0, -0.2f, 2.5f);
        kit.Around(2, () =>
        {
            kit.Draw(Seen.Always, model => model.Beam(ridge, eaves, Length, 0.06f, cloth));
            kit.Draw(Seen.Always, model => model.Beam(eaves, peg, Length, 0.06f, cloth.Shade(0.88f)));
            kit.SolidBeam(ridge, eaves, Length, 0.15f);
            // This upright solid stands for the lower cloth up to the eaves. No solid closes the
            // ends, which keeps the way through open.
            kit.Solid(Vector3.Forward * 2.25f, new(Length, 1.9f, 0.3f));
        });
        kit.Box(Seen.Close, ridge, new(Length + 0.5f, 0.1f, 0.1f), Palette.DarkWood);
        kit.Box(Seen.Near, new(0, 0, 1.5f), new(2, 0.2f, 0.8f), Palette.Navy);
        kit.Paint(new Patch(Vector3.Zero, new(Length + 1, 5), 0, Palette.Earth) { Fraying = 0.8f, Rounding = 1 });
        kit.Shadow(Vector3.Zero, new(Length, 2.4f, 4.4f));
        kit.Loot(Vector3.Zero);
    }, drawDistance: 500);
}
