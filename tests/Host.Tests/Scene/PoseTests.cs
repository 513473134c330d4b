/*
 * Checks how a child's world pose follows from its parent's position, angle and scale, and what
 * SetParent keeps of it.
 */
namespace Host.Tests;

public class PoseTests
{
    [Fact]
    public void Poses_compose_and_reparenting_can_keep_the_world_pose()
    {
        using var host = new HeadlessHost();
        var parent = host.World.Root.Child("parent", 100, 0, 4000);
        var child = parent.Child("child", 10, 0, -0.01f);
        Assert.Equal(new(110, 0, 3999.99f), child.Position);

        parent.LocalAngle = -270;
        parent.LocalScale = new(2, 2, 0);
        Assert.Equal(90, parent.LocalAngle);
        // The local (10, 0) is doubled to (20, 0), turned by 90 degrees to (0, 20) and moved by
        // 100. Depth is only added, so the zero Z scale does not flatten it.
        Assert.Equal(new(100, 20, 3999.99f), child.Position);

        child.SetParent(null);
        Assert.Equal((new(100, 20, 3999.99f), 90, 2), (child.LocalPosition, child.LocalAngle, child.LocalScale.X));

        child.SetParent(parent, keepWorldPose: false);
        // The local (100, 20) now gives (200, 40), turned (-40, 200), moved (60, 200).
        Assert.Equal(new(60, 200), child.Position.XY());
    }

    [Fact]
    public void A_parent_scaled_to_nothing_poisons_no_pose()
    {
        using var host = new HeadlessHost();
        var flat = SceneObject.Create("flat");
        flat.LocalScale = Vector3.Zero;
        var child = host.World.Root.Child("child", 5, 6, 7);

        // Keeping the world pose would divide by a scale of zero here, and an infinity or NaN
        // would outlast the parent's recovery.
        child.SetParent(flat);
        flat.LocalScale = Vector3.One;

        Assert.Equal((new(5, 6, 7), Vector3.One), (child.Position, child.Scale));
    }
}
