namespace LastIsle.Content.Screens;

/// <summary>The colours, lettering and surfaces that every screen is made of.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x1C2029);
    public static readonly Color Cream = Color.Hex(0xFFF7E6);
    public static readonly Color Muted = Color.Hex(0xC4BFB2);
    public static readonly Color Amber = Color.Hex(0xFFC23D);
    public static readonly Color Coral = Color.Hex(0xF2573F);
    public static readonly Color Mint = Color.Hex(0x7BDC8C);
    public static readonly Color Sky = Color.Hex(0x6CC8F0);
    public static readonly Color Violet = Color.Hex(0xC58BFF);

    /// <summary>Laid over the game behind a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x10131A, 0.62f);

    /// <summary>A hairline between rows.</summary>
    public static readonly Color Rule = Cream.WithAlpha(0.12f);

    public static readonly TextLook Body = new(17) { Color = Cream };
    public static readonly TextLook Strong = Body with { Bold = true };
    public static readonly TextLook Note = Body with { Size = 14, Color = Muted };
    public static readonly TextLook Overline = new(12) { Bold = true, Capitals = true, Tracking = 0.09f, Color = Muted };
    public static readonly TextLook Heading = Strong with { Size = 28, Capitals = true, Tracking = 0.06f };
    public static readonly TextLook Figure = Strong with { Size = 24 };
    public static readonly TextLook Giant = Strong with { Size = 84, Style = FontStyle.Italic, Color = Amber };

    /// <summary>Smoked glass, for what lies directly over the world.</summary>
    public static readonly Sprite Glass = Rounded(9, "fill='#151922' fill-opacity='.72' stroke='#fff7e6' stroke-opacity='.22'");
    public static readonly Sprite GlassChosen = Rounded(9, "fill='#2e2716' fill-opacity='.84' stroke='#ffc23d' stroke-width='2'");

    /// <summary>The solid sheet of a dialog or a page.</summary>
    public static readonly Sprite Card = Shaded(16, "#2d3442", "#1c2029", "stroke='#fff7e6' stroke-opacity='.16'");

    /// <summary>A lighter tile on a card, and the same with the rim that marks a choice.</summary>
    public static readonly Sprite Tile = Rounded(10, "fill='#fff7e6' fill-opacity='.07'");
    public static readonly Sprite TileChosen = Rounded(10, "fill='#ffc23d' fill-opacity='.12' stroke='#ffc23d' stroke-width='2'");

    /// <summary>A hollow in a card: the ground of fields and tracks.</summary>
    public static readonly Sprite Well = Rounded(9, "fill='#0d1015' fill-opacity='.6' stroke='#fff7e6' stroke-opacity='.12'");
    public static readonly Sprite FocusRim = Rounded(9, "fill='none' stroke='#ffc23d' stroke-width='2'");

    /// <summary>White shapes to be tinted.</summary>
    public static readonly Sprite Slab = Rounded(9, "fill='#fff'"), Bar = Rounded(3, "fill='#fff'"), Pill =
        Rounded(13, "fill='#fff'");
    public static readonly Sprite Dot = Sprite.FromSvg(32, 32, "<circle cx='16' cy='16' r='15.5' fill='#fff'/>");

    public static readonly Sprite KeyCap = Sprite.FromSvg(20, 20,
        "<rect width='20' height='20' rx='4' fill='#9c9484'/><rect width='20' height='18' rx='4' fill='#fff7e6'/>", border: 6);

    public static readonly Sprite Halo = new(() => Texture.Paint(64, 64,
        at => Color.White.WithAlpha(1 - Maths.SmoothStep(0, 0.5f, Vector2.Distance(at, new(0.5f)))), repeats: false));

    /// <summary>White strips that fade out to the right, downwards, and to both sides.</summary>
    public static readonly Sprite FadeRight = Fade(at => 1 - Maths.SmoothStep(0.4f, 1, at.X));
    public static readonly Sprite FadeDown = Fade(at => (1 - at.Y) * (1 - at.Y));
    public static readonly Sprite FadeSides = Fade(at => 1 - Maths.SmoothStep(0.22f, 0.5f, MathF.Abs(at.X - 0.5f)));

    extension(TextLook look)
    {
        public TextLook Centred => look with { Align = TextAlign.Centre };
        public TextLook RightAligned => look with { Align = TextAlign.Right };
        public TextLook Wrapped => look with { Wraps = true };
        public TextLook Shadowed => look with { Shadow = true };

        public TextLook Sized(float size) => look with { Size = size };

        public TextLook In(Color color) => look with { Color = color };
    }

    public static Sprite Fade(Func<Vector2, float> opacity) =>
        new(() => Texture.Paint(64, 64, at => Color.White.WithAlpha(opacity(at)), repeats: false));

    /// <summary>A rounded rectangle that stretches to any size. A stroke is laid inside its edge.</summary>
    public static Sprite Rounded(float radius, string paint, string definitions = "")
    {
        float side = 2 * radius + 24;
        float inset = !paint.Contains("stroke") ? 0 : paint.Contains("stroke-width='2'") ? 1 : 0.5f;
        return Sprite.FromSvg(side, side,
            $"{definitions}<rect x='{inset}' y='{inset}' width='{side - 2 * inset}' height='{side - 2 * inset}' "
                + $"rx='{radius}' {paint}/>", radius + 1);
    }

    /// <summary>A rounded rectangle whose middle runs from one colour down to another.</summary>
    public static Sprite Shaded(float radius, string top, string bottom, string stroke = "")
    {
        float rim = radius / (2 * radius + 24);
        return Rounded(radius, $"fill='url(#g)' {stroke}",
            $"<linearGradient id='g' x2='0' y2='1'><stop offset='{rim}' stop-color='{top}'/>"
            + $"<stop offset='{1 - rim}' stop-color='{bottom}'/></linearGradient>");
    }
}

/// <summary>A button's face and the colour of what is written on it.</summary>
public sealed record ButtonStyle(Sprite Face, Color Ink)
{
    /// <summary>For the one thing that a screen is there for.</summary>
    public static readonly ButtonStyle Main =
        new(Theme.Shaded(10, "#ffd158", "#f5a023", "stroke='#fff0b8' stroke-opacity='.7'"), Color.Hex(0x3A2405));
    public static readonly ButtonStyle Plain =
        new(Theme.Shaded(10, "#4b566b", "#3a4356", "stroke='#fff7e6' stroke-opacity='.2'"), Theme.Cream);
    public static readonly ButtonStyle Accent =
        new(Theme.Shaded(10, "#37b8a9", "#238a82", "stroke='#c8fff4' stroke-opacity='.4'"), Color.White);
    public static readonly ButtonStyle Warning =
        new(Theme.Shaded(10, "#de5a44", "#b53f2e", "stroke='#ffd2c8' stroke-opacity='.35'"), Color.White);
    public static readonly ButtonStyle Glass = new(Theme.Glass, Theme.Cream);
}
