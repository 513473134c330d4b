/*
 * Checks the book of jigsaw pictures in the lobby: which page it opens on, how swipes turn pages,
 * and what the gaps and new pieces show. Each test hands OpenBook a step that gives the player
 * pieces or rewires stages before the lobby is up, because the book is built from that state.
 * Pictures and pieces are both numbered from 0.
 */
namespace Game.Tests;

public class CollectionBookTests
{
    private static Lobby_Collection Book => Lobby_Collection.Instance;

    private static UserInfoManager User => UserInfoManager.Instance;

    [Fact]
    public void It_opens_on_the_latest_picture_and_a_swipe_turns_one_page_within_the_ends()
    {
        using var host = OpenBook(() =>
        {
            // Completes picture 0 and starts picture 1 with a single piece, so the book should
            // open on page 1 with a gauge of one piece.
            for (var part = 0; part < TableData.Instance.GetCollectionLength(0); part++)
                User.SetCollectPiece(0, part);
            User.SetCollectPiece(1, 2);
        });
        Assert.EndsWith($"(1/{TableData.Instance.GetCollectionLength(1)})", Book.textGaugeDescription.Value);
        Assert.Equal(-420, Book.BottomY);

        // A short, slow drag of 100 over 90 frames falls back to the same page. The quick ones
        // turn a page each, leftward to a later one, and the last shows that page 0 is the end.
        Assert.Equal(1, Swipe(100, frames: 90));
        Assert.Equal(2, Swipe(-500, frames: 4));
        Assert.Equal(1, Swipe(500, frames: 4));
        Assert.Equal(0, Swipe(500, frames: 4));
        Assert.Equal(0, Swipe(500, frames: 4));
        Assert.False(Book.bottomPanel.IsActive);

        host.PressBack();
        Assert.True(Lobby_TopCanvas.Instance.settingBtn.IsActive);

        int? Swipe(float distance, int frames)
        {
            host.Drag(new(-distance / 2, 0), new(distance / 2, 0), frames);
            // Gives the page time to settle; before that the centre item may still be the old one.
            host.Run(1.2);
            return Book.GetCenterItem()?.collectionNum;
        }
    }

    [Fact]
    public void A_gap_leads_to_its_stage_only_once_that_is_reached()
    {
        using var host = OpenBook(() =>
        {
            // Makes stages 1 and 2 the sources of the first two pieces. Nothing has been cleared,
            // so stage 1 is within reach and stage 2 is not.
            TableData.Instance.GetStageData(1)!.puzzle_id = TableData.ConvertToPuzzleId(0, 0);
            TableData.Instance.GetStageData(2)!.puzzle_id = TableData.ConvertToPuzzleId(0, 1);
        });
        var gaps = Book.GetCenterItem()!.jigsaw.arrayInnerText;

        host.Click(gaps[1].Object.GetInChildren<Button>()!);
        Assert.False(Lobby_Ready_Popup.Instance.inner.IsActive);

        host.Click(gaps[0].Object.GetInChildren<Button>()!);
        Assert.Equal(1, Lobby_Ready_Popup.Instance.stageNum);
    }

    [Fact]
    public void A_gap_names_in_small_letters_the_level_that_gives_its_piece()
    {
        using var host = OpenBook(() => User.SetCollectPiece(0, 1));
        var page = Book.GetCenterItem()!;
        var gaps = page.jigsaw.arrayInnerText;

        Assert.Equal(0, page.collectionNum);
        // Piece 1 is owned, so its label is hidden, while the missing piece 0 names its stage.
        Assert.False(gaps[1].Object.IsActive);
        Assert.True(gaps[0].Object.IsActive);
        Assert.Equal($"<size=20>LEVEL\n</size>{TableData.Instance.GetCollectionStageByNum(0, 0)}", gaps[0].Value);
    }

    [Fact]
    public void A_new_piece_arrives_once()
    {
        using var host = OpenBook(() =>
        {
            User.SetCollectPiece(3, 1);
            Lobby_Collection_Item.MarkNew(3, 1);
        });
        var piece = Book.GetCenterItem()!.jigsaw.arrayInnerImg[1].Get<Animator>()!;
        Assert.Equal("arrive", piece.State);

        // The mark is used up by the first showing, so a reopened book must have the piece at
        // rest.
        Book.Close();
        Book.Open();
        host.Run(0.5);
        Assert.Equal("rest", piece.State);
    }

    private static HeadlessHost OpenBook(Action prepare)
    {
        var host = GameDriving.NewHost().OpenLobby(prepare: prepare);
        host.Click(SceneObject.Find("book")!.Get<Button>()!);
        host.Run(2);
        return host;
    }
}
