/*
 * Gives each derived test class a fresh world with one camera and a canvas, and disposes it after
 * the test. Game is a property initialiser, so the host exists before the constructor body creates
 * objects.
 */
namespace Host.Tests;

/// <summary>A world with a camera and a canvas.</summary>
public abstract class UiScene : IDisposable
{
    protected UiScene()
    {
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.Black });
        Ui = SceneObject.Create("canvas").Add<Canvas>().Object;
    }

    protected HeadlessHost Game { get; } = new();

    protected SceneObject Ui { get; }

    public void Dispose() => Game.Dispose();

    protected static Button AddButton(SceneObject parent, Xy at, Action? onClick = null)
    {
        var button = parent.ImageChild("button", null, at, (100, 100)).Object.Add<Button>();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>
    /// Steps one frame, so the event has been handled when this returns.
    /// </summary>
    protected void Send(InputKind kind, Xy point, float notches = 0)
    {
        Input.Send(new(kind, point, notches));
        Game.Step();
    }
}
