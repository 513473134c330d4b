namespace OrvelSoft.Item;

/// <summary>When an item is used: before a stage, during play, or once the stage is lost.</summary>
public enum E_ItemUseType
{
    PASSIVE,
    ACTIVE,
    GAMEOVER,
}
