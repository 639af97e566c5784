/*
 * Holds the icons of the screens as sprites made from SVG text on a grid of 24. Circle yields bare
 * path data, Solid and Disc wrap path data into a filled element, and Draw strokes its first
 * argument and appends the second, so the fills lie over the lines. Circle's result may therefore
 * be joined to other path data, while that of Solid or Disc belongs in Draw's second argument. The
 * coin and the two mouse buttons skip Draw and have colours of their own.
 */
namespace LastIsle.Content.Screens;

/// <summary>White line icons on a grid of 24, to be tinted.</summary>
public static class Icons
{
    // Moving.
    public static readonly Sprite Jump =
        Draw("M13 8l-1.5 5 4 1.5-1 4M11.5 13l-2.5 3.5-4 .5M7 6.5l6 1.7 5.5-3M7 22h11", Disc(14, 3.8f, 2.1f));
    public static readonly Sprite Crouch =
        Draw("M13 10l-4 5 6 1-1.5 5h3M9 15l-1 5.5h-4M13 10l3 2.8 4-.8", Disc(14.5f, 5.6f, 2.2f));
    public static readonly Sprite Run =
        Draw("M14 8l-3 5.5 4 3-1 5M11 13.5l-2 4H4M6.5 10l3-2.5 4.5.5 2.5 3.5h4", Disc(16, 4, 2.1f));
    /// <summary>
    /// Two chevrons, one 8 below the other: the first goes from 6,11 up to 12,5 and down to 18,11.
    /// </summary>
    public static readonly Sprite AutoMove = Draw("M6 11l6-6 6 6M6 19l6-6 6 6");
    /// <summary>
    /// The outline is stroked and the pupil is a filled disc; as a separate element it cuts no
    /// hole.
    /// </summary>
    public static readonly Sprite Eye = Draw("M2 12q10-13 20 0q-10 13-20 0z", Disc(12, 12, 3));
    public static readonly Sprite Hand = Draw("M8 13V6M11.5 11V3.5M15 11V4.5M18.5 13V7.5",
        Solid("M7 11h12.5v5q0 6-6.5 6q-3.5 0-5.5-3l-4-5.5q1.2-1.8 3.5.5z"));
    public static readonly Sprite Parachute =
        Draw("M3 11l9 9 9-9M9 11l3 9 3-9", Solid("M2 11a10 9 0 0 1 20 0z") + Disc(12, 20.5f, 2));
    /// <summary>
    /// Circle ends by closing its path, so the spokes can follow in the same string, beginning with
    /// their own M.
    /// </summary>
    public static readonly Sprite Wheel = Draw(Circle(12, 12, 9) + "M3.5 10.5h17M12 12v9", Disc(12, 12, 2.8f));
    public static readonly Sprite Exit = Draw("M13 4H5v16h8M11 12h10M17 8l4 4-4 4");
    /// <summary>
    /// The wheels reach from 1.7 to 22.3 across. Half the stroke width of 2.2 comes on top, giving
    /// 0.6 to 23.4, so they just fit the grid.
    /// </summary>
    public static readonly Sprite Motorbike = Draw(Circle(5.5f, 16.5f, 3.8f) + Circle(18.5f, 16.5f, 3.8f)
        + "M5.5 16.5l4.5-6.5h4.5l4 6.5M14 10l-2-3.5h-2.5M15.5 9.5l1.5-3h3", Solid("M8.5 9.5h7.5l-1.5 3.5h-4.5z"));
    /// <summary>
    /// The small circle stands inside the head's own path data, so it becomes a hole for the eye.
    /// As a Disc it would be white on white.
    /// </summary>
    public static readonly Sprite HorseHead = Draw("", Solid("M14.5 2l1.5 3q4.5 2 5 8l.5 8.5h-9l-1.5-5.5q-3.5 1.5-6.5-.5"
        + "l-1.5-1.5q-1-1.5.5-3l5.5-5.5q1.5-2.5 4-3.5z" + Circle(14, 8.5f, 1.2f)));
    /// <summary>
    /// The three wheels are discs of their own inside the stroked track, which has no fill and
    /// leaves them visible.
    /// </summary>
    public static readonly Sprite Tank = Draw("M15 7.5h7M5 15.5h14a2.5 2.5 0 0 1 0 5H5a2.5 2.5 0 0 1 0-5z",
        Solid("M7 11l1.5-5h6.5l1.5 5zM2.5 11h19l-1 3h-17z") + Disc(8, 18, 1.2f) + Disc(12, 18, 1.2f) + Disc(16, 18, 1.2f));
    /// <summary>
    /// The bar across the can lies inside the same path and is cut out of it.
    /// </summary>
    public static readonly Sprite Jerrycan = Draw("M9 3.5h5", Solid("M5 6h10l4 4v11H5zM8 12h8v2H8z"));
    public static readonly Sprite Horseshoe = Draw("M4.5 20.5H8q-3.5-5-3.5-9.5a7.5 7.5 0 0 1 15 0q0 4.5-3.5 9.5h3.5");
    public static readonly Sprite Plane =
        Draw("", Solid("M12 1q1.6 0 1.6 4v4l9 5v2.2l-9-2.5v5l3 2.3v1.5l-4.6-1.2-4.6 1.2V21l3-2.3v-5l-9 2.5V14l9-5V5q0-4 1.6-4z"));

