/*
 * Turns game state, kinds and digits into sprite names and returns what Sprite.Named gives for
 * them. The getters keep no state, so the result follows from the arguments alone. Several names
 * are built from the spelling of an enum member, as with themes and stickers, so renaming a member
 * also changes which art is asked for. Numbers go through Digit, and item rewards go from
 * GetRewardSprite through GetItemSprite to ItemSpriteName.
 */
namespace Zav;

public sealed partial class ResourceLoader
{
    /// <summary>The mini map's eleventh figure, between a map's first and last stage.</summary>
    public const int Tilde = 10;

    /// <summary>
    /// A property and not a field, so the sprite is asked for at each read and not when the loader
    /// is built.
    /// </summary>
    public Sprite rewardMove5Sprite => Sprite.Named(SpriteName.Icons.booster_move5);

    /// <summary>
    /// Takes one figure, not a whole number. SetSpriteForNums splits 37 into 3 and 7 and calls this
    /// once for each.
    /// </summary>
    public Sprite GetMoveSprite(int num) => Digit("white", num);

    public Sprite GetStageNumberSprite(int num) => Digit("white", num);

    public Sprite GetReadyStageNum(int stageNum) => Digit("gold", stageNum);

    /// <summary>
    /// Pass Tilde as the number to get the sign between two stage numbers, in the same ink as the
    /// digits beside it.
    /// </summary>
    public Sprite GetMinimapNum(int num, bool isOn) => Digit(isOn ? "brown" : "white", num);

    public Sprite GetScoreImageTextSprite(int num, bool isFood) => Digit(isFood ? "gold" : "white", num);

    public Sprite GetStarSprite(bool isCleared) => Sprite.Named($"map/star_{OnOff(isCleared)}");

    public Sprite GetGaugeStarSprite(bool isFilled) =>
        Sprite.Named(isFilled ? SpriteName.Icons.star : SpriteName.Icons.star_empty);

    /// <summary>The fever letters: "show/letter_z_on" to "show/letter_v_off".</summary>
    public Sprite GetZavTextSprite(int typeNum, bool isOn) =>
        Sprite.Named($"show/letter_{"zav"[typeNum]}_{OnOff(isOn)}");

    /// <summary>"worlds/grass_0" to "worlds/grass_2", by height.</summary>
    public Sprite GetGrassSprite(float yPos) =>
        Sprite.Named($"worlds/grass_{yPos switch { < 7.5f => 0, < 9.5f => 1, _ => 2 }}");

    /// <summary>"map/stage_normal_locked" to "map/stage_special_open".</summary>
    public Sprite GetStageBtnSprite(bool canEnter, bool isSpecial) =>
        Sprite.Named($"map/stage_{(isSpecial ? "special" : "normal")}_{(canEnter ? "open" : "locked")}");

    /// <summary>The balloon over a stage: 0 carries an item box, 1 a collection piece.</summary>
    public Sprite GetBalloonSprite(int num) => Sprite.Named($"map/balloon_{num}");

    /// <summary>"map/ready_jungle" and so on.</summary>
    public Sprite GetReadyBackground(E_Theme themeNum) => Sprite.Named($"map/ready_{themeNum}");

    public Sprite GetReadyItemPanel(bool isSelected) =>
        Sprite.Named(isSelected ? SpriteName.Ui.round_green : SpriteName.Ui.round_cream);

    /// <summary>The page for so many pieces: "collection/back_4", "_6" or "_8". 0, 1 and 2 name the same three.</summary>
    public Sprite GetCollectionBackSprite(int num) =>
        Sprite.Named($"collection/back_{num switch { 0 => 4, 1 => 6, 2 or > 8 => 8, _ => num }}");

    /// <summary>"map/mini_jungle_0_off" to "map/mini_ice_2_on". An unknown theme gets the ice.</summary>
    public Sprite GetMinimapBackground(E_Theme type, int varNum, bool isOn) =>
        Sprite.Named(
            $"map/mini_{(type is >= E_Theme.jungle and < E_Theme.ice ? type : E_Theme.ice)}_{varNum}_{OnOff(isOn)}"
        );

