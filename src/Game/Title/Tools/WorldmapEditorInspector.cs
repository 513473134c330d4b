namespace Zav.Editor;

/// <summary>What the world-map editor works with: each theme's bare planet and its decorations.</summary>
public sealed class WorldmapEditorInspector : Component
{
    private const int PropsPerWorld = 6;

    public readonly Template<SpriteRenderer> groundDecoTemplate = Template.Of(BuildDeco);

    /// <summary>By <see cref="E_Theme"/>.</summary>
    public readonly Template<Lobby_Earth>[] arrayThemeBaseTemplate =
    [
        .. Enum.GetValues<E_Theme>()
            .Where(theme => theme != E_Theme.NONE)
            .Select(theme => Template.Of(parent => BuildPlanet(parent, theme))),
    ];

    public int GetGroundLength(E_Theme theme) => SpritesOf(theme).Length;

    public Sprite GetGroundDecoSprite(E_Theme theme, int num) => SpritesOf(theme)[num];

    /// <summary>An unknown theme gets the jungle's.</summary>
    private static Sprite[] SpritesOf(E_Theme theme)
    {
        var world = theme is > E_Theme.jungle and <= E_Theme.ice ? theme : E_Theme.jungle;
        return [.. Enumerable.Range(1, PropsPerWorld).Select(prop => Sprite.Named($"worlds/{world}_prop_{prop}"))];
    }

    private static SpriteRenderer BuildDeco(SceneObject parent)
    {
        var deco = parent.SpriteChild(WorldmapEditor.DecoTag, null);
        deco.Object.Tag = WorldmapEditor.DecoTag;
        deco.Object.Add<DecorationObject>();
        return deco;
    }

    /// <summary>Blank faces stand in for the stage buttons, which need a saved player.</summary>
    private static Lobby_Earth BuildPlanet(SceneObject parent, E_Theme theme)
    {
        var planet = Lobby_Earth.Build(
            parent.Child($"earth_base_{theme}"),
            new(theme, PlanetLook.E_Hour.Day),
            (place, _) => place.SpriteChild("Stage", SpriteName.Map.stage_normal_locked)
        );
        planet.transRoadParent.Child(WorldmapEditor.DecoLayerName);
        return planet;
    }
}
