/*
 * Gathers the section's laser machines, reflecting objects and crystals from the board into three
 * lists, and drives the beams through them. A refresh resets every listed object, lets each
 * machine trace its beam, returns the old segments and sparks to their pools and then draws from
 * the new trace. A machine's place in its list is also its index in the laser sequence, which
 * keeps its path and its flying spark. SetLaserMachineList must therefore run before a trace can
 * find anything, and Clear drops the lists, sequence and pooled objects together.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>
/// The board view of the laser mode. It keeps the laser machines, the other laser objects and the crystals of the
/// section in scan order, traces and draws every beam, and walks the beams when the goal is met.
/// </summary>
public sealed partial class SabboView : GameViewBase
{
    private List<BlockSpriteSabboLaserMachine>? _listLaserMachine;
    private List<BlockSpriteSabboObjectBase>? _listSabboObject;
    private List<BlockSpriteSabboGoalCrystal>? _listGoalCrystal;

    /// <summary>
    /// Both callbacks are held from the start of the success walk until the crystals' flight time
    /// is over, and are set to null just before the last one is called.
    /// </summary>
    private Action? _onShowSuccessEffect;
    private Action? _startFlyCrystalToUI;
    /// <summary>
    /// Counts the machines whose walk has ended. The walk that brings it to the number of machines
    /// starts the crystals.
    /// </summary>
    private int _nShowSuccessEffect;

    /// <summary>
    /// The lists are null before the first scan and after Clear. They then read as empty, so loops
    /// over them do nothing.
    /// </summary>
    public IReadOnlyList<BlockSpriteSabboLaserMachine> laserMachineList => _listLaserMachine ?? [];

    public IReadOnlyList<BlockSpriteSabboObjectBase> sabboObjectList => _listSabboObject ?? [];

    public IReadOnlyList<BlockSpriteSabboGoalCrystal> goalCrystalList => _listGoalCrystal ?? [];

    private static SabboModel Lasers => SabboModel.Instance;

    private static ThreeMatchModel model => ThreeMatchModel.Instance;

    private static SabboLaserSequence Sequence => SabboLaserSequence.Instance;

    /// <summary>Lists the section's laser things, column by column from the bottom, and gives each machine a spark.</summary>
    public void SetLaserMachineList()
    {
        (_listLaserMachine ??= []).Clear();
        (_listSabboObject ??= []).Clear();
        (_listGoalCrystal ??= []).Clear();
        var template = BlockSabboResourceInspector.Instance.templateFlyEffect;
        // Columns are the outer loop, so a machine at row 5 of column 0 comes before one at row 0
        // of column 1. This order fixes the index of each machine.
        for (int column = 0; column < model.column; column++)
        {
            for (int row = 0; row < model.row; row++)
            {
                var block = model.GetBlockInfo(row, column);
                var sprite = GetBlockSprite(row, column);
                if (block is null || sprite is null)
                    continue;

                // The block's code and the type of its sprite must both match. A cell where only
                // one does is left out of the list.
                if (
                    Lasers.IsLaserMachine(block)
                    && sprite.GetObstacleAtUse<BlockSpriteSabboLaserMachine>() is { } machine
                )
                {
                    _listLaserMachine.Add(machine);
                    // Added in step with the machine, since the sequence pairs spark k with path
                    // k.
                    Sequence.AddParticle(template.Copy(Object));
                }
                else if (
                    Lasers.IsReflector(block) && sprite.GetObstacleAtUse<BlockSpriteSabboObjectBase>() is { } thing
                )
                {
                    _listSabboObject.Add(thing);
                }
                else if (
                    Lasers.IsGoalCrystal(block) && sprite.GetObstacleAtUse<BlockSpriteSabboGoalCrystal>() is { } crystal
                )
                {
                    _listGoalCrystal.Add(crystal);
                }
            }
        }
        // Does nothing unless the sparks are running. If they are, it stops them and empties their
        // paths, which the next trace fills again.
        Sequence.HideLaserEffect();
    }

    public void SetInitAngle() => _listSabboObject?.ForEach(thing => thing.SetInitState());

    public void SetPreviewCorrectAngle() => _listSabboObject?.ForEach(thing => thing.SetPreviewCorrectState());

    /// <summary>Traces every beam anew and draws it.</summary>
    public void RefreshAndDrawAllLaser()
    {
        // The trace comes before the drawing that reads it. Hiding must also come before drawing,
        // because it releases every pooled segment and would blank the new ones.
        SetLaserInfo();
        HideAllLaser();
        DrawLaser();
    }

    /// <summary>Forgets the last trace, and traces from every machine in turn.</summary>
    public void SetLaserInfo()
    {
        // Everything is reset once before the first machine traces. A reset inside the loop would
        // wipe what the earlier machines had traced.
        ResetLaserInfo();
        for (int i = 0; i < laserMachineList.Count; i++)
        {
            // Adding a segment only ever extends a path, so the old one has to be emptied first or
            // its segments would stay in the walk.
            Sequence.ReadyAddLaserPath(i);
            laserMachineList[i].StartSetOutputLaserInfo(i, 0);
        }
    }

    /// <summary>The look of every laser thing, without a new trace.</summary>
    public void SetEffectByCorrectState()
    {
        foreach (var machine in laserMachineList)
            machine.SetEffectByCorrectState();
        foreach (var thing in sabboObjectList)
            thing.SetEffectByCorrectState();
        foreach (var crystal in goalCrystalList)
            crystal.SetState();
    }

    /// <summary>Hides every beam and spark, and gives all back to their pools.</summary>
    public void HideAllLaser()
    {
        HideAll(OVSceneObjectPool<SabboLaser>.Instance);
        HideAll(OVSceneObjectPool<SabboLaserPoint>.Instance);
    }

    public void ShowInitEffect()
    {
        // Only a null list causes a scan; a section scanned and found to have no machines is not
        // scanned again.
        if (_listLaserMachine is null)
            SetLaserMachineList();
        foreach (var machine in laserMachineList)
            machine.ShowInitEffect();
    }

    /// <summary>Whether a stone is breaking, which holds every new trace.</summary>
    public bool IsNowExplodeMixReflector() =>
        sabboObjectList.Any(thing => thing is BlockSpriteSabboMixExplode { isNowExplode: true });

    /// <summary>Side hits turn reflectors, and the beams follow at once.</summary>
    public override void ResolveInfluence(ExplodeBlockInfo explodeBlockInfo, bool bResolveAll)
    {
        base.ResolveInfluence(explodeBlockInfo, bResolveAll);
        // The base call has resolved the hits by now, so the trace sees their result. Outside
        // play, or with no influenced cells, the beams stay as drawn.
        if (IsScenePlaying() && explodeBlockInfo.influenceList.Count > 0)
            RefreshAndDrawAllLaser();
    }

    /// <summary>Every crystal is lit by its colour.</summary>
    public override bool IsCompleteMission() =>
        goalCrystalList.Count > 0 && goalCrystalList.All(crystal => crystal.isSuccess);

    public BlockSpriteSabboObjectBase? GetReflector(BlockInfo blockInfo) =>
        GetBlockSprite(blockInfo)?.GetObstacleAtUse<BlockSpriteSabboObjectBase>();

    /// <summary>
    /// Null when the beam leaves the board without being stopped, and also when the stopping block
    /// has no sprite.
    /// </summary>
    public BlockSprite? GetLaserDestination(Coordinate start, int angle) =>
        Lasers.GetLaserDestination(start, angle) is { } block ? GetBlockSprite(block) : null;

    public override void Clear()
    {
        base.Clear();
        // Null rather than empty, so that the next ShowInitEffect scans the board again.
        _listLaserMachine = null;
        _listSabboObject = null;
        _listGoalCrystal = null;
        Sequence.Clear();
        DestroyAll(OVSceneObjectPool<SabboLaser>.Instance);
        DestroyAll(OVSceneObjectPool<SabboLaserPoint>.Instance);
    }

    private void ResetLaserInfo()
    {
        foreach (var machine in laserMachineList)
            machine.ResetLaserInfo();
        foreach (var thing in sabboObjectList)
            thing.ResetLaserInfo();
        foreach (var crystal in goalCrystalList)
            crystal.ResetLaserInfo();
    }

    private void DrawLaser()
    {
        foreach (var machine in laserMachineList)
            machine.DrawLaser();
        foreach (var thing in sabboObjectList)
        {
            // An exploded stone stays in the list but sends out no beam.
            if (thing is not BlockSpriteSabboMixExplode { state: BlockSpriteSabboMixExplode.E_State.EXPLODED })
                thing.DrawLaser();
        }
        // Crystals draw no beam of their own; they only take the look that the finished trace
        // gives them.
        foreach (var crystal in goalCrystalList)
            crystal.SetState();
    }

    private static void HideAll<T>(OVSceneObjectPool<T> pool)
        where T : TransformBehaviour, new()
    {
        // Items already available are hidden too, and destroyed ones are skipped. The release
        // waits until the loop is over, because the loop walks the pool's own collections.
        foreach (var item in pool.use.Concat(pool.available))
        {
            if (item.IsAlive)
                item.Hide();
        }
        pool.ReleaseAll();
    }

    private static void DestroyAll<T>(OVSceneObjectPool<T> pool)
        where T : Component, new()
    {
        pool.DestroyAll();
        pool.Clear();
    }
}
