/*
 * Splits tagged text into spans of one colour each. Parse eats the text from the left, a tag or a
 * letter at a time, gathering letters until a colour change closes the span; a stack of open
 * colours lets tags nest. A tag it can't read, or a closing tag with none open, stays in the text
 * as plain letters.
 */
using System.Globalization;
using System.Text;

namespace LastIsle.Platform.Ui;

/// <summary>A stretch of text in one colour; none means the widget's own.</summary>
public readonly record struct TextSpan(string Text, Color? Color);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB[AA]&gt;</c> and <c>&lt;color=name&gt;</c> tags. A doubled bracket is a plain one.
/// </summary>
public static class RichText
{
    const string Opening = "<color=", Closing = "</color>", Bracket = "<<";

    /// <summary>Makes outside text, such as a player's name, show exactly as it is.</summary>
    public static string Escape(string? text) => text?.Replace("<", Bracket) ?? "";

    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        Stack<Color> colors = [];
        StringBuilder letters = new();
        for (var rest = text.AsSpan(); rest.Length > 0;)
        {
            // For "<<" neither tag test below can match, so the last branch adds one "<" and skips
            // both. This is what undoes Escape.
            int used = rest.StartsWith(Bracket) ? Bracket.Length : 1;
            if (rest.StartsWith(Closing) && colors.Count > 0)
            {
                // Before the pop, so that the letters gathered so far still get the colour being
                // closed.
                EndSpan();
                colors.Pop();
                used = Closing.Length;
            }
            else if (rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end
                && ReadColor(rest[Opening.Length..end]) is { } color)
            {
                EndSpan();
                colors.Push(color);
                used = end + 1;
            }
            else
            {
                letters.Append(rest[0]);
            }
            rest = rest[used..];
        }
        EndSpan();
        return spans;

        void EndSpan()
        {
            // Tags with nothing between them add no span, and an empty text gives an empty list.
            if (letters.Length > 0)
                spans.Add(new TextSpan(letters.ToString(), colors.Count > 0 ? colors.Peek() : null));
            letters.Clear();
        }
    }

    static Color? ReadColor(ReadOnlySpan<char> name)
    {
        // Eight digits carry the alpha last: #FF000080 gives 0xFF0000 with alpha 128/255. Any
        // other length but six gives null.
        if (name is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return digits.Length switch
            {
                6 => Color.Hex((int)value),
                8 => Color.Hex((int)(value >> 8), (value & 255) / 255f),
                _ => null,
            };
        return name.ToString().ToLowerInvariant() switch
        {
            "red" => Color.Hex(0xFF5A47),
            "yellow" => Color.Yellow,
            "white" => Color.White,
            "black" => Color.Black,
            _ => null,
        };
    }
}
