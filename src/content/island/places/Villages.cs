/*
 * Lays out three villages from shared steps: Crossroads draws four streets out of the square,
 * Street lays one, Lots tries houses along both sides, and Garden fills the land behind a house
 * that was placed. A street runs along its sub-plot's positive z. Fixed landmarks come first, then
 * streets, then lots, so that random pieces are tried with the rest in place.
 */
namespace LastIsle.Content.Islands;

/// <summary>Places of houses and gardens along streets that meet in a square.</summary>
static class Villages
{
    const float LotWidth = 21, Setback = 13.5f;

    public static void OldTown(Plot plot)
    {
        const float Square = 52, BackStreet = 72;
        plot.Pave(Square, Square, Paints.Cobbles, Pattern.Cobbles);
        plot.Put(Halls.Church, -19, 35, 180);
        plot.Put(Clutter.Fountain, 14, 14);
        // The back row takes the stalls in reverse, so Stalls[0] faces Stalls[2]. This relies on
        // there being three, as 2 - i would drop below zero for a fourth.
        for (int i = 0; i < Clutter.Stalls.Length; i++)
        {
            plot.Put(Clutter.Stalls[i], -10 - 6 * i, -12);
            plot.Put(Clutter.Stalls[2 - i], -10 - 6 * i, -22, 180);
        }
        plot.Put(Clutter.Cart, 19, -19, 30);
        plot.Put(Clutter.Crates, 11, -22);
        plot.Put(Trees.Cherry, -20, 12);
        plot.Put(Trees.Cherry, -11, 19);
        plot.Put(Barriers.CoverWall, 20, -9);
        plot.Loot(-16, -17, gun: true);
        plot.Park(10, -12);

        // Each back street starts at a corner, 72 m out both ways, and runs 144 m to the next, so
        // the four close into a ring.
        for (int side = 0; side < 4; side++)
            Street(plot.At(0, 0, side * 90).At(-BackStreet, BackStreet, 90), 2 * BackStreet);
        Crossroads(plot, Square / 2 + 12, length: 130, Houses.Town);
        for (int side = 0; side < 4; side++)
            Lots(plot.At(0, 0, side * 90).At(-BackStreet, BackStreet, 90), 14, 2 * BackStreet - 12, Houses.Town, chance: 0.6f);
        plot.Strew(110, 132, [.. Trees.Oaks, .. Trees.Bushes, Trees.Poplar, Trees.Maples[0]]);
    }

    public static void Highfield(Plot plot)
    {
        plot.Pave(32, 32, Paints.Stone, Pattern.Cobbles);
        plot.Put(Halls.Church, 28, 26, 180);
        plot.Put(Clutter.Well, -10, 10);
        plot.Put(Clutter.Cart, -11, -11, 50);
        plot.Park(10, -10);
        Crossroads(plot, 28, length: 86, Houses.Highland);
        plot.Strew(70, 88, [.. Trees.Conifers, .. Trees.Bushes, Rocks.Boulders[0]]);
    }

    public static void GullCove(Plot plot)
    {
        const float Shore = -74;
        plot.Pave(30, 30, Palette.Plaster.Shade(0.92f), Pattern.Cobbles);
        plot.Put(Clutter.Stalls[1], 10, 11, 180);
        plot.Put(Clutter.Barrels, -11, 11);
        plot.Put(Clutter.Well, -10, -10);
        plot.Park(10, -9);
        // All five pier pieces take the ground's height beside the first, so the deck stays level
        // and does not follow the ground. Boats alternate sides and move outwards: x = -6, 11,
        // -16, 21, -26.
        for (int i = 0; i < 5; i++)
        {
            plot.PutAtHeight(Docks.Pier, 0, Shore - i * Docks.PierLength,
                plot.Survey.HeightAt(plot[0, Shore + Docks.PierLength / 2]));
            plot.PutAtHeight(Docks.Boats[i % 3], (i % 2 * 2 - 1) * (6 + 5 * i), Shore - 38 - 4 * i, 0, 170 + 23 * i);
        }
        plot.Put(Docks.Boats[0], 24, Shore - 6, 140);
        plot.Put(Docks.Boats[2], -30, Shore - 5, 200);
        plot.Put(Clutter.Crates, 6, Shore + 12);
        Crossroads(plot, 26, length: 86, Houses.Seaside, lengthBehind: 58);
        plot.At(0, 12).Strew(44, 70, [Trees.ShorePine, .. Trees.Bushes]);
    }

