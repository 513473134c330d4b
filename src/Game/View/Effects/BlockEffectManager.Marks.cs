/*
 * Takes an effect from its pool, then places and starts it. Move arrows and poison clouds are
 * found again among their pool's shown effects, so callers keep no handle to them. Every pool used
 * here is on the reset list, so Reset hides what is left.
 */
namespace OrvelSoft;

// What obstacles, monsters and boosters show on a cell.
public sealed partial class BlockEffectManager
{
    public void PlayChangeObstacle(Vector3 position) => _listChangeObstacle.ShowAt(position).Play();

    public void PlayChangePositive(Vector3 position) => _listChangePositive.ShowAt(position).Play();

    public void PlayReadyItemSkill(Vector3 position) => _listReadyItemSkill.ShowAt(position).Play();

    public void PlayCritical(Vector3 position) => _listCritical.ShowAt(position).Play();

    public void PlayExplodePharaoh(Vector3 position) => _listBlockExplodePharaoh.ShowAt(position).Play();

    public void PlayExplodeRuinsTime(Vector3 position) => _listExplodeRuinsTime.ShowAt(position).Play();

    /// <summary>
    /// Opens no box for a null sprite or one no longer alive.
    /// </summary>
    public void PlayRandomBoxOpen(BlockSprite? blockSprite)
    {
        if (blockSprite is { IsAlive: true })
            _listBlockRandomBox.ShowAt(blockSprite.Object.Position).Open(blockSprite);
    }

    public void PlayTrellMoveInfo(int row, int column, BlockEffectTrellMoveInfo.E_TrellMoveInfoDirection eDirection)
    {
        // The current view turns the cell into a position, so a scene and its view must exist by
        // now.
        var position = Container.Instance.currentScene.currentView.GetPosition(row, column);
        _listTrellMoveInfo.ShowAt(position).Set(row, column, eDirection);
    }

    /// <summary>
    /// Removes the first shown arrow that contains the cell, and does nothing if none does.
    /// </summary>
    public void RemoveTrellMoveInfo(int row, int column) =>
        _listTrellMoveInfo.Shown.FirstOrDefault(arrow => arrow.ContainCoordinate(row, column))?.Remove();

    public void RemoveAllTrellMoveInfo() => _listTrellMoveInfo.HideAll();

    /// <summary>Covers four blocks beside the monster at a position, if there is room.</summary>
    public void PlayPoisonCloud(Vector3 position) =>
        _listPoisonCloud.Take().Set(position, GameConfig.Instance.garroSpiderPoisonCloudDuration);

    public void HidePoisonCloud()
    {
        // Each cloud ends through its own method, not the pool's HideAll.
        foreach (var cloud in _listPoisonCloud.Shown)
            cloud.HidePoisonCloud();
    }
}
