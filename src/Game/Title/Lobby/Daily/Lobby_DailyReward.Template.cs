/*
 * Builds the daily card board and describes its shuffle. Build makes a grid of three by three
 * holders with a card in each, one animator over the whole board, and the guides that share a
 * place below it. The clip moves the holders by name, so the names in Build and Shuffled must
 * match.
 */
namespace Zav;

public sealed partial class Lobby_DailyReward
{
    private const int CardCount = 9;
    private const float PanelY = -60;
    private const float GuideY = -388;

    private const int TitleId = 33701;
    private const int GreetingId = 33702;
    private const int PickId = 33703;
    private const int OneMoreId = 33704;
    private const int CloseId = 33705;
    private const int SkipId = 33706;
    private const int TomorrowId = 33707;

    private static readonly float[] columnX = [-179, 1, 181.7f];
    private static readonly float[] rowY = [130, -48.7f, -229.8f];

    /// <summary>
    /// Must stay below columnX and rowY: static fields are set in textual order, and Shuffled reads
    /// both arrays through PlaceOf, so they have to exist if Each calls it at once.
    /// </summary>
    private static readonly StateMachine BoardStates = StateMachine
        .Of(Clip.Still("card_back_idle"), Clip.Once("shuffle", ShuffleSeconds).Each(CardCount, Shuffled))
        .On("Shuffle", to: "shuffle");

    internal static Lobby_DailyReward Build(SceneObject parent)
    {
        var daily = new Lobby_DailyReward();
        var panel = Kit.Dialog(
            daily.AddTo(parent).Child("Lowered", y: PanelY),
            size: (610, 830),
            TitleId,
            daily.OnClickCloseBtn
        );
        // Undoes the lowering of the panel, so that positions on the page count from the popup's
        // own centre.
        var page = panel.Child("Page", y: -PanelY);
        Kit.Body(page, GreetingId, at: (0, 262), width: 500, height: 44);

        var board = page.Child("Board");
        daily.items =
        [
            .. Enumerable
                .Range(0, CardCount)
                .Select(i => Lobby_DailyReward_Item.Build(board.Child($"Holder{i}", PlaceOf(i)))),
        ];
        daily.ani = board.Add(new Animator(BoardStates));

        daily.skipPanel = Kit.Button(
            page,
            Kit.Grey,
            SkipId,
            at: (0, GuideY),
            daily.OnClickSkipBtn,
            size: (300, 72),
            SpriteName.Icons.skip
        ).Object;

        var pick = page.Child("Pick", y: GuideY);
        Kit.Label(pick, PickId, width: 480, fontSize: 38);

        var oneMore = page.Child("OneMore", y: GuideY);
        Kit.Button(oneMore, Kit.Green, CloseId, at: (-166, 0), daily.OnClickCloseBtn, size: (200, 80));
        Kit.Button(
            oneMore,
            Kit.Blue,
            OneMoreId,
            at: (106, 0),
            daily.OnClickVideoBtn,
            size: (320, 80),
            SpriteName.Icons.ad
        );

        var done = page.Child("Done", y: GuideY);
        Kit.Button(done, Kit.Green, TomorrowId, at: default, daily.OnClickCloseBtn, size: (400, 80));

        // The order must follow E_FlowPanel, because SetFlowPanel compares the index here with the
        // enum's value; None is -1 and matches no guide.
        daily.arrayFlowPanel = [pick, oneMore, done];
        return daily;
    }

    /// <summary>
    /// Card 5 has column 5 % 3 = 2 and row 5 / 3 = 1, so it lies at (181.7, -48.7).
    /// </summary>
    private static Vector2 PlaceOf(int card) => new(columnX[card % 3], rowY[card / 3]);

    /// <summary>The card starts on a pile in the middle, is riffled, and is dealt to its place.</summary>
    private static Clip Shuffled(Clip clip, int card)
    {
        // Offsets count from the card's own place: card 0 moves by (180, -178.7) to reach the pile
        // at card 4, and (0, 0) is home.
        var (holder, pile) = ($"Holder{card}", PlaceOf(CardCount / 2) - PlaceOf(card));
        // Even cards swing left and odd ones right. Card 8 leaves the pile at 0.38 + 0.2 = 0.58
        // and lands at 0.8, just inside ShuffleSeconds.
        var (side, dealt) = (card % 2 * 2 - 1, 0.38 + card * 0.025);
        return clip.Move(
                holder,
                (0, pile.X, pile.Y),
                (0.18, pile.X + side * (60 + card * 6), pile.Y),
                (0.34, pile.X, pile.Y),
                (dealt, pile.X, pile.Y),
                (dealt + 0.22, 0, 0, Ease.OutBack)
            )
            .Turn(holder, (0, 0), (0.18, -side * (8 + card * 2)), (0.34, card - 4), (dealt + 0.22, 0));
    }
}
