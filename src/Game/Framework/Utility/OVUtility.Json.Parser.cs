/*
 * Turns JSON text into a tree of plain objects by recursive descent, in one forward pass. Parse
 * starts at depth 0, NextToken classifies what comes next, and ParseByToken picks the method that
 * builds the value; objects and arrays come back through it for their contents. The methods share
 * one cursor, so each relies on where the one before left it. Malformed values mostly become null
 * or 0, while text that ends where a character is required raises FormatException.
 */
using System.Globalization;
using System.Text;

namespace OrvelSoft;

public static partial class OVUtility
{
    public static partial class Json
    {
        private sealed class Parser(string text)
        {
            /// <summary>
            /// Characters that end a bare word or a number. NextToken has its own case for each of
            /// them, so the words it reads hold at least one character.
            /// </summary>
            private const string WORD_BREAK = "{}[],:\"";

            /// <summary>Deeper than any real data, and far short of overflowing the stack.</summary>
            private const int MaxDepth = 256;

            /// <summary>
            /// Index of the next unread character. It only moves forward, so a word that NextToken
            /// has consumed cannot be read again.
            /// </summary>
            private int position;

            private enum TOKEN
            {
                /// <summary>
                /// Stands both for white space up to the end of the text and for an unknown word.
                /// </summary>
                NONE,
                CURLY_OPEN,
                CURLY_CLOSE,
                SQUARED_OPEN,
                SQUARED_CLOSE,
                COLON,
                COMMA,
                STRING,
                NUMBER,
                TRUE,
                FALSE,
                NULL,
            }

            private bool IsAtEnd => position >= text.Length;

            /// <summary>
            /// Throws at the end instead of returning a marker, so a loop that may legally meet the
            /// end tests IsAtEnd first.
            /// </summary>
            private char PeekChar =>
                IsAtEnd ? throw new FormatException("The JSON text is cut short.") : text[position];

            /// <summary>
            /// Text after the first value is not looked at: "1 x" gives 1.
            /// </summary>
            public static object? Parse(string text) => new Parser(text).ParseValue(depth: 0);

            private static bool IsWordBreak(char c) => char.IsWhiteSpace(c) || WORD_BREAK.Contains(c);

            private object? ParseValue(int depth) => ParseByToken(NextToken(), depth);

            /// <summary>
            /// The depth test comes first, so it covers scalars as well as containers. Contents get
            /// depth + 1, so an element inside 257 nested arrays has depth 257 and throws.
            /// </summary>
            private object? ParseByToken(TOKEN token, int depth) =>
                token switch
                {
                    _ when depth > MaxDepth => throw new FormatException("The JSON text is nested too deep."),
                    TOKEN.CURLY_OPEN => ParseObject(depth + 1),
                    TOKEN.SQUARED_OPEN => ParseArray(depth + 1),
                    TOKEN.STRING => ParseString(),
                    TOKEN.NUMBER => ParseNumber(),
                    TOKEN.TRUE => true,
                    TOKEN.FALSE => false,
                    _ => null,
                };

            private Dictionary<string, object?>? ParseObject(int depth)
            {
                // NextToken left the opening brace unread, so it is stepped over here.
                position++;
                Dictionary<string, object?> map = [];
                while (NextTokenAfterCommas() is not TOKEN.CURLY_CLOSE and var token)
                {
                    if (token == TOKEN.NONE)
                        return null;

                    var key = ParseString();
                    if (NextToken() != TOKEN.COLON)
                        return null;

                    // The colon was only recognised, not consumed.
                    position++;
                    // A repeated key overwrites the earlier value. An unknown word as the value
                    // gives null and leaves the rest of the object intact.
                    map[key] = ParseValue(depth);
                }
                return map;
            }

