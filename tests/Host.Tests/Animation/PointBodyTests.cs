/*
 * Checks the movement of a PointBody in one continuous run, in which each stage starts from the
 * speed and place the one before left.
 */
namespace Host.Tests;

public class PointBodyTests
{
    [Fact]
    public void A_body_glides_between_fixed_steps_slides_along_a_wall_and_can_be_placed()
    {
        using var host = new HeadlessHost();
        var body = SceneObject.Create("bubble").Add(new PointBody { Walls = new(-100, -100, 200, 110) });
        body.Accelerate(new(300, 300));

        host.Run(0.3);
        Assert.Equal(6, body.Object.Position.X, tolerance: 0.01);

        host.Run(0.5);
        // The walls reach up to -100 + 110 = 10; there the upward speed is lost and the sideways
        // speed stays.
        Assert.Equal((10, 0), (body.Object.Position.Y, body.Velocity.Y));
        Assert.Equal(60, body.Velocity.X, tolerance: 0.01);

        body.Drag = 2;
        host.Run(1);
        Assert.Equal(60 * Math.Exp(-2), body.Velocity.X, tolerance: 0.01);

        // Sleep comes first, or the remaining speed would carry the body away from where it is
        // placed.
        body.Sleep();
        body.Object.Position = new(-50, -50, 3);
        host.Run(1);
        Assert.Equal(new(-50, -50, 3), body.Object.Position);
    }
}
