namespace OrvelSoft;

/// <summary>A number in the interface: each slot carries an <see cref="Image"/>.</summary>
public sealed class ImageNumber : ImageNumberBase
{
    private Image[] arrImageNumber = [];

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        arrImageNumber = Array.ConvertAll(arrGoNumber, slot => slot.Get<Image>()!);
    }

    protected override void SetSprite(int nIndex, Sprite sprite)
    {
        arrImageNumber[nIndex].Sprite = sprite;
        arrImageNumber[nIndex].SetNativeSize();
    }
}
