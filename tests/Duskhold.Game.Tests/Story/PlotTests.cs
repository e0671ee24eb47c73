/*
 * Checks how a level's story script plays and how the dialogue window shows its lines. PlotManager
 * walks the rows by EvenIndex: some move on by themselves one frame later, others hold until
 * EvtId_EndEven answers. Plot_Dialogue sends that answer when it has opened and when a line is
 * finished, so the plot tests send it themselves and the dialogue tests count it. Timings are in
 * frames of a thirtieth of a second.
 */
namespace Duskhold.Game.Tests.Story;

public sealed class PlotTests : StoryTest
{
    // Three rows that move on, a dialogue of five lines with a tip between the third and fourth, and a closing row.
    private const string Script =
        "ID,Tips,EvenIndex,Param 1000101,a,0,t1 1000101,b,8,t1 1000101,c,10, 1000101,open,5,4000005 "
        + "1000101,l1,4,2#101#4000005 1000101,l2,4,1#102 1000101,l3,4,3#103 1000101,tip,0,t2 1000101,l4,4,1#104 "
        + "1000101,l5,4,1#105 1000101,close,6, 1000101,wait,7,";

    private readonly PlotManager plot;

    /// <summary>
    /// The base constructor loads the script first, so it is in place when the manager joins the
    /// scene.
    /// </summary>
    public PlotTests()
        : base("1000101,0,1,A,1,5,5#7#1,3#0#0", "A,0,0,1,30001,1", Script) =>
        plot = new Node("Plot").Add<PlotManager>();

    [Fact]
    public void RowsThatMoveOnRunOnePerFrameAndHoldingRowsWaitToBeAnswered()
    {
        Note<string>(Define.EvtId_Plot_Btn_OpenTips);
        Note<string>(Define.EvtId_Plot_Btn_CloseTips);
        Note<int>(Define.EvtId_Plot_Dia_Start);
        Bus.AddListener<bool>(Define.EvtId_MoveArea_SetCanUse, blocked => told.Add("stick " + blocked));
        // The first row runs within this call; the rows after it take a frame each.
        Bus.SendEvent(StoryEvents.PlayEven);
        Assert.Equal(["EvtId_Plot_Btn_OpenTips t1"], told);
        Frames(1);
        Assert.Equal("EvtId_Plot_Btn_CloseTips t1", told[^1]);
        Frames(1);
        Assert.Equal("stick True", told[^1]);
        // The row at index 3 opens the dialogue and holds, so five frames add only that one event
        // and the index stays at 3.
        Frames(5);
        Assert.Equal(
            ["EvtId_Plot_Btn_OpenTips t1", "EvtId_Plot_Btn_CloseTips t1", "stick True", "EvtId_Plot_Dia_Start 4000005"],
            told
        );
        Assert.Equal(3, plot.EvenIndex);
    }

    [Fact]
    public void ASkipPassesEveryLineUpToTheClosingRowButNotTheTipBetween()
    {
        Note<string>(Define.EvtId_Plot_Btn_OpenTips);
        Bus.AddListener(Define.EvtId_Plot_Dia_End, () => told.Add(Define.EvtId_Plot_Dia_End));
        Bus.AddListener<int, string, int>(Define.EvtId_Plot_Dia_Play, (_, line, _) => told.Add("line " + line));
        plot.EvenIndex = 3;
        Bus.SendEvent(StoryEvents.PlayEven);
        // Answers the opening row, which lets the first line, 101, play on the next frame.
        Bus.SendEvent(Define.EvtId_EndEven);
        Frames(1);
        Assert.Equal("line 101", told[^1]);

        // The skip jumps from index 4 over two lines to the tip at 7, then over two more to the
        // closing row at 10.
        Bus.SendEvent(Define.EvtId_Plot_Dia_SetRetrun);
        Frames(1);
        Assert.Equal("EvtId_Plot_Btn_OpenTips t2", told[^1]);
        Frames(1);
        Assert.Equal("EvtId_Plot_Dia_End", told[^1]);
        Assert.Equal(10, plot.EvenIndex);
        Assert.DoesNotContain("line 102", told);
    }

