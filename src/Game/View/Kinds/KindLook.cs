namespace OrvelSoft;

/// <summary>
/// How a player picks a kind out on the board at a glance: what the readability sheet of the shots measures each of its
/// sample's cells by, against its ground and its other levels, on every world.
/// </summary>
public sealed record KindLook
{
    /// <summary>A thing, read by its shape: the look of an obstacle unless its description says otherwise.</summary>
    public static KindLook Figure { get; } = new();

    /// <summary>A field of colour: the look of a floor unless its description says otherwise.</summary>
    public static KindLook Tone { get; } = new() { ReadsAs = Reading.Tone };

    public Reading ReadsAs { get; init; } = Reading.Figure;

    /// <summary>How far past its cell it is drawn, in cells, on each side: a fence on an edge, an exit below.</summary>
    public (float Left, float Top, float Right, float Bottom) Reach { get; init; }

    /// <summary>Why its levels are told apart by something that a colour measure does not see, such as a count of pips.</summary>
    public string? LevelsByShape { get; init; }

    /// <summary>
    /// Why nothing stands on it in play, if nothing does, as on a road that blocks pass through: it is then looked at
    /// alone, and not under the things that may stand on other floors.
    /// </summary>
    public string? Alone { get; init; }

    /// <summary>Settings of a stage under which it looks otherwise, one a line: ice that is itself the goal shines.</summary>
    public IReadOnlyList<string> AlsoUnder { get; init; } = [];
}

/// <summary>How a thing is told from what lies around it.</summary>
public enum Reading
{
    /// <summary>
    /// By its shape: an object, measured by its contrast, how much the pixels that tell it apart differ on average, so
    /// long as there are enough of them to be seen.
    /// </summary>
    Figure,

    /// <summary>
    /// By its colour alone, as a floor is: measured by how much the colour differs that its part in view reads as at a
    /// glance, the mean of its pixels, so that thin lines and glints count for little.
    /// </summary>
    Tone,

    /// <summary>
    /// As a figure seen through a tinted layer over it, such as an idol in the ice: the layer dims it by design, so
    /// less contrast is asked of it.
    /// </summary>
    Through,

    /// <summary>
    /// Not on its own: the plain floor, which is the ground that all else is read against, a hole, or a marker that shows
    /// as what lies under it.
    /// </summary>
    Ground,
}
