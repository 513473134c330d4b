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

    public bool IsInGame() => _currentScene is >= E_Scene.Tindle and <= E_Scene.Ruins;

    /// <summary>Shows a scene's object, if it is hidden, and plays its music.</summary>
    public void Show(SceneBehaviour scene)
    {
        if (!scene.IsShowInHierachy())
            scene.Show();
        PlayRandomBGM(bLobby: scene is OrvelSoft.Lobby);
    }

    public void PlayRandomBGM(bool bLobby) => OVSound.Instance.bgm.Play(bLobby ? "_bgm_Worldmap_01" : "_bgm_Ingame_01");

    internal void RegisterScene(E_Scene eScene, SceneBehaviour scene) => _dicScenes[eScene] = scene;
}
