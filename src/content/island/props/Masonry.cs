/*
 * Adds building parts to a PropKit, placed in the kit's current frame, so a caller turns or moves
 * a wall by calling Wall inside At. Wall goes through its openings from left to right: WallPiece
 * makes the solid and painted parts around each hole, Reveals lines the hole, and Dress adds the
 * trim outside. GableRoof makes one RoofSlope and repeats it after a half turn, whereas FlatRoof
 * is a single slab. Solids do not depend on the distance of view, but the shapes are shared out
 * among the near, middle and far looks.
 */
namespace LastIsle.Content.Islands;

/// <summary>A hole in a wall: its middle along the wall, its width, and the heights of its lower and upper edge.</summary>
readonly record struct Opening(float X, float Width, float Sill, float Top)
{
    public const float DoorWidth = 1.7f, DoorHeight = 2.55f;
    public const float WindowWidth = 1.4f, WindowSill = 1.05f, WindowTop = 2.4f;

    /// <summary>
    /// Door passes a literal 0, so the exact comparison holds. A door gets no wall under it, no
    /// sill board and no shutters.
    /// </summary>
    public bool IsDoor => Sill == 0;

    public static Opening Door(float x) => new(x, DoorWidth, 0, DoorHeight);

    public static Opening Window(float x) => new(x, WindowWidth, WindowSill, WindowTop);
}

/// <summary>The colours of a building. Its trim frames the openings; its accent is on shutters and doors.</summary>
readonly record struct Finish(Color Wall, Color Roof, Color Trim, Color? Accent = null)
{
    /// <summary>Rooms are painted darker, since nothing else keeps the sun out of them.</summary>
    public Color Inside => Color.Lerp(Wall, Palette.Plaster, 0.55f).Shade(0.8f);

    /// <summary>
    /// Without an accent the roof's colour is mixed in. This paints the lower band of inner walls,
    /// up to the height of a window sill.
    /// </summary>
    public Color Wainscot => Color.Lerp(Accent ?? Roof, Palette.Khaki, 0.45f).Shade(0.72f);
}

/// <summary>Walls, floors and roofs.</summary>
static class Masonry
{
    public const float WallThickness = 0.3f, FloorHeight = 0.12f;

    const float Eaves = 0.55f, RoofThickness = 0.2f, TileLength = 0.9f;
    const float FrameWidth = 0.12f, PlinthHeight = 0.5f;

    /// <summary>How far decoration stands off a wall, so that the two do not flicker.</summary>
    const float Proud = 0.04f;

    extension(PropKit kit)
    {
        /// <summary>
        /// A wall along x whose outer face lies at z = 0 and looks along z. Openings are listed from left to right.
        /// </summary>
        public void Wall(float length, float height, Finish finish, Opening[] openings, bool indoors = false)
        {
            // Walls cross at the corners; ending just short keeps each from showing through the other's face.
            length -= 0.01f;
            // Holds the right end of the wall built so far. With length 6 and a door at 0 it goes
            // from -2.995 to 0.85, and the last piece runs from there to 2.995.
            float edge = -length / 2;
            // Openings must be sorted and must not overlap, because WallPiece checks heights but
            // not widths.
            foreach (var opening in openings)
            {
                kit.WallPiece(edge, opening.X - opening.Width / 2, 0, height, finish, indoors);
                // The edge moves past the opening first, so the pieces below and above it subtract
                // the width to get back to its left side.
                edge = opening.X + opening.Width / 2;
                kit.WallPiece(edge - opening.Width, edge, 0, opening.Sill, finish, indoors);
                kit.WallPiece(edge - opening.Width, edge, opening.Top, height, finish, indoors);
                kit.Reveals(opening, finish.Trim.Shade(0.85f));
                if (!indoors)
                    kit.Dress(opening, finish);
            }
            // With no openings this one piece is the whole wall.
            kit.WallPiece(edge, length / 2, 0, height, finish, indoors);
        }

        /// <summary>A window that is only painted on, for a storey that cannot be entered.</summary>
        public void BlindWindow(Opening window, Finish finish)
        {
            kit.Panel(Seen.Close, new(window.X, window.Sill, Proud), window.Width, window.Top - window.Sill, Paints.DarkGlass);
            // Twice the offset puts the glazing bar in front of the glass, which itself stands in
            // front of the wall.
            kit.Panel(Seen.Near, new(window.X, window.Sill, 2 * Proud), FrameWidth / 2, window.Top - window.Sill, finish.Trim);
            kit.Dress(window, finish);
        }

