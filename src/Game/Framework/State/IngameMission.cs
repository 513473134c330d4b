/*
 * Tallies mission events in a dictionary keyed by type, then hands the totals over in one go. Add
 * raises a count; GetMissionCheckData turns the counts into pooled records and empties the
 * dictionary, so a counted event is reported in one drain only; ClearAll drops the counts
 * unreported.
 */
namespace OrvelSoft;

/// <summary>Counts the specials that were made and the mixes that were set off.</summary>
public sealed class IngameMission : OVSingleton<IngameMission>
{
    public enum E_Type
    {
        USE_SPECIAL_4_HORIZONTAL_VERTICAL_MIX = 1,
        USE_SPECIAL_4_HORIZONTAL_BOMB_MIX = 2,
        USE_SPECIAL_4_VERTICAL_BOMB_MIX = 3,
        USE_SPECIAL_4_HORIZONTAL_5_MIX = 4,
        USE_SPECIAL_4_VERTICAL_5_MIX = 5,
        USE_SPECIAL_BOMB_5_MIX = 6,
        USE_SPECIAL_5_5_MIX = 7,
        CREATE_SPECIAL_4_HORIZONTAL = 8,
        CREATE_SPECIAL_4_VERTICAL = 9,
        CREATE_SPECIAL_BOMB = 10,
        CREATE_SPECIAL_5 = 11,
        USE_SPECIAL_BOMB_BOMB_MIX = 28,
    }

    private readonly Dictionary<E_Type, int> _dicMission = [];
    private readonly List<MissionCheckData> _listMissionCheckData = [];

    /// <summary>
    /// A type not yet counted starts from 0, so its first call stores 1.
    /// </summary>
    public void Add(E_Type eType) => _dicMission[eType] = _dicMission.GetValueOrDefault(eType) + 1;

    /// <summary>Drains the counts. The list and its records hold until the next drain.</summary>
    public List<MissionCheckData> GetMissionCheckData()
    {
        var pool = OVObjectPool<MissionCheckData>.Instance;
        _listMissionCheckData.Clear();
        foreach (var (eType, count) in _dicMission)
        {
            var record = pool.Get();
            (record.type, record.count) = ((int)eType, count);
            _listMissionCheckData.Add(record);
        }
        // Released only after the loop, since a record given back earlier could be handed out
        // again by the next Get and fill two places in the list.
        pool.ReleaseAll();
        _dicMission.Clear();
        return _listMissionCheckData;
    }

    public void ClearAll()
    {
        _listMissionCheckData.Clear();
        _dicMission.Clear();
    }
}
