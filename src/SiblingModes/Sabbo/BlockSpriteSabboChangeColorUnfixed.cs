/*
 * Keeps the three colours sorted by their sequence numbers and an index into that array. SetInfo
 * empties the cycle, SetObstacleValue then fills it, and a hit moves the index on through
 * NextSequenceIndex. SetCurrentAndNextColor turns the index into the current and the next colour;
 * the sprites follow only when SetEffectByCorrectState runs.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>An orb whose colour moves on through its cycle with every hit.</summary>
public sealed class BlockSpriteSabboChangeColorUnfixed : BlockSpriteSabboChangeColorBase
{
    private SabboChangeColorSequence[] _arrChangeColorSequene = [];
    private int _nCurrentIndex = -1;
    private E_LaserColor _eLaserColorNext = E_LaserColor.NONE;
    private int _nCorrectColor;

    public E_LaserColor nextColor => _eLaserColorNext;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_CHANGE_COLOR_UNFIXED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
        (_nCurrentIndex, _eLaserColorNext, _arrChangeColorSequene) = (-1, E_LaserColor.NONE, []);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        int red = GetObstacleValue(obstacleValueList_, KEY_RED_SEQUENCE, VALUE_SEQUENCE);
        int blue = GetObstacleValue(obstacleValueList_, KEY_BLUE_SEQUENCE, VALUE_SEQUENCE);
        int purple = GetObstacleValue(obstacleValueList_, KEY_PURPLE_SEQUENCE, VALUE_SEQUENCE);
        _nCorrectColor = GetObstacleValue(obstacleValueList_, KEY_CORRECT_COLOR, VALUE_CORRECT_COLOR);
        // One value of 0 or more is enough to go on. Otherwise the array and index stay as they
        // were, which after SetInfo means empty and -1, and the other methods here accept that
        // state.
        if (red < 0 && blue < 0 && purple < 0)
        {
            OVDebug.LogError("sequence가 모두 음수입니다. 맵툴에서 sequence를 다시 설정해주세요");
            return;
        }

        // Negative entries stay in the array but sort to the front, and NextSequenceIndex steps
        // over them. OrderBy is stable, so equal numbers keep the order red, blue, purple.
        _arrChangeColorSequene =
        [
            .. new SabboChangeColorSequence[]
            {
                new(E_LaserColor.RED, red),
                new(E_LaserColor.BLUE, blue),
                new(E_LaserColor.PURPLE, purple),
            }.OrderBy(entry => entry.sequence),
        ];
        SetAngles(SABBO_CHANGE_COLOR_UNFIXED_MIN, [SABBO_CHANGE_COLOR_UNFIXED], eObstacleBlock);
        _nCurrentIndex = 0;
        SetCurrentAndNextColor();
    }

    public override int turnCount => _arrChangeColorSequene.Count(entry => entry.sequence >= 0);

    public override int TurnsToCorrect()
    {
        int index = _nCurrentIndex;
        // Walks the cycle from the current entry and counts the steps. With red, blue, purple at
        // 0, 1, 2, red showing and purple correct, the third test matches and the answer is 2. The
        // answer is also 0 when the correct colour is never met, as with an empty array.
        for (int turns = 0; turns <= _arrChangeColorSequene.Length; turns++, index = NextSequenceIndex(index))
        {
            if (
                index >= 0
                && index < _arrChangeColorSequene.Length
                && (int)_arrChangeColorSequene[index].eLaserColor == _nCorrectColor
            )
                return turns;
        }
        return 0;
    }

    /// <summary>The next entry with a place in the cycle, after the one at <paramref name="i"/>.</summary>
    public int NextSequenceIndex(int i)
    {
        // Without this guard the loop below would index an empty array, or never end when no entry
        // has a place in the cycle.
        if (_arrChangeColorSequene.Length == 0 || _arrChangeColorSequene.All(entry => entry.sequence < 0))
            return i;
        // Steps at least once and wraps at the end. With sequences -1, 0, 1, index 2 goes to 0, is
        // skipped there and ends at 1. A lone usable entry leads back to itself.
        do i = i + 1 >= _arrChangeColorSequene.Length || i < 0 ? 0 : i + 1;
        while (_arrChangeColorSequene[i].sequence < 0);
        return i;
    }

    public void SetCurrentAndNextColor()
    {
        if (_nCurrentIndex < 0 || _nCurrentIndex >= _arrChangeColorSequene.Length)
            return;
        _eLaserColor = _arrChangeColorSequene[_nCurrentIndex].eLaserColor;
        _eLaserColorNext = _arrChangeColorSequene[NextSequenceIndex(_nCurrentIndex)].eLaserColor;
    }

    public override void SetPreviewCorrectState()
    {
        int index = Array.FindIndex(_arrChangeColorSequene, entry => (int)entry.eLaserColor == _nCorrectColor);
        if (index < 0)
            return;
        // This is the index SetInitState returns to, so leaving the preview puts the orb back on
        // entry 0.
        _nPreviewAngleIndex = 0;
        _nCurrentIndex = index;
        SetCurrentAndNextColor();
    }

    public override void SetInitState()
    {
        _nCurrentIndex = _nPreviewAngleIndex;
        SetCurrentAndNextColor();
    }

    /// <summary>A hit during play moves the colour on.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        if (IsPlaying)
            SetLaserColor();
    }

    public void SetLaserColor()
    {
        // Only the index and the colours change here; beams and sprites pick them up at the next
        // trace and the next ShowColor.
        _nCurrentIndex = NextSequenceIndex(_nCurrentIndex);
        SetCurrentAndNextColor();
    }

    public override void SetEffectByCorrectState() =>
        ShowColor("block_orb_laserchange_active_unfix", "block_orb_laserchange_idle_unfix", _eLaserColorNext);

    public override void ShowSuccessOutline() => ShowSuccessEffect("block_orb_laserchange_unfix_end");
}
