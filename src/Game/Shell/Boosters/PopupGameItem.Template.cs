/*
 * Builds the popup that explains a booster and the skeleton that acts it out on the board. Build
 * fills in the fields that Show and SetData use, and only then adds the popup to its object.
 */
namespace OrvelSoft;

public sealed partial class PopupGameItem
{
    /// <summary>
    /// The ids run on in booster order: index 3, the swap, has its name at 51004 and its
    /// description at 51014.
    /// </summary>
    private const int FirstNameId = 51001;
    private const int FirstDescriptionId = 51011;
    private const int TapId = 32240;
    private const int DragId = 32241;

    internal static PopupGameItem Build(SceneObject parent)
    {
        var popup = new PopupGameItem();
        var root = parent.Child(nameof(PopupGameItem));
        popup.imageBlackBg = Kit.Cover(root);
        popup.blackBackground = popup.imageBlackBg.Object;

        // It stands clear of the board, so that a press on its button is never a pick as well.
        popup.Inner = Kit.Panel(root, at: (0, 316), size: (590, 196)).Object.Add<PopIn>().Object;
        popup.objItem =
        [
            .. Enumerable.Range(0, UserInfo.BoostersPerGroup).Select(index => BuildPanel(popup.Inner, index)),
        ];
        popup.buttonClose = Kit.CloseButton(popup.Inner, popup.OnClose);

        // This hangs from the root and not from Inner, because SetOn switches Inner off when the
        // player closes early, and the booster must still play to its end.
        var action = root.Child("Action");
        action.Layer = Layer.Highlight;
        action.Add(new Canvas { SortingOrder = EffectBuilding.OverEffects });
        popup.skeletonInGameItem = action.Add(new Skeleton(BoosterRigs.OnBoard));
        return root.Add(popup);
    }

    /// <summary>
    /// The index has to match the booster's distance from FirstItem, by which SetMode chooses the
    /// one panel to show.
    /// </summary>
    private static SceneObject BuildPanel(SceneObject parent, int index)
    {
        var booster = FirstItem + index;
        var panel = parent.Child($"{booster}");
        Kit.Picture(panel, SpriteName.Ui.glow, at: (-200, 0), size: (160, 160)).Color = Kit.Gold;
        Kit.Picture(panel, ResourceLoader.ItemSpriteName(booster), at: (-200, 0), size: (120, 120));
        Kit.Label(panel, FirstNameId + index, at: (62, 50), width: 340, fontSize: 34, Kit.Orange.Outline).Color =
            Kit.Gold;
        Kit.Body(panel, FirstDescriptionId + index, at: (62, -2), width: 380, height: 58, fontSize: 23);
        var hint = booster == E_Item.InGame_SwapBlock ? DragId : TapId;
        Kit.Body(panel, hint, at: (62, -50), width: 340, height: 34, fontSize: 25).Color = Kit.Green.Outline;
        return panel;
    }
}
