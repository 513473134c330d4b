namespace OrvelSoft;

/// <summary>The app's first scene. It loads the root scene on top of itself, which then unloads it.</summary>
public sealed class Splash : Component
{
    public const string SceneName = "Splash";

    private bool _bLoadContainerScene;

    public void LoadContainerScene()
    {
        if (_bLoadContainerScene)
            return;

        _bLoadContainerScene = true;
        Scenes.Load(Container.SceneName, additive: true);
    }

    internal static void BuildScene(SceneObject root)
    {
        var splash = root.Child(SceneName);
        splash.Add(
            new Camera
            {
                Background = Color.White,
                Mask = Layer.None,
                Order = -1,
            }
        );
        splash.Add<Splash>();
    }

    protected override void OnStart() => LoadContainerScene();
}
