namespace LastIsle.Platform.Ui;

/// <summary>
/// A family of the system's fonts. The language tag chooses among the fallbacks for letters that the family lacks.
/// </summary>
public sealed record Font(string Family, string Language)
{
    public static readonly Font Default = new("Noto Sans", "ja");
}

/// <summary>Upright or slanted letters.</summary>
public enum FontStyle { Normal, Italic }

/// <summary>Where the lines of a text sit between its left and right edge.</summary>
public enum TextAlign { Left, Centre, Right }

/// <summary>How a text is set. Its block is centred between top and bottom, and shrinks until it fits.</summary>
public readonly record struct TextLook(float Size)
{
    public Font Font { get; init; } = Font.Default;
    public FontStyle Style { get; init; }
    public bool Bold { get; init; }
    public bool Capitals { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }
    public bool Wraps { get; init; }

    /// <summary>A soft dark edge, for text that stands directly over the world.</summary>
    public bool Shadow { get; init; }

    /// <summary>Whether colour tags are shown as they stand.</summary>
    public bool Literal { get; init; }

    /// <summary>The colour of letters outside any colour tag.</summary>
    public Color Color { get; init; } = Color.White;
}

/// <summary>A text with colour tags (see <see cref="RichText"/>). Its colour is that of the letters outside any tag.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public TextLook Look { get; set; } = new(18);

    public Font Font
    {
        get => Look.Font;
        set => Look = Look with { Font = value };
    }

    public FontStyle Style
    {
        get => Look.Style;
        set => Look = Look with { Style = value };
    }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string Plain => Look.Literal ? Value : string.Concat(RichText.Parse(Value).Select(span => span.Text));

    internal int Caret { get; set; } = -1;

    internal override void Paint(IUiPainter painter, in UiFrame frame, float opacity)
    {
        if (Value.Length > 0 || Caret >= 0)
            painter.Letters(frame, Value, Look with
            {
                Color = Color.WithAlpha(1),
            }, Color.White.WithAlpha(Color.A * opacity), Caret);
    }
}
