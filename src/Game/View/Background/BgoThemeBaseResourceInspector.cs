/*
 * Adds a component to a "Theme" child of the given parent through one of two named templates. The
 * component carries a themeDefine, which the special template fills with the SPECIAL stage colour.
 */
namespace OrvelSoft;

/// <summary>The background objects of one theme. It holds no art, because this title's backdrop is its planet.</summary>
public class BgoThemeBaseResourceInspector : Component
{
    public const string BGO_THEME_BASE_RESOURCE_INSPECTOR_NAME_RULE = "BgoThemeResourceInspector_{0}";

    public BgoThemeDefine themeDefine;

    /// <summary>
    /// Leaves themeDefine at its default, so its eStageColor reads as the enum's zero value.
    /// </summary>
    [Template("board", Name = "BgoThemeResourceInspector_common")]
    internal static BgoThemeBaseResourceInspector BuildCommon(SceneObject parent) =>
        parent.Child("Theme").Add<BgoThemeBaseResourceInspector>();

    [Template("board", Name = "BgoThemeResourceInspector_special1")]
    internal static BgoThemeBaseResourceInspector BuildSpecial(SceneObject parent) =>
        parent
            .Child("Theme")
            .Add(new BgoThemeSpecialDungeonResourceInspector { themeDefine = new(E_StageColor.SPECIAL) });
}

public sealed class BgoThemeSpecialDungeonResourceInspector : BgoThemeBaseResourceInspector;

public record struct BgoThemeDefine(E_StageColor eStageColor);
