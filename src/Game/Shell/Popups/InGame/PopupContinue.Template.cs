/*
 * Builds the popup's controls and hands them to the fields that the rest of the class fills and
 * switches. The bonus pictures and the pluses share one row and one spacing, BonusStep, which
 * CentreBonuses uses again to spread the pictures still shown.
 */
namespace OrvelSoft;

public sealed partial class PopupContinue
{
    private const int TitleId = 32230;
    private const int BonusId = 32232;
    private const float BonusStep = 150;

    /// <summary>
    /// The order counts: Set keeps the first picture alone when the moves have run out.
    /// </summary>
    private static readonly string[] bonuses =
    [
        SpriteName.Icons.booster_move5,
        SpriteName.Icons.booster_line,
        SpriteName.Icons.booster_bomb,
    ];

    [Template("popup")]
    internal static PopupContinue Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupContinue)).Add<PopupContinue>();
        var panel = popup.BuildDialog(size: (560, 560), TitleId);
        popup.closeButtton = Kit.CloseButton(panel, popup.Hide);
        popup.textList = [Kit.Body(panel, BonusId, at: (0, 150), height: 40, fontSize: 28)];

        var row = Kit.Inset(panel, at: (0, 20), size: (480, 170)).Object;
        // Taking 1 from the index centres exactly three pictures, at x -150, 0 and 150.
        popup.arrayImgBonus =
        [
            .. bonuses.Select((sprite, i) => Kit.Picture(row, sprite, at: ((i - 1) * BonusStep, 0), size: (110, 110))),
        ];
        // There is one plus fewer than pictures, each halfway between two of them: at x -75 and
        // 75.
        popup.arrayGoPlus =
        [
            .. Enumerable
                .Range(0, bonuses.Length - 1)
                .Select(i => Kit.Label(row, "+", at: ((i - 0.5f) * BonusStep, 0), width: 50, fontSize: 48).Object),
        ];

        // The caption starts empty, and Set later writes the price into this button's label
        // through textPrice.
        var buy = Kit.Button(
            panel,
            Kit.Orange,
            "",
            at: (0, -120),
            popup.OnConfirmButton,
            (260, 92),
            SpriteName.Icons.ruby
        );
        (popup.confirmButtton, popup.textPrice) = (buy, buy.Label);
        popup.textCoinBrix = Kit.Counter(panel, SpriteName.Icons.ruby, at: (-14, -212), width: 170);
        popup.buttonPlusRuby = Kit.PictureButton(
            panel,
            SpriteName.Icons.plus,
            at: (84, -212),
            popup.OnClickPlusCoinBrix,
            size: (52, 52)
        );
        return popup;
    }
}
