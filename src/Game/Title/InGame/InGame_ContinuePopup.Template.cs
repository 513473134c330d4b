/*
 * Builds the dialog that offers to continue a lost round: headline, bonus tray, the ad and ruby
 * offers, and the ruby counter with its plus button. Build wires the buttons to the popup's
 * handlers and keeps the objects that Show, Set and SetUI later move, fill or hide.
 */
namespace Zav;

public sealed partial class InGame_ContinuePopup
{
    private const int QuestionId = 32230;
    private const int CheerId = 32231;
    private const int BonusId = 32232;
    private const int FreeId = 32233;
    /// <summary>
    /// The tray is 500 wide, so a row scaled to fit 470 keeps 15 free on either side.
    /// </summary>
    private const float BonusRoom = 470;
    private const float LargestBonusScale = 1.6f;

    private static readonly Clip turning = Clip.Loop("turn", 12).Spin("", -360);

    internal static InGame_ContinuePopup Build(SceneObject parent)
    {
        var popup = new InGame_ContinuePopup();
        var panel = popup.rt = Kit.Dialog(popup.AddTo(parent), size: (580, 630), QuestionId, popup.Close);
        // Starts 160 right of its resting place; SlideIn covers that at 800 a second, in about 0.2
        // seconds.
        panel.SetLocalX(160);
        Kit.Label(panel, CheerId, at: (0, 218), width: 480, fontSize: 38, Kit.Orange.Outline).Color = Kit.Gold;
        Kit.Body(panel, BonusId, at: (0, 166), height: 38, fontSize: 26);
        popup.BuildBonuses(Kit.Inset(panel, at: (0, 38), size: (500, 200)).Object);

        var offers = panel.Child("Offers", y: -104);
        popup.adContinueButton = Kit.Button(
            offers,
            Kit.Blue,
            FreeId,
            (-OfferX, OfferY),
            popup.OnClickAdBtn,
            (240, 92),
            SpriteName.Icons.ad
        );
        // Its label becomes priceText, which Set fills with the price.
        var ruby = Kit.Button(
            offers,
            Kit.Orange,
            "",
            (OfferX, OfferY),
            popup.OnClickPurchaseBtn,
            (240, 92),
            SpriteName.Icons.ruby
        );
        (popup.rubyContinueButton, popup.priceText) = (ruby, ruby.Label);

        popup.nowRubyText = Kit.Counter(panel, SpriteName.Icons.ruby, at: (-14, -236), width: 170);
        Kit.PictureButton(panel, SpriteName.Icons.plus, at: (84, -236), popup.OnClickPurchaseRubyBtn, size: (52, 52));
        return popup;
    }

    private void BuildBonuses(SceneObject field)
    {
        var rays = Kit.Picture(field, SpriteName.Ui.rays, size: (220, 220));
        rays.Color = Kit.Gold;
        rays.Object.Add(new Animator(turning));

        bonusRow = field.Child("Bonuses");
        arrayImgBonus = [.. Enumerable.Range(0, MaxBonuses).Select(_ => Kit.Picture(bonusRow, null))];
        // One fewer than the icons, as each plus stands between two neighbours: 4 for 5 bonuses.
        arrayGoPlus =
        [
            .. Enumerable
                .Range(1, MaxBonuses - 1)
                .Select(_ => Kit.Label(bonusRow, "+", width: 50, fontSize: 48).Object),
        ];
    }
}