    // Fighting.
    public static readonly Sprite Bullet =
        Draw("", Solid("M20.5 3.5q.3 4-2.7 7.2l-4.5-4.5q3.2-3 7.2-2.7zM12.3 7.2l4.5 4.5-8 8-4.5-4.5z"
        + "M3.3 16.2l4.5 4.5-1.3 1.3L2 17.5z"));
    /// <summary>
    /// The four ticks are 5 long and cross the ring: the top one runs from 2 to 7, and the ring
    /// passes at 4.5.
    /// </summary>
    public static readonly Sprite Scope = Draw(Circle(12, 12, 7.5f) + "M12 2v5M12 17v5M2 12h5M17 12h5", Disc(12, 12, 1.4f));
    /// <summary>
    /// The arc runs clockwise from the right, round the bottom, to the upper right; the last piece
    /// is the corner of the arrowhead.
    /// </summary>
    public static readonly Sprite Reload = Draw("M20 12a8 8 0 1 1-2.5-5.8l2 2M20 3.5v5h-5");
    public static readonly Sprite Cross = Draw("", Solid("M9 3h6v6h6v6h-6v6H9v-6H3V9h6z"));
    /// <summary>
    /// Eyes and nose share one path with the skull and so come out as holes.
    /// </summary>
    public static readonly Sprite Skull =
        Draw("", Solid("M12 2q9 0 9 9q0 4-4 6v4.5h-2.5V19h-1.3v2.5h-2.4V19H9.5v2.5H7V17q-4-2-4-6q0-9 9-9z"
        + Circle(8.3f, 11.5f, 2.3f) + Circle(15.7f, 11.5f, 2.3f) + "M12 14l1.2 2.5h-2.4z"));
    /// <summary>
    /// The three bubbles are holes, because their circles are joined to the drop's path before
    /// Solid fills it.
    /// </summary>
    public static readonly Sprite Poison = Draw("", Solid("M12 1.5q8 9 8 13a8 8 0 0 1-16 0q0-4 8-13z" + Circle(9.5f, 15.5f,
        2) + Circle(14, 11.8f, 1.4f) + Circle(14.5f, 18, 1.1f)));
    public static readonly Sprite Bomb = Draw("M15 9l2.5-2.5q1.5-2.5 4-2", Solid(Circle(10, 14.5f, 7.5f)));
    public static readonly Sprite Crate = Draw("M4 9l4.5 6M20 9l-4.5 6M12 9v6", Solid("M3 9a9 7.5 0 0 1 18 0zM7.5 15h9v7.5h-9z"));
    /// <summary>
    /// The bar and the dot of the exclamation mark are cut out of the triangle.
    /// </summary>
    public static readonly Sprite Warning = Draw("", Solid("M12 2l11 19H1zM10.8 9h2.4v6h-2.4zM10.8 16.5h2.4v2.4h-2.4z"));