        /// <summary>Floor boards, with bare ground painted under them so that no grass grows through.</summary>
        public void Floor(Vector2 size, Color color)
        {
            // The block reaches from -1 to FloorHeight, so people stand on its top at 0.12.
            kit.Block(Seen.Close, Vector3.Down, new(size.X - 0.1f, 1 + FloorHeight, size.Y - 0.1f), color);
            // Darker strips 0.6 wide lie at every 1.2, one unit in from the sides: a floor 6 wide
            // has them at -2, -0.8, 0.4 and 1.6. The lambda may capture x because Draw runs it at
            // once.
            for (float x = 1 - size.X / 2; x < size.X / 2 - 1; x += 1.2f)
                kit.Draw(Seen.Near, model =>
                    model.Lid(new(x, FloorHeight + 0.01f, 0), new(0.6f, size.Y - 0.6f), color.Shade(0.92f)));
            kit.Paint(new Patch(Vector3.Zero, size + new Vector2(1.4f), 0, Paints.Gravel.Shade(0.85f))
            { Rounding = 0.7f, Fraying = 0.4f });
        }

        /// <summary>A pitched roof with its gables, whose ridge runs along x, on top of walls of the given size.</summary>
        public void GableRoof(Vector3 walls, float rise, Finish finish)
        {
            Vector3 ridge = new(0, walls.Y + rise, 0), foot = new(0, walls.Y, walls.Z / 2);
            // Carries the slope on past the wall in a straight line. With walls 6 deep and a rise
            // of 4, the direction is (0, -0.8, 0.6), so the eaves end 0.44 lower and 0.33 further
            // out than the foot.
            var eaves = foot + (foot - ridge).Normalized * Eaves;
            float width = walls.X + 2 * Eaves;
            // The outline's points are (z, y) pairs, two feet and the ridge.
            kit.Draw(Seen.Always, model =>
                model.Plate([new(-foot.Z, foot.Y), new(foot.Z, foot.Y), new(0, ridge.Y)], walls.X, finish.Wall));
            // The half turn makes the opposite slope from the same points. Lifting both ends by
            // half the thickness lays the slab on the gable and not into it.
            kit.Around(2, () =>
                kit.RoofSlope(ridge + Vector3.Up * RoofThickness / 2, eaves + Vector3.Up * RoofThickness / 2, width, finish));
            kit.Box(Seen.Close, ridge + Vector3.Up * 0.05f, new(width + 0.1f, 0.3f, 0.4f), finish.Roof.Shade(0.8f));
            // Two boxes fill the loft in steps whose upper edges just touch the slopes: for a rise
            // of 3 and a depth of 6, one is 1 high and 4 deep, the other 2 high and 2 deep.
            kit.Solid(Vector3.Up * walls.Y, new(walls.X, rise / 3, walls.Z * 2 / 3));
            kit.Solid(Vector3.Up * walls.Y, new(walls.X, rise * 2 / 3, walls.Z / 3));
            kit.Shadow(Vector3.Zero, walls + new Vector3(Eaves, 0, Eaves));
            // A tall, narrow caster stands for the ridge, as the one before it ends at the top of
            // the walls.
            kit.Shadow(Vector3.Zero, new(width, walls.Y + rise * 0.6f, walls.Z * 0.45f));
        }

        public void FlatRoof(Vector3 walls, Finish finish)
        {
            kit.Block(Seen.Always, Vector3.Up * walls.Y, new(walls.X + Eaves, 0.35f, walls.Z + Eaves), finish.Roof);
            kit.Shadow(Vector3.Zero, walls + new Vector3(Eaves, 0.35f, Eaves));
        }

        void RoofSlope(Vector3 ridge, Vector3 eaves, float width, Finish finish)
        {
            Vector3 side = Vector3.Right * width / 2;
            kit.SolidBeam(ridge, eaves, width, RoofThickness);
            // Each look gets its own slope: a slab in the middle distance, a bare quad from afar,
            // and nearby a darker slab with rows of tiles over it.
            kit.Draw(Seen.Middle, model => model.Beam(ridge, eaves, width, RoofThickness, finish.Roof));
            kit.Draw(Seen.Far, model => model.Quad(ridge - side, eaves - side, eaves + side, ridge + side, finish.Roof));
            kit.Draw(Seen.Near, model => model.Beam(ridge, eaves, width, RoofThickness, finish.Roof.Shade(0.72f)));
            // Rounded down, so rows are at least TileLength long: a slope of 5.55 gives 6 rows of
            // 0.925. One shorter than 0.9 gives none, and the loop with its divisions is skipped.
            int rows = (int)(Vector3.Distance(ridge, eaves) / TileLength);
            for (int row = 0; row < rows; row++)
            {
                var upper = Vector3.Lerp(ridge, eaves, row / (float)rows) + Vector3.Up * RoofThickness * 0.8f;
                // A row reaches a tenth of its length over the next and is lifted more at its
                // lower edge, 0.22 against 0.16, so it overlaps like a tile.
                var lower = Vector3.Lerp(ridge, eaves, (row + 1.1f) / rows) + Vector3.Up * RoofThickness * 1.1f;
                var color = finish.Roof.Shade(row % 2 == 0 ? 1.03f : 0.94f);
                kit.Draw(Seen.Near, model => model.Quad(upper - side, lower - side, lower + side, upper + side, color));
            }
        }

