/*
 * Records a won piece, and the collection's reward if the picture is now complete, before the page
 * is filled from that record. One of two buttons on the same spot is then visible: Ok closes the
 * popup, while Open leads on to Popup_Reward, which only displays what was granted. The caller's
 * onClose waits in a field until one of these two paths takes it.
 */
namespace Zav;

/// <summary>Grants a piece and fits it into its picture. The piece that completes a picture brings its reward too.</summary>
public sealed class Popup_CollectionReward : TitlePopup
{
    /// <summary>
    /// CollectionInfo.IsComplete also holds for an empty array, so a minimum length keeps a
    /// collection without pieces from counting as finished.
    /// </summary>
    private const int FewestPieces = 4;

    private static readonly WorldLocal<Popup_CollectionReward> instance = new();

    public JigsawPage page = null!;
    public Text textTitle = null!;
    public SceneObject btnOk = null!;
    public SceneObject btnOpen = null!;

    private int collectionNum;
    private Action? onClose;

    public static Popup_CollectionReward Instance => instance.Value;

    internal static Popup_CollectionReward Build(SceneObject parent)
    {
        var popup = new Popup_CollectionReward();
        var shown = popup.AddTo(parent);
        var panel = Kit.Dialog(shown, size: (580, 620));
        popup.textTitle = Kit.Title(panel, "");
        Kit.Inset(panel, at: (0, 44), size: JigsawPage.Size + new Vector2(24));
        popup.btnOk = Kit.Button(
            panel,
            Kit.Green,
            StringId.Ok,
            at: (0, -222),
            popup.OnClickOkBtn,
            size: (260, 88)
        ).Object;
        popup.btnOpen = Kit.Button(
            panel,
            Kit.Green,
            StringId.StarBoxOpen,
            at: (0, -222),
            popup.OnClickOpenBtn,
            size: (300, 88),
            SpriteName.Icons.gift
        ).Object;
        popup.page = JigsawPage.Build(panel, at: (0, 44));
        Festive.Confetti(shown);
        return popup;
    }

    /// <param name="onClose">Runs when this popup closes, or the gift box that it leads to.</param>
    public void Show(int collectionNum, int partNum, Action? onClose)
    {
        var (player, tables) = (UserInfoManager.Instance, TableData.Instance);
        (this.collectionNum, this.onClose) = (collectionNum, onClose);
        OVSound.Instance.effect.Play(SoundFileName.gatcha_result);
        Open(Close);

        // The piece has to be stored first: the check below would otherwise miss the last piece,
        // and the page would draw it as a gap.
        player.SetCollectPiece(collectionNum, partNum);
        var isComplete =
            tables.GetCollectionLength(collectionNum) >= FewestPieces && player.IsCompletedCollection(collectionNum);
        // A duplicate piece of a finished picture still shows the title and the Open button, but
        // the flag keeps the reward from being added again.
        if (isComplete && !player.GetCollectionRewarded(collectionNum))
        {
            player.AddReward(tables.GetCollectionReward(collectionNum));
            player.SetCollectionRewarded(collectionNum);
        }

        textTitle.Value = tables.GetLocalString(isComplete ? RewardStrings.PictureComplete : RewardStrings.NewPiece);
        btnOk.SetActive(!isComplete);
        btnOpen.SetActive(isComplete);
        page.Show(collectionNum);
        page.PlayArrival(partNum);
    }

    public void OnClickOkBtn() => Close();

    /// <summary>Shows the reward, which the player has by now, in its box.</summary>
    public void OnClickOpenBtn()
    {
        // Taken before Close, which would otherwise run it at once; now it runs when the gift box
        // closes.
        var onHide = Once.Take(ref onClose);
        Close();
        // The reward was added in Show, so isAlreadyReceived prevents a second grant, while
        // isCollection still offers one more for an ad.
        Popup_Reward.Instance.Show(
            TableData.Instance.GetCollectionReward(collectionNum),
            isRandomBox: true,
            onHide: onHide,
            isCollection: true,
            isAlreadyReceived: true
        );
    }

    public void Close()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Dismiss(Close);
        Once.Take(ref onClose)?.Invoke();
    }

    protected override void OnWake() => instance.Value = this;
}
