namespace OrvelSoft;

/// <summary>One of the engine's items.</summary>
public sealed class OVData_itemBrixRow
{
    public enum E_id
    {
        READY_TIME = 2002,
        READY_MOVE = 2003,
        INGAME_LIFE = 3001,
        INGAME_TIME = 3002,
        INGAME_MOVE = 3003,
        READY_LINE = 51001,
        READY_BOMB = 51002,
        READY_NUBB = 51003,
        READY_LIFE = 51004,
        INGAME_HAMMER = 52101,
        INGAME_UFO = 52102,
        INGAME_CROSS = 52103,
        INGAME_SWAP = 52104,
    }

    public int id;
    public int itemsub_id;

    /// <summary>The size of its effect.</summary>
    public int value;

    /// <summary>The game modes in which it may be used; -1 for all.</summary>
    public List<int>? mode_type_arr;
}
