namespace Desktop;

/// <summary>The player's language, as a code such as "ko".</summary>
public static class SystemLanguage
{
    // LANG comes before LANGUAGE so that "LANG=ko_KR.UTF-8 ./play" works on a desktop that sets both.
    private static readonly string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE"];

    /// <summary>What the environment names, else the desktop's first choice, else English.</summary>
    public static string Find() => NamedBy(Environment.GetEnvironmentVariable) ?? OfDesktop() ?? "en";

    /// <summary>The language of the first locale variable that has one; "C" and "POSIX" have none.</summary>
    public static string? NamedBy(Func<string, string?> environment) =>
        variables
            .Select(variable => (environment(variable) ?? "").Split('_', '-', '.', '@', ':')[0])
            .FirstOrDefault(IsLanguageCode);

    private static bool IsLanguageCode(string? code) => code is { Length: 2 or 3 } && code.All(char.IsAsciiLetterLower);

    private static unsafe string? OfDesktop()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return IsLanguageCode(code) ? code : null;
    }
}
