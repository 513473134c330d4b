/*
 * Build stacks four pages in one dialog, each a picture above a line of advice, and SetData leaves
 * at most one of them showing. Build does not choose a page itself, so a caller has to follow it
 * with SetData. The item ids and the page indexes run in the same order, line, bomb, nubb, move,
 * so a change to one order has to be made in the other.
 */
namespace OrvelSoft;

/// <summary>The framework's advice on a ready item: one page for each of the four. Nothing in this title opens it.</summary>
public sealed class PopupTutorialReadyItem : AbstractPopup
{
    private const int TitleId = 32610;
    /// <summary>
    /// The page texts have consecutive ids counted from here: the move page has index 3 and so
    /// reads 32614.
    /// </summary>
    private const int FirstPageText = 32611;

    public Button buttonClose = null!;
    public SceneObject goItemMove = null!;
    public SceneObject goItemLine = null!;
    public SceneObject goItemBomb = null!;
    public SceneObject goItemNubb = null!;
    public Text textMoveCnt = null!;

    public void OnClose()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Hide();
    }

    /// <param name="itemType">An id of the framework's item table, 51001 to 51004.</param>
    public void SetData(int itemType)
    {
        // All four go off first, so a second call with another id does not leave the earlier page
        // on, and an unknown id leaves the dialog without a page.
        foreach (var page in (SceneObject[])[goItemMove, goItemLine, goItemBomb, goItemNubb])
            page.SetActive(false);

        switch (itemType)
        {
            case 51001:
                goItemLine.SetActive(true);
                break;
            case 51002:
                goItemBomb.SetActive(true);
                break;
            case 51003:
                goItemNubb.SetActive(true);
                break;
            case 51004:
                goItemMove.SetActive(true);
                // This title loads no item table of the framework's, and then there is no number to show.
                var moves = OVDataManager.Instance.GetitemBrixRow(itemType)?.item_value;
                // An item_value of 5 shows as "+5". The label is a child of the move page, so the
                // other cases need not clear it.
                textMoveCnt.Value = moves is null ? "" : $"+{moves}";
                break;
            default:
                OVDebug.LogError("인식할 수 없는 타입입니다.");
                break;
        }
    }

    [Template("popup")]
    internal static PopupTutorialReadyItem Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupTutorialReadyItem)).Add<PopupTutorialReadyItem>();
        var panel = Kit.Dialog(popup, size: (520, 380), TitleId);
        // Takes the popup's first child as the backdrop, so this has to run after Kit.Dialog has
        // built into the popup.
        popup.imageBlackBg = popup.Object.Children[0].Get<Image>();
        popup.buttonClose = Kit.CloseButton(panel, popup.OnClose);
        popup.goItemLine = Page(SpriteName.Icons.booster_line, 0);
        popup.goItemBomb = Page(SpriteName.Icons.booster_bomb, 1);
        popup.goItemNubb = Page(SpriteName.Icons.booster_color, 2);
        popup.goItemMove = Page(SpriteName.Icons.booster_move, 3);
        popup.textMoveCnt = Kit.Label(
            popup.goItemMove,
            at: (50, 10),
            width: 90,
            fontSize: 34,
            outline: Kit.Green.Outline
        );
        return popup;

        SceneObject Page(string icon, int index)
        {
            var page = panel.Child($"Page{index}");
            Kit.Picture(page, icon, at: (0, 50), size: (110, 110));
            Kit.Body(page, FirstPageText + index, at: (0, -80), width: 440, height: 110);
            return page;
        }
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
