namespace OrvelSoft;

/// <summary>The monsters' bodies by kind, kept for the next monster of that kind.</summary>
public sealed class GarroMonsterPool : OVSingleton<GarroMonsterPool>
{
    private readonly List<Skeleton> _inUse = [];
    private readonly Dictionary<GarroMonster.E_Index, List<Skeleton>> _available = [];

    /// <summary>An idle body of the kind, or a new one; none while the mode's looks are not loaded.</summary>
    public Skeleton? Get(GarroMonster.E_Index eIndex)
    {
        if (!_available.TryGetValue(eIndex, out var idle))
            _available[eIndex] = idle = [];

        Skeleton? body;
        if (idle.Count > 0)
        {
            body = idle[0];
            idle.RemoveAt(0);
        }
        else
        {
            var templates = BlockGarroResourceInspector.Registered?.monster;
            int index = (int)eIndex - 1;
            body = templates is not null && index >= 0 && index < templates.Length ? templates[index].Copy() : null;
        }
        if (body is not null)
            _inUse.Add(body);
        return body;
    }

    public void Release(GarroMonster.E_Index eIndex, Skeleton body)
    {
        lock (_available)
        {
            if (!_available.TryGetValue(eIndex, out var idle))
                _available[eIndex] = idle = [];
            if (idle.Contains(body))
                return;
            idle.Add(body);
            _inUse.Remove(body);
        }
    }

    public void ClearAll()
    {
        _inUse.Clear();
        _available.Clear();
    }
}
