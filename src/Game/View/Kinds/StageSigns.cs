namespace OrvelSoft;

/// <summary>Ways to write the signs of a kind that has levels, colours or sides.</summary>
public static class StageSigns
{
    /// <summary>The colours' letters in the order of <see cref="E_Block"/>: pink, red, violet, yellow, blue, green, orange.</summary>
    public const string Colors = "PRVYBGO";

    /// <summary>The sides that code names are made of, in the order in which a sign writes their initials.</summary>
    public static readonly string[] Sides = ["LEFT", "RIGHT", "TOP", "BOTTOM"];

    /// <summary>"c1" to "c5" for the levels 1 to 5, each standing for the code that <paramref name="name"/> gives.</summary>
    public static IEnumerable<StageSign> Levels(string sign, int count, Func<int, string> name) =>
        Enumerable.Range(1, count).Select(level => new StageSign($"{sign}{level}", name(level)));

    /// <summary>"potP" to "potO" for the codes named after the seven colours: "BLOCK_PAINT_POT_TINDLE" ...</summary>
    public static IEnumerable<StageSign> Colored(string sign, string kind) =>
        Colors.Select((letter, color) => new StageSign($"{sign}{letter}", $"{kind}{(E_Block)color}"));

    /// <summary>The members that are named after sides, by the initials of those: "gLT" for GUARD_BOX_LEFT_TOP.</summary>
    public static IEnumerable<StageSign> Sided<T>(string sign, string kind)
        where T : struct, Enum =>
        from name in Enum.GetNames<T>()
        where name.StartsWith(kind)
        let sides = name[kind.Length..].Split('_')
        where sides.All(Sides.Contains)
        select new StageSign(sign + string.Concat(sides.Select(side => side[0])), name);
}
