/*
 * Checks the story windows before a fight: the level details, the start button and the beginner's
 * guide. The levels come from the shipped tables and the progress from a logged-in record. A test
 * sets the progress, hands a level to a component built from bare nodes, then reads its texts and
 * states or the scene changes it asked for. IV_FilmCurIndex decides which levels are open, so
 * tests that need later levels raise it first.
 */
using Duskhold.Game.Tests.PlayerRecord;

namespace Duskhold.Game.Tests.Story;

/// <summary>The level details and the start button over the shipped story and a real record.</summary>
public sealed class LevelDetailsTests : RecordTest
{
    private readonly List<string> told = [];

    public LevelDetailsTests()
    {
        LogIn();
        Bus.AddListener<int>(Define.EvtId_ChangeScene_0i, stage => told.Add("stage " + stage));
    }

    private static FilmArgs Level(int index) => DataCenter.Instance.FilmArgsList[index];

    [Fact]
    public void TheMarksShowWhichTasksWereMetAndALockedLevelShowsNothing()
    {
        // Raised before the results are stored, because a fresh record refuses one for the second
        // level.
        Record.SetBaseIntVal(RecorderKey.IV_FilmCurIndex, 3);
        Record.SetFilmLevel(0, 3);
        // The parts stand for the three tasks in order, 1 for met: "1_0_1" lights the first and
        // third marks.
        Record.SetFilmLevelStart(0, "1_0_1");
        Record.SetFilmLevel(1, 1);
        FilmInfo info = Details();

        info.SetData(Level(0));
        Assert.Equal([true, false, true], info.StartList.Select(star => star.Interactable));
        Assert.True(info.First!.IsActive);
        Assert.DoesNotContain("???", info.FilmTarget.Text);

        // The same window is filled again, so the marks lit for the first level must be cleared
        // for one with no marks stored.
        info.SetData(Level(1));
        Assert.Equal([false, false, false], info.StartList.Select(star => star.Interactable));

        // Index 5 lies beyond the progress of 3, so its title, target and task lines are hidden.
        info.SetData(Level(5));
        Assert.All([info.FilmTitle, info.FilmTarget, .. info.StartTickList], line => Assert.Equal("???", line.Text));
    }

    [Fact]
    public void ABossToBeBroughtDownToNothingIsToBeKilledAndOneToBeWeakenedNamesItsShare()
    {
        Record.SetBaseIntVal(RecorderKey.IV_FilmCurIndex, 40);
        Record.SetFilmLevel(29, 1);
        Record.SetFilmLevel(39, 1);
        FilmInfo info = Details();

        info.SetData(Level(29));
        // The target text takes its percentage from AccountNum, the share of health at which the
        // boss counts as beaten.
        Assert.Equal(15, Level(29).AccountNum);
        Assert.Contains("15%", info.FilmTarget.Text);

        // The story's final boss is fought to the death.
        info.SetData(Level(39));
        // A share of 0 would read as "0%", so the text for killing the boss is used instead.
        Assert.Equal(0, Level(39).AccountNum);
        Assert.Equal(Language.Instance.GetText(StarTaskText.BossKillId), info.FilmTarget.Text);
        Assert.DoesNotContain("%", info.FilmTarget.Text);
    }