    // Menus.
    public static readonly Sprite Person = Draw("", Disc(12, 7, 4.3f) + Solid("M3.5 21.5q0-8.5 8.5-8.5t8.5 8.5z"));
    public static readonly Sprite Pause = Draw("", Solid("M6 4h4.2v16H6zM13.8 4H18v16h-4.2z"));
    public static readonly Sprite Play = Draw("", Solid("M7 3.5L21 12 7 20.5z"));
    public static readonly Sprite Close = Draw("M5.5 5.5l13 13M18.5 5.5l-13 13");
    public static readonly Sprite Check = Draw("M4 12.5l5.5 5.5L20 6.5");
    /// <summary>
    /// Next is its mirror image: this one goes from x 15 to 7 and back, that one from 9 to 17 and
    /// back.
    /// </summary>
    public static readonly Sprite Back = Draw("M15 4l-8 8 8 8");
    public static readonly Sprite Next = Draw("M9 4l8 8-8 8");
    public static readonly Sprite Speaker = Draw("M15.5 9q2 3 0 6M18.5 6q4.5 6 0 12", Solid("M2.5 9H7l5.5-5v16L7 15H2.5z"));
    public static readonly Sprite Sun =
        Draw("M12 2v2M12 20v2M2 12h2M20 12h2M5 5l1.4 1.4M19 5l-1.4 1.4M5 19l1.4-1.4M19 19l-1.4-1.4", Disc(12, 12, 4.8f));
    public static readonly Sprite Trophy =
        Draw("M7 5.5H3q0 6 5 6M17 5.5h4q0 6-5 6M12 14v6M8 21h8", Solid("M6.5 2.5h11V9a5.5 6 0 0 1-11 0z"));
    public static readonly Sprite Star =
        Draw("", Solid("M12 1.8l3.1 6.7 7.3.9-5.4 5 1.4 7.2L12 18l-6.4 3.6L7 14.4l-5.4-5 7.3-.9z"));
    public static readonly Sprite Plus = Draw("M12 5v14M5 12h14");
    /// <summary>
    /// Each knob sits on its own line: y 6, 12 and 18 match the heights of the three strokes.
    /// </summary>
    public static readonly Sprite Sliders =
        Draw("M3 6h18M3 12h18M3 18h18", Disc(8, 6, 2.8f) + Disc(16, 12, 2.8f) + Disc(10, 18, 2.8f));
    /// <summary>
    /// Three quarters of a circle, from the right clockwise to the top; the open quarter makes a
    /// turn visible.
    /// </summary>
    public static readonly Sprite Spinner = Draw("M21 12a9 9 0 1 1-9-9");
    public static readonly Sprite Pointer = Draw("", Solid("M6 2l14 11-6 1 3.2 6.5-3 1.5-3.2-6.7L6 19.5z"));
    public static readonly Sprite Mouse = Draw("M5.5 9a6.5 6.5 0 0 1 13 0v6a6.5 6.5 0 0 1-13 0zM12 2.5V11M5.5 11h13");
    /// <summary>
    /// The red shape fills the upper left part, up to x 12 and y 13, where MouseWith draws its
    /// dividing lines over the edges.
    /// </summary>
    public static readonly Sprite MouseLeft = MouseWith("M12 1v12H3V9q0-8 9-8z");
    public static readonly Sprite MouseRight = MouseWith("M12 1v12h9V9q0-8-9-8z");

    /// <summary>It brings its own colours.</summary>
    public static readonly Sprite Coin = Sprite.FromSvg(24, 24, CoinShapes);

    /// <summary>
    /// As a constant it has its value before the static fields are set, so Coin can use it although
    /// it stands above. A static readonly string in this place would still be null then.
    /// </summary>
    public const string CoinShapes =
        "<circle cx='12' cy='12' r='11' fill='#d98e1b'/><circle cx='12' cy='11.3' r='10.2' fill='#ffd158'/>"
        + "<circle cx='12' cy='11.3' r='7.4' fill='#f5ad2b'/><path d='M7 14.5l3.5-6.5 2 3.5 1.5-2 3 5z' fill='#fff3c4'/>";

    /// <summary>Dark, with one button in red, to stand on a key cap.</summary>
    static Sprite MouseWith(string button) => Sprite.FromSvg(24, 24,
        $"<rect x='3' y='1' width='18' height='22' rx='8.5' fill='#1c2029'/><path d='{button}' fill='#f2573f'/>"
        + "<path d='M12 1v12M3 13h18' stroke='#fff7e6' stroke-width='1.8'/>");

    /// <param name="lines">Path data, stroked.</param>
    /// <param name="solids">Filled shapes.</param>
    public static Sprite Draw(string lines, string solids = "") => Sprite.FromSvg(24, 24,
        $"<path d='{lines}' fill='none' stroke='#fff' stroke-width='2.2' stroke-linecap='round' stroke-linejoin='round'/>"
            + solids);

    /// <summary>Filled path data, in which a shape inside another makes a hole.</summary>
    public static string Solid(string path) => $"<path d='{path}' fill='#fff' fill-rule='evenodd'/>";

    /// <summary>
    /// A complete element, to be added to other elements; for a hole, pass Circle to Solid along
    /// with the outer shape.
    /// </summary>
    public static string Disc(float x, float y, float radius) => Solid(Circle(x, y, radius));

    /// <summary>
    /// Starts at the leftmost point and draws two half circles, there and back, since one arc
    /// cannot end where it began. For 12, 12, 9 that is M3 12, an arc 18 to the right and one 18 to
    /// the left.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";
}
