/*
 * Builds dwellings from a size, a finish, a number of storeys and optional extras. House lays out
 * floor, walls and ceiling, then hands over to Front, UpperStorey, Roof and Rooms. Only the ground
 * floor can be entered: the upper storey is a closed block with blind windows. Walls are placed by
 * moving the origin to the wall and turning it so that z points outwards, which lets the same code
 * serve different sides.
 */
namespace LastIsle.Content.Islands;

/// <summary>Dwellings. The front looks along z; each has a second, open way in at the back.</summary>
static class Houses
{
    const float StoreyHeight = 3.3f, UpperStoreyHeight = 2.9f;
    const float WindowSpacing = 3.4f;

    /// <summary>
    /// These must stay above the blueprints: static fields are set in order, and a house built
    /// earlier would get a size of zero. Rooms and DoorAndWindows also compare against them to
    /// choose a layout.
    /// </summary>
    static readonly Vector2 Small = new(8, 6.5f), Medium = new(11, 8), Large = new(13.5f, 9);

    /// <summary>
    /// A finish lists wall, roof, trim and, if wanted, an accent. Without an accent there are no
    /// flower boxes, and blankets and awnings are red.
    /// </summary>
    public static readonly Blueprint[] Town =
    [
        House(Large, new(Paints.Ochre, Paints.Tile, Palette.White, Palette.Teal), storeys: 2, Extras.Door),
        House(Medium, new(Paints.Rose, Paints.Tile.Shade(0.85f), Palette.White, Palette.Olive), storeys: 2, Extras.Awning),
        House(Medium, new(Palette.Plaster, Paints.Tile, Palette.Wood, Palette.Blue), storeys: 1, Extras.Glass),
        House(Large, new(Palette.Plaster, Paints.Slate, Palette.White, Palette.Red), storeys: 2, Extras.Awning),
        House(Medium, new(Palette.Brick, Paints.Slate, Palette.White), storeys: 2),
        House(Medium, new(Paints.Mint, Paints.Tile, Palette.White, Palette.Pine), storeys: 1, Extras.Porch),
    ];

    public static readonly Blueprint[] Seaside =
    [
        House(Medium, new(Palette.White, Palette.Blue, Palette.Navy, Palette.Blue), storeys: 1, Extras.Door),
        House(Small, new(Paints.Sky, Palette.Navy, Palette.White, Palette.White), storeys: 1),
        House(Medium, new(Palette.White, Palette.Teal, Palette.Wood, Palette.Teal), storeys: 2),
        House(Small, new(Palette.Yellow, Paints.Slate, Palette.White), storeys: 1, Extras.Glass | Extras.Porch),
    ];

    public static readonly Blueprint[] Highland =
    [
        House(Medium, new(Paints.Stone, Paints.Slate, Palette.DarkWood, Palette.Red), storeys: 1, Extras.Door),
        House(Large, new(Palette.White, Palette.DarkWood, Palette.DarkWood, Palette.Pine), storeys: 2, Extras.Timbers),
        House(Medium, new(Palette.Plaster, Palette.Gunmetal, Palette.DarkWood), storeys: 2, Extras.Timbers),
        House(Small, new(Paints.Stone, Palette.Straw, Palette.Wood, Palette.Wood), storeys: 1, Extras.Glass),
    ];

    public static readonly Blueprint Farmhouse =
        House(Large, new(Palette.White, Paints.Tile, Palette.Wood, Palette.Pine), storeys: 2, Extras.Door | Extras.Porch);

    public static readonly Blueprint Cottage =
        House(Medium, new(Palette.Plaster, Palette.Straw, Palette.DarkWood, Palette.Teal), storeys: 1);

    public static readonly Blueprint Cabin =
        House(Small, new(Palette.Wood, Palette.Pine, Paints.Timber), storeys: 1, Extras.Porch);

    public static readonly Blueprint Barracks =
        House(Large, new(Palette.Khaki, Palette.Olive, Palette.Olive), storeys: 1, Extras.Door);

    public static readonly Blueprint Office =
        House(Medium, new(Palette.Concrete, Palette.Gunmetal, Palette.White), storeys: 2, Extras.FlatRoof | Extras.Glass);

    public static readonly Blueprint Bunker =
        House(Small, new(Palette.Concrete, Palette.Rock, Palette.Rock), storeys: 1, Extras.FlatRoof);

    /// <summary>
    /// Each value is a separate bit, so that extras can be joined with |. The next one would be 64.
    /// </summary>
    [Flags]
    enum Extras { None = 0, Door = 1, Glass = 2, Porch = 4, Awning = 8, Timbers = 16, FlatRoof = 32 }