    [Fact]
    public void TheStartNeedsTheEnergyOfOneEntryAndHandsTheLevelToTheBattle()
    {
        FilmStartBtn start = new Node("Start").Add(new FilmStartBtn { myBtn = new Node("Face").Add<Button>() });
        start.SetData(Level(0));
        Assert.True(start.myBtn.Interactable);
        // The sign of the table value does not matter to the test, which needs only the size of
        // the cost.
        int cost = Math.Abs(DataCenter.Instance.GetIDRCCfg("energy_enterfilm")!.Value);

        // Adds the difference, which may be negative, so the record ends with exactly one entry's
        // cost.
        Record.AddEnergy(cost - Record.GetEnergy());
        // Progress left from an earlier battle must be cleared by the start, or the new level
        // would take it over.
        DataCenter.Instance.CurBattleProgress = new BattleProgress();
        start.Sele();
        Assert.Equal(["stage 666"], told);
        Assert.Null(DataCenter.Instance.CurBattleProgress);
        Assert.Equal(Level(0).SceneId, DataCenter.Instance.m_UserArgs.selcetLevelSceneID);

        // Energy is now below the cost, so the start sends no second scene change and shows a tip
        // that names the cost.
        Record.AddEnergy(-1);
        start.Sele();
        Assert.Single(told);
        Assert.Contains(Tips, tip => tip.Item1 == TipsType.Custom && tip.Item2.Contains(cost.ToString()));

        // A fresh record has not reached the eighth level, so its button cannot be pressed.
        start.SetData(Level(7));
        Assert.False(start.myBtn.Interactable);
    }

    [Fact]
    public void ALockedLevelDropsOnlyTheFaceAndShowsTheLockOnTheButton()
    {
        // As the window builds it: the face is the button's own surface and the lock mark is its child.
        var node = new Node("Start");
        var face = node.Add<Image>();
        var lockMark = new Node("Lock", node).Add<Image>();
        // Hidden at first, so that only SetData can be what shows it.
        lockMark.Node.SetActive(false);
        FilmStartBtn start = node.Add(
            new FilmStartBtn
            {
                myBtn = node.Add<Button>(),
                btn = face,
                Lock = lockMark,
            }
        );

        start.SetData(Level(7));
        Assert.True(node.IsActive && lockMark.Node.IsActive);
        // The face is disabled as a component. Deactivating its node would hide the lock as well,
        // which is a child of it.
        Assert.False(face.Enabled || start.myBtn.Interactable);

        // The same button must recover fully when it is given an open level.
        start.SetData(Level(0));
        Assert.True(face.Enabled && start.myBtn.Interactable);
        Assert.False(lockMark.Node.IsActive);
    }

    [Fact]
    public void TheGuideRunsOnlyUntilTheSecondLevelIsOpen()
    {
        FilmTips first = Guide();
        // The guide acts only once time runs, so the state is read after a second of play.
        Play(1);
        Assert.True(first.filmBtn!.Node.IsActive && first.windowBG.Enabled);

        // With the second level open, a new guide must drop its dim background and leave its
        // button hidden.
        Record.SetBaseIntVal(RecorderKey.IV_FilmCurIndex, 2);
        Record.UnlockFilm(1);
        FilmTips later = Guide();
        Play(1);
        Assert.False(later.windowBG.Enabled);
        Assert.False(later.filmBtn!.Node.IsActive);
    }

    /// <summary>
    /// Both buttons start inactive, so an active one afterwards was shown by the guide.
    /// </summary>
    private static FilmTips Guide()
    {
        var root = new Node("Guide");
        Button Hidden(string name)
        {
            var node = new Node(name, root);
            node.SetActive(false);
            return node.Add<Button>();
        }
        return root.Add(
            new FilmTips
            {
                windowBG = new Node("Dim", root).Add<Image>(),
                filmBtn = Hidden("Open"),
                startBtn = Hidden("Start"),
            }
        );
    }

    /// <summary>
    /// Three lines and three marks, one for each task of a level; the parts sit on nodes of their
    /// own, so they do not affect one another.
    /// </summary>
    private static FilmInfo Details()
    {
        Label Line() => new Node("Line").Add<Label>();
        Toggle Mark() => new Node("Star").Add<Toggle>();
        return new Node("Info").Add(
            new FilmInfo
            {
                FilmTitle = Line(),
                FilmTarget = Line(),
                StartTickList = [Line(), Line(), Line()],
                StartList = [Mark(), Mark(), Mark()],
                First = new Node("First"),
            }
        );
    }
}
