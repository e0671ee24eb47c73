namespace Duskhold.Game.Tests.Enemies;

public sealed class PropTests : BattleTest
{
    private readonly List<MessagInfoParams> messages;

    public PropTests() => messages = Hears<MessagInfoParams>(Define.EvtId_ShowMessage2_0o);

    /// <summary>A factory with points every 70 m along x, far enough apart that the player stands near one at most.</summary>
    private static PropFactoryManager Factory(int points = 4)
    {
        var node = new Node("1testPropFactory");
        // The node stays inactive until its points and the factory are attached, so activation
        // meets the complete tree; Init comes last.
        node.SetActive(false);
        for (int i = 0; i < points; i++)
            node.AddChild("Point" + i, new(100 + 70 * i, 0, 0)).Add<PropBornPoint>();
        var factory = node.Add<PropFactoryManager>();
        node.SetActive(true);
        factory.Init("1test");
        return factory;
    }

    private static PropArgs Row(MaterialPropType kind) => DataCenter.Instance.GetPropArgs("1test", kind.ToString());

    /// <summary>
    /// A refill asks for the smaller of the refill and the room under the cap: with 3 counted and a
    /// cap of 5, min(4, 5 - 3) = 2. At 5 counted no room is left, and a roll below the rate asks
    /// for nothing.
    /// </summary>
    [Theory]
    [InlineData(31, 0, 4, 5, 0)]
    [InlineData(30, 0, 4, 5, 4)]
    [InlineData(0, 3, 4, 5, 2)]
    [InlineData(0, 5, 4, 5, 0)]
    public void ARefillAsksForWhatTheRollAndTheCapAllow(int rate, int counted, int refill, int cap, int asked)
    {
        PropFactoryManager factory = Factory(points: 5);
        PropArgs row = Row(MaterialPropType.Battery);
        (row.Rate, row.MaxNumber) = (rate, cap);
        // Restore raises the count by laying a prop on point i, so the factory needs as many
        // points as the largest counted value, 5.
        for (int i = 0; i < counted; i++)
            factory.Restore(i, "Battery");
        // Seeded so that the roll is 30: it skips a rate of 31 and just passes a rate of 30.
        HxRandomUtil.Instance.SetSeed(SeedRolling(30));

        Assert.Equal(refill, factory.RefillOf(MaterialPropType.Battery));
        Assert.Equal(asked, factory.AskedFor(MaterialPropType.Battery));
    }

    /// <summary>A seed whose first draw from 1 to 100 is the given number.</summary>
    private static int SeedRolling(int roll)
    {
        // The loop has no upper bound and ends at the first match. The upper argument of Next is
        // exclusive, hence 101 for a roll up to 100.
        for (int seed = 0; ; seed++)
        {
            if (new Random(seed).Next(1, 101) == roll)
                return seed;
        }
    }

    [Fact]
    public void ARefillLaysOnlyOnFreePointsAwayFromThePlayer()
    {
        PropFactoryManager factory = Factory(points: 4);
        // The points lie at x = 100, 170, 240 and 310. The player blocks the first and the
        // restored grenade holds the last, which leaves two.
        Player.Node.Position = new(100, 0, 0);
        Step();
        factory.Restore(3, "Grenade");

        factory.CreateProp();

        // Batteries ask for 4 but find two free points out of the player's reach; each other kind then finds none.
        Assert.Equal(2, factory.CountOf(MaterialPropType.Battery));
        Assert.Equal(1, factory.CountOf(MaterialPropType.Grenade));
        Assert.Equal(0, factory.CountOf(MaterialPropType.Drug));
        Assert.True(factory.bornPoints[0].noUse);
    }

