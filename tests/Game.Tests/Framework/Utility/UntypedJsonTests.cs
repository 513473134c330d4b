/*
 * Checks the untyped JSON reader and writer of OVUtility. The reader tolerates many mistakes and
 * has two ways to fail: it returns null, or it throws FormatException when the text ends too soon
 * or nests too deeply. Most cases read a text and write it back, so the compact output shows what
 * was understood.
 */
using System.Globalization;

namespace Game.Tests;

public sealed class UntypedJsonTests
{
    /// <summary>
    /// The last value of a repeated key wins, and text after the end is ignored. Missing or extra
    /// commas are tolerated, and numbers that are malformed or too large become 0. The unknown
    /// escape \q vanishes, a broken object inside an array becomes null, and an unclosed string is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": 1, "b": [true, null, 2.5], "a": -12 } rest""", """{"a":-12,"b":[true,null,2.5]}""")]
    [InlineData("[1,,2 3]", "[1,2,3]")]
    [InlineData("[1e5, 1x, 99999999999999999999, 1e999]", "[100000,0,0,0]")]
    [InlineData("""["\t\"\/\qé\u00e9"]""", """["\t\"/\u00e9\u00e9"]""")]
    [InlineData("""[{"a" nope, 2]""", "[null,2]")]
    [InlineData("[1:2]", "null")]
    [InlineData("[1 ", "null")]
    [InlineData(" ", "null")]
    [InlineData("\"open", "\"open\"")]
    public void Reading_forgives_and_writing_is_compact(string text, string expected) =>
        Assert.Equal(expected, OVUtility.Json.Serialize(OVUtility.Json.Deserialize(text)));

    [Fact]
    public void Numbers_read_and_write_alike_in_every_language()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // A number format of the German kind; the tests run without the system's cultures.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
            // Under this culture "2.5" would parse as 25, because the point separates groups.
            CultureInfo.CurrentCulture = comma;
            var read = OVUtility.Json.Deserialize("[2.5, 1e5, -0.125]");

            Assert.Equal([2.5, 100000.0, -0.125], (List<object?>)read!);
            // The added 1.5f covers float, as the numbers read are doubles.
            Assert.Equal(
                "[2.5,100000,-0.125,1.5]",
                OVUtility.Json.Serialize(new List<object?>([.. (List<object?>)read!, 1.5f]))
            );
        }
        finally
        {
            // The culture belongs to the thread, which later tests may share.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_cut_or_bottomless_text_is_an_error()
    {
        // "[1" throws, whereas "[1 " with a space gives null. The 100,000 brackets must be refused
        // by a depth limit, because a stack overflow cannot be caught and would end the whole test
        // run.
        string[] texts = ["", "[1", "\"\\u00", "\"\\u00zz\"", new('[', 100_000)];

        Assert.All(texts, text => Assert.Throws<FormatException>(() => OVUtility.Json.Deserialize(text)));
    }

    [Fact]
    public void Garbage_neither_hangs_nor_crashes()
    {
        // The fixed seed repeats the same texts on each run, and a failing text is printed as the
        // message.
        var random = new Random(1);
        for (var i = 0; i < 5000; i++)
        {
            var text = random.GetString("{}[],:\"\\u -1.etrn", random.Next(20));
            Assert.True(Record.Exception(() => OVUtility.Json.Deserialize(text)) is null or FormatException, text);
        }
    }
}