    /// <summary>Four streets with their houses, from the edge of the square outwards.</summary>
    static void Crossroads(Plot plot, float firstLot, float length, Blueprint[] houses, float? lengthBehind = null)
    {
        Plot[] streets = [.. Enumerable.Range(0, 4).Select(side => plot.At(0, 0, side * 90))];
        // Index 2 is the street turned by 180 degrees. In GullCove it points to the sea and stops
        // at 58, short of the piers at 74.
        float[] lengths = [length, length, lengthBehind ?? length, length];
        foreach (var (street, reach) in streets.Zip(lengths))
            Street(street, reach);
        foreach (var (street, reach) in streets.Zip(lengths))
        {
            Lots(street, firstLot, reach - 8, houses, chance: 1);
            // Lamps start half a lot before the first house and so stand between houses: in
            // OldTown at 27.5, 48.5 and on, with lots at 38, 59 and on.
            for (float z = firstLot - LotWidth / 2; z < reach; z += LotWidth)
                street.TryPut(Clutter.Lamp, 6.6f, z);
        }
    }

    static void Street(Plot street, float length)
    {
        street.Survey.AddRoad(new Road([.. Roadworks.Straight(street.Origin, street[0, length])], Paved: false));
        // The paving reaches 4.4 m past each end, half its own width, which fills the corners
        // where two streets meet.
        street.At(0, length / 2).Pave(8.8f, length + 8.8f, Paints.Cobbles, Pattern.Cobbles);
    }

    static void Lots(Plot street, float first, float last, Blueprint[] houses, float chance)
    {
        for (float z = first; z <= last; z += LotWidth)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // The turn makes a lot face the street from either side: the lot at positive x is
                // turned by -90, so its z points back at the street.
                var lot = street.At(side * (Setback + street.Dice.Range(0, 1.5f)), z, -side * 90);
                if (street.Dice.Chance(chance) && lot.TryPut(street.Dice.Pick(houses), 0, 0))
                    Garden(lot);
            }
        }
    }

    /// <summary>Behind a house that stands on the lot's origin and looks along its z.</summary>
    static void Garden(Plot lot)
    {
        const float Back = -17;
        var dice = lot.Dice;
        lot.Row(dice.Pick([Barriers.StoneWall, Barriers.WhiteFence, Barriers.Fence]), -8, Back, 8, Back);
        lot.TryPut(dice.Pick([Trees.Cherry, Trees.Birches[1], Trees.Oaks[1], Trees.Maples[1]]), -6, Back + 5);
        lot.TryPut(dice.Pick([Clutter.Barrels, Clutter.Crates, Trees.Bushes[0], Trees.Bushes[2]]), 7, Back + 5);
        if (lot.Survey.Uses.IsFree(LandUse.Disc(lot[0, Back + 4], 2), Use.Road))
            lot.At(0, Back + 4).Pave(6, 4, dice.Chance(0.5f) ? Paints.Soil : Paints.Lawn, Pattern.Furrows, Greenery.Flowers);

        // Half a lot's width to the side is the border with the next lot. The hedge goes straight
        // into Fixtures and not through Put, so its ground has to be marked here.
        var hedge = new RoundedBox(lot[LotWidth / 2, -2], new(1, 4), lot.Yaw);
        if (dice.Chance(0.6f) && lot.Survey.Uses.IsFree(hedge, Use.Road))
        {
            lot.Survey.Fixtures.Add(new Fixture(FixtureKind.Hedge, hedge.Centre, lot.Yaw + 90));
            lot.Survey.Uses.Mark(hedge, Use.Kept);
        }
    }
}
