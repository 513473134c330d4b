namespace OrvelSoft;

/// <summary>
/// How a stage file writes the laser mode's things. Angles are in degrees counter-clockwise from the right:
/// "laserR90" is a red laser machine that shoots up, "mir45" a mirror that turns, "mirF45" one that holds once lit,
/// "mirL45" one that never turns; "one" and "pri" are 1-way reflectors and prisms in the same three kinds. Crystals and
/// locked orbs are red, blue or violet.
/// </summary>
internal static class SabboSigns
{
    /// <summary>The beams' colours, by the letter of the fruit colour nearest to each.</summary>
    public static readonly (char Letter, string Name)[] LaserColors = [('R', "RED"), ('B', "BLUE"), ('V', "PURPLE")];

    /// <summary>The reflectors of one kind, <paramref name="lockKind"/> being "" (turning), "F" (fixed) or "L" (locked).</summary>
    public static IEnumerable<StageSign> Reflectors(string sign, string kind, string lockKind) =>
        from angle in SabboSprites.Angles
        select new StageSign(
            $"{sign}{lockKind}{angle}",
            $"{kind}_{lockKind switch { "F" => "FIXED", "L" => "LOCKED", _ => "UNFIXED" }}_{angle}"
        );

    /// <summary>One sign for each colour of beam, such as "crR" for SABBO_GOAL_CRYSTAL_RED.</summary>
    public static IEnumerable<StageSign> Colored(string sign, string kind) =>
        LaserColors.Select(color => new StageSign($"{sign}{color.Letter}", $"{kind}{color.Name}"));
}
