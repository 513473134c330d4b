/*
 * Fills one recycled row with the ranked player at its index. Build makes the parts once; Reload
 * can then run again for another index, and starts Fill only if the row is active and Container
 * has data for that index. Fill sets the medal or number and the texts, and adds the picture after
 * a short wait.
 */
namespace Zav;

/// <summary>A row of a list of ranked players: a medal or a place, a picture, a name and a stage.</summary>
public sealed class Lobby_Ranking_Item : RecycledRow
{
    private const int LongestName = 15;

    /// <summary>
    /// In order of place: a medal's position here is compared with the row's zero-based index, so
    /// the first tint marks index 0.
    /// </summary>
    private static readonly int[] medalTints = [0xFFD93B, 0xD5DCE6, 0xD9925A];

    private Text textUserName = null!;
    private Text textSpot = null!;
    private Text textRanking = null!;
    private Image imageUserProfile = null!;
    private Image[] imageRankingMedals = null!;

    public override void Reload(RecyclingScrollView view, int index)
    {
        base.Reload(view, index);
        if (Object.IsActive && Container.Instance.GetRankingData(index) is { } row)
            StartRoutine(Fill(row, index));
    }

    internal static Lobby_Ranking_Item Build(SceneObject parent)
    {
        var row = Kit.Inset(parent, at: default, size: (470, 84)).Object;
        var item = row.Add<Lobby_Ranking_Item>();
        item.imageRankingMedals = Array.ConvertAll(
            medalTints,
            tint =>
            {
                var medal = Kit.Picture(row, SpriteName.Icons.medal, at: (-190, 0), size: (60, 60));
                medal.Color = Color.Hex(tint);
                return medal;
            }
        );
        item.textRanking = Kit.Body(row, at: (-190, 0), width: 60, height: 50);
        item.imageUserProfile = Kit.Picture(row, null, at: (-120, 0), size: (64, 64));
        item.textUserName = Kit.Body(row, at: (30, 0), width: 220, height: 50);
        item.textSpot = Kit.Body(row, at: (185, 0), width: 80, height: 50);
        return item;
    }

    private IEnumerator Fill(Container.RankingData row, int index)
    {
        foreach (var (place, medal) in imageRankingMedals.Index())
            medal.Object.SetActive(place == index);
        // Medals and number share one spot, so only one kind may show: index 2 gets the third
        // medal, index 3 the number 4.
        textRanking.Object.SetActive(index >= imageRankingMedals.Length);
        textRanking.Value = $"{index + 1}";
        textUserName.Value = OVUtility.LimitLengthString(row.userProfile.Name, LongestName);
        textSpot.Value = $"{row.iSpot}";

        yield return YieldInstructionCache.WaitForSeconds(0.1f);
        if (row.userProfile.Picture is { } picture)
            imageUserProfile.Sprite = Sprite.Named(picture);
    }
}
