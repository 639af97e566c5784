/*
 * Draws the battle screen's pictures as SVG text, built once into static sprites that the HUD's
 * parts pick up. Small helpers return SVG fragments for lines, spots and waves, and the sprites
 * join these into whole drawings. Later fragments cover earlier ones, so the order in which
 * strings are joined decides what lies on top.
 */
namespace LastIsle.Content.Screens;

/// <summary>The drawings that only the battle screen uses.</summary>
static class HudArt
{
    const string Dark = "#07080b", Lit = "#ff4a36";

    /// <summary>
    /// The same colour as Dark, which fills the scope picture outside its lens. The HUD paints the
    /// wings beside the lens with this one, so change both together or the join will show.
    /// </summary>
    public static readonly Color ScopeBlack = Color.Hex(0x07080B);

    /// <summary>
    /// By scope level: a dot in a ring, a chevron with drop marks, a duplex cross, and a cross with ranging dots.
    /// </summary>
    public static readonly Sprite[] Scopes =
    [
        Scope(Lines("M20 360h230M470 360h230M360 470v230", 2) + Lines(Icons.Circle(360, 360, 38), 2, Lit) + Spot(360, 360, 3,
            Lit)),
        Scope(Lines("M20 360h280M420 360h280M360 385v315M336 410h48M342 445h36M347 480h26M351 515h18", 1.6f)
            + Lines("M347 376l13-16 13 16", 3, Lit)),
        Scope(Lines("M20 360h680M360 20v680", 1.2f)
            + Lines("M20 360h210M490 360h210M360 20v210M360 490v210", 6) + Spot(360, 360, 2.2f, Lit)),
        Scope(Lines("M20 360h680M360 20v680", 1.2f)
            + Lines("M20 360h130M570 360h130M360 570v130", 8) + RangingDots() + Spot(360, 360, 2.2f, Lit)),
    ];

    /// <summary>White in a dark rim, so that it shows against both sky and shade.</summary>
    public static readonly Sprite CrosshairBar = Sprite.FromSvg(8, 8,
        "<rect width='8' height='8' rx='2' fill='#000' fill-opacity='.85'/>"
        + "<rect x='1.3' y='1.3' width='5.4' height='5.4' rx='1' fill='#fff'/>",
        border: 2);

    public static readonly Sprite HurtArc = Sprite.FromSvg(260, 80,
        "<linearGradient id='g'><stop stop-color='#f0301c' stop-opacity='0'/>"
        + "<stop offset='.3' stop-color='#f0301c' stop-opacity='.8'/>"
        + "<stop offset='.7' stop-color='#f0301c' stop-opacity='.8'/>"
        + "<stop offset='1' stop-color='#f0301c' stop-opacity='0'/></linearGradient>"
        + "<path d='M4 78Q55 28 112 22L130 2l18 20Q205 28 256 78Q130 10 4 78z' fill='url(#g)'/>");

    /// <summary>
    /// Clear up to 0.38 from the middle, then thickening outward: about 0.2 at the middle of an
    /// edge (distance 0.5) and about 0.87 in a corner (0.71).
    /// </summary>
    public static readonly Sprite Vignette = Theme.Fade(at => Maths.SmoothStep(0.38f, 0.8f, Vector2.Distance(at, new(0.5f))));

    /// <summary>
    /// White strokes 4 wide lie over dark ones 7 wide, which leaves a rim of 1.5 on each side. The
    /// dark colour's text closes its own quote to slip in an opacity attribute, and relies on Waves
    /// putting the colour last, in single quotes.
    /// </summary>
    public static readonly Sprite SoundWaves = Sprite.FromSvg(160, 160, Waves("#000' stroke-opacity='.55", 7) + Waves("#fff", 4));

