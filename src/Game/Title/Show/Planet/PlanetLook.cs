namespace Zav;

/// <summary>A world at a time of day: all that tells one planet's art from another's.</summary>
public readonly record struct PlanetLook(E_Theme World, PlanetLook.E_Hour Hour)
{
    /// <summary>The endings of a family of planet templates, one for each look.</summary>
    public const string TemplateEndings = "_{jungle,savanna,desert,forest,tropical,snow,ice}{,_1,_2}";

    /// <summary>A theme's variation.</summary>
    public enum E_Hour
    {
        Day,
        Sunset,
        Night,
    }

    /// <summary>The tint for art that is drawn in daylight.</summary>
    public Color Light =>
        Hour switch
        {
            E_Hour.Sunset => Color.Hex(0xFFE0D8),
            E_Hour.Night => Color.Hex(0xB0B0F0),
            _ => Color.White,
        };

    /// <summary>The look in a template's name, such as "earth_ingame_snow" or "earth_lobby_ice_2".</summary>
    public static PlanetLook OfTemplate(string name)
    {
        var words = name.Split('_');
        return new(Enum.Parse<E_Theme>(words[2]), words is [_, _, _, var hour] ? Enum.Parse<E_Hour>(hour) : E_Hour.Day);
    }

    /// <summary>The sprite of its "sky", "hills" or "ground".</summary>
    public string SpriteOf(string part) => $"worlds/{World}_{(int)Hour}_{part}";
}
