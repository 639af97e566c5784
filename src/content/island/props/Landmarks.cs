namespace LastIsle.Content.Islands;

/// <summary>The tall things by which places are known from afar.</summary>
static class Landmarks
{
    public static readonly Blueprint Lighthouse = PropKit.Build("lighthouse", kit =>
    {
        const int Bands = 5;
        const float Band = 5.4f, Top = Bands * Band;
        kit.Pillar(Seen.Always, Vector3.Down, 5.2f, 4.9f, 2, Paints.Stone, sides: 12);
        for (int i = 0; i < Bands; i++)
        {
            // Each band starts at the radius where the one below ends, so the taper has no steps:
            // band 0 narrows from 4 to 3.68, band 1 from 3.68 to 3.36, and band 4 ends at 2.4.
            kit.Pillar(Seen.Always, Vector3.Up * i * Band, 4 - 0.32f * i, 3.68f - 0.32f * i, Band,
                i % 2 == 0 ? Palette.White : Palette.Red, 12);
            // The window's z shrinks by the same 0.32 a band, which keeps it at the narrowing
            // wall.
            kit.Box(Seen.Close, new(0, i * Band + 2.2f, 3.6f - 0.32f * i), new(0.8f, 1.4f, 0.5f), Paints.DarkGlass);
        }
        // Top is 27, so the gallery fills 27 to 28, the lamp 28 to 30.8 and the pointed roof 30.8
        // to 33.4; a change to one height must be carried on upwards.
        kit.Pillar(Seen.Always, Vector3.Up * Top, 2.6f, 3.6f, 1, Palette.Charcoal, sides: 12);
        kit.Pillar(Seen.Always, Vector3.Up * (Top + 1), 1.8f, 1.8f, 2.8f, Palette.Yellow.Shade(1.2f));
        kit.Pillar(Seen.Always, Vector3.Up * (Top + 3.8f), 2.6f, 0, 2.6f, Palette.Red);
        kit.Around(8, () => kit.Box(Seen.Close, new(0, Top + 1, 1.8f), new(0.16f, 2.8f, 0.16f), Palette.Charcoal));
        kit.RoundShadow(Vector3.Zero, 3.4f, Top + 3);
    });

    public static readonly Blueprint Windmill = PropKit.Build("windmill", kit =>
    {
        // Starting at -1 with height 3.5, the stone base ends at 2.5, where the white tower
        // begins.
        kit.Pillar(Seen.Always, Vector3.Down, 4.7f, 4.3f, 3.5f, Paints.Stone);
        kit.Pillar(Seen.Always, Vector3.Up * 2.5f, 4.1f, 2.7f, 11, Palette.White);
        kit.Draw(Seen.Always, model => model.Lathe([new(3.2f, 13.5f), new(2.7f, 15.6f), new(0, 17.6f)], Paints.Tile));
        kit.Box(Seen.Close, new(0, 0, 4.1f), new(1.5f, 2.4f, 0.5f), Palette.DarkWood);
        kit.Around(4, () => kit.Box(Seen.Close, new(0, 7, 3.1f), new(0.9f, 1.3f, 0.4f), Paints.DarkGlass));
        // The sails are only recorded as a fixture with a place and a yaw; no mesh for them is
        // drawn here.
        kit.Fixture(FixtureKind.MillSails, new(0, 14.2f, 4.3f));
        kit.RoundShadow(Vector3.Zero, 3.8f, 15);
    });

    public static readonly Blueprint Silo = PropKit.Build("silo", kit =>
    {
        kit.Pillar(Seen.Always, Vector3.Down, 3, 3, 14, Palette.Steel.Shade(1.2f), sides: 10);
        kit.Draw(Seen.Always, model => model.Lathe([new(3.2f, 13), new(2.3f, 14.7f), new(0, 15.7f)], Paints.BarnRed, sides: 10));
        // The hoops have radius 3.08 against the wall's 3, so they stand just clear of it.
        foreach (float y in (float[])[3, 6.3f, 9.6f])
            kit.Draw(Seen.Close, model =>
                model.Cylinder(Vector3.Up * y, Vector3.Up * (y + 0.25f), 3.08f, Palette.Gunmetal, sides: 10));
        kit.RoundShadow(Vector3.Zero, 3, 14);
    });

    public static readonly Blueprint FuelTank = PropKit.Build("fuel tank", kit =>
    {
        kit.Pillar(Seen.Always, Vector3.Down, 7, 7, 10, Palette.White, sides: 14);
        kit.Draw(Seen.Always, model => model.Lathe([new(7.1f, 9), new(0, 10)], Palette.Steel, sides: 14));
        // The stripe's radius of 7.15 keeps it outside the tank's wall at 7.
        kit.Draw(Seen.Always, model => model.Cylinder(Vector3.Up * 5.6f, Vector3.Up * 7, 7.15f, Palette.Orange, sides: 14));
        kit.RoundShadow(Vector3.Zero, 7, 9);
    });

