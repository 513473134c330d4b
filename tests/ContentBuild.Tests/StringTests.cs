/*
 * Builds small string sources written to a temporary folder, and checks either the JSON table that
 * comes out or the fault that is raised, with its file, line and reason. One test reads the real
 * content folder instead and searches its English texts for a word. xUnit makes a new instance for
 * each test case, so each case has a Workshop to itself, which Dispose deletes.
 */
namespace ContentBuild.Tests;

public sealed class StringTests : IDisposable
{
    private readonly Workshop workshop = new();

    [Fact]
    public void The_files_join_into_one_table_in_the_order_of_their_ids()
    {
        // The first file by name holds the higher id, so a table joined in file order would fail.
        // The source has a backslash and an n, which must come out as a line break, written \n in
        // JSON.
        workshop.Write(
            "strings/a.strings",
            "# Comment\n[20] A note\nde: {1} von {0}\nen: Note: {0}\\n{1}\nko: {0} 중 {1}"
        );
        // This file has Windows line endings and its languages in another order; neither may show
        // in the table. Neither file gives a "jp", which comes out as an empty text.
        workshop.Write("strings/b.strings", "[10]\r\nen: Yes\r\nko: 예\r\nde: Ja\r\n");

        workshop.Build(StringStep.Run);

        Assert.Equal(
            """{"stringZav":[{"id":10,"kor":"예","en":"Yes","jp":"","de":"Ja"},"""
                + """{"id":20,"kor":"{0} 중 {1}","en":"Note: {0}\n{1}","jp":"","de":"{1} von {0}"}]}""",
            File.ReadAllText(workshop.Built("json/stringZav.json"))
        );
    }

    // Every screen says "Stage", so a "Level" on one of them reads as something else. The one exception is the label in
    // the gap of a missing piece of a picture, whose text is given as it stands.
    [Fact]
    public void The_English_text_calls_a_stage_a_stage()
    {
        string content = Path.GetDirectoryName(new StageBook().Folder)!;
        // The exception is compared as a whole line, so any change to that text in the sources
        // brings it under the check.
        var strings = Directory
            .GetFiles(Path.Combine(content, "strings"), "*.strings")
            .SelectMany(File.ReadLines)
            .Where(line => line.StartsWith("en: ") && line != @"en: <size=20>LEVEL\n</size>{0}");
        var captions = Directory
            .GetFiles(Path.Combine(content, "art"), "*.svg", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains("name=\"en\""));

        // The word boundaries let a longer word such as "leveler" pass, while "Level 3" and
        // "levels" fail in any case.
        Assert.DoesNotContain(
            strings.Concat(captions),
            line =>
                System.Text.RegularExpressions.Regex.IsMatch(
                    line,
                    @"\blevels?\b",
                    System.Text.RegularExpressions.RegexOptions.IgnoreCase
                )
        );
    }

    [Theory]
    [InlineData("\n[1]\nen: a\nko: a\nde: a", 2, "a.strings(1)")]
    [InlineData("[2]\nen: a\nde: a", 1, "no \"ko\"")]
    [InlineData("[2]\nen: a\nko: a\nde:", 1, "no \"de\"")]
    [InlineData("[2]\nen: {0}\nko: {0}\nde: {1}", 4, "placeholders")]
    [InlineData("[2]\nen: @ stars\nko: a\nde: @", 3, "placeholders")]
    [InlineData("[2]\nen: <size=20>a\\n</size>{0}\nko: <size=20>a\\n</size>{0}\nde: a\\n{0}", 4, "tags")]
    [InlineData("[2]\nen: <color=#ffff00>{0}</color>/{1}\nko: <color=#ff0000>{0}</color>/{1}\nde: a", 3, "tags")]
    [InlineData("[2]\nen: <size=20>a</size>\nko: <size=20>a\nde: <size=20>a</size>", 3, "tags")]
    [InlineData("[2]\nen: a\nen: b", 3, "two \"en\"")]
    [InlineData("[2]\nfr: a", 2, "Expected")]
    [InlineData("en: a", 1, "Expected")]
    public void A_fault_is_named_with_its_file_and_line(string source, int line, string reason)
    {
        // This file is sound and takes id 1, so the case that uses [1] again must point back to
        // "a.strings(1)".
        workshop.Write("strings/a.strings", "[1]\nen: a\nko: a\nde: a");
        workshop.Write("strings/b.strings", source);

        var fault = workshop.FailedBuild();

        Assert.Equal((workshop.Source("strings/b.strings"), line), (fault.File, fault.Line));
        Assert.Contains(reason, fault.Reason);
    }

    public void Dispose() => workshop.Dispose();
}
