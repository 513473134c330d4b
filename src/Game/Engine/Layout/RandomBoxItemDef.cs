namespace OrvelSoft;

/// <summary>One thing that a random box may hold, and its share out of 100.</summary>
public struct RandomBoxItemDef
{
    public E_RandomBoxType eRandomBoxType;
    public int percentage;
}