    static Blueprint House(Vector2 size, Finish finish, int storeys, Extras extras = Extras.None) => PropKit.Build("house", kit =>
    {
        // The ground floor is taller than those above: one storey gives 3.3, two give 6.2.
        var walls = new Vector3(size.X, StoreyHeight + (storeys - 1) * UpperStoreyHeight, size.Y);
        kit.HasRooms = true;
        kit.Floor(size, Palette.Wood.Shade(0.8f));
        kit.Box(Seen.Far, Vector3.Zero, walls, finish.Wall);
        // The posts are centred 0.12 inside the corners and are 0.34 wide, so they stand out 0.05
        // from both walls.
        foreach (var corner in ModelKit.Rectangle(Vector3.Zero, size - new Vector2(0.24f)))
            kit.Box(Seen.Close, corner, new(0.34f, walls.Y, 0.34f), finish.Trim);
        // The ceiling, from 3.25 to 3.35. It is 0.05 smaller on each side so that its edges stay
        // within the walls.
        kit.Block(Seen.Close, Vector3.Up * (StoreyHeight - 0.05f), new(size.X - 0.1f, 0.1f, size.Y - 0.1f), Palette.Plaster);
        kit.At(Vector3.Forward * size.Y / 2, 0, () => Front(kit, size.X, finish, extras));
        // The half turn puts the back door at the opposite x: in a Large house the front door is
        // at -3.375 and the back door at 3.375.
        kit.At(Vector3.Back * size.Y / 2, 180, () => kit.Wall(size.X, StoreyHeight, finish, DoorAndWindows(size.X)));
        kit.Around(2, () =>
            kit.At(Vector3.Right * size.X / 2, 90, () => kit.Wall(size.Y, StoreyHeight, finish, [Opening.Window(0)])));
        if (storeys > 1)
            UpperStorey(kit, size, finish, extras.HasFlag(Extras.Timbers));
        Roof(kit, walls, finish, extras.HasFlag(Extras.FlatRoof));
        Rooms(kit, size, finish);
    });

    /// <summary>The door is at the left end, so that front and back door lead into different rooms.</summary>
    static Opening[] DoorAndWindows(float length) => length < Medium.X
        ? [Opening.Door(-length / 4), Opening.Window(length / 4)]
        : [Opening.Door(-length / 4), Opening.Window(length / 4 - 1.5f), Opening.Window(length / 4 + 1.2f)];

    static void Front(PropKit kit, float length, Finish finish, Extras extras)
    {
        // The door comes first and windows follow; the code below relies on that order. Medium
        // gives a door at -2.75 and windows at 1.25 and 3.95, while Small has one window, at 2.
        var openings = DoorAndWindows(length);
        var doorstep = Vector3.Right * openings[0].X;
        // The origin is on the wall's outer face, so half the thickness back sets doors and panes
        // in the middle of the wall.
        var inWall = Vector3.Back * Masonry.WallThickness / 2;
        kit.Wall(length, StoreyHeight, finish, openings);
        kit.Paint(Patch.Line(doorstep, doorstep + Vector3.Forward * 4, 1.8f, Paints.Gravel) with { Fraying = 0.4f });
        if (extras.HasFlag(Extras.Door))
            kit.Fixture(FixtureKind.Door, doorstep + inWall + Vector3.Up * Masonry.FloorHeight);
        if (extras.HasFlag(Extras.Porch))
            kit.At(doorstep, 0, () => Porch(kit, finish));
        // The offset -0.15 is the mean of the window offsets -1.5 and 1.2, which centres the
        // awning over the pair.
        if (extras.HasFlag(Extras.Awning))
            kit.At(new(length / 4 - 0.15f, 3.1f, 0), 0, () => kit.Awning(5.4f, 1.3f, finish.Accent ?? Palette.Red));
        foreach (var window in openings[1..])
        {
            // Glass comes first: a house with panes has no flower boxes, even with an accent. The
            // pane is placed by its centre, where its mesh has its origin.
            if (extras.HasFlag(Extras.Glass))
                kit.Fixture(FixtureKind.Pane, new Vector3(window.X, (window.Sill + window.Top) / 2, 0) + inWall);
            else if (finish.Accent != null)
                kit.At(new(window.X, window.Sill - 0.42f, 0.2f), 0, kit.FlowerBox);
        }
    }

    static void Porch(PropKit kit, Finish finish)
    {
        // The line from the wall down to the outer edge serves both the drawn roof and its solid,
        // so they cannot drift apart. The posts end at 2.8, within the roof's thickness at that
        // point.
        Vector3 top = new(0, 3.25f, 0), edge = new(0, 2.75f, 2);
        kit.Draw(Seen.Close, model => model.Beam(top, edge, 3.6f, 0.14f, finish.Roof));
        kit.SolidBeam(top, edge, 3.6f, 0.14f);
        foreach (float x in (float[])[-1.55f, 1.55f])
            kit.Block(Seen.Close, new(x, 0, 1.75f), new(0.16f, 2.8f, 0.16f), finish.Trim);
    }

    static void UpperStorey(PropKit kit, Vector2 size, Finish finish, bool timbered)
    {
        // A full block rather than four walls, so there is no room inside and the windows on it
        // are only decoration.
        kit.Block(Seen.Close, Vector3.Up * StoreyHeight, new(size.X, UpperStoreyHeight, size.Y), finish.Wall);
        kit.Box(Seen.Close, Vector3.Up * StoreyHeight, new(size.X + 0.16f, 0.2f, size.Y + 0.16f), finish.Trim);
        kit.Around(2, () =>
        {
            kit.At(new(0, StoreyHeight, size.Y / 2), 0, () => UpperWall(kit, size.X, finish, timbered));
            kit.At(new(size.X / 2, StoreyHeight, 0), 90, () => UpperWall(kit, size.Y, finish, timbered));
        });
    }

