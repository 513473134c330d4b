namespace OrvelSoft;

/// <summary>One goal on the HUD. The pieces that it has counted run ahead of those that it shows as landed.</summary>
public sealed class CollectMissionItem : CollectMissionItemDefine
{
    public const int NoOrder = -1;

    private static readonly StateMachine states = HudClips.OnTrigger("Up", HudClips.Bump("up", peak: 1.3, "Icon"));
    private static readonly Vector3 countHome = new(0, -22, 0);

    /// <summary>The tick of a goal that is met.</summary>
    public Image collectSuccess = null!;
    public SceneObject transCountParent = null!;
    public Animator ani = null!;

    private int _nSumCollectedCount;

    public int totalCount { get; private set; }

    /// <summary>The pieces counted, those in the air included. It may pass the total.</summary>
    public int collectCount { get; private set; }

    /// <summary>Whether all pieces have landed.</summary>
    public bool isSuccess { get; private set; }

    /// <summary>The goal's place, from 0.</summary>
    public int nCounterOrderNum { get; set; } = NoOrder;

    /// <summary>Whether it shows a goal of this round.</summary>
    public bool isUse
    {
        get;
        set
        {
            field = value;
            if (!value)
                OffSuccess();
        }
    }

    public override void Show()
    {
        TakeCountBack();
        base.Show();
        if (IsShowInHierachy())
            StartRoutine(GameRoomUI.Instance.SetTextParentRoutine(transCountParent));
    }

    public override void Hide()
    {
        TakeCountBack();
        base.Hide();
    }

    public void SetPosition(Vector3 localPosition) => trans.LocalPosition = localPosition;

    public void SetSprite(Sprite sprite)
    {
        imageIcon.Sprite = sprite;
        imageIcon.SetNativeSize();
    }

    /// <summary>Whether the icon's sprite is at least that wide.</summary>
    public bool IsHigherThan(float width) => imageIcon.Sprite?.Size.X >= width;

    public void OnSuccess() => ShowMet(true);

    public void OffSuccess() => ShowMet(false);

    /// <returns>False, counting nothing, if it has all its pieces.</returns>
    public bool AddCollectCount(int nCollect)
    {
        if (IsComplete(false))
            return false;

        collectCount += nCollect;
        return true;
    }

    public void AddDisplayCount(int nCollect)
    {
        if (nCollect > 0)
        {
            OVSound.Instance.effect.Play(SoundFileName.sort_button);
            HudClips.Pulse(textRemindCollectCount.Object);
        }
        ShowLanded(Math.Min(_nSumCollectedCount + nCollect, totalCount));
        if (_nSumCollectedCount == totalCount)
            OnSuccess();
    }

    /// <param name="isCookiFly">Leave out the piece that was counted last, which is about to fly.</param>
    public bool IsComplete(bool isCookiFly) => collectCount - (isCookiFly ? 1 : 0) >= totalCount;

    public void Reset()
    {
        (totalCount, collectCount, _nSumCollectedCount, nCounterOrderNum) = (0, 0, 0, NoOrder);
        OffSuccess();
    }

    public void SetTotalCount(CollectMissionType collectMissionType)
    {
        (eCollectMissionType, totalCount, collectCount) = (collectMissionType.type, collectMissionType.count, 0);
        ShowLanded(0);
    }

    internal static CollectMissionItem Build(SceneObject parent)
    {
        var item = parent.RectChild("Goal", size: (56, 70)).Object.Add<CollectMissionItem>();
        item.imageIcon = Kit.Picture(item.Object, sprite: null, at: (0, 7), size: (56, 56));
        item.imageIcon.Object.Name = "Icon";
        item.collectSuccess = Kit.Picture(item.Object, SpriteName.Ui.check, at: (6, -17), size: (40, 38));
        item.collectSuccess.Object.Add<PopIn>();
        item.transCountParent = item.Object.Child("Count", countHome.XY());
        item.textRemindCollectCount = Kit.Label(item.transCountParent, width: 54, fontSize: 27);
        item.ani = item.Object.Add(new Animator(states));
        item.OffSuccess();
        item.Hide();
        return item;
    }

    private void ShowLanded(int count)
    {
        _nSumCollectedCount = count;
        textRemindCollectCount.Value = $"{totalCount - count}";
    }

    private void ShowMet(bool isMet)
    {
        isSuccess = isMet;
        collectSuccess.Object.SetActive(isMet);
        textRemindCollectCount.Object.SetActive(!isMet);
    }

    private void TakeCountBack()
    {
        OVUtility.SetTransformState(transCountParent, Object);
        transCountParent.LocalPosition = countHome;
    }
}
