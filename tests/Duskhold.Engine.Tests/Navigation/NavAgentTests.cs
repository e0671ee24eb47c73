/*
 * Checks that agents find their way round walls, obstacles and each other. Each test builds a
 * scene with Place and Wall from Yard, sends agents off with Agent, and lets Run step 60 frames a
 * second, sometimes checking or steering after each frame. The results are judged by positions and
 * RemainingDistance, with bounds wide enough for different routes but too narrow for cutting
 * through walls or overlapping. Random layouts come from fixed seeds, so a failure can be
 * repeated.
 */
using Duskhold.Engine.Tests.Physics;

namespace Duskhold.Engine.Tests.Navigation;

public class NavAgentTests : Yard
{
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void WalksRoundAWallAndStopsJustInsideItsDistance(float yaw)
    {
        Wall(0, 0, 30, yaw);
        // Start and target are only 3 m apart through the wall, but some 30 m apart round its end,
        // which takes about 6 of the 8 seconds at speed 5. Stopping by straight distance would end
        // the walk after half a metre, still on the wrong side; the last assertion rules that out.
        NavAgent agent = Agent(new(0, 0, -1.5f), new(0, 0, 1.5f));
        agent.StoppingDistance = 2.5f;
        Vector3 last = agent.Node.Position;

        Run(
            8,
            () =>
            {
                // Tested 1 m up, at a height the 3 m walls cover, along the step just taken, so
                // even a single frame's jump through the wall is caught.
                Assert.False(Colliders.Between(last + Vector3.UnitY, agent.Node.Position + Vector3.UnitY, 1));
                last = agent.Node.Position;
            }
        );

        Assert.InRange(agent.RemainingDistance, 2.4f, 2.5f);
        Assert.False(Colliders.Between(last + Vector3.UnitY, new(0, 1, 1.5f), 1));
    }

    [Fact]
    public void WaitsAsNearAsItCanUntilTheObstacleInTheGateIsSwitchedOff()
    {
        Wall(0, 5, 10);
        Wall(-5, 0, 10, yaw: 90);
        Wall(5, 0, 10, yaw: 90);
        // The two front walls reach from x = -5 to -1 and from 1 to 5. They leave a gate 2 m wide,
        // which the drum of radius 1 fills.
        Wall(-3, -5, 4);
        Wall(3, -5, 4);
        NavAgent agent = Agent(new(20, 0, 0), new(0, 0, 3));
        Run(0.5f);
        NavObstacle drum = Place(new NavObstacle { Radius = 1 }, new(0, 0, -5));

        Run(6);
        // With the gate shut, the nearest open ground to the target at z = 3 is just behind the
        // back wall at z = 5.
        Assert.InRange(Vector3.Distance(agent.Node.Position, new(0, 0, 5.7f)), 0, 0.5f);

        drum.Enabled = false;
        // From there round to the gate and in is about 30 m, or 6 s at speed 5.
        Run(7);
        Assert.Equal(0, agent.RemainingDistance, 2);
        Assert.InRange(Vector3.Distance(agent.Node.Position, agent.Destination), 0, 0.01f);
    }

    [Fact]
    public void StopsWhenToldAndWalksOnFromWhereItIsPutEvenInsideScenery()
    {
        Place(new BoxCollider { Size = new(4) }, new(50, 0, 50));
        NavAgent agent = Agent(default, new(30, 0, 30));
        agent.IsStopped = true;
        Run(1);
        Assert.Equal(default, agent.Node.Position);

        agent.IsStopped = false;
        // The box spans 48 to 52 on both axes, so this point is inside it. One frame of walking
        // covers about 0.08 m; the 0.2 m allowed leaves no room for a jump back to the old place
        // or out to the box's edge.
        agent.Node.Position = new(51, 0, 50);
        Run(0);
        Assert.InRange(agent.Node.Position.X, 50.8f, 51.2f);
        Run(8);
        Assert.Equal(0, agent.RemainingDistance, 2);
    }

    [Fact]
    public void ACrowdFromOneSpotPassesADoorAndSurroundsItsTarget()
    {
        // The walls end at x = -1.5 and 1.5, which leaves a door 3 m wide between the crowd and
        // its target.
        Wall(-21.5f, -10, 40);
        Wall(21.5f, -10, 40);
        Place(new CharacterMover(), default);
        List<NavAgent> crowd = [.. Enumerable.Range(0, 40).Select(_ => Agent(new(6, 0, -20), default))];
        foreach (NavAgent agent in crowd)
        {
            agent.StoppingDistance = 2;
            agent.Node.Add<CharacterMover>();
        }

        // As attackers do, each switches its agent off once it is near enough.
        Run(20, () => crowd.ForEach(agent => agent.Enabled = agent.Node.Position.Length() > 2));

        List<Vector3> spots = crowd.ConvertAll(agent => agent.Node.Position);
        Assert.All(spots, spot => Assert.InRange(spot.Length(), 1, 7));
        // Each spot counts itself, so 1 means that nobody else is within 0.7 m. The next line
        // wants somebody within 2 m of the target in each of its four quarters.
        Assert.All(spots, spot => Assert.Equal(1, spots.Count(other => Vector3.Distance(spot, other) < 0.7f)));
        Assert.Equal(4, spots.Where(spot => spot.Length() <= 2).DistinctBy(spot => (spot.X > 0, spot.Z > 0)).Count());
    }

