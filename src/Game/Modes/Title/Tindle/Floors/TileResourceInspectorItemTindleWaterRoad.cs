using static OrvelSoft.E_Tile;
using static OrvelSoft.E_Wet;

namespace OrvelSoft;

/// <summary>The looks of road and ground, and the pieces of bank that a wet cell needs.</summary>
public sealed class TileResourceInspectorItemTindleWaterRoad()
    : TileResourceInspectorItemBase(TINDLE_WATERROAD_MIN, TINDLE_WATERROAD_MAX)
{
    private const int Sides = 4;
    private const int GroundPieces = 14;

    /// <summary>The breakable ground that lies on a cover.</summary>
    public readonly Template<Animator> goTindleIce = Template.Of(TindleWaterCoverTile.BuildGround);

    // Our ground comes in whole slabs, which fit any neighbours.
    public readonly Sprite[] arrGround = [.. Enumerable.Repeat(Sprite.Named(SpriteName.Water.ground_1), GroundPieces)];
    public readonly Sprite[] arrGround2 = [.. Enumerable.Repeat(Sprite.Named(SpriteName.Water.ground_2), GroundPieces)];

    // Sides run counter-clockwise from the right, corners from the top right.
    public readonly Sprite[] arrWaterOutlineLong = Banks("long");
    public readonly Sprite[] arrWaterOutlineShort = Banks("short");
    public readonly Sprite[] arrWaterOutlineThreeQuarters1 = Banks("ahead");
    public readonly Sprite[] arrWaterOutlineThreeQuarters2 = Banks("behind");
    public readonly Sprite[] arrWaterOutlineCornerOut = Banks("cape");
    public readonly Sprite[] arrWaterOutlineCornerInSpecial = Banks("bay");

    public readonly Sprite spriteUncrushable = Sprite.Named(SpriteName.Water.bedrock);

    private static Sprite Nothing => BlockCommonResourceInspector.Instance.empty;

    /// <summary>The piece of a ground set that fits these neighbours.</summary>
    public static int GetGroundSpriteIndex(E_Wet wet) =>
        wet switch
        {
            ALL => 13,
            ALL & ~LT => 12,
            ALL & ~RT => 11,
            ALL & ~RB => 10,
            ALL & ~LB => 9,
            _ when wet.HasFlag(R | T | B | RT | RB) => 1,
            _ when wet.HasFlag(L | R | T | LT | RT) => 3,
            _ when wet.HasFlag(L | T | B | LT | LB) => 5,
            _ when wet.HasFlag(L | R | B | LB | RB) => 7,
            _ when wet.HasFlag(R | T | RT) => 2,
            _ when wet.HasFlag(L | T | LT) => 4,
            _ when wet.HasFlag(L | B | LB) => 6,
            _ when wet.HasFlag(R | B | RB) => 8,
            _ => 0,
        };

    /// <summary>Whether the piece that fits is another one mirrored.</summary>
    public static bool IsFlipXGoundSprite(E_Wet wet) => GetGroundSpriteIndex(wet) is 2 or 5 or 8 or 9 or 12;

    public override Sprite? GetSprite(E_Tile code) =>
        code switch
        {
            TINDLE_WATERROAD_WATER or TINDLE_WATERROAD_GROUND or TINDLE_WATERROAD_GROUND_2 => Nothing,
            TINDLE_WATERROAD_WATER_ROAD => TileCommonResourceInspector.Instance.BASE_TILE_OUT_DOOR.GetSprite(
                MyInfo.Instance.stage.eStageColorCurrent
            ),
            TINDLE_WATERROAD_UNCRUSHABLE => spriteUncrushable,
            _ => null,
        };

    /// <summary>The cover of a ground cell shows nothing itself: <see cref="goTindleIce"/> lies on it.</summary>
    public Sprite GetGroundSprite(E_Wet wet, E_Tile code) => Nothing;

    public Sprite GetGroundSprite(int index) => arrGround[index];

    public Sprite GetGround2Sprite(int index) => arrGround2[index];

    public Sprite[] GetOutlineCornerIn() => arrWaterOutlineCornerInSpecial;

    /// <summary>Appends the banks of one wet cell: its sides, then its corners.</summary>
    public void GetOutline(List<Sprite> list, E_Wet wet)
    {
        Add(arrWaterOutlineLong, turned => !turned.HasFlag(R) && RunsUp(turned) && RunsDown(turned));
        Add(arrWaterOutlineShort, turned => !turned.HasFlag(R) && !RunsUp(turned) && !RunsDown(turned));
        Add(arrWaterOutlineThreeQuarters1, turned => !turned.HasFlag(R) && RunsUp(turned) && !RunsDown(turned));
        Add(arrWaterOutlineThreeQuarters2, turned => !turned.HasFlag(R) && !RunsUp(turned) && RunsDown(turned));
        Add(arrWaterOutlineCornerOut, turned => turned.HasFlag(R) && RunsUp(turned));
        Add(arrWaterOutlineCornerInSpecial, turned => (turned & (R | T)) == NONE);

        // Each rule is written for the right side, and holds for the others once they are turned there.
        void Add(Sprite[] pieces, Func<E_Wet, bool> isNeeded) =>
            list.AddRange(pieces.Where((_, side) => isNeeded(wet.Facing(side))));
    }

    /// <summary>Whether the cell above has a bank on its right.</summary>
    private static bool RunsUp(E_Wet wet) => (wet & (T | RT)) == T;

    private static bool RunsDown(E_Wet wet) => (wet & (B | RB)) == B;

    private static Sprite[] Banks(string shape) =>
        [.. Enumerable.Range(0, Sides).Select(side => Sprite.Named($"water/bank_{shape}_{side}"))];
}
