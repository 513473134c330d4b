/*
 * Fixes at compile time the numbers and names that loading must not alter, such as the board's
 * cell size and the stage limits. As constants they can be read without an instance and before
 * "GameConfig" has loaded, when the tunable fields mostly still read 0. A key of the same name in
 * the JSON text cannot change them.
 */
namespace OrvelSoft;

public sealed partial class GameConfig
{
    public const int BUNDLE_VERSION_CODE = 16;
    public const string DEV_VERSION = "0.1.0";

    /// <summary>The length of the host's fixed step, in seconds.</summary>
    public const float fixedDeltaTime = 0.2f;
    public const float ORIGINAL_FRAME = 60;

    // The screen.
    public const float DESIRED_WIDTH = Screen.Width;
    public const float DESIRED_HEIGHT = Screen.Height;
    public const float MAP_SCROLL_HORIZONTAL = 1280;
    public const float MAP_SCROLL_VERTICAL = 2272;
    public const string CAMERA_DEFAULT = "Default";
    public const string CAMERA_HIGHLIGHT = "Highlight";
    public const string CAMERA_UI = "UI";
    public const string CAMERA_BLOCK_TILE = "BlockTile";

    // The board.
    public const int MAP_MAX_SIZE = 9;
    /// <summary>
    /// OnComplete halves this with integer division into blockHalfSize, 68 giving 34; an odd size
    /// would lose half a unit.
    /// </summary>
    public const byte BLOCK_SIZE = 68;
    public const byte DEFAULT_TILE_SIZE = 64;
    public const int TELEPORT_SHOW_POSITION = 30;
    public const float CONVEYER_BELT_MOVE_SECONDS = 0.3f;
    public const int SPECIAL_MAX = 4999;
    public const float READY_GO_DELAY = 0.8f;

    // Characters and modes.
    public const int MORRIN_FRIENDS_NUM = 7;
    public const int SPACE_FROM_MORRIN_FRIENDS = 79;
    public const float NUBB_FIX_POSITION_X = -94;
    public const float NUBB_FIX_POSITION_Y = 265;
    public const float INGAME_CENTER_CHARACTER_SCALE = 1.2f;
    public const float INGAME_ETC_CHARACTER_SCALE = 0.9f;
    public const int KEMBLE_MONSTER_MOVE_SKILL_INDEX = 0;
    public const float GARRO_ATTACK_TOWER_SKILL_SECONDS = 0.15f;
    public const float trellCharacterMoveSeconds = 0.4f;

    // Stages and the world map.
    public const int MAX_STAGE_NUMBER = 990;
    public const int MAX_THEME_NUMBER = 33;
    /// <summary>
    /// Must stay below 10 while OVUIConfig cuts exactly three characters off a stage string:
    /// "12_r3" leaves "12", but "12_r10" would leave "12_", which is logged as malformed and kept
    /// out of the index.
    /// </summary>
    public const int SPECIAL_DUNGEON_MAX_ROUND = 3;
    public const int LOCAL_RESOURCE_WORLDMAP_THEME_NUM = 20;
    public const int WORLDMAP_THEME_SECTION_COUNT_2 = 2;
    public const int WORLDMAP_THEME_LEVEL_COUNT_20 = 20;
    /// <summary>
    /// Keep in step with the two counts above: 2 sections of 10 levels make the 20 of a theme.
    /// </summary>
    public const int WORLDMAP_SECTION_LEVEL_COUNT_10 = 10;
    public const int WORLDMAP_SECTION_MASK2_START = 4;
    public const int WORLDMAP_SECTION_MASK3_START = 7;
    public const int WORLDMAP_THEME_SECTION_RUINS_COUNT_2 = 2;
    public const int RUINS_COUNT_IN_THEME = 4;
    public const int CUT_SCENE_PLAY_MIN_LEVEL = 4;

    // The star box.
    public const int COLLECT_STAR_BREAK_POINT_STAGE_NUM1 = 9;
    public const int COLLECT_STAR_BREAK_POINT_STAGE_NUM2 = 18;
    public const int COLLECT_STAR_GOAL_COUNT0 = 20;
    public const int COLLECT_STAR_GOAL_COUNT1 = 30;
    public const int COLLECT_STAR_GOAL_COUNT2 = 40;
    public const int STAR_CHEST_COIN_REWARD_MIN = 10;
    public const int STAR_CHEST_COIN_REWARD_MAX = 30;
}
