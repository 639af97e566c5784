/*
 * Keeps a growing list of fonts for each family, weight and style: the family's own match first,
 * then fallbacks found for letters that it lacked. For tries them in that order before it asks the
 * system.
 */
using SkiaSharp;

namespace LastIsle.Desktop.Ui;

/// <summary>Finds, among the system's fonts, one that has a given letter.</summary>
sealed class Typefaces
{
    readonly Dictionary<(Font, bool Bold, FontStyle), List<SKFont>> found = [];

    /// <summary>The font is shared: set its size before each use.</summary>
    public SKFont For(int letter, in TextLook look)
    {
        var key = (look.Font, look.Bold, look.Style);
        if (!found.TryGetValue(key, out var fonts))
            found[key] = fonts =
                [Smooth(SKFontManager.Default.MatchFamily(look.Font.Family, StyleOf(look)) ?? SKTypeface.Default)];
        foreach (var font in fonts)
        {
            if (font.ContainsGlyph(letter))
                return font;
        }
        if (SKFontManager.Default.MatchCharacter(look.Font.Family, StyleOf(look), [look.Font.Language], letter)
            is not { } fallback)
            return fonts[0];
        fonts.Add(Smooth(fallback));
        return fonts[^1];
    }

    static SKFontStyle StyleOf(in TextLook look) => new(
        look.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
        SKFontStyleWidth.Normal,
        look.Style == FontStyle.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    /// <summary>
    /// Linear metrics let widths scale with the size, which TextBlock relies on when it measures at
    /// one size for use at another.
    /// </summary>
    static SKFont Smooth(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
}
