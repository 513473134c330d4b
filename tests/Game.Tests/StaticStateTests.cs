using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Tests;

public class StaticStateTests
{
    [Fact]
    public void The_game_keeps_no_state_outside_its_world() => Assert.Empty(SharedState(typeof(GameApp).Assembly));

    /// <summary>The static fields of an assembly that could hold state that worlds share, as "Type.field".</summary>
    internal static IEnumerable<string> SharedState(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsLiteral && (!field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(IMortal)))
        select $"{type.Name}.{field.Name}";
}
