using System.Collections.Immutable;
using System.Reflection;

namespace OrvelSoft;

/// <summary>Knows which class shows which floor code. A mode adds its own by marking them with <see cref="FloorViewAttribute"/>.</summary>
internal static class FloorViews
{
    private static readonly ImmutableArray<(FloorViewAttribute Codes, Type View)> views =
    [
        .. from type in typeof(FloorViews).Assembly.GetTypes()
        from codes in type.GetCustomAttributes<FloorViewAttribute>()
        select (codes, type),
    ];

    /// <summary>A new layer for that code, on an object of its own.</summary>
    public static TileSpriteChildBase Create(E_Tile code)
    {
        var view = views.FirstOrDefault(each => each.Codes.IsRange(code)).View ?? typeof(TileSpriteDefault);
        return SceneObject.Create(view.Name).Add((TileSpriteChildBase)Activator.CreateInstance(view)!);
    }
}
