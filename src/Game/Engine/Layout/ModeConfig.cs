namespace OrvelSoft;

/// <summary>
/// The settings of one round that every mode shares, read from "lv{0}_mode". A key that the text leaves out keeps the
/// previous round's value.
/// </summary>
public abstract class ModeConfig<T> : Config<T>
    where T : ModeConfig<T>, new()
{
    /// <summary>What the round adds to the limit counter. The controller zeroes it once it has been added.</summary>
    public int countForMission = 10;

    public E_GameMode mode = E_GameMode.NONE;

    public E_Mission mission = E_Mission.MOVE;

    /// <summary>The scores of the three stars.</summary>
    public float[] score = [1, 2, 3];

    /// <summary>Carried by the format; nothing reads it.</summary>
    public int char2x2InitGauge;

    /// <inheritdoc cref="char2x2InitGauge"/>
    public int char2x2GoalGauge = 20;

    /// <summary>What a random box may hold.</summary>
    public RandomBoxItemDef[]? arrRandomBoxItemDef;

    /// <summary>The count of a count bomb whose cell gives it none.</summary>
    public int bombTurnCountDef = 10;
}
