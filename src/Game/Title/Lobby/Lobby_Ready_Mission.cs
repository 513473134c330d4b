/*
 * Lays out up to four goal pictures in a centred row and picks the sentence that goes with them.
 * The items are built once and reused: Show hides them all, then fills and places as many as the
 * stage needs.
 */
namespace Zav;

/// <summary>The centred row of a stage's goals, in the ready popup and in the intro.</summary>
public sealed class Lobby_Ready_Mission : Component
{
    private const int MaxGoals = 4;

    public Lobby_Ready_Mission_Item[] arrayMissionItem = null!;

    /// <summary>What a round asks for, in a sentence. Only the title's own modes have one.</summary>
    public static string? GetCaption(OVUIConfig.StageInfo stageInfo)
    {
        // Only the first goal decides between gold, ice and fruit. The general BORU case must stay
        // below the other two, and also takes a missing or empty goal list.
        int? id = (stageInfo.eGameMode, stageInfo.arrayCollectMission) switch
        {
            (E_GameMode.TINDLE, _) => StringId.GoalFish,
            (E_GameMode.OXLEY, _) => StringId.GoalBeehives,
            (E_GameMode.BORU, [{ type: E_CollectMissionType.BORU_GOLD_NUBB }, ..]) => StringId.GoalIdols,
            (E_GameMode.BORU, [{ type: E_CollectMissionType.BORU_ICE }, ..]) => StringId.GoalIce,
            (E_GameMode.BORU, _) => StringId.GoalFruit,
            _ => null,
        };
        // Null leaves the choice to the caller; the ready popup then keeps the text it had.
        return id is null ? null : TableData.Instance.GetLocalString(id.Value);
    }

    public void Show(OVUIConfig.StageInfo stageInfo)
    {
        // An earlier stage may have shown more goals than this one will fill.
        HideAllItem();
        var goals = stageInfo.arrayCollectMission ?? [];
        // Goals beyond the built items are dropped.
        var count = Math.Min(goals.Length, arrayMissionItem.Length);
        var step = count == 2 ? 120 : 88;
        for (var i = 0; i < count; i++)
        {
            arrayMissionItem[i].Show(goals[i]);
            // Two goals stand at -60 and 60, three at -88, 0 and 88. Dividing by 2f keeps the half
            // step that even counts need.
            arrayMissionItem[i].Object.SetLocalX(step * (i - (count - 1) / 2f));
        }
    }

    public void HideAllItem() => Array.ForEach(arrayMissionItem, item => item.Object.SetActive(false));

    internal static Lobby_Ready_Mission Build(SceneObject parent, Xy at)
    {
        var row = parent.Child("Goals", at).Add<Lobby_Ready_Mission>();
        row.arrayMissionItem =
        [
            .. Enumerable.Range(0, MaxGoals).Select(_ => Lobby_Ready_Mission_Item.Build(row.Object)),
        ];
        return row;
    }
}
