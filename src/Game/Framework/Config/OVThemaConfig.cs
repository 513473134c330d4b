namespace OrvelSoft;

/// <summary>Answers questions about themes. This title defines none, so the answers are fixed.</summary>
public sealed class OVThemaConfig : Config<OVThemaConfig>
{
    public bool IsExistTheme(int nTheme) => false;

    public E_StageColor GetStageColor(E_StageType eStageType, int nTheme) =>
        eStageType switch
        {
            E_StageType.RUINS => E_StageColor.RUINS,
            E_StageType.SPECIAL_DUNGEON => E_StageColor.SPECIAL,
            _ => E_StageColor.GREEN,
        };
}
