namespace OrvelSoft;

/// <summary>One rise of a floating score: where it began, how big its digits are, and when.</summary>
/// <param name="At">The world point from which it rises.</param>
/// <param name="Size">Its digits at rest, centred on <paramref name="At"/>.</param>
/// <param name="Scale">The effect's own scale, which its rise and swell are drawn at too.</param>
/// <param name="Start">The game time at which it began.</param>
internal readonly record struct ScoreFlight(Vector2 At, Vector2 Size, float Scale, double Start)
{
    /// <summary>Room left between two numbers, which also covers their motion between two looks.</summary>
    private const float Gap = 3;

    /// <summary>How often two rises of different scales are compared while both are up.</summary>
    private const double LookStep = 1 / 30.0;

    private static readonly Key peak = ((Key[])[.. BlockEffectScore.Swell]).MaxBy(key => key.Value);

    /// <summary>How long the climb holds still before it sets off.</summary>
    private static readonly float setOff = ((Key[])[.. BlockEffectScore.Climb])[0].Time;

    /// <summary>How high the climb takes a number at the scale of 1.</summary>
    private static readonly float top = BlockEffectScore.Climb.At(BlockEffectScore.Seconds);

    public double End => Start + BlockEffectScore.Seconds;

    /// <summary>
    /// The places from which a newcomer of that size, scale and start would touch this number at some time while both
    /// are up; none if they are never up together, or if the newcomer stays farther than <paramref name="roam"/> across
    /// and up or down from where it stands now.
    /// </summary>
    /// <remarks>
    /// Both are taken at their largest over that time. Across, they must keep apart from the start; up and down, the
    /// one that began later rises faster at first, and they must keep apart however near that brings them.
    /// </remarks>
    public Rect? KeepOut(ScoreFlight newcomer, Vector2 roam)
    {
        var (from, until) = (Math.Max(Start, newcomer.Start), Math.Min(End, newcomer.End));
        if (from >= until || IsOutOfReach(newcomer, roam))
            return null;

        var reach = HalfSizeBetween(from, until) + newcomer.HalfSizeBetween(from, until) + new Vector2(Gap);
        var (least, most) =
            Scale == newcomer.Scale
                ? newcomer.ClimbOver(this, from, until)
                : newcomer.ClimbOverByLooks(this, from, until);
        return new Rect(At.X - reach.X, At.Y - reach.Y - most, 2 * reach.X, 2 * reach.Y + most - least);
    }

    /// <summary>Whether the newcomer can't come near, however the two swell and climb: a quick first look.</summary>
    private bool IsOutOfReach(ScoreFlight newcomer, Vector2 roam)
    {
        var reach = (Size * Scale + newcomer.Size * newcomer.Scale) * (peak.Value / 2) + new Vector2(Gap) + roam;
        reach.Y += top * Math.Max(Scale, newcomer.Scale);
        var apart = Vector2.Abs(At - newcomer.At);
        return apart.X >= reach.X || apart.Y >= reach.Y;
    }

    /// <summary>The same rise, moved across as little as it takes to keep it between the sides of an area.</summary>
    public ScoreFlight Within(Rect area)
    {
        float half = Size.X * Scale * peak.Value / 2;
        return this with
        {
            At = At with { X = Math.Clamp(At.X, area.Left + half, Math.Max(area.Right - half, area.Left + half)) },
        };
    }

    /// <summary>The least and the most by which this number has climbed higher than the other while both are up.</summary>
    /// <remarks>
    /// The climb holds still and then rises ever more slowly. So, at one scale, the older number gains on the younger
    /// until the younger sets off, and loses ground from then on: one bound is at that turn, the other at an end.
    /// </remarks>
    private (float Least, float Most) ClimbOver(ScoreFlight other, double from, double until)
    {
        double turn = Math.Clamp(Math.Max(Start, other.Start) + setOff, from, until);
        var (first, last) = (ClimbOverAt(other, from), ClimbOverAt(other, until));
        float atTurn = ClimbOverAt(other, turn);
        return Start <= other.Start ? (Math.Min(first, last), atTurn) : (atTurn, Math.Max(first, last));
    }

    /// <summary>As <see cref="ClimbOver"/>, by looking at small steps of time, for numbers of two scales.</summary>
    private (float Least, float Most) ClimbOverByLooks(ScoreFlight other, double from, double until)
    {
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var time = from; ; time = Math.Min(time + LookStep, until))
        {
            float over = ClimbOverAt(other, time);
            (least, most) = (Math.Min(least, over), Math.Max(most, over));
            if (time >= until)
                return (least, most);
        }
    }

    private float ClimbOverAt(ScoreFlight other, double time) => ClimbAt(time) - other.ClimbAt(time);

    private float ClimbAt(double time) => Scale * BlockEffectScore.Climb.At((float)(time - Start));

    /// <summary>Half the size of the digits at their largest between two times.</summary>
    private Vector2 HalfSizeBetween(double from, double until)
    {
        var (early, late) = ((float)(from - Start), (float)(until - Start));
        var swell = BlockEffectScore.Swell;
        float largest =
            early <= peak.Time && peak.Time <= late ? peak.Value : Math.Max(swell.At(early), swell.At(late));
        return Size * (Scale * largest / 2);
    }
}
