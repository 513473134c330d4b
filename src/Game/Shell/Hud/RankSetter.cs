namespace OrvelSoft;

/// <summary>Shows a rank as a medal, or as a number on a badge. A screen wires the pieces that it has.</summary>
public sealed class RankSetter : Component
{
    private const int HighestShown = 9999;

    public SceneObject? go1st;
    public SceneObject? go2nd;
    public SceneObject? go3rd;
    public SceneObject? goOther;
    public Text? textOther;

    /// <summary>With a level text, the numbered badge also widens to fit its number.</summary>
    public Text? textLv;

    /// <param name="rank">0 for none.</param>
    public void SetRank(int rank, int level)
    {
        var hasMedal = rank is >= 1 and <= 3;
        go1st?.SetActive(rank == 1);
        go2nd?.SetActive(rank == 2);
        go3rd?.SetActive(rank == 3);
        goOther?.SetActive(!hasMedal);
        SetLevelText(level);
        if (hasMedal)
            return;

        if (textLv is not null)
        {
            rank = Math.Min(rank, HighestShown);
            var width =
                rank < 100 ? 30
                : rank < 1000 ? 42
                : 54;
            goOther?.Get<UiRect>()?.Width = width;
            textOther?.Rect.Width = width;
        }
        textOther?.Value = rank == 0 ? "-" : $"{rank}";
    }

    public void SetLevelText(int level) => textLv?.Value = level == 0 ? "" : $"Lv.{level}";
}
