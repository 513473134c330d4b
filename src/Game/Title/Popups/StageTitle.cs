namespace Zav;

/// <summary>"Stage 12" on the ribbon of a popup. Caption and digits move apart as the number grows.</summary>
public sealed class StageTitle
{
    private const int CaptionId = 32200;
    private const int MaxDigits = 4;
    private const float CaptionShift = 12;

    /// <summary>From digit to digit, as it looks on the ribbon.</summary>
    private const float SeenDigitStep = 26;

    /// <summary>The ribbon's own line, which shows the name of a stage that no player has.</summary>
    public readonly OVText textName;

    public readonly SceneObject imageLevelTitle;
    public readonly SceneObject rtTitleNum;

    /// <summary>The ones come first.</summary>
    public readonly Image[] arrayImageStageNum;

    private readonly SceneObject row;
    private readonly OVText caption;
    private readonly float captionWidth;
    private readonly float captionLabelX;
    private readonly float captionX;
    private readonly float captionCentredX;
    private readonly float digitsX;
    private readonly float digitsShift;

    /// <param name="captionX">Where the caption's anchor stands beside a single digit.</param>
    /// <param name="digitsX">Where the anchor of a single digit stands.</param>
    /// <param name="digitsShift">How far the digits move right for each further one.</param>
    public StageTitle(SceneObject panel, float captionX, float digitsX, float digitsShift)
    {
        (this.captionX, this.digitsX, this.digitsShift) = (captionX, digitsX, digitsShift);

        // At this step the first digit keeps its distance from the caption; the row is scaled to suit it.
        var step = digitsShift + CaptionShift;
        var unit = step / SeenDigitStep;
        textName = Kit.Title(panel, "");
        row = textName.Object.Child(nameof(StageTitle));
        row.SetLocalScale(1 / unit);
        captionCentredX = captionX + 22 * unit;

        imageLevelTitle = row.Child("Caption");
        (captionWidth, captionLabelX) = (118 * unit, -22 * unit - captionX);
        caption = Kit.Label(
            imageLevelTitle,
            CaptionId,
            at: (captionLabelX, 0),
            captionWidth,
            38 * unit,
            Kit.Red.Outline
        );
        rtTitleNum = row.Child("Digits");
        arrayImageStageNum = [.. Enumerable.Range(0, MaxDigits).Select(AddDigit)];

        Image AddDigit(int place) =>
            Kit.Picture(rtTitleNum, null, at: (58 * unit - digitsX - place * step, 0), size: (40 * unit, 46 * unit));
    }

    /// <summary>The figure at a place of a number, the ones being place 0.</summary>
    public static int GetDigitNum(int originNum, int digit) => originNum / (int)Math.Pow(10, digit) % 10;

    /// <summary>
    /// What stands in place of the number of a stage that no player has, such as a sample: its name, or nothing.
    /// None for a stage of the maps, which shows its number.
    /// </summary>
    public static string? NameInPlaceOfNumber(int stageNum) =>
        OVUIConfig.Instance.GetStageName(stageNum) ?? (stageNum is >= 1 and <= TableData.MAX_STAGE ? null : "");

    public void Show(int stageNum)
    {
        var name = NameInPlaceOfNumber(stageNum);
        textName.Value = name ?? "";
        row.SetActive(name is not { Length: > 0 });
        var length = name is null ? Math.Min($"{stageNum}".Length, MaxDigits) : 0;
        foreach (var (place, image) in arrayImageStageNum.Index())
        {
            image.Object.SetActive(place < length);
            image.Sprite = ResourceLoader.Instance.GetReadyStageNum(GetDigitNum(stageNum, place));
        }
        imageLevelTitle.SetLocalX(length == 0 ? captionCentredX : captionX - CaptionShift * (length - 1));
        FitCaption(centred: length == 0);
        rtTitleNum.SetLocalX(digitsX + digitsShift * (length - 1));
    }

    /// <summary>
    /// A caption wider than its box, as in Korean, grows to the left, away from the digits, rather than shrink; without
    /// digits it grows both ways.
    /// </summary>
    private void FitCaption(bool centred)
    {
        var grown = MathF.Max(captionWidth, caption.PreferredWidth);
        caption.Rect.Width = grown;
        caption.Object.SetLocalX(captionLabelX + (centred ? 0 : (captionWidth - grown) / 2));
    }
}
