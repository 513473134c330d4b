/*
 * Checks the popup registry, the animated popups, the highlight manager and the goods labels in a
 * booted game. The first request for a popup loads its template, so tests run the host before they
 * look for the copy; a kept copy can be shown again at once. Show and hide animations also need
 * host time, and several tests act in the middle of a load or an animation, where an outdated
 * completion could undo a newer request.
 */
namespace Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    private static PopupSingleton Registry => PopupSingleton.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Overlapping_requests_make_one_copy_whose_actions_are_set_after_it_shows_and_run_once()
    {
        var heard = "";
        Registry.ShowNormal("first", () => heard += "first ");
        Registry.ShowNormal("second", () => heard += "ok ", () => heard += "close ");
        // Both requests are made before any copy exists. They must share one copy, and the actions
        // of the second replace those of the first, so "first " is never heard.
        Assert.Null(Registry.currentPopup);
        host.Run(1);

        var popup = Assert.Single(SceneObject.FindAll<PopupNormal>());
        host.Click(popup.oneButtton);
        // The click has already used up the action, so calling the handler again must add nothing
        // to heard.
        popup.OnOneButton();
        Assert.Equal(("ok ", false), (heard, Registry.IsShow<PopupNormal>()));

        Registry.ShowNormal("third");
        Assert.Same(popup, Registry.currentPopup);
    }

    [Fact]
    public void A_message_without_a_close_button_leaves_the_next_one_its_own()
    {
        Registry.Show<PopupNormal>(
            null,
            popup => popup.Set(PopupNormal.E_PopupNormalType.SMALL, PopupNormal.E_ButtonType.OK, onOneButton: null)
        );
        host.Run(1);
        var popup = Registry.Get<PopupNormal>()!;
        // No close action was given, so the button is off. The next message reuses this copy and
        // must switch it on again.
        Assert.False(popup.closeButtton.Object.IsActiveSelf);
        popup.OnOneButton();

        var closed = false;
        Registry.ShowNormal("again", null, () => closed = true);
        host.Run(1);
        host.Click(popup.closeButtton);

        Assert.Equal((true, false), (closed, Registry.IsShow<PopupNormal>()));
    }

    [Fact]
    public void Showing_in_place_of_another_hides_that_one_and_remembers_its_name()
    {
        Registry.ShowNormal("message");
        host.Run(1);

        // The argument names the popup to hide, and the new popup keeps that name in prePopupName.
        Registry.Show<PopupOkCancel>(nameof(PopupNormal));
        host.Run(1);

        Assert.False(Registry.IsShow<PopupNormal>());
        Assert.Equal(nameof(PopupNormal), Registry.currentPopup?.prePopupName);
    }

    [Fact]
    public void A_popup_that_is_destroyed_after_use_leaves_the_registry_and_is_made_anew()
    {
        // The callback gets the popup once it is made, which is where a test can change its
        // settings.
        Registry.Show<PopupOkCancel>(null, popup => popup.destroyAfterUse = true);
        Registry.Show<PopupNormal>(null, popup => popup.destroyAfterUse = true);
        host.Run(1);
        var used = Registry.Get<PopupNormal>();

        Registry.HideAll();
        // The registry is empty before the host runs, so the following request cannot pick up a
        // copy that is on its way out.
        Assert.Empty(Registry.popups);
        Registry.Show<PopupNormal>();
        host.Run(1);

        Assert.False(used.Exists());
        Assert.True(Registry.IsShow<PopupNormal>());
    }

    [Fact]
    public void A_kept_popup_that_something_else_destroyed_counts_as_gone()
    {
        Registry.ShowNormal("first");
        host.Run(1);
        var lost = Registry.Get<PopupNormal>()!;
        // Destroying the object directly bypasses the registry, which must then treat its own
        // entry as absent and make a new copy on the next request.
        lost.Object.Destroy();
        host.Step();

        Assert.Equal((null, false), (Registry.Get<PopupNormal>(), Registry.IsShow<PopupNormal>()));
        Registry.ShowNormal("second");
        host.Run(1);

        Assert.NotSame(lost, Registry.currentPopup);
        Assert.Equal("second", Registry.Get<PopupNormal>()?.descText.Value);
    }

    [Fact]
    public void A_missing_row_or_template_is_logged_and_nothing_crashes()
    {
        var errors = host.CollectErrors(() =>
        {
            // No row has this number, yet the popup still opens, with an empty text. The two names
            // below have no popup to load, so their callbacks must not run.
            Registry.ShowNormal(12345);
            Registry.Get(nameof(BlockDataInspector), _ => Assert.Fail());
            Registry.Get("Unknown", _ => Assert.Fail());
            host.Run(1);
        });

        Assert.All(
            ["12345", nameof(BlockDataInspector), "Unknown"],
            name => Assert.Contains(errors, error => error.Contains(name))
        );
        Assert.Equal("", Registry.Get<PopupNormal>()?.descText.Value);
        // Only the message popup was added under the registry; the failed requests left nothing
        // behind.
        Assert.Single(Registry.Object.Children);
    }

    [Theory]
    [InlineData(AnimationRootPopup.E_AnimationType.MOVE_DOWN, 0, 1200, 0, 1200)]
    [InlineData(AnimationRootPopup.E_AnimationType.MOVE_LEFT, 700, 0, -700, 0)]
    [InlineData(AnimationRootPopup.E_AnimationType.SCALE, 0, 0, 0, 0)]
    public void A_moving_popup_enters_fades_its_backdrop_and_leaves_once(
        AnimationRootPopup.E_AnimationType type,
        float fromX,
        float fromY,
        float toX,
        float toY
    )
    {
        var popup = SceneObject.Create("popup").Add(new Moving { animationType = type });
        (popup.imageBlackBg, popup.animationRoot) = (Kit.Cover(popup.Object), popup.Object.Child("root"));
        var heard = "";
        popup.delegateOnShowComplete = () => heard += $"shown at {popup.animationRoot.Position.XY()}, ";
        popup.delegateOnHideComplete = () => heard += $"hidden at {popup.animationRoot.Position.XY()}";

        popup.Show();
        // Show itself must put the root at its start; the host has not run yet.
        Assert.Equal(new(fromX, fromY), popup.animationRoot.Position.XY());
        host.Run(1);
        Assert.Equal(GameConfig.Instance.blackCoverDefaultAlpha, popup.imageBlackBg.Alpha);
        popup.Hide();
        // The second Hide comes while the popup is leaving and must not bring a second "hidden"
        // into the text.
        popup.Hide();
        host.Run(1);

        Assert.Equal($"shown at <0, 0>, hidden at <{toX}, {toY}>", heard);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void A_popup_shown_again_while_it_leaves_stays_shown()
    {
        var moving = SceneObject
            .Create("moving")
            .Add(new Moving { animationType = AnimationRootPopup.E_AnimationType.MOVE_TOP });
        (moving.imageBlackBg, moving.animationRoot) = (Kit.Cover(moving.Object), moving.Object.Child("root"));
        var dialog = Template.Of(Dialog.Build).Copy(Registry.Object);
        // The two popups animate in different ways, one by moving its root and one through an
        // animator, and both must cope with being shown again.
        AbstractPopup[] popups = [moving, dialog];
        var hides = 0;
        foreach (var popup in popups)
        {
            popup.destroyAfterUse = false;
            popup.Show();
        }
        host.Run(1);

        foreach (var popup in popups)
        {
            popup.delegateOnHideComplete = () => hides++;
            popup.Hide();
        }
        // Two steps leave the hide unfinished. Showing again has to cancel it, or its completion
        // would raise hides and take the popup away.
        host.Step(2);
        foreach (var popup in popups)
            popup.Show();
        host.Run(1);

        Assert.Equal(0, hides);
        Assert.All(popups, popup => Assert.False(popup.IsHide()));
        Assert.Equal(new(0, 0), moving.animationRoot.Position.XY());
        Assert.Equal(GameConfig.Instance.blackCoverDefaultAlpha, moving.imageBlackBg.Alpha);
    }

    [Fact]
    public void Lifted_objects_go_back_where_they_were_and_a_cover_that_arrives_late_stays_down()
    {
        var parent = host.World.Root.Child("parent", 10, 20);
        var (first, second) = (parent.Child("first"), parent.Child("second"));
        var highlights = HighlightManager.Instance;

        highlights.RegistWithBlackBg(first);
        // The object is already lifted here, so this call must not replace its remembered place;
        // otherwise it could not return as the first child of its parent.
        highlights.Regist(first, HighlightManager.E_Canvas.UPPER);
        Assert.Equal((Layer.Highlight, new(10, 20, 0)), (first.Layer, first.Position));
        // The cover requested above has not arrived yet. When it does, nothing is highlighted any
        // more, so it must stay down.
        highlights.UnregistAll();
        host.Run(1);
        Assert.Equal([first, second], parent.Children);
        Assert.Equal((Layer.Default, false), (first.Layer, Registry.IsShow<PopupHighlightBlackCover>()));

        highlights.RegistWithBlackBg(second);
        // The cover is loaded by now and shows without a run.
        Assert.True(Registry.IsShow<PopupHighlightBlackCover>());
    }

    [Fact]
    public void Goods_labels_are_capped_and_a_destroyed_one_is_passed_over()
    {
        var account = MyInfo.Instance.account;
        (account.heart, account.max_heart, account.ruby) = (7, 5, 123456);
        // RUBY comes twice: its first label is destroyed before the update, and the labels
        // attached after it must still be filled.
        GoodsObserver.E_Type[] kinds = [GoodsObserver.E_Type.RUBY, .. Enum.GetValues<GoodsObserver.E_Type>()];
        var labels = Array.ConvertAll(kinds, _ => Kit.Label(host.World.Root));
        foreach (var (kind, label) in kinds.Zip(labels))
            GoodsObserver.Instance.Attach(kind, label);
        labels[0].Object.Destroy();
        host.Step();

        GoodsObserver.Instance.UpdateAll();

        // With heart 7 and max_heart 5 a label reads 5, not 7. The large number appears in full on
        // one label and as "99999+" on another.
        Assert.Equal(["", "5", "123456", "99999+", "0"], labels.Select(label => label.Value));
    }

    private sealed class Moving : AnimationRootPopup
    {
        protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
    }

    private sealed class Dialog : AnimatorPopup
    {
        protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

        public static Dialog Build(SceneObject parent)
        {
            var popup = parent.Child(nameof(Dialog)).Add<Dialog>();
            popup.BuildDialog(size: (300, 300));
            return popup;
        }
    }
}
