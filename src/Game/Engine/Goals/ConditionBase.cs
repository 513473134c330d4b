namespace OrvelSoft;

/// <summary>A count in white digits, which give way to red ones as a warning.</summary>
public sealed class ConditionBase(ImageNumber imageNumberRemainWhite, ImageNumber imageNumberRemainRed)
{
    /// <summary>The digits on show; none before the first <see cref="SetWarningText"/>.</summary>
    public ImageNumber? imageNumberRemain { get; private set; }

    public void SetWarningText(bool bWarning)
    {
        imageNumberRemain = bWarning ? imageNumberRemainRed : imageNumberRemainWhite;
        imageNumberRemainRed.Object.SetActive(bWarning);
        imageNumberRemainWhite.Object.SetActive(!bWarning);
    }

    public void SetNumber(int count)
    {
        imageNumberRemainWhite.SetNumber(count);
        imageNumberRemainRed.SetNumber(count);
    }

    internal static ConditionBase Build(SceneObject parent, int digits)
    {
        var red = Kit.Number(parent, "kemble", digits);
        red.Object.SetActive(false);
        return new(Kit.Number(parent, "white", digits), red);
    }
}
