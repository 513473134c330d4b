/*
 * Builds the game's object tree: managers, cameras, play scenes, popups, stores and title, in that
 * order. Build makes the container first as a bare component, hands it to the builders that fill
 * its camera, scene and loading fields, and only at the end adds it to its object. Interface parts
 * hang from canvases made by UiCanvas, whose sorting order comes from CanvasOrder and not from the
 * order of the calls. Moving a call therefore changes when a part wakes, but not how its canvas
 * sorts against the others.
 */
namespace OrvelSoft;

/// <summary>
/// The one scene that the whole game lives in. Its parts wake in the order in which they are built here, and the
/// <see cref="Container"/> last of all, because its boot reaches for the others.
/// </summary>
internal static class RootScene
{
    public static void Build(SceneObject root)
    {
        // Not yet on an object, so it can be wired without waking. Its object is created right
        // after, ahead of the other children of the root, although the component joins it last.
        var container = new Container();
        var containerObject = root.Child(Container.SceneName);

        BuildManagers(root);
        BuildCameras(root, container);
        BuildPlayScenes(root, container);
        BuildPopups(root, container);
        BuildStores(UiCanvas(root, "Stores", CanvasOrder.Stores));
        MainTitle.Build(UiCanvas(root, "Title", CanvasOrder.Title));

        // The cameras, play scenes and loading overlays must be in the container's fields by now,
        // because adding it here wakes it. A part built below this line would come too late for
        // its boot.
        containerObject.Add(container);
    }

    /// <summary>Makes a screen-sized canvas that the UI camera draws.</summary>
    public static SceneObject UiCanvas(SceneObject parent, string name, int order)
    {
        // The name gets a prefix, so "Stage" becomes "CanvasStage". The layer has to be UI, the
        // one in the UI camera's mask; the cameras built here for other layers leave it out.
        var canvas = parent.RectChild($"Canvas{name}", size: Screen.Size).Object;
        canvas.Layer = Layer.UI;
        canvas.Add(new Canvas { SortingOrder = order });
        return canvas;
    }

    private static void BuildManagers(SceneObject root)
    {
        root.Child(nameof(MainThreadQueue)).Add<MainThreadQueue>();
        UserInfoManager.Build(root);
        TableDataManager.Build(root);
        ResourceLoader.Build(root);
        StageLogInfoManager.Build(root);
        CollectMissionInspector.Build(root);
        root.Child(nameof(EventSystemInitialize)).Add<EventSystemInitialize>();
        AdsManager.Build(root);
        IAPManager.Build(root);
        root.Child(nameof(ScoreConfig)).Add<ScoreConfig>();
    }

    private static void BuildCameras(SceneObject root, Container container)
    {
        var cameras = root.Child("Cameras");
        // Child runs before the argument of Add is worked out, so the count already includes the
        // new camera: the four calls below get orders 1, 2, 3 and 4. Swapping two calls swaps
        // their orders.
        Camera Add(string name, Layer layer) =>
            cameras.Child(name).Add(new Camera { Mask = layer, Order = cameras.Children.Count });

        container.planetCamera = Add(GameConfig.CAMERA_DEFAULT, Layer.Backdrop);
        container.planetCamera.Object.Tag = TestTouchRotation.CameraTag;
        container.planetCamera.Background = Color.Hex(0xA9E1F5);
        // Kept as an object and not as a camera, because Container.ChangeScene switches the whole
        // object on.
        container._goBlockCamera = Add(GameConfig.CAMERA_BLOCK_TILE, Layer.Default).Object;
        container.uiCamera = Add(GameConfig.CAMERA_UI, Layer.UI);
        container._goHighlightCamera = Add(GameConfig.CAMERA_HIGHLIGHT, Layer.Highlight).Object;
    }

    private static void BuildPlayScenes(SceneObject root, Container container)
    {
        container.los = root.Child(nameof(SceneLoader.E_Scene.Lobby)).Add<Lobby>();
        // Switched off before its content is added; Container.Show turns a hidden scene on when it
        // becomes the current one.
        container.los.Object.SetActive(false);
        Zav.Lobby.Build(container.los.Object);
        Lobby_TopCanvas.BuildTempCanvas(root);
        container.tis = Tindle.Build(root);
        container.oxs = Oxley.Build(root);
        container.bos = Boru.Build(root);
        GameRoomUI.Build(root.Child("Hud"));
    }

    private static void BuildStores(SceneObject canvas)
    {
        Store_Heart.Build(canvas);
        Store_Item.Build(canvas);
        Store_Package.Build(canvas);
        Store_Vip.Build(canvas);
    }

    private static void BuildPopups(SceneObject root, Container container)
    {
        var stage = UiCanvas(root, "Stage", CanvasOrder.Stage);
        PopupGameMission.Build(stage);
        PopupGameItem.Build(stage);
        ItemInspector.Build(root);

        UiCanvas(root, "Registry", CanvasOrder.Registry).Add<PopupSingleton>();
        HighlightManager.Build(root);

        Lobby_Collection.Build(UiCanvas(root, "Book", CanvasOrder.Book));

        var popups = UiCanvas(root, "Popups", CanvasOrder.Popups);
        InGame_PausePopup.Build(popups);
        InGame_ContinuePopup.Build(popups);
        Lobby_Ready_Popup.Build(popups);
        Lobby_Ready_Popup.BuildFailPanel(popups);
        TutorialManager.Build(popups);
        Lobby_Ranking.Build(popups);
        Lobby_Share.Build(popups);
        Lobby_Setting_Popup.Build(popups);
        Lobby_DailyReward.Build(popups);
        Lobby_Quit.Build(popups);

        var rewards = UiCanvas(root, "Rewards", CanvasOrder.Rewards);
        Popup_CollectionReward.Build(rewards);
        Popup_StarReward.Build(rewards);
        Popup_Reward.Build(rewards);

        // Container.ChangeScene hands each change of scene to this screen, so the field must be
        // filled before the first change.
        container.sceneLoading = SceneLoading.Build(UiCanvas(root, "Loading", CanvasOrder.Loading));

        var messages = UiCanvas(root, "Messages", CanvasOrder.Messages);
        Popup_Gdpr.Build(messages);
        Popup_Question.Build(messages);
        Popup_Alert.Build(messages);

        var busy = UiCanvas(root, "Busy", CanvasOrder.Busy);
        SemiLoading.Build(busy);
        container.networkLoading = NetworkLoading.Build(busy);
    }
}
