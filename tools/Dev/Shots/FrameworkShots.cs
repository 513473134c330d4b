/*
 * Opens popups and widgets directly, since no play leads to them here. InStage puts them over a
 * stage without a board, and OverTitle over the booted title screen; both then run the host so
 * that the popup can settle. The Show methods first write sample data into shared singletons such
 * as MyInfo, or build a panel by hand from the kit, so the data has to be in place before the
 * popup is shown.
 */
using static OrvelSoft.E_CollectMissionType;

namespace Dev;

/// <summary>The framework's popups that this title never opens, its scrolling list and the character costumes.</summary>
internal sealed class FrameworkShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            InStage("continue", ShowContinue),
            InStage("clear", () => PopupSingleton.Instance.Show<PopupINGameClear>(), seconds: 0.5),
            InStage("shuffle", () => PopupSingleton.Instance.Show<PopupGameShuffle>(), seconds: 0.5),
            OverTitle("home", () => PopupSingleton.Instance.Show<PopupHome>()),
            OverTitle("friends", ShowFriends),
            OverTitle("costumes", ShowCostumes),
            OverTitle("paging", ShowPages),
            OverTitle("missions", ShowMissions),
            OverTitle(
                "advice",
                () => PopupSingleton.Instance.Show<PopupTutorialIngame>(delegatePopup_: popup => popup.SetData(1, null))
            ),
            OverTitle(
                "booster-advice",
                () =>
                    PopupSingleton.Instance.Show<PopupTutorialReadyItem>(delegatePopup_: popup => popup.SetData(51002))
            ),
            OverTitle("guide", () => PopupSingleton.Instance.Show<PopupSpecialGameGuide>()),
            OverTitle("share", () => PopupShare.Create(null)),
        ];

    private static void ShowMissions()
    {
        // Nine missions that differ by index. The done count runs from 0 to 8 against a target of
        // 5, so missions 0 to 4 fall short and 5 to 8 reach or pass it. Number 7 alone has its
        // reward collected, and levels alternate between 0 and 1.
        MyInfo.Instance.account.mission_list =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => new MissionData
                {
                    idx = i,
                    level = i % 2,
                    type_value = 5,
                    done_cnt = i,
                    is_get_reward = i == 7 ? 1 : 0,
                }),
        ];
        PopupSingleton.Instance.Show<PopupMission>();
    }

    private static Shot InStage(string name, Action show, double seconds = 1) =>
        new(
            $"framework/{name}",
            shoot =>
            {
                // Enters with no moves and two goals, then lets three seconds pass before the
                // popup is shown over the HUD.
                BoardlessStage.Enter(shoot.Host, moves: 0, (TINDLE_BLOCK, 3), (OXLEY_BLOCK, 12));
                shoot.Host.Run(3);
                show();
                shoot.Host.Run(seconds);
            }
        );

    private static Shot OverTitle(string name, Action show) =>
        new(
            $"framework/{name}",
            shoot =>
            {
                shoot.Host.Boot().Run(1);
                show();
                shoot.Host.Run(1);
            }
        );

    private static void ShowContinue()
    {
        // Comes before the popup is shown, so that the data manager has been asked for its data
        // first.
        OVDataManager.Instance.LoadAllData(() => { });
        PopupSingleton.Instance.Show<PopupContinue>(delegatePopup_: popup =>
            popup.Set(E_FailReason.MOVE_COUNT_ZERO, onConfirm: null)
        );
    }

    private static void ShowFriends()
    {
        // FriendListSample.GetListT reads this same list, so it is filled before the popup is
        // built. The remainder test marks indexes 1 and 4, basil and ember, as waiting and leaves
        // the other five open.
        MyInfo.Instance.buddy.friend_simple_list =
        [
            .. new[] { "amber", "basil", "cedar", "dune", "ember", "fern", "gale" }.Select(
                (name, i) =>
                    new FriendSimpleData
                    {
                        user_id = name,
                        msg_flag = i % 3 == 1 ? E_FriendMsgState.WAITING : E_FriendMsgState.OPEN,
                    }
            ),
        ];
        // The sample popup is built by its own Build method, so it goes through a template and is
        // copied under the popup singleton's object instead of being opened by type.
        Template.Of(FriendListSample.Build).Copy(PopupSingleton.Instance.Object).Show();
    }

    private static void ShowCostumes()
    {
        // Runs before any character is requested, so that the costumes are dressed when
        // GetCharacter loads them.
        ZavRig.DressCostumes();
        var panel = Kit.Dialog(PopupSingleton.Instance.Object, size: (600, 420));
        // The range leaves out the first enum value, and the index restarts at 0 for the next one.
        // With (i - 1) * 180, indexes 0, 1 and 2 stand at x -180, 0 and 180.
        foreach (var (i, skin) in Enum.GetValues<CharacterCostume.E_Skin>()[1..].Index())
        {
            var costume = CharacterManager.Instance.GetCharacter(
                panel,
                CharacterManager.default_character_boru,
                skin,
                new((i - 1) * 180, -110),
                Vector3.One,
                CharacterCostume.E_LoadType.SYNC,
                sortingOrder: 0
            );
            // Tints the third character alone, so that a coloured skeleton can be compared with
            // plain ones.
            if (i == 2)
                costume.SetSkeletonGraphicColor(Color.Hex(0xFFE9B0));
        }
    }

    /// <summary>Three boosters on pages, turned to the middle one, with page icons and buttons.</summary>
    private static void ShowPages()
    {
        var panel = Kit.Dialog(PopupSingleton.Instance.Object, size: (560, 460));
        var frame = panel.RectChild("Pages", at: (0, 30), size: (400, 260)).Object;
        var content = frame.RectChild("Content");
        foreach (var booster in (string[])["booster_line", "booster_bomb", "booster_color"])
            Kit.Picture(
                Kit.Inset(content.Object, at: default, size: (360, 240)).Object,
                $"icons/{booster}",
                size: (180, 180)
            );
        frame.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = true,
                Vertical = false,
            }
        );

        var icons = panel.Child("Icons", y: -145);
        var previous = Kit.PictureButton(panel, "ui/arrow", at: (-240, 30), size: (56, 56));
        // The same arrow picture serves both buttons; half a turn makes this one point the other
        // way.
        previous.Object.LocalAngle = 180;
        // One icon for each of the three pages, at x -96, 0 and 96. Keep the count equal to the
        // boosters above.
        for (var i = 0; i < 3; i++)
            Kit.Picture(icons, "icons/star_empty", at: ((i - 1) * 96, 0));
        // Added last, to the object that already holds the ScrollView, because it is handed the
        // icons and buttons made above. Pages count from zero, so 1 is the middle one.
        frame.Add(
            new ScrollRectSnap
            {
                startingPage = 1,
                unselectedPage = Sprite.Named("icons/star_empty"),
                selectedPage = Sprite.Named("icons/star"),
                pageSelectionIcons = icons,
                prevButton = previous,
                nextButton = Kit.PictureButton(panel, "ui/arrow", at: (240, 30), size: (56, 56)),
            }
        );
    }

    /// <summary>A list of friends as the framework's sample rows draw it.</summary>
    private sealed class FriendListSample : PopupInfinityScrollBase<FriendSimpleData>
    {
        public override List<FriendSimpleData>? GetListT() => MyInfo.Instance.buddy.friend_simple_list;

        public override bool IsSort() => false;

        /// <summary>
        /// Builds the popup under the given parent and hands it the close button and the one scroll
        /// view that the base class works with.
        /// </summary>
        public static FriendListSample Build(SceneObject parent)
        {
            var popup = parent.Child(nameof(FriendListSample)).Add<FriendListSample>();
            var panel = popup.BuildDialog(size: (540, 600));
            popup.buttonClose = Kit.CloseButton(panel);
            var frame = panel.RectChild("List", at: (0, -20), size: (480, 440)).Object;
            popup.arrScrollView = [ScrollItemGroupSample.ListIn(frame)];
            return popup;
        }

        protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
    }
}