    [Fact]
    public void ACrowdWaitingRoundItsTargetKeepsItsRoomInsteadOfCrushingTheFrontRank()
    {
        Place(new CharacterMover(), default);
        var random = new Rng(3);
        List<NavAgent> crowd =
        [
            .. Enumerable
                .Range(0, 300)
                .Select(_ =>
                    Agent(Maths.Euler(0, random.Range(0f, 360), 0).Rotate(new(0, 0, random.Range(12f, 24))), default)
                ),
        ];

        Run(25);

        float squeezed = 0;
        int touching = 0;
        for (int i = 0; i < crowd.Count; i++)
        for (int j = i + 1; j < crowd.Count; j++)
        {
            float gap = Vector3.Distance(crowd[i].Node.Position, crowd[j].Node.Position);
            // Only pairs closer than 0.8 m count, each by the share of room lost: a gap of 0.6 m
            // adds 0.25. With no such pair the quotient is NaN and the assertion fails, so the
            // crowd must really have closed up.
            if (gap < 0.8f)
                (squeezed, touching) = (squeezed + (0.8f - gap) / 0.8f, touching + 1);
        }
        Assert.True(squeezed / touching < 0.1f, $"{squeezed / touching:P1} of their room lost in {touching} pairs");
    }

    [Fact]
    public void TwoThatStoppedInsideEachOtherStepApartWhileTheOneTheyStrikeStandsFirm()
    {
        CharacterMover target = Place(new CharacterMover(), default);
        List<NavAgent> strikers = [Agent(new(0.2f, 0, 1), default), Agent(new(-0.1f, 0, 1), default)];
        foreach (NavAgent striker in strikers)
        {
            striker.Node.Add<CharacterMover>();
            // With the agents off nothing steers the strikers, so the 0.3 m between them can only
            // grow by their bodies being parted.
            striker.Enabled = false;
        }

        Run(1);

        float room = 2 * strikers[0].Node.Require<CharacterMover>().Shape.Radius;
        Assert.InRange(
            Vector3.Distance(strikers[0].Node.Position, strikers[1].Node.Position),
            room - 0.02f,
            room + 0.1f
        );
        Assert.Equal(Vector3.Zero, target.Node.Position);
    }

    [Fact]
    public void ChasersCrossALargeMapToAMovingTargetWithoutAllocating()
    {
        var random = new Rng(1);
        for (int x = -120; x <= 120; x += 16)
        for (int z = -120; z <= 120; z += 16)
            Wall(x, z, 12, random.Range(0f, 180));
        List<NavAgent> chasers =
        [
            .. Enumerable.Range(0, 30).Select(i => Agent(Maths.Euler(0, i * 12, 0).Rotate(new(0, 0, 125)), default)),
        ];
        Vector3 target = default;
        Action chase = () =>
        {
            // A third of a degree per frame is 20 degrees a second, or about 3.5 m/s on a circle
            // of 10 m: slower than the chasers' 5, so they can catch up.
            target = Maths.Euler(0, Time.Frame / 3f, 0).Rotate(new(0, 0, 10));
            foreach (NavAgent chaser in chasers)
                chaser.SetDestination(target);
        };

        // The first 10 s are a warm-up, so that buffers filled on first use stay out of the count.
        Run(10, chase);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(30, chase);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(chasers, chaser => Assert.InRange(Vector3.Distance(chaser.Node.Position, target), 0, 15));
    }

    // The crowd's grid repeats every 128 m, so these meetings happen where its rows and columns wrap round.
    [Theory]
    [InlineData(128, 0.1f)]
    [InlineData(0.1f, 128)]
    [InlineData(-64, -128)]
    public void TwoWalkersMeetingHeadOnStepAsideWhereverTheyMeet(float x, float z)
    {
        // Both walk the same 6 m line in opposite directions and would meet exactly at its middle.
        // The line is slanted so that it runs along neither the rows nor the columns.
        Vector3 meeting = new(x, 0, z),
            way = Vector3.Normalize(new(1, 0, 0.3f)) * 3;
        NavAgent one = Agent(meeting - way, meeting + way),
            other = Agent(meeting + way, meeting - way);
        float closest = float.MaxValue;

        Run(3, () => closest = MathF.Min(closest, Vector3.Distance(one.Node.Position, other.Node.Position)));

        Assert.InRange(closest, 0.55f, 0.8f);
        Assert.All([one, other], agent => Assert.InRange(agent.RemainingDistance, 0, 0.5f));
    }

    private static NavAgent Agent(Vector3 from, Vector3 to)
    {
        NavAgent agent = Place(new NavAgent { Speed = 5 }, from);
        agent.SetDestination(to);
        return agent;
    }
}
