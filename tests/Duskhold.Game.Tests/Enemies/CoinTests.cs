/*
 * Follows dropped gold from an enemy's death to the purse: what a coin is worth, who may pick it
 * up, when it vanishes and which kills leave none. Drop lays a coin straight through the spawner,
 * while other tests kill a placed enemy with Shoot. The listings field keeps each list of nearby
 * coins that was sent out, in order, so a test can read the last one or count them.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class CoinTests : BattleTest
{
    private readonly EnemyFactoryManager spawner;
    private readonly List<List<Gold>> listings;

    public CoinTests()
    {
        spawner = Spawner();
        listings = [];
        // Keeps a copy, because the sender may go on changing its own list after the event.
        Bus.AddListener<List<Gold>>(Define.EvtId_UpdateDropGoldList_0l, list => listings.Add([.. list]));
    }

    private Gold Drop(string kind, Vector3 at)
    {
        var spot = new Node { Position = at };
        spawner.dropGold(DataCenter.Instance.GetMonsterArgs(kind, 1)!, spot);
        // The newest coin is the last entry. With an empty list this throws, so the test for rows
        // that lay nothing calls dropGold itself.
        return spawner.goldList[^1];
    }

    [Fact]
    public void ACoinIsWorthItsRowsRangeAndTheListingReachesThirtyMetres()
    {
        Gold near = Drop(Walker, new(30, 0, 0));
        // Exactly 30 is still listed; one centimetre more is not.
        Gold far = Drop(Walker, new(30.01f, 0, 0));
        Gold boss = Drop(Brute, new(5, 0, 0));

        Assert.InRange(near.GoldNum, 5, 9);
        Assert.Equal((7, "Gold_XL", Brute, 1), (boss.GoldNum, boss.Model, boss.monsterId, boss.monsterLevel));
        Assert.Equal([near, boss], listings[^1]);
        Assert.DoesNotContain(far, listings[^1]);
    }

    [Fact]
    public void PlayerAndPetTouchingOneCoinTogetherArePaidOnce()
    {
        var shown = Hears<MessagInfoParams>(Define.EvtId_ShowMessage2_0o);
        var pet = new Node("Pet") { Tag = Tags.Pet, Layer = Layers.Pet };
        pet.Add(new SphereCollider { Radius = 0.4f, Center = new(0, 1, 0) });
        Gold coin = Drop(Walker, new(3, 0, 0));
        int worth = coin.GoldNum;
        Step();

        // Both stand on the coin before another frame runs, so the two touches can fall in the
        // same step.
        Player.Node.Position = pet.Position = new(3, 0, 0);
        Step(2);
        // However the touches of one step are ordered, the later one finds the coin gone.
        coin.OnEntered(pet.Require<SphereCollider>());
        coin.onPickup();

        Assert.Equal(worth, Record.GetGold());
        Assert.Equal(worth, DataCenter.Instance.m_UserArgs.PickupGold);
        Assert.Equal(" + " + worth, Assert.Single(shown).temp);
        Assert.Empty(spawner.goldList);
        Assert.Empty(listings[^1]);
    }

    [Fact]
    public void AnUntouchedCoinVanishesAfterAMinuteOfPlay()
    {
        Gold coin = Drop(Walker, new(50, 0, 0));
        // Counted after the drop: the coin's vanishing sends no new listing, even though goldList
        // loses it.
        int sends = listings.Count;
        StepFor(59.8f);
        Assert.False(coin.isUnSpawn);
        StepFor(0.3f);

        Assert.True(coin.isUnSpawn);
        Assert.Empty(spawner.goldList);
        Assert.Equal(sends, listings.Count);
        Assert.Equal(0, Record.GetGold());
    }

    [Fact]
    public void ARowThatNeverDropsOrAMissingRowLaysNothing()
    {
        MonsterArgs stats = DataCenter.Instance.GetMonsterArgs(Walker, 1)!;
        foreach (int id in (int[])[3, 42])
        {
            stats.DropId = id;
            spawner.dropGold(stats, new Node());
        }
        Assert.Empty(spawner.goldList);
        Assert.Empty(listings);
    }

    [Fact]
    public void ADefenceKillPaysInScoreAloneAndAnOddityDropsWithoutAKillScore()
    {
        var scores = new List<(int, int)>();
        Bus.AddListener<int, int>(Define.EvtId_AddKillNumber_0i_1i, (level, type) => scores.Add((level, type)));
        Shoot(Place(spawner, Oddity), 100);
        Assert.Empty(scores);
        Assert.Single(spawner.goldList);

        Run.Mode = GameMode.Defense;
        var defence = Hears<int>(Define.EvtId_KillOneDefEnemy);
        Shoot(Place(spawner, Brute), 1000);
        Assert.Equal([100], defence);
        // Still the oddity's coin: the defence kill added none.
        Assert.Single(spawner.goldList);
    }

    [Theory]
    [InlineData(GameMode.Survival, true)]
    [InlineData(GameMode.Film, false)]
    public void TheGoldCounterShowsOnlyWhatThisFightGainedAndGemsOnlyOnSurvivalMaps(GameMode mode, bool gems)
    {
        Run.Mode = mode;
        Node hud = Duskhold.Content.Windows.Widgets.Surface(0).Node;
        var counter = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\GoldManager", hud).Require<GoldManager>();
        Record.AddGold(500);
        // Spending is not taken off the counter: 500 + 40 shows 540, not the 340 left over.
        Record.SubGold(200);
        Record.AddGold(40);
        Bus.SendEvent(Define.EvtId_LevelInfo_SetScire, 15);
        StepFor(1.1f);

        Assert.Equal("540", counter.goldText.Text);
        Assert.Equal(gems, counter.gemText.Node.Parent!.ActiveSelf);
        // On a Film map the 15 sent above leaves the counter at 0.
        Assert.Equal(gems ? "15" : "0", counter.ScoreText.Text);
    }
}
