namespace OrvelSoft;

/// <summary>A number in the world: each slot carries a <see cref="SpriteRenderer"/>.</summary>
public sealed class SpriteRenderNumber : ImageNumberBase
{
    public SpriteRenderer[] arrSpriteRendererNumber = [];

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        arrSpriteRendererNumber = Array.ConvertAll(arrGoNumber, slot => slot.Get<SpriteRenderer>()!);
    }

    protected override void SetSprite(int nIndex, Sprite sprite) => arrSpriteRendererNumber[nIndex].Sprite = sprite;
}
