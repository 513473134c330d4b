using static OrvelSoft.SceneLoader;

namespace OrvelSoft;

// All play scenes stand in the root scene; changing scene hides one and shows another.
public sealed partial class Container
{
    private readonly Dictionary<E_Scene, SceneBehaviour> _dicScenes = [];
    private E_Scene _currentScene = E_Scene.Container;

    /// <summary>The lobby or the running mode's controller. There is none before the boot has ended.</summary>
    public SceneBehaviour currentScene => _dicScenes.GetValueOrDefault(_currentScene)!;

    public OrvelSoft.Lobby? lobbyMode => _dicScenes.GetValueOrDefault(E_Scene.Lobby) as OrvelSoft.Lobby;

    public E_Scene GetCurrentSceneType() => _currentScene;

    public bool HasScene(E_Scene scene) => _dicScenes.ContainsKey(scene);

    public bool IsInGame() => _currentScene is >= E_Scene.Tindle and <= E_Scene.Ruins;

    /// <summary>Has the loading screen prepare a scene and then show it. While it is busy with another, it ignores this.</summary>
    /// <param name="bSpecialRoundChange">It is the next round of the same stage.</param>
    /// <param name="bGotoLobby">The player returns to the lobby from a finished or abandoned stage.</param>
    public void ChangeScene(E_Scene scene, bool bSpecialRoundChange, bool bGotoLobby)
    {
        _goBlockCamera.SetActive(true);
        ClearStack();
        sceneLoading.ShowLoading(scene, SceneLoading.E_ShowType.SCENE_CHANGE, bSpecialRoundChange, bGotoLobby);
    }

    /// <summary>The switch itself, for the loading screen to call. A stage of rounds slides in; anything else appears.</summary>
    public void Show(E_Scene scene)
    {
        var stage = MyInfo.Instance.stage;
        if (!HasScene(scene))
        {
            OVDebug.LogError($"{scene}은 로딩되지 않은 씬입니다.");
        }
        else if (scene == E_Scene.Lobby || stage.GetStageType() != E_StageType.SPECIAL_DUNGEON)
        {
            SwitchTo(scene);
            currentScene.Object.LocalPosition = Vector3.Zero;
        }
        else if (stage.roundCurrent == 1)
        {
            SlideIn(scene, FirstRoundDelay);
        }
        else
        {
            SlideOut(() => SlideIn(scene, LaterRoundDelay));
        }
    }

    /// <summary>Shows a scene's object, if it is hidden, and plays its music.</summary>
    public void Show(SceneBehaviour scene)
    {
        if (!scene.IsShowInHierachy())
            scene.Show();
        PlayRandomBGM(bLobby: scene is OrvelSoft.Lobby);
    }

    public void PlayRandomBGM(bool bLobby) =>
        OVSound.Instance.bgm.Play(bLobby ? BGMFileName._bgm_Worldmap_01 : BGMFileName._bgm_Ingame_01);

    internal void RegisterScene(E_Scene eScene, SceneBehaviour scene) => _dicScenes[eScene] = scene;

    private void SwitchTo(E_Scene scene)
    {
        currentScene.OrNull()?.Hide();
        _currentScene = scene;
        Show(currentScene);
        // What the scene left behind showed, such as the world map or a stage's board, is not kept in memory meanwhile.
        Screen.LetGoOfUnseenPictures();
    }
}
