namespace LastIsle.Desktop.Ui;

/// <summary>How much room texts take in the system's fonts, set just as the window draws them.</summary>
public sealed class TextMeasure
{
    /// <summary>Beyond so many texts the remembered sizes are forgotten, as a name table changes or a field is typed in.</summary>
    const int MostKept = 2000;

    static readonly Vector2 Unbounded = new(float.MaxValue);

    readonly Typefaces typefaces;
    readonly Dictionary<(string, TextLook), Vector2> sizes = [];

    public TextMeasure()
        : this(new Typefaces())
    {
    }

    internal TextMeasure(Typefaces typefaces) => this.typefaces = typefaces;

    /// <summary>The text's width and height in design units at its own size, broken only where it has line breaks.</summary>
    public Vector2 Measure(string text, in TextLook look)
    {
        if (sizes.TryGetValue((text, look), out var size))
            return size;
        if (sizes.Count >= MostKept)
            sizes.Clear();
        var block = new TextBlock(text, look with { Wraps = false }, Unbounded, 1, shrinks: false, typefaces);
        return sizes[(text, look)] = new Vector2(block.Width, block.Lines.Count * TextBlock.LineHeight * block.Size);
    }
}
