/*
 * Checks that the resource loader finds the right art and text for each theme, language and
 * argument. Some tests boot the whole game, while others build only the loader on a bare host,
 * which is enough to ask it for sprites. The broadest test finds the getters by reflection and
 * calls them with the arguments that Combinations and ValuesOf make up, so a new getter is covered
 * without a test of its own, provided ValuesOf offers values that suit it.
 */
using System.Reflection;

namespace Game.Tests;

public sealed class ResourceLoaderTests
{
    private static ResourceLoader Art => ResourceLoader.Instance;

    [Fact]
    public void The_last_theme_asked_for_wins_and_a_missing_one_changes_nothing()
    {
        using var host = GameDriving.NewHost().Boot();

        // The themes are asked for in a row with no step between them, and jungle once more at the
        // end, so it has to win over those before it.
        foreach (var theme in Enum.GetValues<E_Theme>().Where(theme => theme != E_Theme.NONE).Append(E_Theme.jungle))
            Art.LoadBrl(theme);
        var jungle = ResourceLoader.brl;
        // Asking for the theme in use must keep the same object, and asking for one that does not
        // exist must report an error and leave jungle in place.
        Art.LoadBrl(E_Theme.jungle);
        Assert.Contains(host.CollectErrors(() => Art.LoadBrl(E_Theme.NONE)), error => error.Contains("brl_NONE"));
        // Lets replaced loaders go before they are counted.
        host.Step();

        Assert.Same(jungle, Assert.Single(SceneObject.FindAll<BackgroundResourceLoader>()));
        Assert.Equal("board/jungle_tile_dark", ResourceLoader.brl!.greenTile.Name);
    }

    /// <summary>
    /// Each kind of art falls back to English by itself: Korean has no moves caption of its own,
    /// German has only that one, and Japanese gets English throughout.
    /// </summary>
    [Theory]
    [InlineData("en", "en", "en", "en", "Restart")]
    [InlineData("ko", "ko", "ko", "en", "다시 하기")]
    [InlineData("de", "de", "en", "de", "Neustart")]
    [InlineData("ja", "en", "en", "en", "Restart")]
    public void Texts_and_lettered_art_follow_the_language(
        string language,
        string next,
        string start,
        string moves,
        string restart
    )
    {
        using var host = GameDriving.NewHost(new() { Language = language }).Boot();
        var known = Kit.Label(host.World.Root, "built in");
        known.Object.Add(new StringLocalizer { stringId = StringId.Restart });
        var unknown = Kit.Label(host.World.Root, "built in");
        // No text has the id 1, so this label must keep the words it was built with.
        unknown.Object.Add(new StringLocalizer { stringId = 1 });
        host.Step();

        Assert.Equal((restart, "built in"), (known.Value, unknown.Value));
        Assert.Equal(
            [$"captions/next_{next}", $"captions/start_{start}", $"captions/moves_{moves}"],
            [Art.GetNextText().Name, Art.GetReadyStartText().Name, Art.GetMoveInnerTextSprite().Name]
        );
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("de")]
    public void Every_getter_has_its_art_for_every_argument(string language)
    {
        using var host = new HeadlessHost(new() { Language = language });
        ResourceLoader.Build(host.World.Root);
        var getters = typeof(ResourceLoader)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.ReturnType == typeof(Sprite) || method.ReturnType == typeof(Template));
        List<string> blank = [];

        // Art that is missing is reported as an error, and art that is there but empty goes into
        // the blank list.
        var missing = host.CollectErrors(() =>
        {
            foreach (var getter in getters)
            foreach (var arguments in Combinations(getter.GetParameters()))
            {
                if (getter.Invoke(Art, arguments) is Sprite sprite && IsBlank(sprite))
                    blank.Add(sprite.Name);
            }
        });

        // Passing Assert.Fail to Assert.All turns each name or message into a failure of its own,
        // so one run lists them all.
        Assert.All(missing.Concat(blank).Distinct(), Assert.Fail);
    }

    [Fact]
    public void Every_reward_has_a_picture_of_its_own_and_every_figure_a_digit()
    {
        using var host = new HeadlessHost();
        ResourceLoader.Build(host.World.Root);

        Assert.Distinct(Enum.GetValues<E_Reward>().Where(type => type != E_Reward.NONE).Select(Art.GetRewardSprite));
        Assert.Same(Art.GetItemSprite(E_Item.InGame_ChangeBlock), Art.GetRewardSprite(E_Reward.NONE));
        // Eleven figures, 0 to 10, each need a sprite of their own.
        Assert.Distinct(Enumerable.Range(0, 11).Select(figure => Art.GetMinimapNum(figure, isOn: false)));
    }

    /// <summary>
    /// Numbers are held between 0 and 99. The ones digit stands in the middle, at 0, when alone,
    /// and moves to 14 when a tens digit joins it.
    /// </summary>
    [Theory]
    [InlineData(7, "7", 0)]
    [InlineData(42, "42", 14)]
    [InlineData(150, "99", 14)]
    [InlineData(-3, "0", 0)]
    public void Two_digit_images_show_a_number_clamped(int number, string shown, float onesX)
    {
        using var host = new HeadlessHost();
        var root = ResourceLoader.Build(host.World.Root).Object;
        var digits = root.Add(new SetSpriteForNums { srs = [Kit.Picture(root, null), Kit.Picture(root, null)] });

        digits.Show(number);

        // The ones digit comes first in the array, so it is reversed to read tens before ones; a
        // hidden tens digit is skipped.
        Assert.Equal(
            shown,
            string.Concat(
                digits.srs.Reverse().Where(image => image.Object.IsActive).Select(image => image.Sprite!.Name[^1])
            )
        );
        Assert.Equal(onesX, digits.srs[0].Object.LocalPosition.X);
    }

    private static bool IsBlank(Sprite sprite)
    {
        using var picture = sprite.CopyPixels();
        // Blank means that every byte is zero. Comparing with true also counts a sprite without
        // pixels as blank, since the null-conditional call then gives null.
        return picture?.GetPixelSpan().ContainsAnyExcept((byte)0) != true;
    }

    /// <summary>
    /// Builds every combination by joining each value of the first parameter to all combinations of
    /// the rest: a bool and ten numbers give 20. No parameters give one empty array, not none, so a
    /// getter without arguments is still called once.
    /// </summary>
    private static IEnumerable<object[]> Combinations(ParameterInfo[] parameters) =>
        parameters is [var first, .. var rest]
            ? ValuesOf(first).SelectMany(value => Combinations(rest).Select(others => (object[])[value, .. others]))
            :
            [
                [],
            ];

    /// <summary>
    /// The arms are tried in order: enums and bools go by type, then some getters by name because
    /// they accept only certain numbers, and the rest get 0 to 9. NONE is left out, as it has no
    /// art to find.
    /// </summary>
    private static IEnumerable<object> ValuesOf(ParameterInfo parameter) =>
        (parameter.ParameterType, parameter.Member.Name) switch
        {
            ({ IsEnum: true } type, _) => Enum.GetValues(type).Cast<object>().Where(value => $"{value}" != "NONE"),
            var (type, _) when type == typeof(bool) => [false, true],
            (_, nameof(ResourceLoader.GetGrassSprite)) => [7f, 9f, 11f],
            (_, nameof(ResourceLoader.GetBalloonSprite)) => [0, 1],
            (_, nameof(ResourceLoader.GetCollectionBackSprite)) => [0, 1, 2, 4, 6, 8, 9],
            (_, nameof(ResourceLoader.GetZavTextSprite) or nameof(ResourceLoader.GetMinimapBackground)) => [0, 1, 2],
            _ => [0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
        };
}
