/*
 * Gives SystemLanguage.NamedBy a made-up environment in place of the machine's own: pairs split at
 * spaces and equals signs, so `LANG=` yields an empty value and an absent name yields null.
 */
namespace Desktop.Tests;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("LANG=ko_KR.UTF-8 LANGUAGE=en_US:en", "ko")]
    [InlineData("LC_ALL=de_DE@euro LANG=en_US", "de")]
    [InlineData("LC_ALL=C.UTF-8 LANG= LANGUAGE=de:en", "de")]
    [InlineData("LANG=POSIX", null)]
    public void The_first_variable_that_names_a_language_decides(string environment, string? language)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(p => p[0], p => p[1]);

        Assert.Equal(language, SystemLanguage.NamedBy(variables.GetValueOrDefault));
    }
}
