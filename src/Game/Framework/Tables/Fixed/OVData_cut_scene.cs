using static OrvelSoft.OVData_cut_sceneRow.E_Id;

namespace OrvelSoft;

/// <summary>The cut scenes, which this title names but does not show.</summary>
public sealed class OVData_cut_scene
{
    public IReadOnlyList<OVData_cut_sceneRow.E_Id> GetCutSceneRowListByRewardSort() =>
        [INTRO, SPECIAL, RUINS, SABBO, TINDLE, OXLEY, TRELL, KEMBLE, GARRO];
}

public sealed class OVData_cut_sceneRow
{
    public enum E_Id
    {
        NONE,
        INTRO,
        TINDLE,
        KEMBLE,
        OXLEY,
        GARRO,
        SABBO,
        TRELL,
        SPECIAL,
        RUINS,
    }

    /// <summary>The cut scene of the current stage: for a normal one, that of its mode's character.</summary>
    public E_Id GetCutSceneID(E_StageType eStageType)
    {
        if (eStageType != E_StageType.NORMAL)
            return eStageType == E_StageType.SPECIAL_DUNGEON ? SPECIAL : NONE;

        var mode = MyInfo.Instance.stage.GetGameModeFromStageIndex(Container.Instance.currentLevel);
        return mode is >= E_GameMode.TINDLE and <= E_GameMode.TRELL ? TINDLE + (int)mode : NONE;
    }
}
