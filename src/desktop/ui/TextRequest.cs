using SkiaSharp;

namespace LastIsle.Desktop.Ui;

/// <summary>A text in a box of so many pixels.</summary>
readonly record struct TextRequest(string Text, TextLook Look, Vector2 Box, float Scale, int Caret)
{
    /// <summary>Lines are centred by their capitals, whose height is about this share of the size.</summary>
    const float CapitalHeight = 0.71f;
    const float ShadowBlur = 1.3f, ShadowDrop = 1;

    /// <summary>How far the tallest letters reach above the line, as a share of the size.</summary>
    const float Ascent = 1.1f;

    /// <summary>Room round the letters: a share of the size for what overhangs, and pixels for the shadow.</summary>
    const float OverhangShare = 0.12f, ShadowMargin = 4, PlainMargin = 1;

    static readonly SKColor ShadowColor = new(8, 10, 14, 230);

    public CachedPicture Make(Typefaces typefaces)
    {
        // A line that is being edited scrolls instead of shrinking.
        var block = new TextBlock(Text, Look, Box, Scale, shrinks: Caret < 0, typefaces);
        int caret = Caret;
        float caretX = block.WidthOf(block.Lines[0].Where(letter => letter.Index < caret));
        float scroll = MathF.Max(caretX - Box.X, 0);
        float width = MathF.Min(block.Width, Box.X), step = MathF.Round(block.Size * TextBlock.LineHeight);
        float baseline = MathF.Round((Box.Y + block.Size * CapitalHeight - (block.Lines.Count - 1) * step) / 2);

        float margin = MathF.Ceiling(block.Size * OverhangShare + (Look.Shadow ? ShadowMargin * Scale : PlainMargin));
        var corner = Vector2.Round(new Vector2(Indent(width) - margin, baseline - block.Size * Ascent - margin));
        using var bitmap =
            CachedPicture.NewBitmap((int)(width + 2 * margin + 2), (int)(block.Lines.Count * step + 2 * margin + 2));
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-corner.X - scroll, -corner.Y);
        using var shadow =
            SKImageFilter.CreateDropShadow(0, ShadowDrop * Scale, ShadowBlur * Scale, ShadowBlur * Scale, ShadowColor);
        using var layer = new SKPaint { ImageFilter = Look.Shadow ? shadow : null };
        canvas.SaveLayer(layer);
        foreach (var (row, line) in block.Lines.Index())
            Write(canvas, line, block.Size, new Vector2(Indent(block.WidthOf(line)), baseline + row * step));
        canvas.Restore();
        return new CachedPicture(CachedPicture.Upload(bitmap), corner, new Vector2(Indent(width) + caretX - scroll, baseline));
    }

    float Indent(float lineWidth) =>
        MathF.Max(Box.X - lineWidth, 0) * Look.Align switch { TextAlign.Left => 0, TextAlign.Centre => 0.5f, _ => 1 };

    static void Write(SKCanvas canvas, List<Letter> line, float size, Vector2 pen)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var letter in line)
        {
            paint.ColorF = new SKColorF(letter.Color.R, letter.Color.G, letter.Color.B, letter.Color.A);
            letter.Font.Size = size;
            canvas.DrawText(letter.Text, pen.X, pen.Y, SKTextAlign.Left, letter.Font, paint);
            pen.X += letter.Width * size;
        }
    }
}
