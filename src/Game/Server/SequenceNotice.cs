namespace OrvelSoft;

/// <summary>The notices to show, one after another, after a login. No kind is queued twice.</summary>
public sealed class SequenceNotice : OVSingleton<SequenceNotice>
{
    private readonly List<E_Type> _listQueueType = [];
    private Action? _onComplete;

    public SequenceNotice() => Reset();

    public enum E_Type
    {
        ATTENDENCE = 0,
        MORRIN_PROMOTION = 1,
        CHECK_EVENT = 3,
        EVENT_HEART = 4,
        EVENT_ITEM = 5,
        FIND_TREASURE_EVENT = 6,
        EVENT_SEND_DORMANT = 9,
    }

    /// <summary>Refills the queue from the account.</summary>
    public void Reset()
    {
        _listQueueType.Clear();
        AddAllList();
    }

    public void AddAllList()
    {
        Add(E_Type.MORRIN_PROMOTION);
        if (MyInfo.Instance.account.map_event_popup_flag)
            Add(E_Type.FIND_TREASURE_EVENT);
    }

    public void Add(E_Type eType) => OVUtility.AddListNotContains(_listQueueType, eType);

    /// <summary>Queues a notice ahead of the others.</summary>
    public void Insert(E_Type eType)
    {
        if (!_listQueueType.Contains(eType))
            _listQueueType.Insert(0, eType);
    }

    /// <summary>Sets what runs, once, when the walk finds the queue empty.</summary>
    public void SetOnComplete(Action? onComplete) => _onComplete = onComplete;

    /// <summary>Takes the next notice off the queue and shows it.</summary>
    public void ShowBySequence()
    {
        if (_listQueueType is not [var next, ..])
        {
            Once.Take(ref _onComplete)?.Invoke();
            return;
        }

        _listQueueType.RemoveAt(0);
        ShowBySequence(next);
    }

    /// <summary>Only the event check does anything and goes on by itself; at any other notice the walk pauses.</summary>
    public void ShowBySequence(E_Type eType)
    {
        if (eType == E_Type.CHECK_EVENT)
            HttpPostPackets.PostUserEvent(ShowBySequence);
    }
}
