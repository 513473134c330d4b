namespace Zav;

/// <summary>The boosters: four chosen before a stage, four used on the board.</summary>
public enum E_Item
{
    NONE = -1,
    Ready_Move,
    Ready_LineBlock,
    Ready_BombBlock,
    Ready_ColorBlock,
    InGame_RemoveBlock,
    InGame_ChangeBlock,
    InGame_RemoveByCross,
    InGame_SwapBlock,
}
