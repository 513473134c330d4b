namespace OrvelSoft;

/// <summary>The obstacles of one kind that charge during a turn and fire together after it.</summary>
public class ObstacleSequenceBase<T> : OVSingleton<ObstacleSequenceBase<T>>
    where T : BlockSpriteSequence
{
    private readonly List<T> _listSequence = [];
    private readonly Countdown _reports = new();

    public void Add(T item) => OVUtility.AddListNotContains(_listSequence, item);

    /// <summary>Whether any of them is ready to fire.</summary>
    public bool IsExistFire() => _listSequence.Exists(item => item.IsFire());

    /// <summary>
    /// Fires all of them; one that is not ready reports at once. Outside play, and without any obstacle, nothing
    /// happens and the callback never comes.
    /// </summary>
    public void Fire(Action? onComplete)
    {
        if (!GameViewBase.IsScenePlaying())
            return;

        _reports.Start(_listSequence.Count, onComplete);
        foreach (var item in _listSequence.ToArray())
            item.Fire(OnFire);
    }

    /// <summary>One obstacle reports that it has finished.</summary>
    public void OnFire() => _reports.Report();

    public void Clear() => _listSequence.Clear();
}

public sealed class PaintPotSequence : ObstacleSequenceBase<BlockSpriteBlockPaintPot>;
