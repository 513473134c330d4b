/*
 * Checks two screen effects: the distortion, which draws the scene into a texture through a second
 * camera, and the explosion, which cycles through timed states. Effects that look through the same
 * camera share one twin, created as its child, whose target becomes the texture in their
 * materials. The distortion test counts draws of a scenery object to show how often the scene is
 * rendered, and the explosion test reads state, scale and strength after a set time.
 */
namespace Game.Tests;

public sealed class DistortionTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Effects_share_one_twin_that_renders_once_a_frame_without_them()
    {
        var camera = SceneObject.Create("camera").Add<Camera>();
        var timesDrawn = 0;
        SceneObject.Create("scenery").Add<LineRenderer>().Drawing += () => timesDrawn++;
        var (first, second) = (AddEffect(), AddEffect());

        host.Run(2);
        host.DrawFrame(0.1f).Dispose();
        host.Step();
        host.DrawFrame(0.1f).Dispose();

        var twin = Assert.Single(camera.Object.Children).Get<Camera>()!;
        var material = second.Get<MeshRenderer>()!.Material;
        // Two frames, each drawn by the main camera and by the twin, make 4; a twin for each
        // effect would make 6. The mask leaves out the distortion layer, so effects do not appear
        // in their own texture.
        Assert.Equal((4, ~Layer.Distortion), (timesDrawn, twin.Mask));
        Assert.Same(twin.Target, material.GetRenderTexture("_RenderTexture"));
        // The second component of the offset is a speed: 3 times the elapsed time ends up in W.
        Assert.Equal(3 * Time.Now, material.GetVector("_UVOffset").W, tolerance: 0.001);

        // Now the twin sees the effect itself.
        second.cullingMask = int.MaxValue;
        // The width set through the first effect outlives it: the old twin is gone, and the one
        // now serving the second effect is 32 wide.
        first.SetTextureWidth(32);
        first.Object.Destroy();
        host.Step();
        host.DrawFrame(0.1f).Dispose();
        Assert.Equal((false, 32), (twin.IsAlive, second.GetRenderCamera(camera)?.Target?.Width));
    }

    /// <summary>
    /// Counted from activation, the pause lasts about 5 s, then the implosion runs for its 1 s, and
    /// the explosion is over before 8.2 s. An implosion of 0 is skipped, so 5.1 s is already in the
    /// explosion.
    /// </summary>
    [Theory]
    [InlineData(1, 4.9, Explosion.State.Pause)]
    [InlineData(1, 5.5, Explosion.State.Implode)]
    [InlineData(1, 7, Explosion.State.Explode)]
    [InlineData(1, 8.2, Explosion.State.Pause)]
    [InlineData(0, 5.1, Explosion.State.Explode)]
    public void An_explosion_hides_itself_and_then_cycles_once_activated(
        float implosion,
        double seconds,
        Explosion.State state
    )
    {
        var quad = SceneObject.Create("quad");
        var explosion = quad.Add(new Explosion { ExplosionQuad = quad, ImplosionDuration = implosion });
        // The first frame hides the quad, so it has to pass before the quad is activated;
        // activation then starts the cycle.
        host.Step();
        Assert.False(quad.IsActive);

        quad.SetActive(true);
        host.Run(seconds);

        Assert.Equal(state, explosion.currentState);
        Assert.Equal(state == Explosion.State.Explode, quad.LocalScale.X > 1);
        Assert.Equal(state != Explosion.State.Pause, explosion.ExplosionMat.GetFloat("_DistortionStrength") > 0);
    }

    private static RenderTextureCamera AddEffect()
    {
        var renderer = SceneObject
            .Create("effect")
            .Add(new MeshRenderer { Material = new() { RenderTextureName = "_RenderTexture" } });
        // X and Y are the scroll speeds that the test later looks for in the offset.
        renderer.Material.SetVector("_UVOffset", new(2, 3, 0, 0));
        return renderer.Object.Add(new RenderTextureCamera { width = 16, height = 16 });
    }
}