    static void UpperWall(PropKit kit, float length, Finish finish, bool timbered)
    {
        // Rounds down, so bays are never narrower than WindowSpacing: 13.5 gives 3 bays of 4.5,
        // with windows at -4.5, 0 and 4.5. A wall shorter than 3.4 would get no bays and divide by
        // zero.
        int bays = (int)(length / WindowSpacing);
        float bay = length / bays;
        for (int i = 0; i < bays; i++)
            kit.BlindWindow(new Opening((i + 0.5f) * bay - length / 2, 1.1f, 0.85f, 2.1f), finish);
        // Timbers mark the edges of the bays, ends included, so there is one more than there are
        // windows. Without timbering the condition fails at once.
        for (int i = 0; timbered && i <= bays; i++)
            kit.Box(Seen.Close, Vector3.Right * (i * bay - length / 2), new(0.24f, UpperStoreyHeight, 0.12f), finish.Trim);
    }

    static void Roof(PropKit kit, Vector3 walls, Finish finish, bool flat)
    {
        if (flat)
        {
            kit.FlatRoof(walls, finish);
            return;
        }
        float rise = walls.Z * 0.36f;
        // The chimney starts at the top of the walls, behind the ridge. Its height of rise + 0.8
        // takes it 0.8 above the ridge: in a Large house the rise is 3.24.
        var chimney = new Vector3(walls.X * 0.28f, walls.Y, -walls.Z * 0.15f);
        kit.GableRoof(walls, rise, finish);
        kit.Block(Seen.Close, chimney, new(0.8f, rise + 0.8f, 0.8f), Palette.Brick);
        kit.Box(Seen.Near, chimney + Vector3.Up * (rise + 0.8f), new(1, 0.15f, 1), Paints.Stone);
    }

    static void Rooms(PropKit kit, Vector2 size, Finish finish)
    {
        // The corner to the right of either door is free of doors; furniture backs onto it.
        var corner = new Vector3(size.X / 2 - Masonry.WallThickness, Masonry.FloorHeight, size.Y / 2 - Masonry.WallThickness);
        var middle = new Vector3(size.X / 4, Masonry.FloorHeight, 0);
        // Turned by 90, the bed has its headboard against the side wall. Half its length is 1 and
        // half its width 0.55, so each offset leaves about 0.05 to the wall.
        kit.At(corner + new Vector3(-1.05f, 0, -0.6f), 90, () => kit.Bed(finish.Accent ?? Palette.Red));
        // The outer half turn carries the table to the diagonally opposite corner, the free one
        // beside the back door.
        kit.At(Vector3.Zero, 180, () => kit.At(corner + new Vector3(-1.1f, 0, -0.6f), 0, kit.Table));
        // One loot spot in the middle of each half of the house, which are separate rooms in the
        // larger sizes.
        kit.Loot(middle with { X = -middle.X });
        kit.Loot(middle);
        kit.Draw(Seen.Near, model => model.Lid(middle + Vector3.Up * 0.025f, new(2.2f, 1.6f), finish.Roof.Shade(0.75f)));
        // Ceiling beams every 2.1. Their tops at 3.26 reach just into the ceiling slab, which
        // starts at 3.25.
        for (float x = 1.2f - corner.X; x < corner.X; x += 2.1f)
            kit.Box(Seen.Near, new(x, StoreyHeight - 0.2f, 0), new(0.18f, 0.16f, 2 * corner.Z), Palette.Wood);
        kit.Around(2, () => kit.At(new(corner.X, 1.6f, -corner.Z * 0.62f), -90, () => kit.Painting(finish.Roof)));
        // A Small house stays one room; the dividing wall and the furniture against it follow
        // below. The comparison is exact, which works because sizes are passed on unchanged.
        if (size == Small)
            return;

        // A wall extends back from its origin, so moving it by half its thickness centres it on x
        // 0. The opening, 2 wide, joins the two rooms.
        kit.At(Vector3.Right * Masonry.WallThickness / 2, 90,
            () => kit.Wall(size.Y - 0.1f, StoreyHeight, finish, [new Opening(0, 2, 0, Opening.DoorHeight)], indoors: true));
        // Shelves and stove back onto the dividing wall from opposite sides, and near opposite
        // ends, which keeps them clear of the opening in its middle.
        kit.At(new(-0.45f, Masonry.FloorHeight, corner.Z - 1.2f), -90, kit.Shelves);
        kit.At(new(0.55f, Masonry.FloorHeight, 1 - corner.Z), 90, kit.Stove);
        kit.Crate(new(0.55f - corner.X, Masonry.FloorHeight, corner.Z - 0.55f), 0.8f, Palette.Wood);
        if (size == Large)
            kit.Loot(new(1.4f - corner.X, Masonry.FloorHeight, 1.6f));
    }
}
