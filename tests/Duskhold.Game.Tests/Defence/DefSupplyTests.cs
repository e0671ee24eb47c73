/*
 * Tests a supply crate: what it holds for a given player and how standing in its zone opens it.
 * The constructor builds a crate with six scatter points and starts its wave. The tests then set
 * the player's stock and call Contents, or call OnEntered and OnLeft themselves and step time in
 * between.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.Defence;

public sealed class DefSupplyTests : BattleTest
{
    private readonly DefSupply crate;

    public DefSupplyTests()
    {
        // Far from the crate, so the zone is entered only where a test calls OnEntered.
        Player.Node.Position = new(-300, 0, 0);
        Player.currectHP = 100;
        // One pool for each kind of prop, registered before the crate can scatter any.
        foreach (MaterialPropType kind in Enum.GetValues<MaterialPropType>())
            PoolBase.Instance.RegisterNewPool(Define.P_PropPrefab + kind, 1);
        var node = new Node("Crate") { Position = new(20, 0, 0) };
        node.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        crate = node.Add<DefSupply>();
        // Local x runs -5, -3, -1, 1, 3, 5, so no two points coincide.
        for (int i = 0; i < 6; i++)
            crate.points.Add(node.AddChild("Point" + i, new(2 * i - 5, 0, 3)));
        crate.Init();
        crate.StartWave();
    }

    [Theory]
    [InlineData(1, new[] { MaterialPropType.Battery })]
    [InlineData(2, new[] { MaterialPropType.Drink })]
    [InlineData(5, new[] { MaterialPropType.Drink, MaterialPropType.Battery })]
    public void EachOpeningAddsItsBatteriesAndDrinksToWhatThePlayerIsShortOf(int opening, MaterialPropType[] extras)
    {
        (Player.FoodNum, Player.DrugNum, Player.GrenadeNum) = (0, 0, 0);
        crate.OpenTimes = opening;
        // Assert.Equal compares in order, so these five come first and the extras last.
        MaterialPropType[] always =
        [
            MaterialPropType.Ammo,
            MaterialPropType.Food,
            MaterialPropType.Drug,
            MaterialPropType.Grenade,
            MaterialPropType.Grenade,
        ];
        Assert.Equal([.. always, .. extras], crate.Contents(Player));
    }

    [Fact]
    public void AWellStockedPlayerGetsMedicineOnlyNowAndThen()
    {
        (Player.FoodNum, Player.DrugNum, Player.GrenadeNum) = (5, 3, 3);
        int medicine = 0;
        const int Draws = 4000;
        for (int i = 0; i < Draws; i++)
            medicine += crate.Contents(Player).Count(kind => kind == MaterialPropType.Drug);
        // Between 480 and 720 medicines in 4000 draws, wide enough to absorb chance.
        Assert.InRange(medicine / (float)Draws, 0.12f, 0.18f);
        (Player.DrugNum, Player.GrenadeNum) = (5, 8);
        // With 5 drugs held the chance is gone altogether, so a single medicine in 200 draws fails
        // the test.
        for (int i = 0; i < 200; i++)
            Assert.DoesNotContain(MaterialPropType.Drug, crate.Contents(Player));
    }

    [Fact]
    public void StandingInTheZoneOpensTheCrateOnceAndScattersItsPropsOnDistinctPoints()
    {
        (Player.FoodNum, Player.DrugNum, Player.GrenadeNum) = (0, 0, 0);
        Collider zone = Player.Node.Require<SphereCollider>();
        List<Node> openings = Hears<Node>(Define.EvtId_Eax_OpenSupplySound_0Tr);
        crate.OnEntered(zone);
        // Six seconds inside are not enough. After two outside, 4.2 more open the crate, although
        // that stay is shorter than the first, so time already spent in the zone still counts.
        StepFor(6);
        crate.OnLeft(zone);
        StepFor(2);
        Assert.False(crate.startOpen);
        crate.OnEntered(zone);
        StepFor(4.2f);
        Assert.Equal((true, 1), (crate.startOpen, openings.Count));
        StepFor(4);
        // The first opening holds the five usual props and one battery, which fills the six points
        // exactly.
        Assert.Equal(6, crate.props.Count);
        Assert.Equal(6, crate.props.Select(prop => prop.Position).Distinct().Count());
        Assert.All(crate.props, prop => Assert.Contains(crate.points, point => point.Position == prop.Position));
        Assert.False(crate.m_Collider!.Enabled);
        Assert.Equal(2, crate.OpenTimes);

        // Entering again, for longer than both earlier stays together, must not open it a second
        // time.
        crate.OnEntered(zone);
        StepFor(12);
        Assert.Single(openings);
    }

    [Fact]
    public void APlayerWhoDiesInTheZoneLeavesItOpening()
    {
        Collider zone = Player.Node.Require<SphereCollider>();
        crate.OnEntered(zone);
        // Health drops to 0 before the zone is left, and this leaving must not stop the opening.
        Player.currectHP = 0;
        crate.OnLeft(zone);
        Assert.True(crate.IsOpen);
    }
}
