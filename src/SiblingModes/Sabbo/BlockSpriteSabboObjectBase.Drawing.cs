/*
 * Turns the segments that the last trace left in _listOutput into beams and sparks in the scene.
 * DrawLaser lets the subclass set its depth and picture, then finds each segment's end point from
 * what the beam met, takes a line and perhaps a spark from the scene pools, and hands the path to
 * SabboLaserSequence. The list is walked directly, so the trace has to be finished before drawing
 * starts.
 */
namespace OrvelSoft;

// Drawing the segments that an object sent in the last trace.
public abstract partial class BlockSpriteSabboObjectBase
{
    private static BlockSabboResourceInspector Inspector => BlockSabboResourceInspector.Instance;

    /// <summary>Shows its state, then a beam for each segment it sent, with a spark where one is stopped or refused.</summary>
    public virtual void DrawLaser()
    {
        // Subclasses must override both calls, because the base versions only log an error.
        SetPositionZByCorrect();
        SetEffectByCorrectState();

        var start = trans.Position;
        foreach (var segment in _listOutput)
        {
            var end = GetLaserEndPosition(segment);
            // A segment stopped by an obstacle is recorded with isCorrectShine false and so gets a
            // spark; one that meets a reflector gets it only when the beam was not taken on.
            if (
                !segment.isCorrectShine
                && segment.eLaserMeet
                    is not (E_LaserMeet.LASER_MACHINE or E_LaserMeet.GOAL_CRYSTAL or E_LaserMeet.OUT_OF_SCREEN)
            )
            {
                var point = GetLaserPoint();
                point.SetPosition(new(end.X, end.Y, GameDepthZ.SABBO_LASER_POINT));
                point.SetRotation(segment.angle);
                point.SetColor(segment.eLaserColor);
            }

            var laser = GetLaser();
            (laser.outputRow, laser.outputColumn) = (segment.outputRow, segment.outputColumn);
            laser.Show();
            var from = new Vector3(start.X, start.Y, GameDepthZ.SABBO_LASER);
            var to = new Vector3(end.X, end.Y, GameDepthZ.SABBO_LASER);
            laser.SetPositions(from, to);
            laser.SetLaserColor(segment.eLaserColor, segment.isCorrectShine);
            // The path has the same end points as the drawn line, with the depth along the chain
            // that the trace raised by one at each reflector.
            SabboLaserSequence.Instance.AddLaserPath(
                segment.laserIndex,
                new(from, to, segment.outputRow, segment.outputColumn, segment.laserSequence)
            );
        }
    }

    /// <summary>Where a segment ends in the world.</summary>
    public Vector3 GetLaserEndPosition(LaserOutputInfo segment) =>
        segment.eLaserMeet switch
        {
            E_LaserMeet.OBSTACLE_BLOCK or E_LaserMeet.OUT_OF_SCREEN => GetLaserBlockingPosition(segment),
            E_LaserMeet.REFLECTOR when !segment.isCorrectShine => GetLaserBlockingPosition(segment),
            E_LaserMeet.GOAL_CRYSTAL => GetLaserEndPositionByCrystal(segment),
            _ => CellCentre(segment),
        };

    /// <summary>The near edge of the end cell.</summary>
    public Vector3 GetLaserBlockingPosition(LaserOutputInfo segment)
    {
        // Steps back half a cell against the beam's travel: with steps (1, 0) the end lies at
        // centre.X - half, with Y unchanged. Rows run along X and columns along Y.
        var centre = CellCentre(segment);
        var (rowStep, columnStep) = SabboModel.Steps(segment.angle);
        float half = GameConfig.Instance.blockHalfSize;
        return new(centre.X - half * rowStep, centre.Y - half * columnStep, centre.Z);
    }

    /// <summary>A crystal is struck on its face: beside it from the sides, on its top from above.</summary>
    public Vector3 GetLaserEndPositionByCrystal(LaserOutputInfo segment)
    {
        var centre = CellCentre(segment);
        const int side = CRYSTAL_LASER_POSITION_HORIZONTAL;
        const int slant = CRYSTAL_LASER_POSITION_DIAGONAL;
        // The angle is the way the beam travels, so the offset points back to where it came from:
        // at 0 it ends 18 left of the centre, at 225 it ends 19 right and 19 up. Angles not listed
        // end at the centre.
        var (dx, dy) = segment.angle switch
        {
            SabboModel.ANGLE_0 => (-side, 0),
            SabboModel.ANGLE_180 => (side, 0),
            SabboModel.ANGLE_225 => (slant, slant),
            SabboModel.ANGLE_270 => (0, CRYSTAL_LASER_POSITION_TOP),
            SabboModel.ANGLE_315 => (-slant, slant),
            _ => (0, 0),
        };
        return centre + new Vector3(dx, dy, 0);
    }

    protected SabboLaser GetLaser() =>
        Take(OVSceneObjectPool<SabboLaser>.Instance, Inspector.SABBO_LASER_MACHINE.sabboLaser);

    /// <summary>
    /// Shows the spark itself, while GetLaser leaves that to its caller.
    /// </summary>
    protected SabboLaserPoint GetLaserPoint()
    {
        var point = Take(OVSceneObjectPool<SabboLaserPoint>.Instance, Inspector.SABBO_LASER_MACHINE.sabboLaserPoint);
        point.Show();
        return point;
    }

    /// <summary>
    /// The item goes under this object's parent, not under the object, so it does not turn or hide
    /// with it.
    /// </summary>
    private T Take<T>(OVSceneObjectPool<T> pool, Template<T> template)
        where T : Component, new()
    {
        var item = pool.Get(template);
        if (trans.Parent is { } parent)
            item.Object.SetParent(parent, keepWorldPose: false);
        return item;
    }

    /// <summary>The centre of a cell in the world, also one outside the board.</summary>
    private static Vector3 CellCentre(LaserOutputInfo segment) =>
        View.GetWorldPosition(segment.outputRow, segment.outputColumn);
}
