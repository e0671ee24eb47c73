/*
 * Sets up the process-wide game state for a story test and clears it afterwards. The constructor
 * resets first, fills the tables, then loads them, starts a new game and listens for outcomes;
 * tests then send events over Bus and advance time with Frames.
 */
using Duskhold.Game.Tests.Tables;

namespace Duskhold.Game.Tests.Story;

/// <summary>A story level "1000101" of small stand-in tables, a frame pump, and what the referee announced.</summary>
public abstract class StoryTest : IDisposable
{
    protected const float Tick = 1 / 30f;

    protected readonly List<string> told = [];
    private readonly StandInTables tables = new();

    protected StoryTest(string films, string waves, string plot = "ID,Tips,EvenIndex,Param")
    {
        ProcessState.Reset();
        // Spaces separate the rows, header first, so no value passed in may contain one.
        tables["Films"] = "FunctionUnlockID,GDKIndex,InnerIndex,Name,Type,AccountNum,TargetType,TargetList " + films;
        tables["FilmMonsters"] = "FilmName,BornTime,Random,Number,MonsterName,Level " + waves;
        tables["PlotEven"] = plot;
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        DataCenter.Instance.m_UserArgs.levelXmlName = "1000101";
        DataCenter.Instance.m_UserArgs.NewGame();
        new Node("Launcher").Add<GameLauncher>();
        // Added after the reset, and it appends, so a repeated outcome shows up as a second entry.
        Bus.AddListener<bool>(StoryEvents.PlayAccounts, won => told.Add(won ? "won" : "lost"));
    }

    protected static HxEventCenter Bus => HxEventCenter.Instance;

    public void Dispose()
    {
        tables.Dispose();
        ProcessState.Reset();
    }

    protected static void Frames(int count)
    {
        // Each step advances 1/30 second, so 30 frames make one second.
        for (int i = 0; i < count; i++)
            FrameLoop.Step(Tick);
    }

    protected static FilmStartTask TaskRow() =>
        new Node("Task").Add(new FilmStartTask { mTitle = new Node("Title").Add<Label>() });
}
