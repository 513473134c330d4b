using System.Text.RegularExpressions;
using static OrvelSoft.BGMFileName;

namespace Game.Tests;

public sealed partial class SoundTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly OVSound sound;

    public SoundTests() => sound = Load(host);

    /// <summary>The sound manager on a bare host, with the built sounds and their table.</summary>
    internal static OVSound Load(HeadlessHost host)
    {
        Bundled.Index(host);
        SceneObject.Create("Player").Add<UserInfoManager>();
        GameConfig.Instance.LoadFromText(
            """{"bgmVolume": 0.5, "bgmFadeOutTime": 1, "bgmFadeInTime": 1, "bgmFadeTickTime": 0.1}"""
        );
        var sound = OVSound.Instance;
        sound.delegateLoadComplete = sound.ParseSoundInfo;
        sound.Load("SoundInfo");
        host.RunUntil(() => sound.HasSoundInfo);
        return sound;
    }

    private AudioSource Music => sound.Object.Components.OfType<AudioSource>().Single(source => source.Loop);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_named_effect_and_track_plays()
    {
        var effects = NamesIn(typeof(SoundFileName)).Concat(NamesIn(typeof(ExtraSoundFileName))).Order().ToList();

        effects.ForEach(sound.effect.Play);
        host.Run(1);
        foreach (var track in NamesIn(typeof(BGMFileName)))
        {
            sound.bgm.Play(track);
            host.Run(2.5);
        }

        Assert.Equal(effects, host.PlayedClips.Take(effects.Count).Order());
        Assert.Equal(NamesIn(typeof(BGMFileName)), host.PlayedClips.Skip(effects.Count).Distinct());
    }

    /// <summary>
    /// Through its constant, a misspelt sound does not compile, and one that the content drops takes its constant with
    /// it. A bare name would only be found silent when it plays. The modes that stand apart from the game check their
    /// own code beside them.
    /// </summary>
    [Fact]
    public void The_code_names_every_effect_and_track_by_its_constant()
    {
        // Words that a sound shares with an analytics event, a tutorial's key and animation clips.
        (string File, string Name)[] otherThings =
        [
            ("InGame_ContinuePopup.cs", "stage_fail"),
            ("PopupGameClearSpecial.cs", "stage_clear"),
            ("MiniThing.cs", "guard"),
            ("CollectMissionEffectItem.Presentations.cs", "trell_treasure_shake"),
            ("CollectMissionEffectItem.Presentations.cs", "trelltreasure_move"),
            ("CollectMissionEffectItem.Presentations.cs", "sabbotreasure_done"),
        ];

        Assert.Empty(BareSounds(file => !file.StartsWith(ApartFolder), otherThings));
    }

    /// <summary>The folder under src of the modes that stand apart from the game.</summary>
    internal static readonly string ApartFolder =
        typeof(SiblingModes).Assembly.GetName().Name + Path.DirectorySeparatorChar;

    /// <summary>
    /// The sounds that the code of some files names by a bare string, as "name" in file, but for words that the code
    /// means as something else there.
    /// </summary>
    internal static IEnumerable<string> BareSounds(Func<string, bool> ofFile, (string File, string Name)[] otherThings)
    {
        HashSet<string> sounds =
        [
            .. NamesIn(typeof(SoundFileName)),
            .. NamesIn(typeof(ExtraSoundFileName)),
            .. NamesIn(typeof(BGMFileName)),
        ];
        return from named in NamedContentTests.Named(BareWord())
            where ofFile(named.File) && sounds.Contains(named.Name)
            where !otherThings.Contains((Path.GetFileName(named.File), named.Name))
            select named.ToString();
    }

    /// <summary>
    /// Names that the code puts together or picks at run time, which the test above cannot read: from a turn's round or a
    /// goal's type, for every input. The sibling modes' tests do the same for their monsters and walker.
    /// </summary>
    [Fact]
    public void Every_effect_that_the_code_puts_together_or_picks_plays()
    {
        List<string> effects =
        [
            .. Enumerable
                .Range(1, GameModeBase.HighestPopSound)
                .Select(GameModeBase.PopSound)
                .Concat(Enum.GetValues<E_CollectMissionType>().Select(CollectMission.SoundOf).OfType<string>())
                .Distinct()
                .Order(),
        ];

        effects.ForEach(sound.effect.Play);
        host.Run(1);

        Assert.Contains("sabbotreasure_move", effects);
        Assert.Equal(effects, host.PlayedClips.Order());
    }

    [Fact]
    public void An_effect_does_not_restart_within_a_tenth_of_a_second()
    {
        sound.effect.Play("go");
        sound.effect.Play("go");
        host.RunUntil(() => host.PlayedClips.Count > 0);
        host.Run(0.05);
        sound.effect.Play("go");
        Assert.Single(host.PlayedClips);

        host.Run(0.1);
        sound.effect.Play("go");
        Assert.Equal(["go", "go"], host.PlayedClips);
    }

    [Fact]
    public void An_unknown_name_is_an_error_and_plays_nothing()
    {
        Assert.Contains("kazoo", Assert.Single(host.CollectErrors(() => sound.effect.Play("kazoo"))));
        Assert.Contains("polka", Assert.Single(host.CollectErrors(() => sound.bgm.Play("polka"))));
        host.Run(1);
        Assert.Empty(host.PlayedClips);
    }

    [Fact]
    public void One_track_fades_out_before_the_next_fades_in()
    {
        sound.bgm.Play(_bgm_Worldmap_01);
        host.Run(2);
        sound.bgm.Play(_bgm_Worldmap_01);
        Assert.Equal(0.5f, Music.Volume);

        sound.bgm.Play(_bgm_Result);
        host.Run(0.5);
        Assert.InRange(Music.Volume, 0.15f, 0.35f);
        Assert.Equal([_bgm_Worldmap_01], host.PlayedClips);

        host.Run(1);
        Assert.Equal([_bgm_Worldmap_01, _bgm_Result], host.PlayedClips);
        sound.bgm.Stop();
        Assert.InRange(Music.Volume, 0.05f, 0.3f);
        host.Run(1);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void A_track_that_arrives_too_late_is_not_played()
    {
        sound.bgm.Play(_bgm_Worldmap_01);
        sound.bgm.Play(_bgm_Result);
        sound.bgm.Stop();
        host.Run(2);

        Assert.Empty(host.PlayedClips);
    }

    [Fact]
    public void Muting_is_saved_and_unmuting_plays_the_current_track()
    {
        sound.bgm.mute = sound.effect.mute = true;
        sound.bgm.Play(_bgm_Result);
        sound.effect.Play("go");
        host.Run(1);
        Assert.Empty(host.PlayedClips);
        Assert.True(UserInfoManager.Instance.userInfo is { isBgmMute: true, isEffectMute: true });

        sound.bgm.mute = false;
        Assert.Equal([_bgm_Result], host.PlayedClips);
    }

    internal static List<string> NamesIn(Type constants) =>
        [.. constants.GetFields().Select(field => (string)field.GetRawConstantValue()!)];

    // A whole literal, not interpolated.
    [GeneratedRegex("""(?<![$@"\w])"(?<name>\w+)"(?!")""")]
    internal static partial Regex BareWord();
}
