namespace LocalServices;

/// <summary>A text of the services' own. They stand outside the game, and so outside its string table.</summary>
internal readonly record struct Words(string English, string Korean, string German)
{
    public static Words Close { get; } = new("Close", "닫기", "Schließen");

    public static implicit operator string(Words words) =>
        World.Current.Options.Language switch
        {
            "ko" => words.Korean,
            "de" => words.German,
            _ => words.English,
        };
}
