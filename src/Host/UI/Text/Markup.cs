/*
 * Turns a string into a flat list of letters, each with its glyph, size and colour, which
 * TextLayout then breaks into lines. Read walks the tags in order, adds the text before each one
 * in the current style, and then changes the style. Sizes and colours are on separate stacks, so
 * the two kinds of tag may overlap without nesting.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Host;

/// <param name="Color">Null where the text's own colour holds.</param>
internal readonly record struct Letter(int Code, Glyph Glyph, float Size, Color? Color)
{
    public bool IsBlank => Code is ' ' or '\n';
}

/// <summary>Reads the size and color tags of a text. Anything else in angle brackets is text like the rest.</summary>
internal static partial class Markup
{
    /// <summary>Replaces the content of <paramref name="letters"/> with the letters of the text.</summary>
    public static void Read(string text, Font font, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        if (!text.Contains('<'))
        {
            AddLetters(text, font, fontSize, null, letters);
            return;
        }

        // The bottom entry is never popped, so Peek has a value even after a surplus closing tag.
        // At 28, "a<size=40>b</size>c" gives sizes 28, 40 and 28.
        Stack<float> sizes = new([fontSize]);
        Stack<Color?> colors = new([null]);
        var position = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            AddLettersUpTo(tag.Index);
            // Steps over the tag itself, so that it is not added as text.
            position += tag.Length;
            if (tag.Groups["size"] is { Success: true } size)
                sizes.Push(int.Parse(size.ValueSpan));
            else if (tag.Groups["color"] is { Success: true } color)
                colors.Push(ReadColor(color.Value));
            else if (tag.Value == "</size>" && sizes.Count > 1)
                sizes.Pop();
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
        }
        AddLettersUpTo(text.Length);

        void AddLettersUpTo(int end)
        {
            AddLetters(text.AsSpan(position..end), font, sizes.Peek(), colors.Peek(), letters);
            position = end;
        }
    }

    private static void AddLetters(ReadOnlySpan<char> text, Font font, float size, Color? color, List<Letter> letters)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var code = rune.Value == '\t' ? ' ' : rune.Value;
            // A line break keeps its code for the layout but borrows the space's glyph. Other
            // control characters are dropped, so "\r\n" makes one break.
            if (code is '\n' or ' ' || !Rune.IsControl(rune))
                letters.Add(new(code, font.GlyphOf(code == '\n' ? ' ' : code), size, color));
        }
    }

    private static Color ReadColor(string text)
    {
        if (text[0] != '#')
            return Color.Hex(System.Drawing.Color.FromName(text).ToArgb());

        // Eight digits end in alpha: "#ff000080" gives 128 / 255, about 0.5.
        var alpha = text.Length > 7 ? int.Parse(text.AsSpan(7), NumberStyles.HexNumber) / 255f : 1;
        return Color.Hex(int.Parse(text.AsSpan(1, 6), NumberStyles.HexNumber)).WithAlpha(alpha);
    }

    [GeneratedRegex("<size=(?<size>[0-9]{1,3})>|<color=(?<color>#([0-9a-fA-F]{2}){3,4}|[a-z]+)>|</size>|</color>")]
    private static partial Regex Tag();
}
