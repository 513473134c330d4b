/*
 * Checks how CharacterManager hands out costumes, takes them back and changes their skeletons, and
 * how it tells characters apart. Most tests ask for a costume through Get, which wants Oxley under
 * the shared holder in a chosen skin. Skeletons come from a source function given to the manager
 * or straight from the test, and both ways build on one static rig with two skins and two clips.
 * The host is run briefly before the checks so that a skin or clip asked for can take effect.
 */
namespace Game.Tests;

public sealed class CostumeTests : IDisposable
{
    private const int Oxley = 12005;

    private static readonly Rig rig = Rig.Of()
        .Bone("body")
        .Skin("oxley_01")
        .Skin("oxley_02")
        .Playing(Clip.Loop(CharacterManager.IDLE1, 1), Clip.Once(CharacterManager.DELIGHT2, 0.5));

    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the holder is created.
    /// Keep this order, or the holder would be made without this test's host.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject holder = SceneObject.Create("holder");

    public void Dispose() => host.Dispose();

    private static CharacterManager Manager => CharacterManager.Instance;

    [Fact]
    public void A_costume_comes_back_to_the_next_who_asks_for_its_character_once_it_is_released()
    {
        Manager.SetSkeletonSource(_ => (SceneObject.Create("rig").Add(new Skeleton(rig)), "oxley"));

        var first = Get(CharacterCostume.E_Skin.SKIN_02);
        var second = Get(CharacterCostume.E_Skin.NONE);
        host.Run(0.1);
        Assert.NotSame(first, second);
        // A request with NONE gets the first skin, "oxley_01", and a costume that was told to play
        // nothing idles.
        Assert.Equal(
            ("oxley_02", "oxley_01", CharacterManager.IDLE1, true),
            (
                first.skeletonCostume!.Skin,
                second.skeletonCostume!.Skin,
                first.skeletonCostume.Current,
                first.Object.IsActive
            )
        );

        first.Release();
        Assert.Equal((false, false), (first.Object.IsActive, first.Object.Parent == holder));
        // The free costume is given out again although it last wore SKIN_02 and NONE is asked for
        // now; the second costume is still in use and cannot be taken.
        Assert.Same(first, Get(CharacterCostume.E_Skin.NONE));

        // A free costume outlives a change of scene.
        first.Release();
        Scenes.Define("next", _ => { });
        // A load that is not additive removes the old scene and the holder with it. The costume
        // lives on because its release took it out from under the holder.
        Scenes.Load("next", additive: false);
        host.Step();
        Assert.Equal((true, false), (first.Object.IsAlive, holder.IsAlive));
    }

    [Fact]
    public void What_is_asked_before_the_skeleton_has_come_is_done_when_it_comes_and_a_released_costume_stays_hidden()
    {
        // No skeleton source is set here, so the clip, the place and the release are all asked of
        // a costume that has nothing to show yet.
        var costume = Get(CharacterCostume.E_Skin.SKIN_02);
        costume.PlaySkeleton(CharacterManager.DELIGHT2, bLoop: false);
        costume.SetLocalPosition(new(30, 40));
        costume.Release();
        host.Run(0.5);

        var skeleton = SceneObject.Create("rig").Add(new Skeleton(rig));
        costume.SetSkeleton(skeleton, "oxley");
        // Only 0.1 passes after the skeleton comes, less than the 0.5 that DELIGHT2 lasts, so the
        // clip is still current even though it plays once.
        host.Run(0.1);

        Assert.Equal(
            (CharacterManager.DELIGHT2, new Vector2(30, 40), false),
            (skeleton.Current, costume.GetLocalPosition(), costume.Object.IsActive)
        );
    }

    [Fact]
    public void A_costume_that_follows_its_character_changes_with_it_and_plays_on()
    {
        Manager.SetSkeletonSource(_ => (SceneObject.Create("rig").Add(new Skeleton(rig)), "oxley"));
        var (follower, other) = (Get(CharacterCostume.E_Skin.SKIN_01), Get(CharacterCostume.E_Skin.SKIN_01));
        follower.AttachInObserver();
        follower.PlaySkeleton(CharacterManager.DELIGHT2, bLoop: true);
        var before = follower.skeletonCostume;

        // Both costumes show 12005, but only the attached one is told of the change: it goes to
        // 12006 with a new skeleton and keeps its clip, while the other stays at 12005.
        Manager.UpdateInObserver(Oxley, 1, Oxley + 1, 1);
        host.Run(0.1);

        Assert.Equal((Oxley + 1, Oxley), (follower.id, other.id));
        Assert.NotSame(before, follower.skeletonCostume);
        Assert.Equal(CharacterManager.DELIGHT2, follower.skeletonCostume!.Current);
    }

    [Fact]
    public void Zav_as_a_costume_has_every_mood_that_a_popup_may_ask_for()
    {
        // GetFields returns only public fields, and the filter keeps the string constants. A new
        // public string constant in CharacterManager therefore counts as a mood, which changes the
        // count of 9 and needs a clip in ZavRig.
        string[] moods =
        [
            .. typeof(CharacterManager)
                .GetFields()
                .Where(field => field.IsLiteral && field.FieldType == typeof(string))
                .Select(field => (string)field.GetRawConstantValue()!),
        ];
        var clips = ZavRig.Costume.Clips.Select(clip => clip.Name).ToHashSet();

        Assert.Equal(9, moods.Length);
        Assert.All(moods, mood => Assert.Contains(mood, clips));
    }

    [Fact]
    public void Characters_are_told_apart_by_kind_and_place_in_the_line_up()
    {
        // RUINS has no place in the line-up and gives -1, and the unknown id 9999 gives NONE
        // instead of an error.
        Assert.Equal(
            (E_GameMode.BORU, 6, -1, E_GameMode.OXLEY, E_GameMode.NONE),
            (
                Manager.GetCharacterByOrderInLineUp(0),
                Manager.GetOrderByCharacterInLineUp(E_GameMode.OXLEY),
                Manager.GetOrderByCharacterInLineUp(E_GameMode.RUINS),
                Manager.GetCharacterTypeByID(Oxley),
                Manager.GetCharacterTypeByID(9999)
            )
        );

        var costume = Manager.GetCharacterCostume(Oxley);
        var error = Assert.Single(
            host.CollectErrors(() =>
                costume.SetDummySkeleton(
                    holder,
                    CharacterManager.default_character_oxley,
                    default,
                    default,
                    Vector3.One,
                    0
                )
            )
        );
        // The dummy logs one error, yet the costume takes the default character's id and does not
        // count as in use.
        Assert.Equal((CharacterManager.default_character_oxley, false), (costume.id, costume.isUse));
        Assert.Contains("기본캐릭터", error);
    }

    private CharacterCostume Get(CharacterCostume.E_Skin skin) =>
        Manager.GetCharacter(holder, Oxley, skin, default, Vector3.One, CharacterCostume.E_LoadType.SYNC, 0);
}
