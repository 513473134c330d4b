namespace OrvelSoft;

/// <summary>Shows a number in a fixed row of digit sprites. Setting it allocates nothing.</summary>
public class ImageNumberBase : Component
{
    public Sprite[] arrSpriteNumber = null!;
    public Sprite[] arrSpriteNumberTindle = null!;
    public Sprite[] arrSpriteNumberKemble = null!;
    public Sprite[] arrSpriteNumberOxley = null!;
    public Sprite[] arrSpriteNumberGarro = null!;
    public Sprite[] arrSpriteNumberSabbo = null!;
    public Sprite[] arrSpriteNumberTrell = null!;
    public Sprite[] arrSpriteNumberBoru = null!;

    /// <summary>The slots, from the ones up. The first two set the step and the direction of the row.</summary>
    public SceneObject[] arrGoNumber = [];
    public DynamicImageResize dynamicImageResize;

    private float _nDistanceX;
    private SceneObject[]? _arrTransformNumber;
    private E_ImageNumberAlign _eAlign = E_ImageNumberAlign.CENTER;

    public E_ImageNumberAlign align
    {
        get => _eAlign;
        set => _eAlign = value;
    }

    /// <summary>Shows a number in a block's colour. A negative one shows as 0; digits beyond the slots are dropped.</summary>
    public void SetNumber(int nNumber, E_Block eBlock = E_Block.NONE_BLOCK)
    {
        TakeSlots();
        var digits = OVObjectPool<List<int>>.Instance.Get();
        SplitIntoDigits(nNumber, digits);

        var shown = Math.Min(digits.Count, arrGoNumber.Length);
        var sprites = SpritesOf(eBlock);
        for (var i = 0; i < arrGoNumber.Length; i++)
        {
            if (i < shown)
                SetSprite(i, sprites[digits[i]]);
            arrGoNumber[i].SetActive(i < shown);
        }
        SetAlign(shown);
        Resizing(shown);
        OVObjectPool<List<int>>.Instance.Release(digits);
    }

    /// <summary>Lines the shown slots up on x 0.</summary>
    public void SetAlign(int nNumberLength)
    {
        var slots = TakeSlots();
        var offset = _eAlign switch
        {
            E_ImageNumberAlign.LEFT => 1 - nNumberLength,
            E_ImageNumberAlign.CENTER => (1 - nNumberLength) / 2f,
            _ => 0,
        };
        for (var i = 0; i < nNumberLength; i++)
            slots[i].LocalPosition = slots[i].LocalPosition.WithX((offset + i) * _nDistanceX);
    }

    /// <summary>Scales the row as <see cref="dynamicImageResize"/> says for that many digits.</summary>
    public void Resizing(int nNumberLength)
    {
        if (dynamicImageResize.useDynamicResize)
            (dynamicImageResize.trsParent.OrNull() ?? Object).SetLocalScale(dynamicImageResize.RatioFor(nNumberLength));
    }

    /// <summary>Replaces the list's content with a number's digits, the ones first.</summary>
    internal static void SplitIntoDigits(int number, List<int> digits)
    {
        digits.Clear();
        for (var rest = Math.Max(number, 0); rest > 0 || digits.Count == 0; rest /= 10)
            digits.Add(rest % 10);
    }

    protected virtual void OrvelAwake()
    {
        _arrTransformNumber = arrGoNumber;
        if (arrGoNumber is [var ones, var tens, ..])
            _nDistanceX = tens.LocalPosition.X - ones.LocalPosition.X;
    }

    protected virtual void SetSprite(int nIndex, Sprite sprite) =>
        OVDebug.LogError("자식 클래스에서 오버라이딩하여 사용하며, base.SetSprite를 호출하지 말 것. ");

    protected sealed override void OnWake() => TakeSlots();

    /// <summary>A number may be set while it is still hidden, and so before it has woken.</summary>
    private SceneObject[] TakeSlots()
    {
        if (_arrTransformNumber is null)
            OrvelAwake();
        return _arrTransformNumber!;
    }

    private Sprite[] SpritesOf(E_Block color) =>
        color switch
        {
            E_Block.TINDLE => arrSpriteNumberTindle,
            E_Block.KEMBLE => arrSpriteNumberKemble,
            E_Block.OXLEY => arrSpriteNumberOxley,
            E_Block.GARRO => arrSpriteNumberGarro,
            E_Block.SABBO => arrSpriteNumberSabbo,
            E_Block.TRELL => arrSpriteNumberTrell,
            E_Block.BORU => arrSpriteNumberBoru,
            _ => arrSpriteNumber,
        };

    /// <summary>A scale for each count of digits.</summary>
    public struct DynamicImageResize
    {
        public bool useDynamicResize;
        public SizeDef[]? sizeDef;

        /// <summary>What is scaled; by default the number's own object.</summary>
        public SceneObject? trsParent;

        internal readonly float RatioFor(int length)
        {
            foreach (var size in sizeDef.AsSpan())
            {
                if (size.numberLength == length)
                    return size.sizeRatio;
            }
            return 1;
        }

        public readonly record struct SizeDef(int numberLength, float sizeRatio);
    }
}
