/*
 * Lays out four working places, each called by Settlements with a Plot centred on the place, from
 * fixed pieces first and Strew last. Harbour hands its quay to Waterfront and its containers to
 * ContainerYard, which Depot uses as well. Each helper works in a sub-plot, so its coordinates
 * count from the point its caller picks.
 */
namespace LastIsle.Content.Islands;

/// <summary>Places of halls, yards and machines.</summary>
static class Works
{
    /// <summary>How far behind the harbour's centre its ground ends.</summary>
    public const float QuayLine = 48;

    public static void Harbour(Plot plot)
    {
        plot.At(0, -4).Pave(196, 92, Palette.Concrete, Pattern.Slabs);
        // QuayLine also serves as the harbour's Waterline in Settlements, so the quay stands just
        // where the ground drops. A separate number here could part the two.
        Waterfront(plot.At(0, -QuayLine));
        plot.Put(Halls.Warehouse, -30, 24);
        plot.Put(Halls.Warehouse, -72, 24);
        plot.Put(Halls.Hangar, 68, 26);
        plot.Put(Houses.Office, 22, 20, 180);
        plot.Put(Houses.Seaside[0], -18, 62, 90);
        plot.Put(Houses.Seaside[2], 18, 64, -90);
        plot.Put(Houses.Seaside[1], -18, 84, 90);
        plot.Put(Landmarks.FuelTank, 52, 62);
        plot.Put(Landmarks.FuelTank, 72, 58);
        ContainerYard(plot.At(-84, -14), columns: 6);
        ContainerYard(plot.At(20, -14), columns: 6);
        plot.Put(Barriers.CoverWall, 38, 12);
        plot.Put(Barriers.CoverWall, -52, 10);
        plot.Park(10, 32);
        plot.Park(-9, -16);
        plot.At(0, 30).Strew(22, 62, Clutter.Crates, Clutter.Barrels, Clutter.Lamp);
    }

    public static void Depot(Plot plot)
    {
        plot.Pave(128, 120, Palette.Concrete.Shade(0.94f), Pattern.Slabs);
        plot.Put(Halls.Hangar, -22, 34, 90);
        plot.Put(Halls.Hangar, -47, 34, 90);
        plot.Put(Houses.Office, 20, 18, 180);
        plot.Put(Houses.Barracks, 44, 19, 180);
        plot.Put(Houses.Barracks, 22, 44, 180);
        plot.Put(Houses.Barracks, 44, 44, 180);
        plot.Put(Landmarks.FuelTank, -24, -42);
        plot.Put(Landmarks.FuelTank, -44, -42);
        plot.Put(Houses.Bunker, -50, -18);
        plot.Put(Clutter.Planks, -30, -16);
        ContainerYard(plot.At(18, -32), columns: 3);
        plot.Park(18, -14, 90);
        plot.Park(36, -14, 90);
        for (int side = 0; side < 4; side++)
        {
            var quarter = plot.At(0, 0, side * 90);
            // The towers stand inside the corners of the 132 m wall, whose sides lie 66 m out. The
            // cover on both sides of each axis is 4 m beyond the wall, at 70.
            quarter.Put(Landmarks.Watchtower, 60, 60);
            quarter.Put(Barriers.CoverWall, 9, 70);
            quarter.Put(Barriers.Sandbags, -9, 70);
        }
        plot.Enclose(Barriers.StoneWall, 132, 132, gap: 16);
        plot.Strew(22, 60, Clutter.Crates, Clutter.Barrels, Barriers.Sandbags);
    }

    public static void Sawmill(Plot plot)
    {
        plot.Yard(92, 78, Palette.Earth);
        plot.Put(Halls.Workshop, -25, 20);
        plot.Put(Halls.Shed, 22, 22, 90);
        plot.Put(Houses.Cabin, 40, 16, 180);
        plot.Put(Houses.Cabin, -18, 42, 90);
        plot.Put(Landmarks.Crane, 22, -34, -40);
        // Three columns and two rows, 11 m apart. As three is odd, logs and planks alternate both
        // ways: i = 0 is logs at (-14, -14), i = 3 planks at (-14, -25). The loot below lies
        // between four of the piles.
        for (int i = 0; i < 6; i++)
            plot.Put(i % 2 == 0 ? Clutter.LogPile : Clutter.Planks, -14 - i % 3 * 11, -14 - i / 3 * 11);
        plot.Loot(-20, -19.5f, gun: true);
        plot.Park(14, -13, 90);
        plot.Strew(16, 52, Clutter.LogPile, Clutter.FallenLog, Clutter.Cart);
    }

    public static void RadioStation(Plot plot)
    {
        plot.Yard(66, 66, Paints.Gravel);
        plot.Put(Landmarks.RadioMast, -20, 20);
        plot.Put(Landmarks.RadarTower, 20, 22);
        plot.Put(Houses.Office, -20, -18);
        plot.Put(Houses.Bunker, 24, -20);
        plot.Put(Barriers.CoverWall, 11, 11, 45);
        plot.Loot(-20, 20, gun: true);
        plot.Park(11, -14);
        plot.Enclose(Barriers.Sandbags, 68, 68, gap: 36);
        plot.Strew(8, 30, Clutter.Crates, Clutter.Barrels);
    }

    static void Waterfront(Plot shore)
    {
        float quay = shore.Origin.Y;
        // Ten pieces centred on x = 0: the added half puts their middles at -4.5 up to 4.5
        // lengths.
        for (int i = -5; i < 5; i++)
            shore.PutAtHeight(Docks.Quay, (i + 0.5f) * Docks.QuayLength, 0, quay, 180);
        for (int i = 0; i < 4; i++)
        {
            // Both piers begin 7 m off the quay line and stand at quay height, while boats get
            // height 0. The boats lie between the piers, by turns next to the one at 45 and the
            // one at 75.
            float z = -7 - (i + 0.5f) * Docks.PierLength;
            shore.PutAtHeight(Docks.Pier, 45, z, quay);
            shore.PutAtHeight(Docks.Pier, 75, z, quay);
            shore.PutAtHeight(Docks.Boats[i % 3], i % 2 == 0 ? 51 : 69, z, 0, 180 * i + 4);
        }
        shore.PutAtHeight(Docks.Freighter, -42, -16, 0, 90);
        shore.PutAtHeight(Landmarks.Crane, -62, 4, quay, 180);
        shore.PutAtHeight(Landmarks.Crane, -26, 4, quay, 165);
    }

    /// <summary>Two rows of containers with a lane between them, growing along x.</summary>
    static void ContainerYard(Plot yard, int columns)
    {
        const float Pitch = 12, Lane = 12;
        for (int i = 0; i < 2 * columns; i++)
        {
            var container = yard.Dice.Chance(0.4f) ? Docks.ContainerStack : yard.Dice.Pick(Docks.Containers);
            // Even i fills the first row and odd i the second: i = 5 lands in column 2, at x = 24
            // and z = -12.
            yard.Put(container, i / 2 * Pitch, -(i % 2) * Lane, yard.Dice.Range(-6f, 6f));
            // Loot lies in the lane at every second column, and every second of these is a gun:
            // six columns give loot at x = 2, 26 and 50, with guns at 2 and 50.
            if (i % 4 == 0)
                yard.Loot(i / 2 * Pitch + 2, -Lane / 2, gun: i % 8 == 0);
        }
    }
}
