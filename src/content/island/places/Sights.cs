/*
 * Lays out four places without streets, each called by Settlements with a Plot centred on the
 * place. Castle, Camp and StoneCircle describe one quarter and repeat it on a sub-plot turned by
 * 90 degrees, varying some pieces by the side's number, so one changed coordinate moves a piece in
 * all four quarters. Lighthouse is put piece by piece.
 */
namespace LastIsle.Content.Islands;

/// <summary>Places that people only visit.</summary>
static class Sights
{
    public static void Castle(Plot plot)
    {
        const float Half = 34;
        plot.Yard(60, 60, Paints.Heath);
        plot.Survey.Patches.Add(Patch.Disc(plot.Origin, 19, Paints.Cobbles) with { Pattern = Pattern.Cobbles, Fraying = 7 });
        for (int side = 0; side < 4; side++)
        {
            var quarter = plot.At(0, 0, side * 90);
            // Side 2 gets a terrace in place of its tower, so three corners carry towers. The next
            // two pieces stand on the same line, at x = -22.5 and 22.5.
            quarter.Put(side == 2 ? Ruins.Terrace : Ruins.Tower, Half, Half);
            quarter.Put(Ruins.Rampart, -Half + 11.5f, Half);
            quarter.Put(side % 2 == 0 ? Ruins.Rampart : Ruins.Stump, Half - 11.5f, Half, 180);
            quarter.Put(side % 2 == 0 ? Ruins.Corner : Ruins.Arch, 19, 19, 45 * side);
            quarter.Put(Ruins.Column, 7, 9);
            quarter.Put(Ruins.Column, 7, 16);
            quarter.Put(Ruins.Column, -7, 23);
            quarter.Loot(12, 11, gun: side % 2 == 1);
            quarter.Loot(26, 27);
        }
        plot.Park(9, 48);
        plot.Strew(36, 60, [.. Trees.Bushes, .. Rocks.Boulders, Trees.Maples[1], Trees.Poplar]);
    }

    public static void Lighthouse(Plot plot)
    {
        plot.Yard(34, 34, Paints.Gravel);
        plot.Put(Landmarks.Lighthouse, 15, 18, 200);
        plot.Put(Houses.Seaside[0], -18, 16, 180);
        plot.Put(Houses.Seaside[1], -18, -16);
        plot.Put(Clutter.Barrels, 9, -9);
        plot.Park(18, -14);
        plot.Enclose(Barriers.WhiteFence, 60, 60, gap: 12);
        plot.Strew(12, 40, [.. Trees.Bushes, Rocks.Boulders[0]]);
    }

    public static void Camp(Plot plot)
    {
        plot.Yard(44, 44, Palette.Earth);
        for (int side = 0; side < 4; side++)
        {
            var quarter = plot.At(0, 0, side * 90);
            quarter.Put(Clutter.Tents[side], 14, 26, 70);
            // This tent is two entries on from the one above: side 3 gets Tents[3] and Tents[1].
            // Tents needs at least four entries for this.
            quarter.Put(Clutter.Tents[(side + 2) % 4], 27, 14, -20);
            quarter.Put(side % 2 == 0 ? Clutter.Campfire : Clutter.Crates, 12, 12);
        }
        plot.Put(Landmarks.Watchtower, 30, 30);
        plot.Put(Houses.Cabin, -30, -30, 45);
        plot.Put(Clutter.FallenLog, 15, 15, 45);
        plot.Park(-30, 28, 45, atFarm: true);
        plot.Strew(24, 50, [.. Trees.Conifers, .. Trees.Birches, Clutter.FallenLog]);
    }

    public static void StoneCircle(Plot plot)
    {
        plot.Survey.Patches.Add(Patch.Disc(plot.Origin, 27, Paints.Meadow) with { Softness = 6, Growth = Greenery.Flowers });
        plot.Yard(13, 13, Paints.Gravel);
        for (int side = 0; side < 4; side++)
        {
            // Three stones a quarter make twelve. They stand 23 degrees apart, but 44 degrees lie
            // between 68 and the next quarter's 22, which leaves an opening on each axis of the
            // plot.
            foreach (float turn in (float[])[22, 45, 68])
                plot.At(0, 0, side * 90 + turn).Put(Rocks.Menhir, 0, 20, turn * 3);
            plot.At(0, 0, side * 90 + 45).Put(side % 2 == 0 ? Rocks.Ledge : Rocks.Boulders[1], 0, 11);
            plot.At(0, 0, side * 90 + 45).Loot(0, 6, gun: side % 2 == 0);
        }
    }
}
