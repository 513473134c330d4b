using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Tests;

public class StaticStateTests
{
    [Fact]
    public void The_game_and_its_sibling_modes_keep_no_state_outside_their_world()
    {
        var shared =
            from type in typeof(GameApp).Assembly.GetTypes().Concat(typeof(SiblingModes).Assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(IMortal)))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(shared);
    }
}
