/*
 * Plays the tutorial's part in the dialogue: tips are opened and closed by key over the bus, and
 * NoviceBoot replies with EvtId_EndEven once the player has done what a lesson asks. The
 * constructor builds the node tree it expects, with markers, blockers, two enemy groups and a sun,
 * and activates it only when the fields are filled. Tests then send keys through Open and Close,
 * act as the player would, and compare the number of replies.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class NoviceBootTests : BattleTest
{
    private readonly NoviceBoot boot;
    /// <summary>
    /// Replies sent since the constructor ended. The dialogue moves on with each, so one too many
    /// is as wrong as one missing.
    /// </summary>
    private readonly Func<int> answers;

    public NoviceBootTests()
    {
        var root = new Node("NoviceBoot");
        // Kept inactive until its references are set, so that the component does not wake to empty
        // fields.
        root.SetActive(false);
        var boot = root.Add<NoviceBoot>();
        boot.tipsEffTr = root.AddChild("TipsEff");
        // Markers start switched off, while the blockers below start switched on. The tests depend
        // on that difference.
        for (int i = 0; i < 13; i++)
            boot.tipsEffTr.AddChild("Marker" + i).SetActive(false);
        boot.ZuDanTr = root.AddChild("ZuDan");
        for (int i = 0; i < 5; i++)
            boot.ZuDanTr.AddChild("Blocker" + i);
        boot.enemyPoints = Group(root, "A", 3);
        boot.enemyPoints2 = Group(root, "B", 2);
        boot.lights = root.AddChild("Sun").Add(new Light { Kind = LightKind.Sun });
        root.SetActive(true);
        this.boot = boot;
        answers = Counts(Define.EvtId_EndEven);
    }

    private static TeachEnemy[] Group(Node root, string letter, int size)
    {
        var group = new TeachEnemy[size];
        for (int i = 0; i < size; i++)
        {
            // The node is switched off before the enemy is added, so a group stays asleep until
            // its lesson calls it.
            var node = root.AddChild(letter + Walker, new(20 + i, 0, 0));
            node.SetActive(false);
            group[i] = node.Add<TeachEnemy>();
        }
        return group;
    }

    private static void Open(string key) => Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, key);

    private static void Close(string key) => Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, key);

    /// <summary>
    /// Reads the list that the component filled from the children of tipsEffTr, so the index
    /// follows the order in which they were added.
    /// </summary>
    private bool Marker(int i) => boot.MoveTipsEffList[i].ActiveSelf;

    private bool Blocker(int i) => boot.ZuDanList[i].ActiveSelf;

    [Fact]
    public void TheFirstGroupShowsUpFrozenAndTheWaitAnswersTheFrameAfterTheLastDeath()
    {
        Open("Enemy1");
        Assert.All(boot.enemyPoints, zombie => Assert.True(zombie.Node.IsActive && zombie.freezing));
        Assert.All(boot.enemyPoints2, zombie => Assert.False(zombie.Node.IsActive));
        // This key does two things: it releases the group and starts the wait for its deaths.
        Open("EnemyFreezing");
        Assert.All(boot.enemyPoints, zombie => Assert.False(zombie.freezing));

        Shoot(boot.enemyPoints[0], 60);
        Shoot(boot.enemyPoints[1], 60);
        // Two of three are dead, and extra frames must not bring the reply early. The third death
        // is answered after one frame, and five more frames add nothing.
        Step(3);
        Assert.Equal(0, answers());
        Shoot(boot.enemyPoints[2], 60);
        Step();
        Assert.Equal(1, answers());
        Step(5);
        Assert.Equal(1, answers());
    }

    [Fact]
    public void AWaitWithNobodyLeftAnswersAtOnceAndTwoWaitsAnswerTwice()
    {
        // The second group has not been called in yet, so there is nobody to wait for and the
        // reply comes within the call.
        Open("Drug");
        Assert.Equal(1, answers());

        // Closing this tip brings in the second group. Two waits then run on the same two enemies,
        // and each replies: 1 + 2 = 3.
        Close("UseGrenade");
        Open("Drug");
        Open("Drug");
        Shoot(boot.enemyPoints2[0], 60);
        Shoot(boot.enemyPoints2[1], 60);
        Step(2);
        Assert.Equal(3, answers());
    }

    /// <summary>
    /// Each row names a key, the marker it lights and the blocker it removes, where -1 stands for
    /// no blocker.
    /// </summary>
    [Theory]
    [InlineData("Move", 0, -1)]
    [InlineData("PropGrenade", 4, 0)]
    [InlineData("Look", 7, 2)]
    [InlineData("Supply", 8, 3)]
    [InlineData("Light", 10, 4)]
    [InlineData("End", 12, -1)]
    public void ATipLightsItsMarkerAndOpensItsBlockerForGood(string key, int marker, int blocker)
    {
        Open(key);
        Assert.True(Marker(marker));
        for (int i = 0; i < 13; i++)
            Assert.Equal(i == marker, Marker(i));
        if (blocker >= 0)
            Assert.False(Blocker(blocker));

        Close(key);
        // The last marker stays: the overlay ends the tutorial on that close.
        Assert.Equal(key == "End", Marker(marker));
        if (blocker >= 0)
            Assert.False(Blocker(blocker));
        // Opening and closing these tips is no achievement of the player, so it earns no reply.
        Assert.Equal(0, answers());
    }

    [Fact]
    public void OnlyTheFirstCrateOpenedAfterTheCrateLessonAnswers()
    {
        // A crate opened before the lesson must neither reply nor use up the reply that the lesson
        // waits for.
        Bus.SendEvent(Define.EvtId_Novice_OpenSupply);
        Assert.Equal(0, answers());

        Open("Supply");
        Bus.SendEvent(Define.EvtId_Novice_OpenSupply);
        Bus.SendEvent(Define.EvtId_Novice_OpenSupply);

        Assert.Equal(1, answers());
    }

    [Fact]
    public void ATriggerBoxAnswersOnceAndOnlyForThePlayer()
    {
        var box = new Node("Box");
        var collider = box.Add(new BoxCollider { IsTrigger = true });
        var run = box.Add(new NoviceBootRunCollider());
        var pet = new Node("Pet") { Tag = "Pet" }.Add(new SphereCollider());
        Collider player = Player.Node.Get<SphereCollider>()!;

        // The pet comes first to show that a stranger does not spend the box. The player's second
        // entry is called directly, past the disabled collider, and still may not reply again.
        run.OnEntered(pet);
        Assert.Equal(0, answers());
        run.OnEntered(player);
        run.OnEntered(player);

        Assert.Equal((1, false), (answers(), collider.Enabled));
    }

    [Fact]
    public void EveryPropTakenAnswersAndKeepsTheWayOn()
    {
        // The pool for this prefab path is registered before the prop is handed over, so that it
        // is there when EndEven handles the taken node.
        PoolBase.Instance.RegisterNewPool(Define.P_PropPrefab + "Grenade", 1);
        var prop = new Node("Grenade");
        prop.Add<PropBase>();

        boot.EndEven(MaterialPropType.Grenade, prop, prop);
        boot.EndEven(MaterialPropType.Grenade, prop, prop);

        Assert.Equal((2, false), (answers(), Blocker(1)));
    }

    [Fact]
    public void TheDarkComesWithinASecondAndStays()
    {
        Open("ArriveLight");
        StepFor(1.2f);
        // Thirty more frames after the fade prove that the darkness holds and that nothing pulls
        // light or fog back.
        Step(30);

        Assert.Equal(0, boot.lights!.Intensity);
        Assert.Equal((25f, 40f), (Atmosphere.FogStart, Atmosphere.FogEnd));
        Assert.Equal(boot.fogcolor1, Atmosphere.FogColor);
    }
}
