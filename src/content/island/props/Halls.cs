/*
 * Builds the barn, sheds, warehouse, hangar and church around one shared shell. Hall joins Shell,
 * which makes walls, roof, loot and stock, with a Gable at either end; the church adds a steeple
 * and rose windows instead. The ridge runs along x, so the gates are in the x ends. Most parts are
 * described for one half and repeated by Around(2) with a half turn, so a change inside such a
 * block appears twice.
 */
namespace LastIsle.Content.Islands;

/// <summary>Buildings of one big room, with a gate in each gable end.</summary>
static class Halls
{
    public static readonly Blueprint Barn =
        Hall("barn", new(17, 5, 11), 4.4f, new(Paints.BarnRed, Palette.Gunmetal, Palette.White), Hay);

    public static readonly Blueprint Shed =
        Hall("shed", new(14, 4.4f, 9), 2.6f, new(Palette.Wood, Paints.Rust, Paints.Timber), Hay);

    public static readonly Blueprint Workshop =
        Hall("workshop", new(22, 5, 12), 3.2f, new(Palette.Wood, Palette.Pine, Paints.Timber), Cargo);

    public static readonly Blueprint Warehouse =
        Hall("warehouse", new(28, 7, 16), 2.6f, new(Palette.Brick, Paints.Slate, Palette.Plaster), Cargo);

    public static readonly Blueprint Hangar =
        Hall("hangar", new(26, 6.5f, 18), 3.4f, new(Palette.Steel, Palette.Olive, Palette.Yellow), Cargo);

    public static readonly Blueprint Church = PropKit.Build("church", kit =>
    {
        var finish = new Finish(Palette.Plaster, Paints.Slate, Paints.Stone);
        Shell(kit, new(21, 7, 11), 5, finish, new Opening(0, 2.4f, 0, 3.6f), windowTop: 5, Pews);
        // The tower is 5 wide, so with its centre at z 8 its near face is at 5.5, flush with the
        // outside of the 11 deep nave.
        kit.At(new(7, 0, 8), 0, () => Steeple(kit, finish));
        kit.Around(2, () => kit.At(new(10.5f, 6.4f, 0), 90, () => RoseWindow(kit, finish)));
    });

    static Blueprint Hall(string name, Vector3 walls, float rise, Finish finish, Action<PropKit> stock) =>
        PropKit.Build(name, kit =>
        {
            // The gate is sized from the walls: the barn's is 4.4 wide and 3.8 high. Gable repeats
            // the 0.76 and places its leaves by the same depth, so change these together.
            Shell(kit, walls, rise, finish, new Opening(0, walls.Z * 0.4f, 0, walls.Y * 0.76f), windowTop: 2.6f, stock);
            kit.Around(2, () => kit.At(Vector3.Right * walls.X / 2, 90, () => Gable(kit, walls, finish)));
        });

    static void Shell(PropKit kit, Vector3 walls, float rise, Finish finish, Opening gate, float windowTop, Action<PropKit> stock)
    {
        // A quarter of the length sets the rhythm of the side walls: in the barn 4.25, with
        // windows at -4.25, 0 and 4.25.
        float bay = walls.X / 4;
        Opening[] windows = [.. Enumerable.Range(-1, 3).Select(i => Opening.Window(i * bay) with { Top = windowTop })];
        kit.HasRooms = true;
        kit.Floor(new(walls.X, walls.Z), Palette.Concrete.Shade(0.62f));
        kit.Box(Seen.Far, Vector3.Zero, walls, finish.Wall);
        // A thin slab at the top of the walls that closes the room off from the roof space.
        kit.Solid(Vector3.Up * walls.Y, walls with { Y = 0.1f });
        kit.GableRoof(walls, rise, finish);
        kit.Around(2, () =>
        {
            kit.At(Vector3.Forward * walls.Z / 2, 0, () => kit.Wall(walls.X, walls.Y, finish, windows));
            kit.At(Vector3.Right * walls.X / 2, 90, () => kit.Wall(walls.Z, walls.Y, finish, [gate]));
            // Stock stands on one side of the middle and loot on the other, so after the half turn
            // each faces its opposite across the hall. Both keep near the long walls, away from
            // the line between the gates.
            kit.At(new(bay, Masonry.FloorHeight, walls.Z / 2 - 2), 0, () => stock(kit));
            kit.Loot(new(-bay, Masonry.FloorHeight, walls.Z / 2 - 2.4f));
            // Posts stand at the corners and between the windows, never on a window's centre.
            foreach (float x in (float[])[-2 * bay, -bay / 2, bay / 2, 2 * bay])
                kit.Block(Seen.Close, new(x, 0, walls.Z / 2), new(0.4f, walls.Y, 0.4f), finish.Trim);
            kit.Box(Seen.Near, new(bay / 2, walls.Y - 0.4f, 0), new(0.3f, 0.4f, walls.Z - 0.2f), Palette.DarkWood);
        });
        // Outside the Around block, because the centre maps onto itself and would get its loot
        // twice.
        kit.Loot(Vector3.Up * Masonry.FloorHeight);
    }

    /// <summary>How far the gate's leaves, braced, stand out from the wall.</summary>
    const float LeafProud = 0.21f;

