namespace OrvelSoft;

// The trace: each object that sends a beam finds where it ends, records the segment, and hands the beam to the object
// there, which may send beams of its own before the call returns. The lists change while callers further up walk them.
public abstract partial class BlockSpriteSabboObjectBase
{
    /// <summary>Forgets the last trace.</summary>
    public virtual void ResetLaserInfo()
    {
        _listInput.Clear();
        _listOutput.Clear();
    }

    /// <summary>The beams that it sends for the inputs it holds. True when the last beam that reached it was taken on.</summary>
    public virtual bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        OVDebug.LogError(MustOverride);
        return false;
    }

    /// <summary>
    /// The colour of a segment toward the target. A beam that meets one of another colour coming the other way along
    /// the same segment makes one purple segment, and the object at the target drops its own.
    /// </summary>
    public virtual E_LaserColor GetOutputLaserColor(Coordinate target, E_LaserColor eLaserColor)
    {
        if (!_listInput.Exists(input => input.coordinate == target && input.eLaserColor != eLaserColor))
            return eLaserColor;

        LaserObjectAt(target)?.RemoveOutput(coordinate.row, coordinate.column);
        return E_LaserColor.PURPLE;
    }

    /// <summary>Sends one beam along the angle.</summary>
    public void GetLaserOutputInfoAndAddInputNextReflector(
        int angle,
        E_LaserColor eLaserColor,
        int laserIndex,
        int laserSequence
    )
    {
        angle = SabboModel.Normalize(angle);
        var destination = Lasers.GetLaserDestination(coordinate, angle);
        if (destination is null || View.GetBlockSprite(destination) is not { } target)
        {
            AddOutputOutOfScreen(angle, eLaserColor, laserIndex, laserSequence);
        }
        else if (Lasers.IsGoalCrystal(destination))
        {
            LaserMeetGoalCrystal(target, angle, eLaserColor, laserIndex, laserSequence);
        }
        else if (Lasers.IsReflector(destination))
        {
            LaserMeetReflector(target, angle, eLaserColor, laserIndex, laserSequence);
        }
        else if (Lasers.IsLaserMachine(destination))
        {
            LaserMeetLaserMachine(target, angle, eLaserColor, laserIndex, laserSequence);
        }
        else if (Lasers.IsBlockingBlock(destination))
        {
            LaserMeetObstacle(target, angle, eLaserColor, laserIndex, laserSequence);
        }
    }

    public void LaserMeetGoalCrystal(
        BlockSprite target,
        int angle,
        E_LaserColor eLaserColor,
        int laserIndex,
        int laserSequence
    )
    {
        if (target.GetObstacleAtUse<BlockSpriteSabboGoalCrystal>() is not { } crystal)
        {
            AddOutputOutOfScreen(angle, eLaserColor, laserIndex, laserSequence);
            return;
        }

        var cell = Cell(target);
        var color = GetOutputLaserColor(cell, eLaserColor);
        bool isHit = crystal.IsCorrectColor(color);
        AddOutput(cell, angle, color, E_LaserMeet.GOAL_CRYSTAL, isHit, laserIndex, laserSequence);
    }

    public void LaserMeetReflector(
        BlockSprite target,
        int angle,
        E_LaserColor eLaserColor,
        int laserIndex,
        int laserSequence
    )
    {
        if (target.GetObstacleAtUse<BlockSpriteSabboObjectBase>() is not { } reflector)
        {
            AddOutputOutOfScreen(angle, eLaserColor, laserIndex, laserSequence);
            return;
        }

        var cell = Cell(target);
        var color = GetOutputLaserColor(cell, eLaserColor);
        AddOutput(cell, angle, color, E_LaserMeet.REFLECTOR, false, laserIndex, laserSequence);
        bool isTaken = reflector.AddInput(
            new(coordinate.row, coordinate.column, angle, color, laserIndex, laserSequence + 1)
        );
        ChangeOutputCorrectInfo(cell, isTaken);
    }

    public void LaserMeetLaserMachine(
        BlockSprite target,
        int angle,
        E_LaserColor eLaserColor,
        int laserIndex,
        int laserSequence
    )
    {
        if (target.GetObstacleAtUse<BlockSpriteSabboLaserMachine>() is null)
        {
            AddOutputOutOfScreen(angle, eLaserColor, laserIndex, laserSequence);
            return;
        }

        var cell = Cell(target);
        var color = GetOutputLaserColor(cell, eLaserColor);
        AddOutput(cell, angle, color, E_LaserMeet.LASER_MACHINE, false, laserIndex, laserSequence);
    }

    public void LaserMeetObstacle(
        BlockSprite target,
        int angle,
        E_LaserColor eLaserColor,
        int laserIndex,
        int laserSequence
    )
    {
        var cell = Cell(target);
        var color = GetOutputLaserColor(cell, eLaserColor);
        AddOutput(cell, angle, color, E_LaserMeet.OBSTACLE_BLOCK, false, laserIndex, laserSequence);
    }

    public void AddOutputOutOfScreen(int angle, E_LaserColor eLaserColor, int laserIndex, int laserSequence)
    {
        var end = Lasers.GetCoordinateOutofScreen(coordinate, angle);
        var color = GetOutputLaserColor(end, eLaserColor);
        AddOutput(end, angle, color, E_LaserMeet.OUT_OF_SCREEN, false, laserIndex, laserSequence);
    }

    /// <summary>A segment to a cell that one already ends at takes its place, but keeps its depth along the chain.</summary>
    public void AddOutput(
        Coordinate target,
        int angle,
        E_LaserColor eLaserColor,
        E_LaserMeet eLaserMeet,
        bool bCorrect,
        int laserIndex,
        int laserSequence
    )
    {
        int index = _listOutput.FindIndex(output => output.coordinate == target);
        var segment = new LaserOutputInfo(
            target.row,
            target.column,
            SabboModel.Normalize(angle),
            eLaserColor,
            eLaserMeet,
            bCorrect,
            laserIndex,
            index >= 0 ? _listOutput[index].laserSequence : laserSequence
        );
        if (index >= 0)
            ChangeOutput(index, segment);
        else
            _listOutput.Add(segment);
    }

    public void ChangeOutput(int index, LaserOutputInfo segment) => _listOutput[index] = segment;

    /// <summary>Drops the first segment that ends at the cell.</summary>
    public void RemoveOutput(int row, int column)
    {
        int index = _listOutput.FindIndex(output => output.outputRow == row && output.outputColumn == column);
        if (index >= 0)
            _listOutput.RemoveAt(index);
    }

    public void ChangeOutputCorrectInfo(Coordinate target, bool bCorrect)
    {
        if (_listOutput.Find(output => output.coordinate == target) is { } segment)
            segment.isCorrectShine = bCorrect;
    }

    /// <summary>
    /// Takes a beam on, which then points back to its sender. A second beam from the same neighbour takes the place of
    /// the first; if it has the same colour, nothing new is sent, and so a trace between facing objects ends.
    /// </summary>
    public bool AddInput(LaserInputInfo input)
    {
        input.angle = SabboModel.GetInputAngle(input.angle);
        int index = _listInput.FindIndex(old => old.coordinate == input.coordinate);
        bool bSameLaserColor = false;
        if (index >= 0)
        {
            var old = _listInput[index];
            bSameLaserColor = old.eLaserColor == input.eLaserColor;
            input.laserSequence = old.laserSequence;
            ChangeInputInfo(index, input);
        }
        else
        {
            _listInput.Add(input);
        }
        return SetOutputLaserInfo(input.laserIndex, input.laserSequence, bSameLaserColor);
    }

    public void ChangeInputInfo(int index, LaserInputInfo input) => _listInput[index] = input;

    public bool IsContains(List<LaserInputInfo> list, Coordinate cell) =>
        list.Exists(input => input.coordinate == cell);

    public bool IsContains(List<LaserOutputInfo> list, Coordinate cell) =>
        list.Exists(output => output.coordinate == cell);

    /// <summary>The angle between its facing and an input's stored angle, in 0..359.</summary>
    protected int Difference(LaserInputInfo input) =>
        SabboModel.Normalize(Math.Abs(GetProjectileAngle() - input.angle));

    /// <summary>The mirror image of an input about its facing, as a real mirror sends a beam.</summary>
    protected int Reflected(LaserInputInfo input) => SabboModel.Normalize(2 * GetProjectileAngle() - input.angle);

    /// <summary>The beam goes on the way it was travelling.</summary>
    protected static int StraightOn(LaserInputInfo input) => SabboModel.Normalize(input.angle + 180);

    protected static BlockSpriteSabboObjectBase? LaserObjectAt(Coordinate cell) =>
        View.GetBlockSprite(cell.row, cell.column)?.GetObstacleAtUse<BlockSpriteSabboObjectBase>();

    private static Coordinate Cell(BlockSprite sprite) => new(sprite.row, sprite.column);
}
