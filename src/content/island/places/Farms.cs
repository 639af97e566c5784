/*
 * Lays out three farms, each called by Settlements with a Plot centred on the place. A method
 * first puts its own buildings at fixed spots and then lets Farmyard add what the farms share.
 * Buildings keep out of the quarter with positive x and negative z, since the paddock goes there.
 */
namespace LastIsle.Content.Islands;

/// <summary>Places of barns and yards.</summary>
static class Farms
{
    public static void MillFarm(Plot plot)
    {
        plot.Put(Landmarks.Windmill, -30, 30, 135);
        plot.Put(Houses.Farmhouse, 22, 20, 180);
        plot.Put(Houses.Cottage, 44, 19, 180);
        plot.Put(Halls.Shed, -24, -20);
        plot.Put(Halls.Barn, -24, -42);
        Farmyard(plot, Barriers.StoneWall);
    }

    public static void RedBarns(Plot plot)
    {
        plot.Put(Halls.Barn, -22, 26, 90);
        plot.Put(Halls.Barn, -42, 26, 90);
        plot.Put(Landmarks.Silo, -20, 46);
        plot.Put(Landmarks.Silo, -29, 46);
        plot.Put(Halls.Shed, 26, 24);
        plot.Put(Landmarks.WaterTower, 20, 44);
        plot.Put(Houses.Farmhouse, -24, -22);
        plot.Put(Houses.Cabin, -44, -20);
        Farmyard(plot, Barriers.WhiteFence);
    }

    public static void Orchard(Plot plot)
    {
        const float Spacing = 9;
        plot.Put(Houses.Town[0], 22, 21, 180);
        plot.Put(Houses.Farmhouse, -22, 21, 180);
        plot.Put(Houses.Town[2], 44, 20, 180);
        plot.Put(Halls.Shed, -26, -20);
        plot.Put(Clutter.Stalls[2], 10, 9, 180);
        Farmyard(plot, Barriers.Fence);
        // A 9 m grid, of which the ring test keeps a band around the yard: (45, 9) is 45.9 m out
        // and dropped, (45, 18) is 48.5 m out and tried. It runs after Farmyard, so trees are
        // tried with buildings and yard in place.
        for (float z = -72; z <= 72; z += Spacing)
        {
            for (float x = -72; x <= 72; x += Spacing)
            {
                if (float.Hypot(x, z) is > 46 and < 84)
                    plot.TryPut(Trees.Cherry, x, z, plot.Dice.Range(0f, 360f));
            }
        }
    }

    /// <summary>The yard in the middle, and a paddock in the quarter that the buildings leave free.</summary>
    static void Farmyard(Plot plot, Blueprint fence)
    {
        // What is put on the paddock counts from its own centre, so Park(-5, 0) lands at (22, -28)
        // on the plot.
        var paddock = plot.At(27, -28);
        plot.Yard(62, 34, Paints.Track);
        plot.Put(Clutter.Well, -10, 10);
        plot.Put(Clutter.Cart, -12, -10, 70);
        plot.Park(18, 9, 90);
        paddock.Park(-5, 0, atFarm: true);
        paddock.Park(6, 2, 40, atFarm: true);
        paddock.Enclose(fence, 36, 32);
        plot.Strew(14, 52, Clutter.HayBale, Clutter.HayBale, Clutter.Barrels, Clutter.LogPile);
        plot.Strew(16, 64, [.. Trees.Oaks, .. Trees.Bushes]);
    }
}
