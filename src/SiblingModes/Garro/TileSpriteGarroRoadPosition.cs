/*
 * Shows a cave on a tile whose code lies in the start range and the goal sprite on one in the end
 * range; the cave is made on first need, kept through later Initialize calls, and dropped by Hide.
 */
namespace OrvelSoft;

/// <summary>The road's start, a monster cave that blinks and opens for each monster; the end shows no cave.</summary>
public sealed class TileSpriteGarroRoadPosition : TileSpriteChildBase
{
    internal const string Blink = "block_monsterCave_Blink";
    internal const string MobGen = "block_monsterCave_MobGen";

    private Animator? _aniFireDoor;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        bool start = eTile > E_Tile.GARRO_ROAD_START_POSITION_MIN && eTile < E_Tile.GARRO_ROAD_START_POSITION_MAX;
        if (!start)
        {
            // Hidden rather than destroyed, so a later start tile can show the same copy again.
            _aniFireDoor?.Object.SetActive(false);
            if (eTile > E_Tile.GARRO_ROAD_END_POSITION_MIN && eTile < E_Tile.GARRO_ROAD_END_POSITION_MAX)
                SetSprite(Sprite.Named(SpriteName.Garro.road_goal));
            return;
        }
        // The stage colour is read only when the cave is made, so a kept cave keeps its look. With
        // no registered looks the field stays null, and the calls below do nothing.
        if (_aniFireDoor is null && TileGarroResourceInspector.Registered is { } looks)
        {
            var blue = BackgroundObjectsConfig.Instance.GetStageColor() == E_StageColor.BLUE;
            _aniFireDoor = (
                blue ? looks.GARRO_ROAD_POSITION.aniStartCaveIce : looks.GARRO_ROAD_POSITION.aniStartCaveForest
            ).Copy(trans);
            _aniFireDoor.Object.LocalPosition = new(0, 0, -1000);
        }
        _aniFireDoor?.Object.SetActive(true);
        _aniFireDoor?.Play(Blink);
    }

    public override void Hide()
    {
        base.Hide();
        _aniFireDoor?.Object.Destroy();
        // Without this, the next Initialize would skip the copy and play on a destroyed object.
        _aniFireDoor = null;
    }

    public void PlaySpawnMonsterAni() => _aniFireDoor?.Play(MobGen);
}
