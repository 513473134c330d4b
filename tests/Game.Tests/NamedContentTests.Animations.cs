using System.Reflection;
using System.Text.RegularExpressions;

namespace Game.Tests;

public partial class NamedContentTests
{
    internal static readonly Lazy<Animations> animations = new(Animations.Gather);

    [Fact]
    public void Every_animation_state_and_parameter_that_the_code_names_exists()
    {
        var known = animations.Value;

        var missing = ArgumentsOf(StateRequest())
            .Where(named => !known.HasClip(named))
            .Select(named => $"state or clip {named}")
            .Concat(
                ArgumentsOf(ParameterRequest())
                    .Where(named => !known.HasParameter(named))
                    .Select(named => $"trigger or bool {named}")
            );

        Assert.NotEmpty(known.Clips.Values);
        AssertNone(missing);
    }

    /// <summary>
    /// A rig joins its prefix to the sprites of its bones, skins and clips, so no name of them is whole in the code. The
    /// sprites that other clips swap in are whole names, which the test of clips below reads.
    /// </summary>
    [Fact]
    public void Every_sprite_that_a_rig_or_an_animator_shows_exists()
    {
        var shown = animations.Value.Sprites;

        var missing =
            from owner in shown
            from name in owner.Value
            where !SpriteNames.Value.Contains(name)
            select $"sprite \"{name}\" of {owner.Key}";

        Assert.Contains("hud/warning_de", shown["Mission"]);
        AssertNone(missing);
    }

    /// <summary>
    /// Names that are put together at run time, each from every one of its inputs. The sibling modes' tests do the same
    /// for their monsters, mirrors and towers.
    /// </summary>
    [Fact]
    public void Every_animation_name_that_the_code_puts_together_exists_on_what_plays_it()
    {
        static IEnumerable<string> Lacking(string what, IEnumerable<string> have, IEnumerable<string> named) =>
            named.Except(have).Select(name => $"\"{name}\" on {what}");

        var zav = ZavRig.Data.Clips.Select(clip => clip.Name);
        var zavStates = Enum.GetValues<E_ZavAnimationState>().Where(state => state != E_ZavAnimationState.NONE);

        var clearStars = StatesOf(typeof(PopupGameClearSpecial), "StarStates");
        var stars =
            from count in Enumerable.Range(1, 3)
            from name in new[] { $"PopupGameClear_{count}", $"PopupGameClear_{count}_idle" }
            select name;

        var palm = StatesOf(typeof(BlockSpriteBoruGemTree), "states");
        var palmGrowing =
            from nuts in Enumerable.Range(1, 3)
            from name in new[] { $"Block_RedgemTree_{nuts}tier", $"Block_RedgemTree_{nuts}tier_idle" }
            select name;
        var ground = StatesOf(typeof(TindleWaterCoverTile), "groundStates");
        var groundLevels =
            from layers in Enumerable.Range(1, 2)
            from name in new[] { $"block_tindle_ice_idle_{layers}", $"block_tindle_ice_broken_{layers}" }
            select name;

        var banner = InGame_PraiseText.LargeBanner.Clips.Select(clip => clip.Name);
        var praises = Enum.GetValues<E_PraiseAnimation>().Where(praise => praise != E_PraiseAnimation.NONE);

        var missing = Lacking("Zav", zav, zavStates.Select(state => $"{state}"))
            .Concat(Lacking("the praise banner", banner, praises.Select(praise => $"{praise}")))
            .Concat(Lacking("the clear popup's stars in PopupGameClearMainStageBase.cs", clearStars, stars))
            .Concat(Lacking("the palm", palm, ["Block_RedgemTree_none", .. palmGrowing]))
            .Concat(Lacking("the Tindle ground", ground, groundLevels));
        AssertNone(missing);
    }

    /// <summary>Sprites that a clip swaps in are often named from a colour or a tier at build time: each must exist.</summary>
    [Fact]
    public void Every_sprite_that_a_clip_swaps_in_exists()
    {
        var swapped = animations.Value.Found.ToList();
        var missing =
            from found in swapped
            from track in found.Clip.Tracks
            from sprite in track.Sprites ?? []
            // A skeleton's clips swap its skin's attachments, which are named without a folder. A look that takes a
            // name, which the gathering can only give as empty, makes names such as "floors/_1" that nothing plays.
            where sprite is not null && sprite.Contains('/') && !sprite.Contains("/_") && !IsSprite(sprite)
            select $"\"{sprite}\" in the clip \"{found.Clip.Name}\" of {found.Owner}";

        Assert.Contains(swapped, found => found.Clip.Tracks.Any(track => track.Sprites is { Length: > 0 }));
        AssertNone(missing.Distinct());
    }

