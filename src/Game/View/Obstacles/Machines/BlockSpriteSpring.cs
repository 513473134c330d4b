/*
 * Counts turns and, when one is due, rotates the cells ahead: the nearest block goes to the far
 * end and the others move one cell nearer. On other turns ExecuteAfterTurn shows the next pose and
 * calls back at once. On the due turn FlickRoutine runs Throw, which writes the new places to
 * model and view straight away, and holds the callback back while the sprites fly. Send merges a
 * flight with one already under way for the same sprite.
 */
namespace OrvelSoft;

/// <summary>Every few turns it throws the block in front of it some cells on; those that it flies over close up.</summary>
public sealed partial class BlockSpriteSpring : BlockSpriteObstacleBase
{
    public const string KEY_FLICK_POWER = "flickPower";
    public const int VALUE_FLICK_POWER = 1;
    public const string KEY_PER_COUNT = "perCount";
    public const int VALUE_PER_COUNT = 1;

    /// <summary>It creaks, and is seen to wind up, when at most so many turns are left.</summary>
    private const int WindingTurns = 2;

    /// <summary>How many cells the thrown block flies.</summary>
    private int _nFlickTotalCount;
    /// <summary>
    /// Turns since the last throw; back to 0 as soon as the next one starts.
    /// </summary>
    private int _nFlickCurrentTurn;
    private int _nFlickPerTurn;
    private SpriteRenderNumber _srnCountBombNum = null!;

    /// <summary>
    /// NONE makes Throw return without moving anything.
    /// </summary>
    private E_Direction direction =>
        eObstacleBlock switch
        {
            E_ObstacleBlock.SPRING_LEFTWARD => E_Direction.LEFT,
            E_ObstacleBlock.SPRING_RIGHTWARD => E_Direction.RIGHT,
            E_ObstacleBlock.SPRING_UPWARD => E_Direction.TOP,
            _ => E_Direction.NONE,
        };

    /// <summary>Turns the spring its way. The counter stays upright, in a lower corner.</summary>
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(Looks.SPRING.aniObstacle, eObstacleBlock_);
        // The look is built pointing up, so a row offset of 0 leaves it so, 1 turns it by -90 and
        // -1 by 90. This must precede PlaceUpright, which reads the angle.
        trans.LocalAngle = -90 * direction.Offset().row;

        // The offset turns with the spring, hence the change of sign. Turned by 90 for left, (-17,
        // -18) lands at (18, -17); turned by -90 for right, (17, -18) lands at (-18, -17). Both
        // are low, while 17 for left would land high.
        var x = direction == E_Direction.LEFT ? -17 : 17;
        PlaceUpright(renderers[0].Object, new(x, -18, -2.6f));
        PlaceUpright(_srnCountBombNum.Object, new(x, -18, -2.7f));
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        _nFlickTotalCount = GetObstacleValue(obstacleValueList_, KEY_FLICK_POWER, VALUE_FLICK_POWER);
        _nFlickPerTurn = GetObstacleValue(obstacleValueList_, KEY_PER_COUNT, VALUE_PER_COUNT);
        _nFlickCurrentTurn = 0;
        // Comes last because it reads the power and the period set above: with a period of 3 the
        // counter shows 3.
        PlayFlickAni(0);
    }

    public override bool ExecuteAfterTurn(Action onComplete_)
    {
        // With a period of 3, the first turn leaves 2 and winds the spring, the second leaves 1
        // and tightens it, and the third throws. With a period of 1 it throws every turn.
        if (++_nFlickCurrentTurn == _nFlickPerTurn)
        {
            PlaySound(SoundFileName.oxley_spring_move);
            // Passing the whole period means 0 turns left, which selects the bounce; when that
            // ends, the counter and the pose go back to the start of a period.
            PlayFlickAni(_nFlickPerTurn, () => PlayFlickAni(0));
            _nFlickCurrentTurn = 0;
            StartRoutine(FlickRoutine(onComplete_));
            return true;
        }

        if (_nFlickPerTurn - _nFlickCurrentTurn <= WindingTurns)
            PlaySound(SoundFileName.spring_ready);
        PlayFlickAni(_nFlickCurrentTurn);
        onComplete_();
        return true;
    }

    /// <summary>
    /// SetInfo and PlayFlickAni use this number, so it has to exist before either runs.
    /// </summary>
    protected override void OrvelAwake() => _srnCountBombNum = Looks.COUNT_BOMB.srnCountBombNum.Copy(Object);

    private void PlaceUpright(SceneObject part, Vector3 position) =>
        (part.LocalPosition, part.LocalAngle) = (position, -trans.LocalAngle);

    private void PlayFlickAni(int nTurn, Action? followUp = null)
    {
        _srnCountBombNum.SetNumber(_nFlickPerTurn - nTurn);
        // The number is shown at any power, but clips exist only from power 1 up.
        if (_nFlickTotalCount >= 1)
            Play(GetFlickAniName(nTurn), followUp);
    }

    private string GetFlickAniName(int nTurn) =>
        StateName(
            power: _nFlickTotalCount,
            (_nFlickPerTurn - nTurn) switch
            {
                0 => Bounce,
                1 => Tight,
                WindingTurns => Wound,
                _ => Slack,
            }
        );

    /// <summary>
    /// Waits as long as Send lets a thrown block fly, so the turn goes on when the flight is due to
    /// end.
    /// </summary>
    private IEnumerator FlickRoutine(Action onComplete)
    {
        Throw();
        yield return YieldInstructionCache.WaitForSeconds(GameConfig.Instance.springBlockMoveSeconds);
        onComplete();
    }

    /// <summary>Rotates the line in front of the spring by one cell, in the model and on the screen.</summary>
    private void Throw()
    {
        // Range would fail on a power below -1. At power 0 the line is a single cell, whose block
        // is sent to where it already is.
        if (direction == E_Direction.NONE || _nFlickTotalCount < 0)
            return;

        var line = Enumerable
            .Range(1, _nFlickTotalCount + 1)
            .Select(steps => coordinate.Step(direction, steps))
            .ToList();
        // Checked before anything moves: if one cell of the line has no block info, the whole
        // throw is dropped.
        if (line.Exists(cell => Model.GetBlockInfo(cell) is null))
            return;

        // ConvertAll reads the whole line at once. A lazy query would read cells that the loop
        // below has already overwritten.
        var contents = line.ConvertAll(cell => (Model.GetBlockInfo(cell)!, View.GetBlockSprite(cell.row, cell.column)));
        foreach (var (place, (block, sprite)) in contents.Index())
        {
            // At power 2 the line has cells 1, 2 and 3: the block of 1 goes to 3, that of 2 to 1
            // and that of 3 to 2.
            var target = place == 0 ? line[^1] : line[place - 1];
            if (sprite.Exists())
                Send(sprite, target, isThrown: place == 0);
            Model.SetBlockInfo(target.row, target.column, block);
            Model.AddMoveBlock(block);
            // Written even when the sprite is missing, or the view would still list the target
            // cell's former sprite there.
            View.SetBlockSprite(target.row, target.column, sprite);
        }
    }
}
