/*
 * SetData works out one friend's state and keeps it, and Draw switches the marks to match. The
 * state is a snapshot: a later change to the friend's flag or to the list of selected ids shows
 * only after SetData runs again. Build puts the picture, the name and the marks under one button,
 * whose click plays a sound without touching the state.
 */
namespace OrvelSoft;

/// <summary>A friend in the framework's list of friends to wake with a gift: chosen, blocked, or sent to. No list of this title shows it.</summary>
public sealed class EventDormantSendScrollItem : DisplayBehaviour
{
    private const float PictureDelay = 0.2f;

    public Button itemButton = null!;
    public SceneObject normalObject = null!;
    public SceneObject selectObject = null!;
    public SceneObject completeObject = null!;
    public SceneObject blockIconObject = null!;
    public Text userNameText = null!;
    public Image userPhotoImage = null!;

    private E_ItemState _eItemState;
    private FriendSimpleData? _friendSimpleData;

    public enum E_ItemState
    {
        NONE,
        NORMAL,
        SELECTED,
        BLOCK,
        WORKING,
    }

    public E_ItemState itemState => _eItemState;

    public void SetData(FriendSimpleData? friend)
    {
        _friendSimpleData = friend;
        // The arms are tried in order: null comes first so that the later ones can read the
        // friend, and a blocked friend stays BLOCK even when their id is among the selected.
        _eItemState = friend switch
        {
            null => E_ItemState.NONE,
            { msg_flag: E_FriendMsgState.BLOCK } => E_ItemState.BLOCK,
            _ when MyInfo.Instance.buddy.listSelectEventUserId.Contains(friend.user_id) => E_ItemState.SELECTED,
            _ => E_ItemState.NORMAL,
        };
        // An empty slot keeps its former picture, which goes unseen because Draw turns off the
        // button that holds it.
        if (friend is not null)
            UrlImageLoader.Instance.LoadImageByUserId(userPhotoImage, friend.user_id, this, PictureDelay);
        Draw();
    }

    internal static EventDormantSendScrollItem Build(SceneObject parent)
    {
        var face = Kit.Inset(parent, at: default, size: (110, 140)).Object;
        var button = Kit.PictureButton(face, null, at: default, size: (110, 140));
        var item = new EventDormantSendScrollItem
        {
            itemButton = button,
            userPhotoImage = Kit.Picture(button.Object, SpriteName.Icons.heart, at: (0, 16), size: (72, 72)),
            userNameText = Kit.Label(button.Object, at: (0, -46), width: 100, fontSize: 18),
            normalObject = Kit.Picture(button.Object, SpriteName.Ui.round_cream, at: (36, 46), size: (30, 30)).Object,
            selectObject = Kit.Picture(button.Object, SpriteName.Ui.check, at: (36, 46), size: (34, 34)).Object,
            completeObject = Kit.Picture(button.Object, SpriteName.Ui.round_grey, at: (36, 46), size: (30, 30)).Object,
            blockIconObject = Kit.Picture(button.Object, SpriteName.Ui.close, at: (-36, 46), size: (30, 30)).Object,
        };
        button.Clicked += () => OVSound.Instance.effect.Play(SoundFileName.menu_select);
        return face.Add(item);
    }

    private void Draw()
    {
        // The item itself is attached to the inset around the button, and that stays active for an
        // empty slot.
        itemButton.Object.SetActive(_eItemState != E_ItemState.NONE);
        // A blocked friend gets two marks at once, the normal one at x 36 and the block icon at x
        // -36.
        normalObject.SetActive(_eItemState is E_ItemState.NORMAL or E_ItemState.BLOCK);
        selectObject.SetActive(_eItemState == E_ItemState.SELECTED);
        completeObject.SetActive(_eItemState == E_ItemState.WORKING);
        blockIconObject.SetActive(_eItemState == E_ItemState.BLOCK);
    }
}
