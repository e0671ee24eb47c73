namespace Duskhold.Game.Tests.World;

/// <summary>
/// The shipped survival maps, each loaded with every template its battle set-up makes, checked for what the rules
/// of the battle need of their places: room to stand on, and the distances the refills and air drops count with.
/// </summary>
public sealed class SurvivalMapTests : IDisposable
{
    private const float Half = 110;
    private static readonly int walls = Layers.Mask(Layers.SceneCollider);

    public SurvivalMapTests()
    {
        ShippedTables.Load();
    }

    public void Dispose() => ProcessState.Reset();

    public static TheoryData<string> Maps() => ["3001001", "3001002", "3001003", "3001004"];

    private static T Made<T>(string path)
        where T : Component => Resources.Require<Template>(path).Instantiate().GetInChildren<T>(includeInactive: true)!;

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryPlaceIsOpenGroundInsideTheMapAndFarEnoughForTheRefillsAndDrops(string key)
    {
        LevelInfoArgs row = DataCenter.Instance.GetLevelInfo(key);
        SceneLoader.Load(row.SceneIndex);
        for (int frame = 0; frame < 10 && SceneLoader.Current != row.SceneIndex; frame++)
            FrameLoop.Step(1 / 60f);
        Assert.Equal(row.SceneIndex, SceneLoader.Current);

        // The road blocks are made first, so that a place on one of their lines counts as blocked.
        Made<AreaManager>("Environment/AreaManager/" + row.Name + "AreaManager");
        var spawner = Made<EnemyFactoryManager>("Environment/EnemyFactory/" + key + "EnemyFactory");
        var props = Made<PropFactoryManager>("Environment/PropFactory/" + row.Name + "PropFactory");
        var drums = Made<OilFactoryManager>("Environment/OilFactory/" + row.Name + "OilFactory");
        var traps = Made<TrapFactoryManager>("Environment/TrapFactory/" + row.Name + "TrapFactory");
        var crates = Made<SupplyFactory>("Environment/SupplyFactory/" + row.Name + "SupplyFactory");
        var machines = Made<AutoMatManager>("Environment/AutoMat/" + key + "AutoMatManager");
        Vector3 birth = Scene.FindByTag(Tags.PlayerBirthPoint)!.Position;

        var places = new List<(string Kind, Vector3 At)> { ("birth", birth) };
        foreach (EnemyBormPoint area in spawner.enemyBormPoint)
        foreach (Node point in area.Node.Children)
            places.Add(("spawn", point.Position));
        places.AddRange(props.bornPoints.Select(point => ("prop", point.Node.Position)));
        places.AddRange(drums.points.Select(point => ("drum", point.Node.Position)));
        places.AddRange(traps.points.Select(point => ("trap", point.Node.Position)));
        places.AddRange(machines.points.Select(point => ("machine", point.Position)));
        foreach (SupplyBronPoit drop in crates.Node.GetAllInChildren<SupplyBronPoit>())
            places.AddRange(drop.points.Select(point => ("crate", point.Position)));
        places.AddRange(Scene.FindAllByTag(Tags.DefTower).Select(point => ("turret", point.Position)));
        places.AddRange(Scene.FindAllByTag(Tags.ObstaclePoint).Select(point => ("obstacle", point.Position)));

        foreach (var (kind, at) in places)
        {
            Assert.True(MathF.Abs(at.X) < Half - 1 && MathF.Abs(at.Z) < Half - 1, $"{kind} at {at} is off the map");
            Assert.False(
                Colliders.AnyInSphere(at + new Vector3(0, 0.9f, 0), 0.7f, walls),
                $"{kind} at {at} is walled in"
            );
        }

        // Enemies never rise on the player; props refill beyond 60 m, drums beyond 40 m; the air-drop waves fall on
        // areas more than 100 m from the player or within 150 m of a crate.
        Assert.All(spawner.enemyBormPoint, area => Assert.True(Vector3.Distance(area.Node.Position, birth) > 10));
        Assert.Contains(props.bornPoints, point => Vector3.Distance(point.Node.Position, birth) > 60);
        Assert.Contains(drums.points, point => Vector3.Distance(point.Node.Position, birth) > 40);
        Assert.Contains(spawner.enemyBormPoint, area => Vector3.Distance(area.Node.Position, birth) > 100);
        Assert.Contains(crates.Node.GetAllInChildren<SupplyBronPoit>(), drop => drop.AreaIndex == 0);
        Assert.NotEmpty(Scene.FindAllByTag(Tags.DefTower));
    }

    /// <summary>
    /// The kinds' own caps leave room for the classes' caps of the late days (180 ordinary, 40 elite, 7 bosses: some
    /// 230 at once), every class has a kind from its first day, and new kinds keep joining as the days pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void TheEnemyMixGrowsByTheDayToAboutTwoHundredAndThirty(string key)
    {
        string name = DataCenter.Instance.GetLevelInfo(key).Name;
        foreach (var (kind, cap) in (ReadOnlySpan<(string, int)>)[("ordinary", 180), ("elite", 40), ("boss", 7)])
        {
            List<SurviveMonsterBornArgs> rows = DataCenter.Instance.GetLevelMonsterList(name, kind);
            Assert.True(rows.Sum(row => row.MaxNumber) >= cap, $"{kind} kinds of {name} cannot fill {cap}");
            Assert.All(rows, row => Assert.NotNull(DataCenter.Instance.GetMonsterArgs(row.MonsterName, 1)));
        }
        List<SurviveMonsterBornArgs> ordinary = DataCenter.Instance.GetLevelMonsterList(name, "ordinary");
        Assert.Contains(ordinary, row => row.StartDay == 0);
        Assert.Contains(DataCenter.Instance.GetLevelMonsterList(name, "elite"), row => row.StartDay == 0);
        Assert.True(ordinary.Select(row => row.StartDay).Distinct().Count() >= 3, $"{name} adds no kinds later");
    }
}