    /// <summary>A loft hatch, and the gate's two leaves slid aside.</summary>
    static void Gable(PropKit kit, Vector3 walls, Finish finish)
    {
        float leaf = walls.Z * 0.18f, height = walls.Y * 0.76f;
        kit.BlindWindow(new Opening(0, 1.3f, walls.Y + 0.3f, walls.Y + 1.4f), finish);
        kit.Draw(Seen.Close, model => model.BothSides(() =>
        {
            // The leaves begin at 0.22 of the depth, just clear of the gate's edge at 0.2, and end
            // at 0.4, inside the corner at 0.5.
            Vector3 inner = new(walls.Z * 0.22f, 0.1f, 0.12f), outer = inner + Vector3.Right * leaf,
                up = Vector3.Up * (height - 0.2f);
            model.Box((inner + outer + up) / 2, new(leaf, height, 0.1f), finish.Wall.Shade(0.8f));
            // The braces are centred 0.12 out and are 0.18 thick, so they reach 0.12 + 0.09 =
            // 0.21. LeafProud must follow if either number changes.
            model.Beam(inner, outer + up, 0.2f, 0.18f, finish.Trim);
            model.Beam(outer, inner + up, 0.18f, 0.18f, finish.Trim);
        }));
        // The leaves and their braces stand out from the wall; one does not walk, or look, through them.
        foreach (int side in (int[])[-1, 1])
            kit.Solid(new(side * (walls.Z * 0.22f + leaf / 2), 0.1f, LeafProud / 2), new(leaf, height, LeafProud));
    }

    static void Steeple(PropKit kit, Finish finish)
    {
        const float Width = 5, Height = 18, Spire = 10;
        kit.Block(Seen.Always, Vector3.Zero, new(Width, Height, Width), finish.Wall);
        kit.Shadow(Vector3.Zero, new(Width, Height + 2, Width));
        foreach (float y in (float[])[0, 7, 12.5f, Height - 0.4f])
            kit.Box(Seen.Close, Vector3.Up * y, new(Width + 0.4f, 0.5f, Width + 0.4f), finish.Trim);
        kit.Draw(Seen.Always, model => model.Taper(Vector3.Up * Height, new(Width + 0.8f), new(0.1f), Spire, Palette.Teal));
        // A box of half the width and half the height stands in for the tapering spire, and fits
        // inside it: halfway up, the spire is still about 2.95 wide.
        kit.Solid(Vector3.Up * Height, new(Width / 2, Spire / 2, Width / 2));
        kit.Draw(Seen.Close, model => model.Ball(Vector3.Up * (Height + Spire), new(0.45f), Palette.Brass, sides: 6));
        kit.Around(4, () => kit.At(Vector3.Forward * Width / 2, 0, () =>
        {
            kit.BlindWindow(new Opening(0, 1.6f, 13.8f, 16.6f), finish);
            kit.Draw(Seen.Close, model => model.Cylinder(new(0, 10, 0), new(0, 10, 0.1f), 1.35f, Palette.Navy, sides: 12));
            // Panels are placed by the middle of their lower edge. This hand rises from the centre
            // at 10, and the next lies sideways across it; both are in front of the clock face,
            // which ends at 0.1.
            kit.Panel(Seen.Close, new(0, 10, 0.16f), 0.16f, 1.1f, Palette.Brass);
            kit.Panel(Seen.Close, new(0.35f, 9.92f, 0.16f), 0.85f, 0.16f, Palette.Brass);
        }));
    }

    static void RoseWindow(PropKit kit, Finish finish) => kit.Draw(Seen.Close, model =>
    {
        // Keep this even, or two petals of the same colour would meet where the ring closes. Eight
        // petals are 45 degrees apart.
        const int Petals = 8;
        model.Cylinder(Vector3.Zero, Vector3.Forward * 0.1f, 1.7f, finish.Trim, sides: 2 * Petals);
        for (int petal = 0; petal < Petals; petal++)
        {
            using (model.At(Vector3.Forward * 0.13f, roll: 360f * petal / Petals))
                model.Triangle(new(0, 0.15f, 0), new(0.45f, 1.35f, 0), new(-0.45f, 1.35f, 0),
                    petal % 2 == 0 ? Palette.Blue : Palette.Red);
        }
    });

    static void Hay(PropKit kit)
    {
        kit.Block(Seen.Close, Vector3.Zero, new(3.2f, 1, 1.8f), Palette.Straw.Shade(0.8f), Tags.Wall);
        kit.Block(Seen.Close, new(0.7f, 1, 0.3f), new(1.6f, 0.9f, 1.1f), Palette.Straw.Shade(0.88f));
    }

    static void Cargo(PropKit kit)
    {
        kit.Crate(Vector3.Zero, 1.8f, Palette.Wood);
        kit.Crate(new(1.7f, 0, 0.2f), 1.3f, Palette.Olive);
        // Stands on the first crate, so its height must equal that crate's size.
        kit.Crate(new(0.1f, 1.8f, 0), 1.2f, Palette.Khaki);
        kit.Barrel(new(-1.7f, 0, 0.3f), Palette.Blue);
    }

    static void Pews(PropKit kit)
    {
        // Four rows, at -3, -1, 1 and 3, each with its back on the side of larger x.
        for (float x = -3; x <= 3; x += 2)
        {
            kit.Block(Seen.Near, new(x, 0, 0), new(0.55f, 0.5f, 3), Palette.Wood);
            kit.Box(Seen.Near, new(x + 0.3f, 0, 0), new(0.1f, 1, 3), Palette.DarkWood);
        }
    }
}
