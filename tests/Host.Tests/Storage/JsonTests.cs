/*
 * Checks the text that Json writes, what overwriting an object touches, and that type information
 * worked out ahead on other threads is kept and gives the same results. The nested classes at the
 * end serve as data: their field order and default values appear in the expected texts, so a
 * change to them changes the tests.
 */
using System.Text.Json;

namespace Host.Tests;

public class JsonTests
{
    /// <summary>
    /// The id declared in Row comes before Sample's own fields, Friday is written as 5, and the
    /// property Ignored is left out.
    /// </summary>
    [Fact]
    public void Public_fields_are_written_base_first_with_enums_as_numbers() =>
        Assert.Equal(
            """{"id":1,"day":5,"names":["한","b"],"inner":{"id":1},"point":{"X":1,"Y":2}}""",
            Json.Write(new Sample())
        );

    [Fact]
    public void Overwriting_replaces_arrays_and_leaves_absent_keys_alone()
    {
        var sample = new Sample { id = 7, inner = { id = 8 } };

        // The empty inner object keeps its id of 8 and point keeps its X, so both are filled in
        // and not replaced, while names holds only "c" afterwards.
        Json.Overwrite("""{"names":["c"],"inner":{},"point":{"Y":9},"unknown":1,"Ignored":3}""", sample);

        Assert.Equal("""{"id":7,"day":5,"names":["c"],"inner":{"id":8},"point":{"X":1,"Y":9}}""", Json.Write(sample));
        Assert.Equal(0, sample.Ignored);
    }

    /// <summary>
    /// In the last case a valid id comes before the fault, so an Overwrite that set fields while
    /// still reading would leave 2 behind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"id":2,""")]
    [InlineData("""{"id":2,"names":5}""")]
    public void Bad_text_throws_and_changes_nothing(string text)
    {
        var sample = new Sample();

        // ThrowsAny is needed because the parser may throw a type derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, sample));
        Assert.Equal(1, sample.id);
    }

    /// <summary>A start works types out on other cores while the main thread reads them.</summary>
    [Fact]
    public async Task Types_worked_out_ahead_on_other_threads_read_as_they_did_also_with_members_that_no_text_holds()
    {
        const string text = """{"rows":{"2":[{"id":2,"names":["x"]}]},"when":1}""";

        var ahead = Enumerable.Range(0, 4).Select(_ => Task.Run(() => Json.Prepare(typeof(Holder)))).ToArray();
        // The read comes before the tasks are awaited, so that it can overlap with their work on
        // the same type.
        var read = Json.Read<Holder>(text);
        await Task.WhenAll(ahead);

        Assert.Equal(["x"], read.rows[2][0].names);
        Assert.Equal(DayOfWeek.Monday, read.when);
        Assert.Equal(Json.Write(read), Json.Write(Json.Read<Holder>(text)));
    }

    [Fact]
    public async Task Types_worked_out_ahead_for_indented_text_write_it_indented_and_read_it_back()
    {
        var ahead = Enumerable.Range(0, 4).Select(_ => Task.Run(() => Json.PrepareIndented(typeof(Shelf)))).ToArray();
        var text = Json.Write(new Shelf(), indent: true);
        await Task.WhenAll(ahead);

        Assert.Equal("{\n  \"counts\": {\n    \"a\": 2\n  }\n}", text);
        Assert.Equal(2, Json.Read<Shelf>(text).counts["a"]);
    }

    /// <summary>What is worked out ahead is kept for the first reading or writing, and not worked out again then.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Types_worked_out_ahead_are_kept(bool indent)
    {
        Json.PrepareIndented(typeof(Cupboard));

        Assert.Same(Json.InfoOf(typeof(Cupboard), indent), Json.InfoOf(typeof(Cupboard), indent));
        // Shelf[] was not named in the call above; it is reached through Cupboard's field.
        Assert.Same(Json.InfoOf(typeof(Shelf[]), indent), Json.InfoOf(typeof(Shelf[]), indent));
    }

    private sealed class Cupboard
    {
        public Shelf[] shelves = [];
    }

    private sealed class Shelf
    {
        public Dictionary<string, int> counts = new() { ["a"] = 2 };
    }

    /// <summary>
    /// The delegate and the Type are members that System.Text.Json cannot read or write as values.
    /// They stay null and absent from the text, and must not spoil the rest of the type.
    /// </summary>
    private sealed class Holder
    {
        public Dictionary<int, Sample[]> rows = [];
        public DayOfWeek? when = null;
        public Action? onRead = null;
        public Type? kind = null;
    }

    private class Row
    {
        public int id = 1;
    }

    private sealed class Sample : Row
    {
        public DayOfWeek day = DayOfWeek.Friday;
        public List<string> names = ["한", "b"];
        public Row inner = new();
        public Vector2 point = new(1, 2);

        public int Ignored { get; set; }
    }
}
