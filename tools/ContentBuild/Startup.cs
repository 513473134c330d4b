using System.Runtime.CompilerServices;
using OrvelSoft;

namespace ContentBuild;

/// <summary>The stages of the sibling modes are built too, so their kinds are known from the moment this is loaded.</summary>
internal static class Startup
{
    [ModuleInitializer]
    internal static void Register() => SiblingModes.Register();
}
