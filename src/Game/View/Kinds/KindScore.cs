namespace OrvelSoft;

/// <summary>What a kind scores: the price of a hit on it, or one that its layer, its mode or its goal adds.</summary>
public sealed record KindScore
{
    private KindScore(IReadOnlyList<E_ScoreType> types, Func<E_ObstacleBlock, E_ScoreType?> ofHit, string? addedBy) =>
        (Types, OfHit, AddedBy) = (types, ofHit, addedBy);

    /// <summary>The rows of the score table that price it.</summary>
    public IReadOnlyList<E_ScoreType> Types { get; }

    /// <summary>
    /// What a hit on an obstacle layer with this code scores as, which the title's table adds as the hit comes; null
    /// for nothing.
    /// </summary>
    public Func<E_ObstacleBlock, E_ScoreType?> OfHit { get; }

    /// <summary>Who adds the price, where no hit does.</summary>
    public string? AddedBy { get; }

    /// <summary>A hit on a code from <paramref name="first"/> to <paramref name="last"/>, both included, scores this.</summary>
    public static KindScore WhenHit(E_ScoreType type, E_ObstacleBlock first, E_ObstacleBlock last) =>
        new([type], code => code >= first && code <= last ? type : null, null);

    /// <summary>A hit scores what <paramref name="typeOf"/> says of its code, one of <paramref name="types"/>.</summary>
    public static KindScore WhenHit(Func<E_ObstacleBlock, E_ScoreType?> typeOf, params E_ScoreType[] types) =>
        new(types, typeOf, null);

    /// <summary>No hit scores; someone else adds the price: "its layer, when it fires".</summary>
    /// <param name="types">The rows that price it; none where the price is not the score table's.</param>
    public static KindScore Added(string by, params E_ScoreType[] types) => new(types, _ => null, by);
}
