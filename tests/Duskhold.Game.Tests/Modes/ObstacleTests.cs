/*
 * Checks how obstacle rows are spread over a level's points. Placed obstacles are counted as scene
 * roots that carry a row's name, after the constructor has registered a template for both names.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class ObstacleTests
{
    public ObstacleTests()
    {
        ProcessState.Reset();
        // The rows are drawn at random; a fixed seed makes the outcome the same on every run.
        HxRandomUtil.Instance.SetSeed(3);
        Resources.AddTemplate(@"Environment\Obstacle\Crate", _ => { });
        Resources.AddTemplate(@"Environment\Obstacle\Cone", _ => { });
    }

    /// <summary>
    /// A Number of 0 means no limit: two crates leave the other four of six points to cones. Limits
    /// of 2 and 1 fill three points and leave three empty. With both unlimited the split is random,
    /// so -1 means that only the total is checked.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 6, 2, 4)]
    [InlineData(2, 1, 6, 2, 1)]
    [InlineData(0, 0, 5, -1, -1)]
    public void ALimitedRowPlacesAtMostItsNumberAndUsedUpRowsLeaveTheRestEmpty(
        int crates,
        int cones,
        int points,
        int placedCrates,
        int placedCones
    )
    {
        var rows = new List<ObstacleArgs>
        {
            new() { Name = "Crate", Number = crates },
            new() { Name = "Cone", Number = cones },
        };
        List<Node> spots = [.. Enumerable.Range(0, points).Select(i => new Node("Point") { Position = new(i, 0, 0) })];

        UILevel.InitObstacle(rows, spots);

        int madeCrates = Scene.Roots.Count(node => node.Name == "Crate");
        int madeCones = Scene.Roots.Count(node => node.Name == "Cone");
        if (placedCrates >= 0)
            Assert.Equal((placedCrates, placedCones), (madeCrates, madeCones));
        else
            Assert.Equal(points, madeCrates + madeCones);
        Assert.Equal(Math.Max(0, placedCrates), rows[0].m_number);
    }

    [Fact]
    public void NoRowsPlaceNothing()
    {
        UILevel.InitObstacle([], [new Node("Point")]);
        // The single root is the point itself.
        Assert.Single(Scene.Roots);
    }
}
