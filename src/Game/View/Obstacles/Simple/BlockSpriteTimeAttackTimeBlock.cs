/*
 * Shows a plus and a digit on a block and pays that many seconds into the mission's clock. Waking
 * copies the label from the inspector's template, which SetInfo and SetData then fill in, so both
 * need it to have run. SetInfo also stores the seconds that AddTime later gives out.
 */
namespace OrvelSoft;

/// <summary>The label of a block that gives seconds back in the time-attack mode.</summary>
public sealed class BlockSpriteTimeAttackTimeBlock : BlockSpriteObstacleBase
{
    private const float InkScale = 0.7f;
    private const float OutlineScale = 0.85f;

    /// <summary>
    /// Its renderers have a fixed order: the digit, the digit's outline, then the plus's outline.
    /// SetInfo and SetData rely on these places.
    /// </summary>
    private BlockSpriteRendererBindingItem _rendererBindingItem = null!;
    private int _nTime;

    private static BlockResourceInspectorItemTimeAttackTimeBlock Item =>
        BlockTimeAttackResourceInspector.Instance.TIMEATTACK_TIME_BLOCK;

    /// <summary>The code's last digit is the number of seconds.</summary>
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        base.SetInfo(eObstacleBlock_);
        // A remainder takes the sign of the code, so Abs keeps the index from 0 to 9: 25 gives 5,
        // and -13 gives 3.
        _nTime = Math.Abs((int)eObstacleBlock_ % 10);
        _rendererBindingItem.spriteRenderer[0].Sprite = Item.spriteTime[_nTime];
        _rendererBindingItem.spriteRenderer[1].Sprite = Item.spriteTimeOutline[_nTime];
    }

    /// <summary>Outlines the label in a tone that suits the block's colour.</summary>
    public void SetData(E_Block eBlock_)
    {
        // Skips the digit itself at index 0, which keeps its own colour.
        foreach (var outline in _rendererBindingItem.spriteRenderer[1..])
            outline.Color = OutlineColor(eBlock_);
    }

    /// <summary>Adds its seconds to the clock, which starts play again if time had just run out.</summary>
    public void AddTime()
    {
        // Once the level is won and the remaining special blocks are being cleared, no seconds are
        // added and play must not be set going again.
        if (Scene.GetPlayingState() == E_PlayingState.SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK)
            return;

        var mission = GameRoomUI.Instance.mission;
        // The seconds go in before play resumes, so the clock is not still at zero when it does.
        mission.AddRemainCount(_nTime);
        Scene.SetPauseState(false);
        Scene.SetPlayingState(E_PlayingState.PLAYING);
        mission.ShowAddRuinsTime(_nTime);
        PlaySound(SoundFileName.in_get_time);
    }

    internal static BlockSpriteRendererBindingItem BuildLabel(SceneObject parent)
    {
        var label = parent.Child("Time", z: -1);
        var plusOutline = Glyph(SpriteName.Digits.brown_plus, x: 0, OutlineScale);
        var digitOutline = Glyph(null, x: 18, OutlineScale);
        // The plus never changes its sprite or colour, so it is left out of the list below.
        Glyph(Item.spritePlus.Name, x: 0, InkScale);
        var digit = Glyph(null, x: 18, InkScale);
        return label.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [digit, digitOutline, plusOutline] });

        SpriteRenderer Glyph(string? sprite, float x, float scale)
        {
            var glyph = label.SpriteChild("Glyph", sprite, x, y: -17);
            glyph.Object.SetLocalScale(scale);
            return glyph;
        }
    }

    protected override void OrvelAwake() => _rendererBindingItem = Item.goTime.Copy(Object);

    private static Color OutlineColor(E_Block color) =>
        color switch
        {
            E_Block.TINDLE => new(0.8118f, 0.1529f, 0.1451f),
            E_Block.KEMBLE => new(0.4627f, 0.2275f, 0),
            E_Block.OXLEY => new(0.1961f, 0.0980f, 0),
            E_Block.GARRO => new(0.6235f, 0.3216f, 0),
            E_Block.SABBO => new(0, 0.3529f, 0.6f),
            E_Block.BORU => new(0.7490f, 0.2275f, 0),
            _ => Color.Black,
        };
}
