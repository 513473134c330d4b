/*
 * Draws one mission's progress and, on the face built with a caption, a button that claims its
 * reward. SetData must come first, because the click uses the record it stored. A click posts the
 * mission's idx to the server, and the answer calls onTakeReward, through which the owning row
 * learns that the reward was taken.
 */
namespace OrvelSoft;

/// <summary>One face of a mission's row: in progress, with its reward to take, or done.</summary>
public sealed class MissionItem : TransformBehaviour
{
    public delegate void DelegateTakeReward(int goodsId, int itemsubId, int charId, int count);

    public Image imageIconReward = null!;
    public Text textReward = null!;
    public Text textTitle = null!;
    public Text textContent = null!;
    public Text textTimerMissionRemain = null!;
    public SceneObject goTimerMission = null!;
    public Text textMissionCount = null!;
    public Button? buttonTakeReward;
    public DelegateTakeReward? onTakeReward;

    /// <summary>
    /// The record last shown; null until the first SetData.
    /// </summary>
    private MissionData? _missionData;

    public void SetData(MissionData record)
    {
        _missionData = record;
        // Caps the count at the target, so 7 done out of 5 reads 5/5.
        textMissionCount.Value = $"{Math.Min(record.type_value, record.done_cnt)}/{record.type_value}";
        goTimerMission.SetActive(true);
    }

    /// <summary>Asks the server for the reward, and passes it on once it has answered.</summary>
    public void OnClickReward()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        // A click before any data was set only plays the sound.
        if (_missionData is not { } mission)
            return;

        // The lambda keeps the mission that was clicked, so a later SetData on this face does not
        // change which reward is reported. The handler is read only when the answer comes, and by
        // then the row may have cleared it, in which case nothing is called.
        HttpPostPackets.PostMissionReward(
            mission.idx,
            () => onTakeReward?.Invoke(mission.goods_id, mission.itemsub_id, mission.char_id, mission.count)
        );
    }

    /// <param name="takeCaption">The caption of its button to take the reward, for the face that has one.</param>
    internal static MissionItem Build(SceneObject parent, string name, Caption takeCaption = default)
    {
        var face = parent.Child(name);
        var item = new MissionItem
        {
            imageIconReward = Kit.Picture(face, SpriteName.Icons.ruby, at: (-200, 0), size: (64, 64)),
            textReward = Kit.Label(face, at: (-200, -38), width: 90, fontSize: 20),
            textTitle = Kit.Label(face, at: (-20, 26), width: 240, fontSize: 24, outline: Kit.Brown),
            textContent = Kit.Body(face, at: (-20, -14), width: 240, height: 44, fontSize: 20),
            goTimerMission = face.Child("Timer"),
        };
        // Made after the initializer because it hangs under the "Timer" child, which is created
        // there.
        item.textTimerMissionRemain = Kit.Label(item.goTimerMission, at: (-20, -44), width: 240, fontSize: 18);
        item.textMissionCount = Kit.Label(face, at: (170, 26), width: 120, fontSize: 24, outline: Kit.Brown);
        // With the default caption no button is made, and the field stays null.
        if (takeCaption != default)
            item.buttonTakeReward = Kit.Button(face, Kit.Green, takeCaption, at: (170, -18), size: (130, 56));
        return face.Add(item);
    }

    /// <summary>
    /// Faces without a button skip this.
    /// </summary>
    protected override void OrvelAwake() => buttonTakeReward?.Clicked += OnClickReward;
}
