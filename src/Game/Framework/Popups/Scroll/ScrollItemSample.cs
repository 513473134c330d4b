/*
 * Shows one friend in a list row: Build makes the text and picture once for each copy, and SetData
 * refills them at each reload.
 */
namespace OrvelSoft;

/// <summary>The sample item of a friend list: the friend's id and whether a message may be sent.</summary>
public sealed class ScrollItemSample : ScrollItemBase<FriendSimpleData>
{
    public OVText textUserId = null!;
    public Image imageMessage = null!;

    public override bool SetData(FriendSimpleData? tClassData_, object?[] args_)
    {
        // The base hides the item on a null record, so past this check the record is not null.
        if (!base.SetData(tClassData_, args_))
            return false;

        textUserId.Value = tClassData_!.user_id;
        // Both cases set the colour, because a reused item still has the last friend's.
        imageMessage.Color = tClassData_.msg_flag == E_FriendMsgState.OPEN ? Color.White : Color.White.WithAlpha(0.35f);
        return true;
    }

    public override void SetDisable() => imageMessage.Color = Color.White.WithAlpha(0.35f);

    internal static ScrollItemSample Build(SceneObject parent)
    {
        var face = Kit.Inset(parent, at: default, size: (220, 84)).Object;
        var item = face.Add<ScrollItemSample>();
        item.textUserId = Kit.Body(face, at: (-20, 0), width: 150, height: 50, fontSize: 24);
        item.imageMessage = Kit.Picture(face, SpriteName.Icons.heart, at: (78, 0), size: (48, 48));
        return item;
    }
}
