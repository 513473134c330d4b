namespace OrvelSoft;

/// <summary>The app's first scene. It loads the root scene on top of itself, which then unloads it.</summary>
public sealed class Splash : Component
{
    public const string SceneName = "Splash";

    /// <summary>The sprites that the splash shows.</summary>
    public static IEnumerable<string> Pictures => [MainTitle.StudioLogo];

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
        var camera = splash.Add(
            new Camera
            {
                Background = Kit.Cream,
                Mask = Layer.None,
                Order = -1,
            }
        );
        var canvas = splash.Child("Canvas").Add(new Canvas { Camera = camera });
        MainTitle.AddStudioLogo(canvas.Object);
        splash.Add<Splash>();
    }

    protected override void OnStart() => LoadContainerScene();
}
