/*
 * Checks world poses, Euler angles and camera mapping. The random test reads nodes between moves
 * in any order and compares them with a position composed afresh from the local poses, so a stale
 * world pose anywhere in the tree shows up. Near compares by distance, with 0.05 allowed for
 * rounding.
 */
namespace Duskhold.Engine.Tests.Scenes;

public class PoseTests : EngineTest
{
    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenLetGo()
    {
        var parent = new Node();
        Node child = parent.AddChild("child", new(0, 0, 1));
        Near(new(0, 0, 1), child.Position);

        parent.SetPose(new(5, 0, 0), Maths.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        // A yaw of 90 degrees turns the child's offset from +Z to +X and the scale doubles it: 5 +
        // 2 * 1 = 7. Let go, the child must take over the parent's scale of 2 to keep its place.
        Near(new(7, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);

        child.SetParent(null);
        Near(new(7, 0, 0), child.Position);
        Near(new(2), child.LocalScale);
    }

    [Fact]
    public void EveryNodeOfATreeFollowsTheMovesAboveItWhetherOrNotItWasReadBetween()
    {
        // A root, two children and a grandchild under each; moves and reads come in a random order.
        var root = new Node();
        // The grandchildren need a and b to exist, so the last two places are filled on the next
        // line.
        Node[] nodes = [root, root.AddChild("a"), root.AddChild("b"), default!, default!];
        (nodes[3], nodes[4]) = (nodes[1].AddChild("a1"), nodes[2].AddChild("b1"));
        var random = new Rng(3);
        for (int turn = 0; turn < 400; turn++)
        {
            Node node = nodes[random.Range(0, nodes.Length)];
            if (random.Range(0, 2) == 0)
                node.SetPose(
                    new(random.Range(-5f, 5), 0, random.Range(-5f, 5)),
                    Maths.Euler(0, random.Range(0f, 360), 0)
                );
            else
                Near(Composed(node), node.Position);
            // Now and then a grandchild changes parents, taking its freshness with it.
            if (turn % 97 == 96)
                nodes[3].SetParent(nodes[3].Parent == nodes[1] ? nodes[2] : nodes[1], keepWorldPose: false);
        }
        // Catches moves that no random read happened to follow.
        foreach (Node node in nodes)
            Near(Composed(node), node.Position);

        // The world position worked out from the local poses alone.
        static Vector3 Composed(Node node) =>
            node.Parent is null
                ? node.LocalPosition
                : Composed(node.Parent) + Rotation(node.Parent).Rotate(node.LocalPosition);

        // The parent's rotation stands on the left because it applies after the local one. Scale
        // plays no part, as this test never sets it.
        static Quaternion Rotation(Node node) =>
            node.Parent is null ? node.LocalRotation : Rotation(node.Parent) * node.LocalRotation;
    }

    /// <summary>
    /// Values are compared as plain numbers, so 270 must not come back as -90. At a pitch of 90 yaw
    /// and roll turn about the same axis, and the answer must put the whole turn into yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 0)]
    [InlineData(55, 10, 0)]
    [InlineData(340, 200, 35)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesComeBackAsTheyWereSet(float x, float y, float z) =>
        Near(new(x, y, z), Maths.Euler(x, y, z).ToEuler());

    [Fact]
    public void TheCameraMapsPointsToPixelsAndBack()
    {
        Camera camera = new Node { Position = new(0, 17, -12) }.Add<Camera>();
        camera.Node.LookAt(Vector3.Zero);
        var point = new Vector3(3, 0, 4);

        Vector3 pixel = camera.WorldToScreen(point);
        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(new(pixel.X, pixel.Y));

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        // Follows the ray down to the ground at y = 0: from a height of 17 with a direction of
        // -0.8 in Y, that is 21.25 along it.
        Near(point, origin + direction * (origin.Y / -direction.Y));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");
}
