namespace OrvelSoft;

/// <summary>
/// The Nubb machines: one for each colour charges on the removed blocks of that colour, and fires once.
/// </summary>
public sealed class NubbMachineSeqeunce : OVSingleton<NubbMachineSeqeunce>
{
    private readonly Dictionary<E_Block, BlockSpriteNubbMachine> _dicNubbMachine = [];
    private readonly List<BlockSpriteNubbMachine> _listNubbMachineFire = [];
    private readonly Countdown _reports = new();

    /// <summary>Of several machines of one colour, only the first ever charges.</summary>
    public void Add(BlockSpriteNubbMachine machine) => _dicNubbMachine.TryAdd(machine.eBlock, machine);

    /// <summary>Charges the machine of that colour by one block.</summary>
    public void Check(E_Block eBlock)
    {
        if (!_dicNubbMachine.TryGetValue(eBlock, out var machine) || !machine.AddCount())
            return;

        _dicNubbMachine.Remove(eBlock);
        _listNubbMachineFire.Add(machine);
    }

    /// <summary>Whether a full machine waits to fire.</summary>
    public bool IsFire() => _listNubbMachineFire.Count > 0;

    /// <summary>Fires the full machines. Outside play nothing happens and the callback never comes.</summary>
    public void Fire(Action? onComplete)
    {
        if (!GameViewBase.IsScenePlaying())
            return;
        if (!IsFire())
        {
            onComplete?.Invoke();
            return;
        }

        _reports.Start(_listNubbMachineFire.Count, _listNubbMachineFire.Clear + onComplete);
        foreach (var machine in _listNubbMachineFire.ToArray())
            machine.Fire(OnFire);
    }

    /// <summary>One machine reports that it has finished.</summary>
    public void OnFire() => _reports.Report();

    public void Clear()
    {
        _dicNubbMachine.Clear();
        _listNubbMachineFire.Clear();
    }
}