        void WallPiece(float left, float right, float bottom, float top, Finish finish, bool indoors)
        {
            // Drops the empty piece under a door or over an opening as high as the wall. It also
            // makes sure that bottom is below top, without which Math.Clamp in Face could throw.
            if (top <= bottom)
                return;
            float x = (left + right) / 2, width = right - left, height = top - bottom;
            // Centred half a thickness back, the solid has its outer face at z = 0 and its inner
            // one at -0.3.
            kit.Solid(new(x, bottom, -WallThickness / 2), new(width, height, WallThickness));
            kit.At(new(x, 0, 0), 0, indoors ? Inner : Outer);
            // Panel faces along z, so the half turn makes this face look into the room from the
            // wall's back.
            kit.At(new(x, 0, -WallThickness), 180, Inner);

            void Outer() => Face(PlinthHeight, Color.Lerp(finish.Wall, Paints.Stone, 0.7f).Shade(0.82f), finish.Wall);

            void Inner() => Face(Opening.WindowSill, finish.Wainscot, finish.Inside);

            void Face(float bandHeight, Color band, Color above)
            {
                // Keeps the colour change at one height along the wall. A piece from 0 to 1.05
                // with a band of 0.5 splits at 0.5; one from 2.4 up splits at its own bottom, so
                // its band has no height.
                float split = Math.Clamp(bandHeight, bottom, top);
                kit.Panel(Seen.Close, Vector3.Up * bottom, width, split - bottom, band);
                kit.Panel(Seen.Close, Vector3.Up * split, width, top - split, above);
            }
        }

        void Reveals(Opening opening, Color color) => kit.Draw(Seen.Close, model =>
        {
            float left = opening.X - opening.Width / 2, right = left + opening.Width;
            // A doorway's lining goes below the ground, so that its lower side does not show as a
            // threshold.
            float sill = opening.IsDoor ? -FloorHeight : opening.Sill;
            Vector3[] outer = [new(left, sill, 0), new(right, sill, 0), new(right, opening.Top, 0), new(left, opening.Top, 0)];
            // Joins the outline on the inner face to that on the outer; without caps the hole
            // stays open.
            model.Loft([[.. outer.Select(corner => corner + Vector3.Back * WallThickness)], outer], color, capped: false);
        });

        void Dress(Opening opening, Finish finish)
        {
            float height = opening.Top - opening.Sill, framed = opening.Width + 2 * FrameWidth;
            // Wall faces and reveals are drawn only up close, so this pane is all that Wall adds
            // to the far look.
            kit.Panel(Seen.Far, new(opening.X, opening.Sill, 0.15f), opening.Width, height, Paints.DarkGlass);
            kit.Panel(Seen.Near, new(opening.X, opening.Top, Proud), framed + FrameWidth, 1.5f * FrameWidth, finish.Trim);
            // The board's back touches the wall and its front stands 0.16 out. At a door it would
            // lie under the ground.
            if (!opening.IsDoor)
                kit.Box(Seen.Near, new(opening.X, opening.Sill - FrameWidth, 0.08f), new(framed, FrameWidth, 0.16f), finish.Trim);
            foreach (int side in (int[])[-1, 1])
            {
                // Centres the jamb beside the hole: for a window 1.4 wide it lies 0.76 out and
                // covers 0.70 to 0.82.
                var jamb = new Vector3(opening.X + side * (opening.Width + FrameWidth) / 2, opening.Sill, Proud);
                kit.Panel(Seen.Near, jamb, FrameWidth, height, finish.Trim);
                // The shutter covers 0.82 to 1.30 from a window's middle, starting where the jamb
                // ends, so shuttered windows need 2.6 between their middles.
                if (!opening.IsDoor && finish.Accent is { } shutter)
                    kit.Panel(Seen.Close, jamb + Vector3.Right * side * 0.3f, 0.48f, height, shutter);
            }
        }
    }

    /// <summary>A level rectangle that shows from above.</summary>
    public static void Lid(this ModelKit model, Vector3 centre, Vector2 size, Color color) =>
        model.Polygon([.. Enumerable.Reverse(ModelKit.Rectangle(centre, size))], color);
}
