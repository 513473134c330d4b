using System.Reflection;

namespace ContentBuild;

/// <summary>Lists each method marked <see cref="TemplateAttribute"/> in its bundle.</summary>
internal static class TemplateStep
{
    public static void Run(ContentPlan plan, params Assembly[] code)
    {
        const BindingFlags all = TemplateAddress.Statics | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (
            var method in code.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(all))
        )
        {
            var where = $"{method.DeclaringType!.Name}.{method.Name}";
            foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
            {
                var address =
                    TemplateAddress.Of(method)
                    ?? throw new ContentException(
                        where,
                        0,
                        "A template is static, takes only the parent, and returns a SceneObject or a component."
                    );
                foreach (var name in TemplateAttribute.Expand(mark.Name ?? method.DeclaringType.Name))
                    plan.Resources.Add(mark.Bundle, new Asset(name, BundleFormat.Template, Blob.Of(address), where));
            }
        }
    }
}
