/*
 * Fixed texts for the steps and buttons that the game marks, grouped by the part of the game they
 * belong to: each class pairs one category text with its markers, and holds no logic or state. A
 * marker passed to CrashReportHook.LogContentViewOnce as its preference key becomes the name of a
 * saved flag. Changing such a text makes an installation that has passed the step count as one
 * that has not.
 */
namespace OrvelSoft;

/// <summary>The funnel markers of the boot's check of its files.</summary>
public static class FunnelCategoryCheckFile
{
    /// <summary>
    /// The leading number gives the order: the categories run 1, 2, 3 through this class and the
    /// next two, and the markers are numbered within each.
    /// </summary>
    public const string CATEGORY_CHECK_FILE = "1_Check File";
    public const string START = "1_start";
    public const string MORRIN_START = "2_morrin_start";
    public const string CHECK_FILE_SET = "3-1_check_file_set";
    public const string CHECK_FILE_MANIFEST = "3-2_check_file_set";
    public const string LOAD_MAPFILE = "4_load_mapfile";
    public const string CHECK_SETTING = "5_check_setting";
    public const string CHECK_ASSET = "6_check_asset";
}

/// <summary>The funnel markers of the way from signing in to the world map.</summary>
public static class FunnelCategoryCheckData
{
    public const string CATEGORY_CHECK_DATA = "2_Check Data";
    public const string CHECK_DATA_PRELOAD = "1_preload";
    public const string CHECK_DATA_LOGIN = "2_login";
    /// <summary>
    /// A dash marks a part of a step, so 2-1 and 2-2 both sit under 2_login.
    /// </summary>
    public const string CHECK_DATA_GUEST_LOGIN = "2-1_guest_login";
    public const string CHECK_DATA_PLATFORM_LOGIN = "2-2_platform_login";
    public const string CHECK_DATA_GSVERSION = "3_gsversion";
    public const string CHECK_DATA_GSMAP = "4_gsmap";
    public const string CHECK_DATA_READY_WORLDMAP = "5_ready_worldmap";
    public const string CHECK_DATA_INTRO_CUTSCENE_VIEW = "6_intro_cutscene_view";
    public const string CHECK_DATA_INTRO_CUTSCENE_SAVE = "7_intro_cutscene_save";
}

/// <summary>The funnel markers of the first tutorials.</summary>
public static class FunnelCategoryTutorial
{
    public const string CATEGORY_TUTORIAL = "3_Tutorial";
    /// <summary>
    /// The leading number is not the stage: stage 1 has 3, and stage 2 has 4.
    /// </summary>
    public const string TUTORIAL_STAGE1 = "3_tutorial_stage1";
    public const string TUTORIAL_STAGE2 = "4_tutorial_stage2";
    public const string TUTORIAL_2x2 = "5_tutorial_2x2";
}

/// <summary>The funnel markers of the buttons on the world map.</summary>
public static class FunnelCategoryWorldMapCenter
{
    /// <summary>
    /// Neither this category nor its markers have a number, so the texts imply no order among the
    /// buttons.
    /// </summary>
    public const string CATEGORY_WORLDMAP_CENTER_BUTTON = "WorldMap Center Button";
    public const string WORLDMAP_BUTTON_MISSION = "mission";
    public const string WORLDMAP_BUTTON_AD = "ad";
    public const string WORLDMAP_BUTTON_EVENT = "event";
    public const string WORLDMAP_BUTTON_MENUAL = "menual";
    public const string WORLDMAP_BUTTON_PACKAGE = "package";
    public const string WORLDMAP_BUTTON_MINIMAP = "minimap";
    public const string WORLDMAP_BUTTON_MOVE_MY_STAGE = "move_my_stage";
    public const string WORLDMAP_BUTTON_RUINS_STAGE = "ruins_stage";
}

/// <summary>The funnel markers of the buttons of the world map's bars.</summary>
public static class FunnelCategoryWorldMapTopBottom
{
    /// <summary>
    /// LogContentViewOnce ignores its category, so one text in both world map classes would mean
    /// one shared flag. The two lists have no text in common.
    /// </summary>
    public const string CATEGORY_WORLDMAP_TOP_BOTTOM_BUTTON = "WorldMap Top Bottom Button";
    public const string WORLDMAP_BUTTON_SHOP = "shop";
    public const string WORLDMAP_BUTTON_OPTION = "option";
    public const string WORLDMAP_BUTTON_MAIL = "mail";
    public const string WORLDMAP_BUTTON_INVITE = "invite";
    public const string WORLDMAP_BUTTON_RANKING = "ranking";
    public const string WORLDMAP_BUTTON_RUINS_MANAGE = "ruins_manage";
    public const string WORLDMAP_BUTTON_FRIENDS = "my_friends";
    public const string WORLDMAP_BUTTON_GACHA = "gacha";
}
