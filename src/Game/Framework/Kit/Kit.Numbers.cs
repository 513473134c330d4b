namespace OrvelSoft;

// Numbers drawn from a set of digit sprites: "white", "gold", "brown" or a block's colour such as "tindle".
public static partial class Kit
{
    private const float DigitStep = 24;
    private const float CommaStep = 10;

    private static readonly WorldLocal<Sprite[][]> blockDigits = new(() =>
        Times((int)E_Block.BORU + 1, color => Digits($"{(E_Block)color}".ToLowerInvariant()))
    );

    /// <summary>A row of digits in the interface, 42 high at a scale of 1. It is blank until a number is set.</summary>
    public static ImageNumber Number(
        SceneObject parent,
        string set,
        int digits,
        Xy at = default,
        float scale = 1,
        E_ImageNumberAlign align = E_ImageNumberAlign.CENTER
    )
    {
        var row = NumberRow(parent, at, scale);
        return AddNumber(row, new ImageNumber { align = align }, set, digits, x => Picture(row, null, (x, 0)));
    }

    /// <summary>A row of digits in the world, which can also take each block's colour.</summary>
    public static SpriteRenderNumber SpriteNumber(
        SceneObject parent,
        string set,
        int digits,
        Xy at = default,
        float scale = 1,
        E_ImageNumberAlign align = E_ImageNumberAlign.CENTER
    )
    {
        var row = NumberRow(parent, at, scale);
        var number = new SpriteRenderNumber { align = align };
        return AddNumber(row, number, set, digits, x => row.SpriteChild("Digit", null, x));
    }

    /// <summary>A centred row of digits with thousands separators, showing 0.</summary>
    public static ImageCommaNumber CommaNumber(
        SceneObject parent,
        string set,
        int digits,
        Xy at = default,
        float scale = 1
    )
    {
        var row = NumberRow(parent, at, scale);
        var slots = row.Child("Slots");
        var number = new ImageCommaNumber
        {
            trsAlignParent = slots,
            arrSpriteNumber = Digits(set),
            arrImageNumber = Times(digits, i => Picture(slots, null, (SlotX(i), 0))),
            arrImageComma = Times(
                (digits - 1) / 3,
                i => Picture(slots, $"digits/{set}_comma", (SlotX(3 * i + 3) + (DigitStep + CommaStep) / 2, 0))
            ),
        };
        number.SetNumber(0);
        return row.Add(number);

        static float SlotX(int slot) => -slot * DigitStep - slot / 3 * CommaStep;
    }

    /// <summary>The sprites of 0 to 9 in a set.</summary>
    public static Sprite[] Digits(string set) => Times(10, digit => Sprite.Named($"digits/{set}_{digit}"));

    private static SceneObject NumberRow(SceneObject parent, Xy at, float scale)
    {
        var row = parent.Child("Number", at);
        row.SetLocalScale(scale);
        return row;
    }

    private static T AddNumber<T>(SceneObject row, T number, string set, int digits, Func<float, Renderer> slotAt)
        where T : ImageNumberBase
    {
        number.arrGoNumber = Times(digits, i => slotAt(-i * DigitStep).Object);
        number.arrSpriteNumber = Digits(set);
        var colors = blockDigits.Value;
        (number.arrSpriteNumberTindle, number.arrSpriteNumberKemble) = (colors[0], colors[1]);
        (number.arrSpriteNumberOxley, number.arrSpriteNumberGarro) = (colors[2], colors[3]);
        (number.arrSpriteNumberSabbo, number.arrSpriteNumberTrell) = (colors[4], colors[5]);
        number.arrSpriteNumberBoru = colors[6];
        return row.Add(number);
    }

    private static T[] Times<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