    [Fact]
    public void TheScriptEndsWithTheBuffChoiceAndAnEmptyScriptEndsAtOnce()
    {
        Bus.AddListener(Define.EvtId_UILevel_OpenAddBuff, () => told.Add("buff"));
        // Index 11 is the last row, and it holds. Once it is answered there is no row left, which
        // opens the buff choice; the second frame shows that it opens only once.
        plot.EvenIndex = 11;
        Bus.SendEvent(StoryEvents.PlayEven);
        Bus.SendEvent(Define.EvtId_EndEven);
        Frames(2);
        Assert.Equal(["buff"], told);

        plot.EvenList = [];
        plot.EvenIndex = 0;
        Bus.SendEvent(StoryEvents.PlayEven);
        Assert.Equal(["buff", "buff"], told);
    }

    [Fact]
    public void TheDialogueTypesAHurriedLineAndLeavesNoTimerBehind()
    {
        var dialogue = OpenDialogue();
        int ended = 0;
        Bus.AddListener(Define.EvtId_EndEven, () => ended++);
        Bus.SendEvent(Define.EvtId_Plot_Dia_Start, 0);
        // A tap while the dialogue is still opening must not add an answer: 20 frames later there
        // is exactly one.
        dialogue.BG();
        Frames(20);
        Assert.Equal(1, ended);

        Bus.SendEvent(Define.EvtId_Plot_Dia_Play, 1, "NoSuchLine", 0);
        Frames(12);
        // The first tap completes the line being typed, and the second, after the text is whole,
        // ends its hold.
        dialogue.BG();
        Frames(3);
        Assert.Equal(dialogue.DialogStr, dialogue.Dialog.Text);
        dialogue.BG();
        Frames(2);
        Assert.Equal(2, ended);

        // Closing sets a timer; a dialogue destroyed meanwhile must not report to whatever plot comes next.
        Bus.SendEvent(Define.EvtId_Plot_Dia_End);
        dialogue.Node.Destroy();
        Frames(30);
        Assert.Equal(2, ended);
    }

    [Fact]
    public void ALongLineTypesInHalfASecondAndIsThenHeldLongEnoughToRead()
    {
        var dialogue = OpenDialogue();
        int ended = 0;
        Bus.AddListener(Define.EvtId_EndEven, () => ended++);
        Bus.SendEvent(Define.EvtId_Plot_Dia_Start, 0);
        Frames(20);
        Bus.SendEvent(Define.EvtId_Plot_Dia_Play, 1, "9999999_02", 0);
        string line = Language.Instance.GetText("Dialog9999999_02");
        Assert.True(line.Length > 40, line);

        // The head's fade, half a second of typing, and a frame or two; not a frame per character.
        Frames(8);
        Assert.NotEqual("", dialogue.Dialog.Text);
        Assert.NotEqual(line, dialogue.Dialog.Text);
        // That makes 24 frames, or 0.8 s. At one character per frame, a line of over 40 could not
        // be complete yet.
        Frames(16);
        Assert.Equal(line, dialogue.Dialog.Text);
        Assert.Equal(1, ended);

        // Over fifty characters are not read in the short hold of a short line.
        float hold = Plot_Dialogue.HoldFor(line);
        Assert.True(hold > 3, $"{hold} s");
        // Stops about half a second short of the hold, leaving room for the frames it has already
        // used; the 30 frames after that carry it past the end.
        Frames((int)(hold * 30) - 15);
        Assert.Equal(1, ended);
        Frames(30);
        Assert.Equal(2, ended);
    }

    private static Plot_Dialogue OpenDialogue() =>
        new Node("Dialogue").Add(new Plot_Dialogue { UI = new Node("Box"), Dialog = new Node("Line").Add<Label>() });

    /// <summary>
    /// T must match the event's argument type. The name is noted with the value, so one list shows
    /// the order across different events.
    /// </summary>
    private void Note<T>(string name) => Bus.AddListener<T>(name, value => told.Add(name + " " + value));
}