            private List<object?>? ParseArray(int depth)
            {
                position++;
                List<object?> list = [];
                while (NextTokenAfterCommas() is not TOKEN.SQUARED_CLOSE and var token)
                {
                    if (token is TOKEN.NONE or TOKEN.COLON)
                        return null;

                    // Passes the token on instead of calling ParseValue: true, false and null are
                    // already consumed, and another NextToken would skip to the following element.
                    list.Add(ParseByToken(token, depth));
                }
                return list;
            }

            private string ParseString()
            {
                position++;
                var result = new StringBuilder();
                // A string still open at the end of the text keeps what was read so far.
                while (!IsAtEnd && NextChar() is not '"' and var c)
                {
                    if (c != '\\')
                        result.Append(c);
                    else if (!IsAtEnd && ParseEscape() is { } escaped)
                        result.Append(escaped);
                }
                return result.ToString();
            }

            /// <summary>
            /// Null marks an unknown escape, which ParseString drops together with its backslash.
            /// The u form takes exactly four hex digits and yields one UTF-16 unit, so a character
            /// beyond that range needs two escapes in a row.
            /// </summary>
            private char? ParseEscape() =>
                NextChar() switch
                {
                    ('"' or '\\' or '/') and var c => c,
                    'b' => '\b',
                    'f' => '\f',
                    'n' => '\n',
                    'r' => '\r',
                    't' => '\t',
                    'u' => (char)
                        ushort.Parse([NextChar(), NextChar(), NextChar(), NextChar()], NumberStyles.AllowHexSpecifier),
                    _ => null,
                };

            private object ParseNumber()
            {
                var word = NextWord();
                // The spelling decides the type: 12 gives a long, 1.5 and 1e3 give doubles. A
                // whole number too big for a long gives 0.
                if (!word.ContainsAny('.', 'e', 'E'))
                    return long.TryParse(word, CultureInfo.InvariantCulture, out var whole) ? whole : 0L;

                // 1e999 may parse to infinity, which the finite test turns into 0.
                return double.TryParse(word, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real)
                    ? real
                    : 0.0;
            }

            /// <summary>
            /// Skips runs of commas, so [1,,2,] reads as 1 and 2.
            /// </summary>
            private TOKEN NextTokenAfterCommas()
            {
                TOKEN token;
                do token = NextToken();
                while (token == TOKEN.COMMA);
                return token;
            }

            /// <summary>Takes commas, closing brackets and bare words. Whatever starts a value, or a colon, is left in place.</summary>
            private TOKEN NextToken()
            {
                if (!EatWhitespace())
                    return TOKEN.NONE;

                return PeekChar switch
                {
                    '{' => TOKEN.CURLY_OPEN,
                    '[' => TOKEN.SQUARED_OPEN,
                    '"' => TOKEN.STRING,
                    ':' => TOKEN.COLON,
                    '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                    '}' => Take(TOKEN.CURLY_CLOSE),
                    ']' => Take(TOKEN.SQUARED_CLOSE),
                    ',' => Take(TOKEN.COMMA),
                    _ => NextWord() switch
                    {
                        "true" => TOKEN.TRUE,
                        "false" => TOKEN.FALSE,
                        "null" => TOKEN.NULL,
                        _ => TOKEN.NONE,
                    },
                };
            }

            /// <summary>False if the white space runs to the end of the text.</summary>
            private bool EatWhitespace()
            {
                // PeekChar throws if the text is already used up. So "[1" raises FormatException,
                // whereas "[1 " ends in NONE and the array reads as null.
                while (char.IsWhiteSpace(PeekChar))
                {
                    if (++position == text.Length)
                        return false;
                }
                return true;
            }

            private TOKEN Take(TOKEN token)
            {
                position++;
                return token;
            }

            private char NextChar()
            {
                var c = PeekChar;
                position++;
                return c;
            }

            private ReadOnlySpan<char> NextWord()
            {
                var start = position;
                while (!IsAtEnd && !IsWordBreak(PeekChar))
                    position++;
                return text.AsSpan(start..position);
            }
        }
    }
}