    /// <summary>
    /// isOn is tested first, so a map that is off gets "closed" even when isNow is true. With isOn
    /// true, isNow chooses between "current" and "open".
    /// </summary>
    public Sprite GetMinimapFrame(bool isOn, bool isNow) =>
        Sprite.Named($"map/mini_frame_{(!isOn ? "closed" : isNow ? "current" : "open")}");

    /// <summary>
    /// GetRewardSprite casts rewards from Ready_Move to InGame_SwapBlock straight to E_Item and
    /// passes them here, so the two enums must keep the same numbers over that range.
    /// </summary>
    public Sprite GetItemSprite(E_Item type) => Sprite.Named(ItemSpriteName(type));

    /// <summary>An unknown kind gets the hammer.</summary>
    public static string ItemSpriteName(E_Item type) =>
        type switch
        {
            E_Item.Ready_Move => SpriteName.Icons.booster_move,
            E_Item.Ready_LineBlock => SpriteName.Icons.booster_line,
            E_Item.Ready_BombBlock => SpriteName.Icons.booster_bomb,
            E_Item.Ready_ColorBlock => SpriteName.Icons.booster_color,
            E_Item.InGame_ChangeBlock => SpriteName.Icons.booster_change,
            E_Item.InGame_RemoveByCross => SpriteName.Icons.booster_cross,
            E_Item.InGame_SwapBlock => SpriteName.Icons.booster_swap,
            _ => SpriteName.Icons.booster_hammer,
        };

    /// <summary>An unknown kind gets the lightning.</summary>
    public Sprite GetRewardSprite(E_Reward type) =>
        type switch
        {
            >= E_Reward.Ready_Move and <= E_Reward.InGame_SwapBlock => GetItemSprite((E_Item)type),
            E_Reward.Ruby => Sprite.Named(SpriteName.Icons.ruby),
            E_Reward.Heart => Sprite.Named(SpriteName.Icons.heart),
            E_Reward.Collection => Sprite.Named(SpriteName.Icons.piece),
            E_Reward.Volcano => Sprite.Named(SpriteName.Icons.volcano),
            E_Reward.InfiniteHeart => Sprite.Named(SpriteName.Icons.heart_infinite),
            _ => GetItemSprite(E_Item.InGame_ChangeBlock),
        };

    /// <summary>
    /// The reward of five moves has its own icon, which GetRewardSprite does not return for any
    /// kind.
    /// </summary>
    public Sprite GetRewardSpriteMove5() => rewardMove5Sprite;

    /// <summary>"store/sticker_sale" and likewise "hit", "hot", "best" and "goodprice"; null for none.</summary>
    public Sprite? GetPackageStickerSprite(E_Sticker type) =>
        type == E_Sticker.NONE ? null : Sprite.Named($"store/sticker_{Lower(type)}");

    /// <summary>
    /// Gives only the ground of the button; the icon comes from GetSoundBtnSprite or
    /// GetBgmBtnSprite.
    /// </summary>
    public Sprite GetSoundBtnBackgroundSprite(bool isOn) =>
        Sprite.Named(isOn ? SpriteName.Ui.round_green : SpriteName.Ui.round_grey);

    public Sprite GetSoundBtnSprite(bool isOn) =>
        Sprite.Named(isOn ? SpriteName.Icons.sound : SpriteName.Icons.sound_off);

    public Sprite GetBgmBtnSprite(bool isOn) =>
        Sprite.Named(isOn ? SpriteName.Icons.music : SpriteName.Icons.music_off);

    /// <summary>
    /// Digit("gold", 7) gives "digits/gold_7", but Digit("brown", 10) gives "digits/brown_tilde",
    /// since 10 is taken as the tilde and not as the number ten. The range is not checked, so the
    /// caller must split larger numbers into figures first.
    /// </summary>
    private static Sprite Digit(string ink, int figure) =>
        Sprite.Named(figure == Tilde ? $"digits/{ink}_tilde" : $"digits/{ink}_{figure}");

    /// <summary>
    /// Returns the ending without its underscore, which each caller writes in its own name pattern.
    /// </summary>
    private static string OnOff(bool isOn) => isOn ? "on" : "off";

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
