/*
 * Draws one page of the book and turns taps on it into popups. Build makes the panel once; Show
 * then binds it to a collection and has to run first, since the other instance methods work on
 * collectionNum. Flags set by MarkNew wait in the saved preferences until OnCenter plays and
 * clears them. Progress and granted rewards are kept by UserInfoManager, while stage numbers and
 * texts come from TableData.
 */
namespace Zav;

/// <summary>A page of the collection book. Each gap in its picture leads to the stage that gives the piece.</summary>
public sealed class Lobby_Collection_Item : Component
{
    /// <summary>The distance from one page to the next.</summary>
    public const float Step = 560;

    private const int HeadingId = 33771;
    private const int HintId = 33772;
    private const int CompleteId = 33773;

    public JigsawPage jigsaw = null!;

    private Text textHeading = null!;
    private SceneObject hint = null!;
    private SceneObject completeMark = null!;

    public int collectionNum { get; private set; }

    /// <summary>Has a piece drop into its place the next time that its page is in the middle.</summary>
    public static void MarkNew(int collectionNum, int partNum) =>
        PreferenceStore.SetInt(NewPieceKey(collectionNum, partNum), 1);

    public void Show(int collectionNum)
    {
        this.collectionNum = collectionNum;
        // Collection 2 sits at x = 560 * 2 + 340 = 1460. The panel is 548 wide, so 12 units stay
        // free between neighbours.
        Object.LocalPosition = new(Step * collectionNum + 340, 43, 0);
        jigsaw.Show(collectionNum);

        var tables = TableData.Instance;
        textHeading.Value = string.Format(
            tables.GetLocalString(HeadingId),
            collectionNum + 1,
            tables.GetCollectionAllCount()
        );
        var isComplete = UserInfoManager.Instance.IsCompletedCollection(collectionNum);
        hint.SetActive(!isComplete);
        completeMark.SetActive(isComplete);
    }

    /// <summary>The page has come to the middle, and its new pieces arrive.</summary>
    public void OnCenter()
    {
        for (var part = 0; part < JigsawPage.MostPieces; part++)
        {
            var key = NewPieceKey(collectionNum, part);
            // Both must hold: a flagged piece that the player does not own yet keeps its flag and
            // can still arrive on a later visit.
            if (PreferenceStore.GetInt(key) != 1 || !UserInfoManager.Instance.DoHaveCollectionPart(collectionNum, part))
                continue;

            // Cleared before the animation, so one flag plays one arrival however often the page
            // returns to the middle.
            PreferenceStore.SetInt(key, 0);
            jigsaw.PlayArrival(part);
        }
    }

    public void OnClickImage(int partNum)
    {
        // A stage beyond the player's current one ignores the tap: with the player at stage 40, a
        // gap of stage 40 opens and one of stage 41 does not.
        var stageNum = TableData.Instance.GetCollectionStageByNum(collectionNum, partNum);
        if (UserInfoManager.Instance.GetNowStageNum() >= stageNum)
            Lobby_Ready_Popup.Instance.Show(stageNum);
    }

    /// <summary>Opens the collection's reward, which is granted only if the player has not had it.</summary>
    public void OnClickRewardCollectionBtn() =>
        Popup_Reward.Instance.Show(
            TableData.Instance.GetCollectionReward(collectionNum),
            isRandomBox: true,
            onHide: AfterReward,
            isCollection: true,
            isAlreadyReceived: UserInfoManager.Instance.GetCollectionRewarded(collectionNum)
        );

    public void AfterReward()
    {
        UserInfoManager.Instance.SetCollectionRewarded(collectionNum);
        Lobby_Collection.Instance.SetTreasureGauge();
    }

    internal static Lobby_Collection_Item Build(SceneObject parent)
    {
        var panel = Kit.Panel(parent, at: default, size: (548, 570)).Object;
        var page = panel.Add<Lobby_Collection_Item>();
        page.textHeading = Kit.Body(panel, at: (0, 224), width: 440, height: 48, fontSize: 32);
        page.jigsaw = JigsawPage.Build(panel, at: (0, 10));
        // Each pass has its own part, so each button keeps its index. The collection is read at
        // the tap, so the buttons follow a later Show.
        foreach (var (part, gap) in page.jigsaw.arrayInnerText.Index())
            Kit.PictureButton(gap.Object, null, at: default, () => page.OnClickImage(part), size: (116, 160));

        page.hint = Kit.Body(panel, HintId, at: (0, -212), width: 460, height: 60, fontSize: 22).Object;
        page.completeMark = Kit.Label(
            panel,
            CompleteId,
            at: (0, -210),
            width: 260,
            fontSize: 36,
            outline: Kit.Green.Outline
        ).Object;
        Kit.Picture(page.completeMark, SpriteName.Icons.star, at: (-160, 0), size: (56, 56));
        Kit.Picture(page.completeMark, SpriteName.Icons.star, at: (160, 0), size: (56, 56));
        return page;
    }

    /// <summary>
    /// MarkNew and OnCenter must agree on this key; part 5 of collection 2 gives
    /// NewCollectionPart_2_5. Changing the format would orphan flags already saved.
    /// </summary>
    private static string NewPieceKey(int collectionNum, int partNum) => $"NewCollectionPart_{collectionNum}_{partNum}";
}