    [Fact]
    public void AFullCharacterLeavesThePropAndThePetNeverTakesOne()
    {
        PropFactoryManager factory = Factory(points: 1);
        factory.Restore(0, "Drug");
        var pet = new Node("Pet")
        {
            Tag = Tags.Pet,
            Layer = Layers.Pet,
            Position = new(100, 0, 0),
        };
        pet.Add(new SphereCollider { Radius = 0.4f, Center = new(0, 1, 0) });
        // With no room the touch is refused once and the prop stays. The pet has been standing on
        // the same point since before the player came, so the prop's survival covers both.
        Player.Room = 0;
        Step();
        Player.Node.Position = new(100, 0, 0);
        Step(2);
        Assert.Equal(1, Player.Refused);
        Assert.False(factory.bornPoints[0].noUse);

        // The player steps away and back, with steps between, so that the second arrival is a new
        // contact, now with room for one.
        Player.Node.Position = default;
        Player.Room = 1;
        Step(2);
        Player.Node.Position = new(100, 0, 0);
        Step(2);

        Assert.True(factory.bornPoints[0].noUse);
        Assert.Equal(0, factory.CountOf(MaterialPropType.Drug));
        MessagInfoParams shown = Assert.Single(messages);
        Assert.Equal((Define.Tip_DrugText, " + 1", 1.5f), (shown.txtId, shown.temp, shown.showTime));
    }

    [Fact]
    public void APropLaidOnRequestIsNeitherCountedNorSavedButItsTakingIsCounted()
    {
        PropFactoryManager factory = Factory(points: 1);
        var spot = new Node { Position = new(-20, 0, 0) };
        Bus.SendEvent(Define.EvtId_PropFactoryManager_CreateProp, "Food", spot);
        Bus.SendEvent(Define.EvtId_PropFactoryManager_CreateProp, "Battery", spot);
        List<ProgPropInfo>? saved = null;
        Bus.SendEvent<ProgFunc_GetPropInfoList>(Define.EvtId_Call_Prog_GetPropInfoList, part => saved = part);
        Assert.Empty(saved!);

        Player.Room = 2;
        Step();
        Player.Node.Position = spot.Position;
        Step(2);

        // Taking a requested prop still lowers the count of a battery, from 0 to -1, though laying
        // it raised nothing. Food stays at 0.
        Assert.Equal((0, -1), (factory.CountOf(MaterialPropType.Food), factory.CountOf(MaterialPropType.Battery)));
        Assert.Equal(2, messages.Count);
    }

    [Fact]
    public void AContinuedRunShowsItsPropsAndSkipsEntriesThatNameNoPointOrKind()
    {
        // The progress is set before the factory is built, because Init is where the saved props
        // are read.
        ExpectedErrors.Add("存档里的道具");
        DataCenter.Instance.CurBattleProgress = new BattleProgress
        {
            PropInfoList =
            [
                new() { index = 1, name = "Ammo" },
                new() { index = 9, name = "Ammo" },
                new() { index = 0, name = "Cake" },
                new() { index = 1, name = "Food" },
            ],
        };
        PropFactoryManager factory = Factory(points: 2);
        List<ProgPropInfo>? saved = null;
        Bus.SendEvent<ProgFunc_GetPropInfoList>(Define.EvtId_Call_Prog_GetPropInfoList, part => saved = part);

        // Index 9 lies past the two points and Cake is no kind. The second entry for point 1 finds
        // it taken by Ammo, so Ammo alone survives.
        Assert.Equal([(1, "Ammo")], saved!.Select(entry => (entry.index, entry.name)));
        Assert.Equal(1, factory.CountOf(MaterialPropType.Ammo));
    }

    [Fact]
    public void FromTheThirdDayBatteriesAndDrinksComeOneFewer()
    {
        PropFactoryManager factory = Factory();
        // Day 2 changes nothing and day 3 takes one off, so the battery refill goes from 4 to 3.
        factory.SudNumber(2);
        factory.SudNumber(3);
        Assert.Equal(
            (3, 0, 1),
            (
                factory.RefillOf(MaterialPropType.Battery),
                factory.RefillOf(MaterialPropType.Drink),
                factory.RefillOf(MaterialPropType.Food)
            )
        );
    }
}
