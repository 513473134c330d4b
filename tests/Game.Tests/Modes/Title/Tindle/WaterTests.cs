/*
 * Runs the water on its own, without a game around it: a straight channel of four cells, filled
 * from its left end. The constructor opens the tiles and starts the water, and each test then
 * steps the host to the moment it needs. Quantities change as the host steps, while foam and
 * bubbles change only when a frame is drawn or UpdateMeshes is called, so the tests do one of
 * these before they look for them.
 */
using FERNLOCK;

namespace Game.Tests;

public sealed class WaterTests : IDisposable
{
    private static readonly Vector2[] channel = [new(1, 1), new(2, 1), new(3, 1), new(4, 1)];

    private readonly HeadlessHost host = new();
    private readonly Water water;

    public WaterTests()
    {
        SceneObject.Create("Camera").Add(new Camera { Mask = Layer.Default });
        // The sizes and speeds are set on the copy before Initialize, and the tiles are opened
        // before the water starts.
        water = Template.Of(Water.Build).Copy();
        (water.block_size, water.water_speed, water.dry_speed) = (60, 100, 200);
        water.Initialize();
        water.OpenTile([.. channel, new(6, 1), new(-1, 0), new(9, 0)]);
        // The cell (5, 1) is started but was never opened, so it stays dry and also keeps water
        // from the open cell (6, 1).
        water.StartWater([channel[0], new(5, 1)]);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Water_fills_what_is_open_and_connected_and_is_outlined_only_when_it_is_drawn()
    {
        var foam = water.edge_renderer.meshRenderer.Mesh;

        host.Run(4);
        Assert.Equal(
            [0, 1, 1, 1, 1, 0, 0],
            Enumerable.Range(0, 7).Select(x => water.GetWaterQuantity(new Vector2(x, 1)))
        );
        Assert.Equal((0, 0), (foam.Vertices.Length, water.bubble.particleCount));

        host.DrawFrame(0.1f).Dispose();
        float area = foam
            .Triangles.ToArray()
            .Chunk(3)
            .Sum(corners =>
                Vector3
                    .Cross(
                        foam.Vertices[corners[2]] - foam.Vertices[corners[0]],
                        foam.Vertices[corners[1]] - foam.Vertices[corners[0]]
                    )
                    .Z / 2
            );
        // Four cells of 60 make 240 by 60; the outline may reach at most 6 beyond that on each
        // side.
        Assert.InRange(area, 240 * 60, 252 * 72);

        water.Clear();
        host.Run(0.5);
        Assert.Equal(0, water.GetWaterQuantity(channel[0]));
    }

    [Fact]
    public void Foam_lies_on_the_front_while_it_runs_and_keeps_to_the_channel()
    {
        var crest = water.crest_renderer!;
        var channelArea = new Rect(60, 60, 240, 60);
        // Stops while the third cell is partly full, which puts the front inside it.
        while (water.GetWaterQuantity(channel[2]) is 0 or 1)
            host.Step();
        water.UpdateMeshes();

        Assert.All(crest.bands, band => Assert.NotEmpty(band.mesh.Triangles.ToArray()));
        Assert.NotEmpty(crest.Beads);
        Assert.All(
            crest.bands.SelectMany(band => band.mesh.Vertices.ToArray()),
            vertex => Assert.True(channelArea.Contains(vertex.XY()), $"{vertex} lies outside the channel")
        );
        // Both corners of the square around a bead lie inside, so the whole bead does.
        Assert.All(
            crest.Beads,
            bead =>
                Assert.True(
                    channelArea.Contains(bead.at - new Vector2(bead.radius))
                        && channelArea.Contains(bead.at + new Vector2(bead.radius)),
                    $"{bead} lies over a bank"
                )
        );

        // Once the channel is full there is no front left to carry foam.
        host.Run(4);
        water.UpdateMeshes();
        Assert.All(crest.bands, band => Assert.Empty(band.mesh.Triangles.ToArray()));
        Assert.Empty(crest.Beads);
    }

    [Fact]
    public void Bubbles_drift_toward_the_front_and_go_with_the_water()
    {
        while (water.GetWaterQuantity(channel[^1]) == 0)
        {
            // Called before every step, because bubbles do not appear from stepping alone.
            water.UpdateMeshes();
            host.Step();
        }
        Assert.True(water.bubble.GetFlow(water.BlockAt(channel[0])!) is { X: > 0, Y: 0 });
        Assert.NotEqual(0, water.bubble.particleCount);

        water.DryWater(channel);
        // No step comes between, so the bubbles must go at once and not as the water drains.
        Assert.Equal(0, water.bubble.particleCount);
    }
}
