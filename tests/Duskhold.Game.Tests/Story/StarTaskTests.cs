/*
 * Feeds a single star task with bus events and checks when it counts as complete and what its
 * title shows. A row from the base class is given a kind and a parameter by Init, and from then on
 * hears the events itself. The tests read isComplete after the steps, because some kinds start
 * complete and can lose it, while others have to earn it.
 */
using System.Globalization;

namespace Duskhold.Game.Tests.Story;

public sealed class StarTaskTests() : StoryTest("1000101,0,1,A,1,5,5#7#1,3#0#0", "A,0,0,1,30001,1")
{
    // Steps: "k" a kill (of 30001 unless named, as "k40001"), "t" a clock count, "h" a hit-point fraction, "d" a drug.
    [Theory]
    [InlineData(4, "50", "h0.6 h0.5 h0.49 h0.7", "1101", "70")]
    [InlineData(3, "5", "t t t t t t", "111110", "6")]
    [InlineData(8, "3|4", "t k k t k t t k k k", "000001", "4")]
    [InlineData(7, "", "k k", "00", null)]
    [InlineData(11, "2|40001", "k k k40001 k k40001", "00001", "2")]
    [InlineData(5, "2", "k k d", "011", "2")]
    [InlineData(1, "", "k d k", "100", null)]
    public void EachKindFollowsItsEvents(int kind, string parameter, string steps, string completeAfter, string? shown)
    {
        FilmStartTask task = TaskRow();
        task.Init(kind, parameter);
        string after = "";
        foreach (string step in steps.Split(' '))
        {
            switch (step[0])
            {
                case 'k':
                    Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, step.Length > 1 ? step[1..] : "30001");
                    break;
                case 't':
                    Bus.SendEvent(Define.EvtId_UpdateTime_0i, 1);
                    break;
                case 'h':
                    Bus.SendEvent(
                        Define.EvtId_UILevel_UpdateHp_0f,
                        float.Parse(step[1..], CultureInfo.InvariantCulture)
                    );
                    break;
                case 'd':
                    Bus.SendEvent(Define.EveID_Star_UseDrug);
                    break;
            }
            // Clock counts alone change nothing for the kill-window kinds, so only note changes from kills.
            if (kind != 8 || step[0] == 'k')
                after += task.isComplete ? '1' : '0';
        }
        Assert.Equal(completeAfter, after);
        if (shown is not null)
            Assert.Contains($"<Color=#{(task.isComplete ? "00FF00" : "FF0000")}>{shown}</Color>", task.mTitle.Text);
    }

    [Fact]
    public void TheKillWindowShowsTheBestSumAndCompletesAtTheFirstFullWindow()
    {
        FilmStartTask task = TaskRow();
        task.Init(8, "3|4");
        List<int> shown = [];
        foreach (int count in (int[])[1, 1, 2, 4, 4, 4])
        {
            // Each clock event moves mTimes on by one whatever value it carries, so zeros are
            // enough to reach the wanted count.
            while (task.mTimes < count)
                Bus.SendEvent(Define.EvtId_UpdateTime_0i, 0);
            Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
            shown.Add(task.mKillNum);
        }
        // The fourth kill's own window holds just 1 + 0 + 1 = 2, but the best sum of 3 stays shown
        // until the sixth kill makes 4.
        Assert.Equal([1, 2, 3, 3, 3, 4], shown);
        Assert.True(task.isComplete);
    }

    [Fact]
    public void ARemovedRowHearsNothingMore()
    {
        FilmStartTask task = TaskRow();
        // With a goal of 1, a single kill would complete the task if the destroyed row still
        // listened.
        task.Init(5, "1");
        task.Node.Destroy();
        Frames(1);
        Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        Assert.False(task.isComplete);
    }
}