    /// <summary>
    /// The view wedge has its tip at the middle, (42, 42), and opens upward, fading out 42 units
    /// away. The arrow comes last and so lies over the tip.
    /// </summary>
    public static readonly Sprite PlayerWithView = Sprite.FromSvg(84, 84,
        "<radialGradient id='g' gradientUnits='userSpaceOnUse' cx='42' cy='42' r='42'><stop stop-color='#fff' stop-opacity='.8'/>"
        + "<stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>"
        + "<path d='M42 42L14 10Q42-10 70 10z' fill='url(#g)'/>"
        + $"<g transform='translate(32 31) scale(.84)'>{MapMarks.ArrowShape}</g>");

    public static readonly Sprite StickDish = Sprite.FromSvg(132, 132,
        "<circle cx='66' cy='66' r='65' fill='#151922' fill-opacity='.5' "
        + "stroke='#fff7e6' stroke-opacity='.3' stroke-width='1.5'/>");

    /// <summary>Faint outlines that say what an empty slot is for.</summary>
    public static readonly Sprite NoGun =
        Ghost(104, 40, "M2 15l24-3 4-3h34v2h20V7h2v5h16v3H84v4H60l4 16-8 2-5-17h-8l-5 13-7-2 3-11H24L4 29z");
    public static readonly Sprite NoMeleeWeapon =
        Ghost(64, 56, "M12 46l27-31 4 3-27 31zM35 12l6-6 6 7q5 3 11 2q0 10-10 14q0-6-4-10z");

    public static readonly Sprite Ring = Icons.Draw(Icons.Circle(12, 12, 10.5f));

    /// <summary>
    /// The even-odd rule makes the circle a hole in the black square, so the lens stays open to
    /// radius 334. The mask follows the reticle and trims lines that start at 20 to begin at 26.
    /// The shaded disc reaches 336, two units under the mask, so no gap shows between them.
    /// </summary>
    static Sprite Scope(string reticle) => Sprite.FromSvg(720, 720,
        $"<radialGradient id='g'><stop offset='.72' stop-color='{Dark}' stop-opacity='0'/>"
        + $"<stop offset='.93' stop-color='{Dark}' stop-opacity='.35'/>"
        + $"<stop offset='1' stop-color='{Dark}' stop-opacity='.95'/></radialGradient>"
        + $"<circle cx='360' cy='360' r='336' fill='url(#g)'/>{reticle}"
        + $"<path d='M0 0h720v720H0z{Icons.Circle(360, 360, 334)}' fill='{Dark}' fill-rule='evenodd'/>"
        + Lines(Icons.Circle(360, 360, 340), 8, "#1b1e25") + Lines(Icons.Circle(360, 360, 346), 1.5f, "#39404d"));

    /// <summary>
    /// The opacity sits on the group, not the path, so the overlap of fill and stroke gets no
    /// denser than the rest.
    /// </summary>
    static Sprite Ghost(float width, float height, string path) =>
        Sprite.FromSvg(width, height, $"<g opacity='.14'><path d='{path}' fill='#fff' stroke='#fff'/></g>");

    /// <summary>
    /// Steps run from -4 to 4 without 0, which is left to the lit spot: 16 dots, at 200 to 520
    /// along both axes, 40 apart.
    /// </summary>
    static string RangingDots() => string.Concat(Enumerable.Range(-4, 9).Where(step => step != 0)
        .Select(step => Spot(360 + step * 40, 360, 3, Dark) + Spot(360, 360 + step * 40, 3, Dark)));

    static string Waves(string colour, float width) =>
        $"<path d='M66 34q14-7 28 0M59 24q21-10 42 0M52 14q28-13 56 0' fill='none' "
        + $"stroke-linecap='round' stroke-width='{width}' stroke='{colour}'/>";

    static string Lines(string path, float width, string colour = Dark) =>
        $"<path d='{path}' fill='none' stroke='{colour}' stroke-width='{width}'/>";

    static string Spot(float x, float y, float radius, string colour) =>
        $"<circle cx='{x}' cy='{y}' r='{radius}' fill='{colour}'/>";
}
