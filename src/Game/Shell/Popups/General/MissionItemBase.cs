/*
 * Holds three faces for one mission and shows the one that fits its state. The scroll view reuses
 * rows, calling Reload with a new index, and the row looks its mission up in PopupMission's static
 * list. When the reward face reports a claimed reward, OnTakeReward switches to the complete face
 * without reloading the list.
 */
namespace OrvelSoft;

/// <summary>A row of the mission list, which shows the face that fits its mission.</summary>
public sealed class MissionItemBase : RecycledRow
{
    public const float Height = 128;

    private const int TakeCaption = 32635;
    private const int ReceivedCaption = 32636;

    /// <summary>Shown once the reward has been taken here.</summary>
    public SceneObject goReceiveMailBox = null!;
    public MissionItem missionItemProgress = null!;
    public MissionItem missionItemReward = null!;
    public MissionItem missionItemComplete = null!;

    /// <summary>
    /// The place in the list that was last loaded, kept so that OnTakeReward can find the mission
    /// again.
    /// </summary>
    private int _nIndex;

    private MissionItem[] Faces => [missionItemProgress, missionItemReward, missionItemComplete];

    public override void Reload(RecyclingScrollView view, int index)
    {
        // A reused row may still show the label from the mission it held before.
        goReceiveMailBox.SetActive(false);
        base.Reload(view, index);
        _nIndex = index;
        // The list is null once the popup has hidden, and may be shorter than the index; the faces
        // are then left as they were.
        if (PopupMission.missionDataList is not { } rows || index >= rows.Count)
            return;

        var mission = rows[index];
        // A taken reward is tested first, since such a mission has usually reached its target too
        // and would offer the reward again. Otherwise 3 done of 5 shows progress, and 5 of 5 shows
        // the reward.
        Show(
            mission.is_get_reward == 1 ? missionItemComplete
                : mission.done_cnt < mission.type_value ? missionItemProgress
                : missionItemReward,
            mission
        );
    }

    public void OnTakeReward(int goodsId, int itemsubId, int charId, int count)
    {
        missionItemReward.Object.SetActive(false);
        goReceiveMailBox.SetActive(true);
        // Looked up again because the popup may have dropped its list while the server was
        // answering.
        if (PopupMission.missionDataList is { } rows && _nIndex < rows.Count)
            Show(missionItemComplete, rows[_nIndex]);
    }

    internal static MissionItemBase Build(SceneObject parent)
    {
        // Eight less than the row's pitch of 128, which leaves a gap between rows.
        var row = parent.RectChild(nameof(MissionItemBase), size: (500, Height - 8)).Object;
        Kit.Panel(row, at: default, size: (500, Height - 8));
        var complete = MissionItem.Build(row, "Complete");
        Kit.Picture(complete.Object, SpriteName.Ui.check, at: (170, -18), size: (48, 48));
        var mailBox = Kit.Label(row, ReceivedCaption, at: (170, -48), width: 140, fontSize: 18).Object;
        return row.Add(
            new MissionItemBase
            {
                goReceiveMailBox = mailBox,
                missionItemProgress = MissionItem.Build(row, "Progress"),
                missionItemReward = MissionItem.Build(row, "Reward", TakeCaption),
                missionItemComplete = complete,
            }
        );
    }

    protected override void OnWake() => missionItemReward.onTakeReward = OnTakeReward;

    /// <summary>
    /// An answer that arrives after the row is gone then finds no handler.
    /// </summary>
    protected override void OnDestroy() => missionItemReward.onTakeReward = null;

    private void Show(MissionItem face, MissionData mission)
    {
        // Switches all off before one on, so that only one face is active.
        foreach (var each in Faces)
            each.Object.SetActive(false);
        face.Object.SetActive(true);
        face.SetData(mission);
    }
}
