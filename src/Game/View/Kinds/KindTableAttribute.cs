namespace OrvelSoft;

/// <summary>
/// Names a class whose static fields describe kinds (<see cref="ObstacleKind"/>, <see cref="FloorKind"/>): a mode's
/// table of its kinds. It stands in the table's own file, so that the table is found without anyone listing it.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class KindTableAttribute(Type table) : Attribute
{
    public Type Table => table;
}
