namespace OrvelSoft;

/// <summary>Knows the teleport layers of the floor, those at the ends of belts included.</summary>
public sealed class TeleportObserver : ObserverBase<TeleportObserver, TileSpriteTeleport>
{
    /// <summary>Flashes the teleport of that cell, if it has one.</summary>
    public void PlayTeleportAni(int nRow, int nColumn, bool bPlaySound) =>
        _listObserverItem.Find(layer => layer.coordinate == new Coordinate(nRow, nColumn))?.PlayTeleportAni(bPlaySound);
}
