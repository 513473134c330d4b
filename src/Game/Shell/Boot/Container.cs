namespace OrvelSoft;

/// <summary>The root object.</summary>
public sealed partial class Container : OVSceneSingleton<Container>
{
    /// <summary>The screen's height as a share of the design height.</summary>
    public float heightRatio => Screen.Height / GameConfig.DESIRED_HEIGHT;

    /// <summary>The stage being played. Setting it looks its mode and type up.</summary>
    public int currentLevel
    {
        get;
        set
        {
            field = value;
            MyInfo.Instance.stage.SetGameMode(value);
            MyInfo.Instance.stage.SetStageType(value > 0 ? E_StageType.SPECIAL_DUNGEON : E_StageType.NORMAL);
        }
    }
}
