using System.Reflection;

namespace Host;

/// <summary>How a bundle holds a template: as the name of the method that builds it.</summary>
public static class TemplateAddress
{
    /// <summary>The methods that can be templates.</summary>
    public const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Null when the method does not have the shape that <see cref="TemplateAttribute"/> asks for.</summary>
    public static string? Of(MethodInfo method) =>
        IsBuilder(method)
            ? $"{method.DeclaringType!.FullName}, {method.Module.Assembly.GetName().Name}:{method.Name}"
            : null;

    /// <summary>A <see cref="Template{T}"/> if the method returns a component; null if the method is gone.</summary>
    internal static Template? Resolve(string name, string address)
    {
        if (address.Split(':') is not [var typeName, var methodName])
            return null;

        var method = Type.GetType(typeName)
            ?.GetMethods(Statics)
            .FirstOrDefault(each => each.Name == methodName && IsBuilder(each));
        if (method is null)
            return null;
        if (method.GetParameters().Length == 2)
            return new Template(
                name,
                parent => method.CreateDelegate<Func<SceneObject, string, SceneObject>>()(parent, name)
            );
        if (method.ReturnType == typeof(SceneObject))
            return new Template(name, method.CreateDelegate<Func<SceneObject, SceneObject>>());

        var build = method.CreateDelegate(typeof(Func<,>).MakeGenericType(typeof(SceneObject), method.ReturnType));
        return (Template?)Activator.CreateInstance(typeof(Template<>).MakeGenericType(method.ReturnType), name, build);
    }

    private static bool IsBuilder(MethodInfo method) =>
        method is { IsStatic: true, ContainsGenericParameters: false }
        && method.GetParameters() is [var parent, .. var rest]
        && parent.ParameterType == typeof(SceneObject)
        && (
            rest is []
            || (rest is [var name] && name.ParameterType == typeof(string) && method.ReturnType == typeof(SceneObject))
        )
        && (method.ReturnType == typeof(SceneObject) || method.ReturnType.IsAssignableTo(typeof(Component)));
}
