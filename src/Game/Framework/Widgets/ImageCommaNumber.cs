namespace OrvelSoft;

/// <summary>A number with thousands separators. Its slots stay where they were laid out; their parent moves to centre them.</summary>
public sealed class ImageCommaNumber : Component
{
    public Sprite[] arrSpriteNumber = null!;

    /// <summary>From the ones up.</summary>
    public Image[] arrImageNumber = null!;

    /// <summary>From the one before the hundreds up.</summary>
    public Image[] arrImageComma = null!;
    public E_ImageNumberAlign eAlign = E_ImageNumberAlign.CENTER;
    public SceneObject trsAlignParent = null!;

    /// <summary>A negative number shows as 0; digits beyond the slots are dropped.</summary>
    public void SetNumber(int nNumber)
    {
        List<int> digits = [];
        ImageNumberBase.SplitIntoDigits(nNumber, digits);

        var shown = Math.Min(digits.Count, arrImageNumber.Length);
        foreach (var (i, image) in arrImageNumber.Index())
        {
            image.Object.SetActive(i < shown);
            if (i >= shown)
                continue;
            image.Sprite = arrSpriteNumber[digits[i]];
            image.SetNativeSize();
        }
        foreach (var (i, comma) in arrImageComma.Index())
            comma.Object.SetActive(i < (shown - 1) / 3);
        SetAlign(eAlign, shown);
    }

    public void SetAlign(E_ImageNumberAlign eAlign, int nNumberLength)
    {
        if (eAlign == E_ImageNumberAlign.CENTER)
            AlignCenter(nNumberLength);
    }

    public void AlignCenter(int nNumberLength)
    {
        var middle =
            (arrImageNumber[0].Object.LocalPosition + arrImageNumber[nNumberLength - 1].Object.LocalPosition) / 2;
        trsAlignParent.LocalPosition = trsAlignParent.LocalPosition.WithX(-middle.X);
    }
}
