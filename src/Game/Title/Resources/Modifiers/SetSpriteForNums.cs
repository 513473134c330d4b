namespace Zav;

/// <summary>Draws a number from 0 to 99 in two digit images.</summary>
public sealed class SetSpriteForNums : Component
{
    private const float OnesBesideTens = 14;

    public E_NumberSprite numberType;

    /// <summary>The ones, then the tens.</summary>
    public Image[] srs = null!;

    public void Show(int num) => ShowMoveNum(num);

    public void ShowMoveNum(int num)
    {
        var (tens, ones) = Math.DivRem(Math.Clamp(num, 0, 99), 10);
        srs[0].Sprite = ResourceLoader.Instance.GetMoveSprite(ones);
        srs[0].Rect.AnchoredPosition = new(tens > 0 ? OnesBesideTens : 0, 0);
        srs[1].Sprite = ResourceLoader.Instance.GetMoveSprite(tens);
        srs[1].Object.SetActive(tens > 0);
    }
}
