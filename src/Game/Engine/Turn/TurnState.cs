namespace OrvelSoft;

/// <summary>
/// What the rules remember while one turn settles: how the turn began, and what the obstacles' after-turn rules have
/// already done or claimed in it. The board has one turn at a time, so there is one of these for each world; the
/// obstacle kinds read and write it through static properties of their own names.
/// </summary>
public sealed class TurnState
{
    private static readonly WorldLocal<TurnState> current = new(() => new TurnState());

    private readonly Dictionary<(Type, Type), object> shared = [];

    /// <summary>The turn of this world's board.</summary>
    public static TurnState Current => current.Value;

    /// <summary>A booster set the turn off, or a stage has just begun, rather than a swap.</summary>
    public bool isUseItem;

    /// <summary>Gas has spread this turn, or some was hit: none spreads again until the next turn.</summary>
    public bool isInfluenceCurrentTurn;

    /// <summary>
    /// A list that every obstacle or skill of type <typeparamref name="TOwner"/> shares for the turn, such as the cells that
    /// its machines have already aimed at, so that two of them don't pick the same one. Its owner clears it.
    /// </summary>
    public List<T> Shared<TOwner, T>()
    {
        if (!shared.TryGetValue((typeof(TOwner), typeof(T)), out var list))
            shared[(typeof(TOwner), typeof(T))] = list = new List<T>();
        return (List<T>)list;
    }
}
