namespace Zav;

/// <summary>The look and title of a map of thirty stages.</summary>
public sealed class ThemeData
{
    /// <summary>The map number, from 0.</summary>
    public int id;
    public int open_order;
    public string achievement = "";

    /// <summary>Which variation of the base theme's artwork; 0 is the plain one.</summary>
    public int variation_num;
    public E_Theme base_theme;

    /// <summary>The string id of the map's title.</summary>
    public int name;
}