    public static readonly Blueprint WaterTower = PropKit.Build("water tower", kit =>
    {
        kit.Trestle(6, 4, 12, 0.3f, tiers: 4, _ => Palette.Gunmetal);
        kit.Pillar(Seen.Always, Vector3.Up * 12, 3.3f, 3.3f, 4.5f, Palette.Teal, sides: 10);
        kit.Pillar(Seen.Always, Vector3.Up * 16.5f, 3.6f, 0, 1.8f, Palette.White, sides: 10);
        // The caster starts at 12, the foot of the tank, and not at the ground.
        kit.RoundShadow(Vector3.Up * 12, 3.3f, 5);
    });

    public static readonly Blueprint RadioMast = PropKit.Build("radio mast", kit =>
    {
        const float Height = 52;
        // Integer division pairs the tiers: 0 and 1 are red, 2 and 3 white, 4 and 5 red again.
        kit.Trestle(8, 0.8f, Height, 0.55f, tiers: 10, tier => tier / 2 % 2 == 0 ? Palette.Red : Palette.White);
        kit.Box(Seen.Always, Vector3.Up * Height, new(0.3f, 8, 0.3f), Palette.White);
        kit.Around(3, () =>
            kit.Draw(Seen.Close, model => model.Cone(new(0, 36, 1.6f), new(0, 36, 2.5f), 0.6f, 1.4f, Palette.White)));
    });

    public static readonly Blueprint RadarTower = PropKit.Build("radar tower", kit =>
    {
        kit.Pillar(Seen.Always, Vector3.Down, 3.2f, 2.2f, 9, Palette.Concrete);
        kit.Pillar(Seen.Always, Vector3.Up * 8, 3, 3, 0.5f, Palette.Gunmetal);
        kit.Fixture(FixtureKind.Radar, Vector3.Up * 8.5f);
        kit.RoundShadow(Vector3.Zero, 2.8f, 9);
    });

    public static readonly Blueprint Watchtower = PropKit.Build("watchtower", kit =>
    {
        const float Deck = 6.5f;
        kit.Trestle(4, 2.8f, Deck, 0.28f, tiers: 2, _ => Palette.DarkWood);
        kit.Box(Seen.Always, Vector3.Up * Deck, new(3.6f, 1.1f, 3.6f), Palette.Wood);
        // This solid fills the space from the deck to the roof, so the cabin looks open but cannot
        // be entered.
        kit.Solid(Vector3.Up * Deck, new(3.6f, 2.8f, 3.6f));
        // Quarter turns carry one corner post to all four corners, which works only while the deck
        // is square.
        kit.Around(4, () => kit.Box(Seen.Close, new(1.6f, Deck, 1.6f), new(0.16f, 2.5f, 0.16f), Palette.DarkWood));
        kit.Draw(Seen.Always, model => model.Taper(Vector3.Up * (Deck + 2.5f), new(4.6f), Vector2.Zero, 1.3f, Palette.Olive));
        kit.Shadow(Vector3.Up * Deck, new(3.8f, 3, 3.8f));
    });

    /// <summary>Its jib reaches out along z.</summary>
    public static readonly Blueprint Crane = PropKit.Build("crane", kit =>
    {
        const float Deck = 15;
        // The jib runs from heel to tip, and the mast's top holds the stay that leads to the tip.
        Vector3 heel = new(0, Deck + 1, 2), tip = new(0, Deck + 11, 22), mast = new(0, Deck + 9, -1);
        kit.Trestle(8, 4, Deck, 0.8f, tiers: 3, _ => Palette.Orange);
        kit.Block(Seen.Always, new(0, Deck, -1), new(5, 3.6f, 8), Palette.Yellow);
        kit.Box(Seen.Close, new(0, Deck + 1.6f, 2.2f), new(5.1f, 1.3f, 1.8f), Paints.DarkGlass);
        kit.Draw(Seen.Always, model =>
        {
            model.Beam(heel, tip, 1.1f, 1.1f, Palette.Yellow);
            model.Beam(mast with { Y = Deck }, mast, 0.6f, 0.6f, Palette.Yellow);
        });
        kit.Draw(Seen.Close, model =>
        {
            model.Beam(mast, tip, 0.14f, 0.14f, Palette.Charcoal);
            // The cable hangs straight down, as only Y changes, from 26 to 12. That is above
            // PropKit's Headroom, so the jib and hook do not widen the footprint.
            model.Beam(tip, tip with { Y = 12 }, 0.12f, 0.12f, Palette.Charcoal);
            model.Box(tip with { Y = 12 }, new(0.8f, 1.2f, 0.5f), Palette.Red);
        });
        kit.Shadow(new(0, Deck, -1), new(5, 3.6f, 8));
    });
}
