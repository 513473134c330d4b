/*
 * Draws one collection as a picture with up to eight slots, each showing either its piece or a
 * label for the gap. Build makes the slots once, and Show sets them up anew for whichever
 * collection it is given. PlayArrival only animates, so it belongs after Show, which gives the
 * piece its sprites and place.
 */
namespace Zav;

/// <summary>A collection as far as the player owns it: its pieces, and in each gap the stage that gives that piece.</summary>
public sealed class JigsawPage : Component
{
    public const int MostPieces = 8;

    public Image imgBackPanel = null!;
    public JigsawPiece[] arrayInnerImg = null!;
    public Text[] arrayInnerText = null!;

    public static Vector2 Size => new(480, 360);

    internal static JigsawPage Build(SceneObject parent, Xy at)
    {
        var back = Kit.Picture(parent, sprite: null, at, Size);
        var slots = Enumerable.Range(0, MostPieces);
        return back.Object.Add(
            new JigsawPage
            {
                imgBackPanel = back,
                arrayInnerText = [.. slots.Select(_ => Kit.Body(back.Object, width: 84, height: 70, fontSize: 34))],
                arrayInnerImg = [.. slots.Select(_ => JigsawPiece.Build(back.Object))],
            }
        );
    }

    public void Show(int collectionNum)
    {
        var length = TableData.Instance.GetCollectionLength(collectionNum);
        imgBackPanel.Sprite = ResourceLoader.Instance.GetCollectionBackSprite(length);
        for (var part = 0; part < MostPieces; part++)
        {
            var (piece, gap) = (arrayInnerImg[part], arrayInnerText[part]);
            var isOwned = UserInfoManager.Instance.DoHaveCollectionPart(collectionNum, part);
            // Slots past the collection's length get neither piece nor label: with 6 pieces, slots
            // 6 and 7 go dark, whatever an earlier collection left there.
            piece.Object.SetActive(part < length && isOwned);
            gap.Object.SetActive(part < length && !isOwned);
            // The skip comes before PositionOf, which divides by half the length, so a length of 0
            // never gets there.
            if (part >= length)
                continue;

            // A gap's label stands towards the picture's edge, clear of its neighbours' knobs.
            var centre = JigsawPiece.PositionOf(length, part);
            piece.Object.LocalPosition = new(centre, 0);
            // With 4 pieces, part 0 is centred at (-120, 90) and its label at (-120, 137.7); part
            // 2, in the lower row, has its label at -137.7.
            gap.Object.LocalPosition = new(centre.X, centre.Y * 1.53f, 0);
            var stage = TableData.Instance.GetCollectionStageByNum(collectionNum, part);
            gap.Value = OVUtility.UseStringBuilder(TableData.Instance.GetLocalString(StringId.PieceStage), stage);
            if (isOwned)
                piece.Show(collectionNum, part);
        }
    }

    /// <inheritdoc cref="JigsawPiece.PlayArrival"/>
    public void PlayArrival(int partNum) => arrayInnerImg.ElementAtOrDefault(partNum)?.PlayArrival();
}
