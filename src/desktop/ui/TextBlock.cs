/*
 * Turns a text into letters with widths independent of size, then breaks them into lines, at ever
 * smaller sizes if shrinking is allowed. Spell measures once; the constructor repeats only Break,
 * whose room is the box's width divided by the size tried.
 */
using System.Text;
using SkiaSharp;

namespace LastIsle.Desktop.Ui;

/// <summary>One letter with its font and colour; its width is in parts of the letter size.</summary>
/// <param name="Index">Where it starts in the text.</param>
readonly record struct Letter(string Text, int Index, SKFont Font, Color Color, float Width)
{
    const char FirstIdeograph = '\u3041';

    public bool IsSpace => Text == " ";

    /// <summary>Chinese and Japanese have no spaces, and break between any two signs but before punctuation.</summary>
    public bool MayStartLine => Text[0] >= FirstIdeograph && char.IsLetter(Text[0]);
}

/// <summary>A text broken into lines at the largest size, up to its own, at which it fits its box.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.3f;

    const float SmallestShare = 0.45f, ShrinkStep = 0.96f, MeasuringSize = 100;

    public TextBlock(string text, in TextLook look, Vector2 box, float scale, bool shrinks, Typefaces typefaces)
    {
        var letters = Spell(text, look, typefaces);
        for (Size = look.Size * scale; ; Size *= ShrinkStep)
        {
            Lines = Break(letters, look.Wraps ? box.X / Size : float.MaxValue);
            // A single line is held only to the box's width, not its height.
            bool fits = Width <= box.X && (Lines.Count == 1 || Lines.Count * LineHeight * Size <= box.Y);
            // The check follows the attempt, so the last size lies just under the smallest share:
            // 0.96 to the 20th is about 0.44. Text that does not fit even then keeps that size and
            // overflows.
            if (fits || !shrinks || Size < look.Size * scale * SmallestShare)
                return;
        }
    }

    /// <summary>The letter size in pixels.</summary>
    public float Size { get; }
    public List<List<Letter>> Lines { get; }
    public float Width => Lines.Max(WidthOf);

    public float WidthOf(IEnumerable<Letter> letters) => letters.Sum(letter => letter.Width) * Size;

    static List<Letter> Spell(string text, in TextLook look, Typefaces typefaces)
    {
        List<Letter> letters = [];
        int index = 0;
        foreach (var span in look.Literal ? [new TextSpan(text, null)] : RichText.Parse(text))
        {
            foreach (var rune in span.Text.EnumerateRunes())
            {
                var shown = look.Capitals ? Rune.ToUpperInvariant(rune) : rune;
                // Control signs such as a line break borrow the font of a space, so that no
                // fallback font is sought for them.
                var font = typefaces.For(Rune.IsControl(shown) ? ' ' : shown.Value, look);
                font.Size = MeasuringSize;
                float width = font.MeasureText(shown.ToString()) / MeasuringSize + look.Tracking;
                letters.Add(new Letter(shown.ToString(), index, font, span.Color ?? look.Color, width));
                // Counts UTF-16 units of the spans' text before capitals are applied, so the index
                // does not depend on how a letter is shown.
                index += rune.Utf16SequenceLength;
            }
        }
        return letters;
    }

    static List<List<Letter>> Break(List<Letter> letters, float room)
    {
        List<List<Letter>> lines = [];
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            // A line may start at such a sign or just after a space.
            if (letters[i].MayStartLine || (i > 0 && letters[i - 1].IsSpace))
                lastBreak = i;
            width += letters[i].Width;
            if (letters[i].Text == "\n")
            {
                lines.Add(letters[start..i]);
                (start, width) = (i + 1, 0);
            }
            else if (width > room && lastBreak > start && !letters[i].IsSpace)
            {
                // Drops the space before the break and goes back to measure the new line from its
                // first letter; the loop's i++ makes up for the -1. With letters 1 wide and room
                // 4, "aa bb" overflows at its last letter and gives "aa" and "bb". A word without
                // a break inside it runs over instead.
                lines.Add(letters[start..(letters[lastBreak - 1].IsSpace ? lastBreak - 1 : lastBreak)]);
                (start, width, i) = (lastBreak, 0, lastBreak - 1);
            }
        }
        // Added even when empty, so there is at least one line and Width has something to take the
        // maximum of.
        lines.Add(letters[start..]);
        return lines;
    }
}
