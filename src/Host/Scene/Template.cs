namespace Host;

/// <summary>
/// A named function that builds a tree of scene objects under a parent and wires its fields. Making a copy runs it again.
/// The copy's components wake when it is complete, in the order in which they were added, inside the copying call.
/// </summary>
public class Template(string name, Func<SceneObject, SceneObject> build)
{
    public string Name => name;

    /// <summary>A template named after the component that <paramref name="build"/> returns.</summary>
    public static Template<T> Of<T>(Func<SceneObject, T> build)
        where T : Component => new(typeof(T).Name, build);

    /// <summary>Builds a copy under <paramref name="parent"/>, or at the top level.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Assembling.Run(build, parent ?? World.Current.Root);
}

/// <summary>A template whose copies are known by one of their components.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build)
    : Template(name, parent => build(parent).Object)
    where T : Component
{
    private readonly Func<SceneObject, T> build = build;

    /// <inheritdoc cref="Template.Copy"/>
    public new T Copy(SceneObject? parent = null) => Assembling.Run(build, parent ?? World.Current.Root);
}

/// <summary>
/// Ships a template in a bundle. It marks a static method that takes the parent object and returns the copy's top object
/// or a component on it. A method that builds a family of templates also takes the name of the one wanted, and
/// returns the object.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string bundle) : Attribute
{
    public string Bundle => bundle;

    /// <summary>
    /// The asset name. By default it is the name of the method's class. Braces name a family: "door_{red,blue}{,_open}"
    /// stands for four templates.
    /// </summary>
    public string? Name { get; set; }

    /// <summary>Every name that a <see cref="Name"/> stands for.</summary>
    public static IEnumerable<string> Expand(string name) =>
        name.Split(['{', '}'], 3) is [var head, var choices, var tail]
            ? choices.Split(',').SelectMany(choice => Expand(head + choice + tail))
            : [name];
}
