namespace OrvelSoft;

/// <summary>The theme of a board's background, and the props that stand in it.</summary>
public sealed class BackgroundObjectsConfig : Config<BackgroundObjectsConfig>
{
    private const int ThemeBand = 100_000;

    public LevelBackground background = new();

    public BackgroundObjectInfo[] GetBackgroundObjectInfo() => background.backgroundObjects;

    public E_StageColor GetStageColor() => background.eStageColor;

    /// <summary>The theme. A band's sentinel is none, and becomes JUNGLE for good.</summary>
    public E_StageTheme GetStageTheme()
    {
        if ((int)background.eStageTheme % ThemeBand is 0 or ThemeBand - 1)
            background.eStageTheme = E_StageTheme.JUNGLE;
        return background.eStageTheme;
    }
}

public struct LevelBackground()
{
    public BackgroundObjectInfo[] backgroundObjects = [];
    public E_StageTheme eStageTheme;
    public E_StageColor eStageColor;
}

public struct BackgroundObjectInfo
{
    public E_BackgroundObjects sprite;
    public float x;
    public float y;
    public bool flipX;
}