    // Each on its own line: there may be several, and the usual failure message cuts them short.
    internal static void AssertNone(IEnumerable<string> missing)
    {
        var list = missing.ToList();
        Assert.True(list.Count == 0, $"Missing:\n{string.Join('\n', list)}");
    }

    internal static IEnumerable<string> StatesOf(Type type, string field) =>
        ((StateMachine)type.GetField(field, TemplateAddress.Statics)!.GetValue(null)!).Clips.Select(clip => clip.Name);

    /// <summary>
    /// The names of every state, clip and parameter that exists, by the class that declares or builds it: on what the
    /// templates build, and in the state machines and rigs that the code keeps, including those it makes for each value
    /// of an enum.
    /// </summary>
    internal sealed record Animations(
        Dictionary<string, HashSet<string>> Clips,
        Dictionary<string, HashSet<string>> Parameters,
        Dictionary<string, HashSet<string>> Sprites
    )
    {
        /// <summary>Every clip found, with the class that declares or builds it.</summary>
        public HashSet<(string Owner, Clip Clip)> Found { get; } = [];

        /// <summary>Classes that play what another class builds and hands them, and that other class.</summary>
        private static readonly Dictionary<string, string> handedOver = new()
        {
            ["ScoreStar"] = "Score",
            ["BlockSpriteKembleBombBox"] = "BlockSpriteKembleBomb",
        };

        /// <summary>Whether the class of the file that names it, or the class that hands it what it plays, has that name.</summary>
        public bool HasClip(NamedIn named) => Holds(Clips, named);

        /// <inheritdoc cref="HasClip"/>
        public bool HasParameter(NamedIn named) => Holds(Parameters, named);

        // A class that builds nothing of its own plays what it is given: the name has only to exist somewhere.
        private static bool Holds(Dictionary<string, HashSet<string>> names, NamedIn named)
        {
            var player = Path.GetFileName(named.File).Split('.')[0];
            HashSet<string>[] own =
            [
                .. new[] { player, handedOver.GetValueOrDefault(player) }
                    .Where(owner => owner is not null && names.ContainsKey(owner))
                    .Select(owner => names[owner!]),
            ];
            return (own.Length > 0 ? own : names.Values.AsEnumerable()).Any(each => each.Contains(named.Name));
        }

        public static Animations Gather()
        {
            var found = new Animations([], [], []);
            foreach (var type in gameTypes.Where(type => !type.ContainsGenericParameters))
            {
                var owner = OwnerOf(type);
                foreach (
                    var field in type.GetFields(TemplateAddress.Statics).Where(field => HoldsAnimation(field.FieldType))
                )
                    found.Take(owner, Safely(() => field.GetValue(null)));
                foreach (var property in type.GetProperties(TemplateAddress.Statics))
                    if (property.GetIndexParameters().Length == 0 && HoldsAnimation(property.PropertyType))
                        found.Take(owner, Safely(() => property.GetValue(null)));
                foreach (var method in type.GetMethods(TemplateAddress.Statics).Where(ReturnsAnimation))
                    if (method.GetParameters() is [{ ParameterType.IsEnum: true } parameter])
                        foreach (var value in Enum.GetValues(parameter.ParameterType))
                            found.Take(owner, Safely(() => method.Invoke(null, [value])), $"{value}" != "NONE");
            }

            using var host = GameDriving.NewHost(new() { Seed = 1 });
            // Kept inactive, so that nothing built wakes outside its screen.
            var root = SceneObject.Create("Templates");
            root.SetActive(false);
            // Parts built outside their screen may lack what their screen gives them; the sprites have a check of their own.
            host.CollectErrors(() =>
            {
                foreach (var (owner, built, isGuessed) in BuildEveryTemplate(root))
                    found.TakeTree(owner, built, !isGuessed);
            });
            return found;
        }

        private static bool ReturnsAnimation(MethodInfo method) =>
            method.ReturnType == typeof(Rig) || method.ReturnType == typeof(StateMachine);

        // Only these are read: a static of another type may make a singleton when it is read.
        private static bool HoldsAnimation(Type type) =>
            type == typeof(Rig)
            || type == typeof(StateMachine)
            || type == typeof(Clip)
            || type.IsArray && HoldsAnimation(type.GetElementType()!)
            || type.IsGenericType && type.GetGenericArguments().Any(HoldsAnimation);

        /// <summary>
        /// Runs every template, and every other method of that shape that builds a part for the game to copy or to keep: an
        /// obstacle's look, a root object's child. One that is built for each value of an enum is built for every value.
        /// </summary>
        /// <returns>Also whether an argument had to be made up, so that the part may show what none of the game's would.</returns>
        private static IEnumerable<(string Owner, SceneObject Built, bool IsGuessed)> BuildEveryTemplate(
            SceneObject root
        )
        {
            foreach (var type in gameTypes.Where(type => !type.ContainsGenericParameters))
            foreach (var method in type.GetMethods(TemplateAddress.Statics | BindingFlags.DeclaredOnly))
            {
                if (!BuildsParts(method))
                    continue;
                var names = method
                    .GetCustomAttributes<TemplateAttribute>()
                    .SelectMany(mark => TemplateAttribute.Expand(mark.Name ?? type.Name))
                    .Cast<object?>()
                    .ToList();
                var calls = method
                    .GetParameters()
                    .Skip(1)
                    .Aggregate(
                        new[] { new object?[] { root } }.AsEnumerable(),
                        (heads, parameter) =>
                            from head in heads
                            from value in ValuesFor(parameter, names)
                            select (object?[])[.. head, value]
                    );
                bool isGuessed = method.GetParameters().Skip(1).Any(parameter => IsGuessed(parameter, names));
                foreach (var arguments in calls)
                    if (Safely(() => method.Invoke(null, arguments)) is { } built)
                    {
                        var tree = built as SceneObject ?? ((Component)built).Object;
                        // One that hands back what it was given hands back all that was built before.
                        yield return (OwnerOf(type), tree, isGuessed || tree == root);
                    }
            }
        }

        private static bool IsGuessed(ParameterInfo parameter, List<object?> templateNames) =>
            !(parameter.ParameterType == typeof(string) && templateNames.Count > 0)
            && !parameter.ParameterType.IsEnum
            && !parameter.HasDefaultValue;

        /// <summary>A template's names, an enum's values, or else the parameter's default.</summary>
        private static IEnumerable<object?> ValuesFor(ParameterInfo parameter, List<object?> templateNames) =>
            parameter.ParameterType switch
            {
                var text when text == typeof(string) && templateNames.Count > 0 => templateNames,
                { IsEnum: true } kind => Enum.GetValues(kind).Cast<object?>().Where(value => $"{value}" != "NONE"),
                _ when parameter.HasDefaultValue => [parameter.DefaultValue],
                { IsValueType: true } other => [Activator.CreateInstance(other)],
                _ => [null],
            };

        private static bool BuildsParts(MethodInfo method) =>
            method is { IsSpecialName: false, ContainsGenericParameters: false }
            && method.GetParameters() is [{ ParameterType: var parent }, ..]
            && parent == typeof(SceneObject)
            && (method.ReturnType == typeof(SceneObject) || method.ReturnType.IsAssignableTo(typeof(Component)));

        // Its files are named after the outermost class.
        private static string OwnerOf(Type type) => type.DeclaringType is { } outer ? OwnerOf(outer) : type.Name;

        /// <param name="withSprites">Whether the sprites that it shows are the game's, and so must exist.</param>
        private void TakeTree(string owner, SceneObject tree, bool withSprites)
        {
            foreach (var animator in tree.GetAllInChildren<Animator>(includeInactive: true))
                Take(owner, animator.States, withSprites);
            foreach (var skeleton in tree.GetAllInChildren<Skeleton>(includeInactive: true))
                Take(owner, skeleton.Rig, withSprites);
            foreach (var player in tree.GetAllInChildren<ClipPlayer>(includeInactive: true))
                Take(
                    owner,
                    typeof(ClipPlayer)
                        .GetField("clips", BindingFlags.Instance | BindingFlags.NonPublic)!
                        .GetValue(player)
                );
        }

        private void Take(string owner, object? value, bool withSprites = true)
        {
            switch (value)
            {
                case Clip clip:
                    Own(Clips, owner).Add(clip.Name);
                    Found.Add((owner, clip));
                    break;
                case Rig rig:
                    Take(owner, rig.Clips);
                    if (withSprites)
                        Own(Sprites, owner).UnionWith(SpritesOf(rig));
                    break;
                case StateMachine states:
                    Take(owner, states.Clips);
                    Own(Parameters, owner).UnionWith(ParametersOf(states));
                    break;
                case System.Collections.IEnumerable many and not string:
                    foreach (var each in many)
                        Take(owner, each);
                    break;
            }
        }

        private static HashSet<string> Own(Dictionary<string, HashSet<string>> names, string owner) =>
            names.TryGetValue(owner, out var own) ? own : names[owner] = [];

        /// <summary>The sprites of its bones, skins and clips, named as a skeleton asks for them.</summary>
        private static IEnumerable<string> SpritesOf(Rig rig) =>
            from name in rig
                .Bones.Select(bone => bone.Setup.Sprite)
                .Concat(rig.Skins.Values.SelectMany(skin => skin.Values))
                .Concat(rig.Clips.SelectMany(SwappedIn))
                .OfType<string>()
            select name.Contains('/') ? name : rig.SpritePrefix + name;

        private static IEnumerable<string?> SwappedIn(Clip clip) =>
            clip.Tracks.Where(track => track.Channel == Channel.Sprite).SelectMany(track => track.Sprites ?? []);

        // A state machine tells only the animator which parameters its transitions ask for.
        private static IEnumerable<string> ParametersOf(StateMachine states)
        {
            var transitions = (System.Collections.IEnumerable)
                typeof(StateMachine)
                    .GetProperty("Transitions", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(states)!;
            foreach (var transition in transitions)
            {
                var type = transition.GetType();
                if (type.GetProperty("Trigger")!.GetValue(transition) is string trigger)
                    yield return trigger;
                if (type.GetProperty("Condition")!.GetValue(transition) is Condition condition)
                    yield return condition.Parameter;
            }
        }

        // One that needs its screen around it to be built is left to the shots and the monkey.
        private static object? Safely(Func<object?> read)
        {
            try
            {
                return read();
            }
            catch (TargetInvocationException)
            {
                return null;
            }
        }
    }

    /// <summary>The literals among the arguments of each call that a pattern finds, with the file of each.</summary>
    /// <param name="skippedReceivers">Calls on these are of other kinds: the sound players' and the preferences'.</param>
    internal static IEnumerable<NamedIn> ArgumentsOf(
        Regex call,
        string? skippedReceivers = "^(bgm|effect)$|Sound|Preference"
    ) =>
        (
            from file in code.Value.GroupBy(line => line.File, line => line.Line)
            from Match match in call.Matches(string.Join('\n', file))
            where skippedReceivers is null || !Regex.IsMatch(match.Groups["receiver"].Value, skippedReceivers)
            from Match literal in Literal().Matches(match.Groups["arguments"].Value)
            let name = literal.Groups["name"].Value
            where literal.Groups["interpolated"].Value == "" && literal.Groups["joined"].Value == ""
            where name != "" && !name.Contains('\\')
            select new NamedIn(name, file.Key)
        ).Distinct();

    // On an animator, a clip player or a skeleton, named or at the end of a chain of calls, or through AnimationPlayer;
    // to the end of the statement.
    [GeneratedRegex(
        """(?:(?:(?<receiver>\w+)(?:\[[^\]]*\])?|\))\s*\.(?:Play|Enqueue|SetMix)|\bPlay(?:Animator|AnimatorRoutine|Skeleton|SkeletonLate|Legacy|LegacyRoutine))\((?<arguments>[^;]*)"""
    )]
    private static partial Regex StateRequest();

    [GeneratedRegex("""(?<receiver>\w+)(?:\[[^\]]*\])?\.Set(?:Trigger|Bool|Int)\((?<arguments>[^;]*)""")]
    private static partial Regex ParameterRequest();

    // Every string in turn, so that the quotes pair up; one that is interpolated, escaped or joined to more is not a name.
    [GeneratedRegex("""(?<interpolated>[$@]*)"(?<name>(?:[^"\\]|\\.)*)"(?<joined>\s*[+\[])?""")]
    private static partial Regex Literal();
}
