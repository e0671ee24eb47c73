/*
 * Starts a player with known bests, opens the records window and compares its survival and defence
 * pages with them. It then closes the window, changes one best in the record and opens it again,
 * which shows that the numbers are read on opening and not only once.
 */
namespace Duskhold.Journeys;

/// <summary>The records window: the counters as the page was made, and the map pages read afresh as they show.</summary>
public sealed class Records : IDisposable
{
    /// <summary>
    /// Keys 452, 502 and 552 hold the second survival map's kills, time and score, and 603 the best
    /// shown for defence map 2001003. The first survival map gets nothing, so its kills must read
    /// "0".
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InHub(
        new PlayOptions
        {
            // A player with records has played the story past its first-level guide.
            Record =
            {
                [2001] = 1,
                [2002] = 1,
                [452] = 37,
                [502] = 49,
                [552] = 12000,
                [603] = 880,
            },
        }
    );

    [Fact, Pictures("records")]
    public void TheRecordsShowTheBestOfEachMapAndRefreshAsTheyOpen()
    {
        game.WaitFor("RecordsBtn");
        game.Wait(1);
        game.Click("RecordsBtn");
        game.WaitFor("RecordsBackground");
        game.Wait(0.5f);
        game.Picture("window");
        Dayta_Survival survival = Scene.FindFirst<Dayta_Survival>()!;
        Assert.Equal(
            ("0", "37", "49", "12000"),
            (
                survival.title3001001Kill.Text,
                survival.title3001002Kill.Text,
                survival.title3001002Time.Text,
                survival.title3001002Integral.Text
            )
        );
        Assert.Equal("880", Scene.FindFirst<Dayta_Defend>()!.title2001003.Text);

        game.Click(Scene.FindFirst<DaytaWindow>()!.Node.FindDeep("CloseBtn")!);
        game.WaitUntil(() => !game.Shows("RecordsBackground"));
        // Level 0 is the first map, 3001001, whose kills read "0" above. The record changes while
        // the window is closed, so only the next opening can bring the 5 to the page.
        game.Record.SetLevelMaxKill(0, 5);
        game.Click("RecordsBtn");
        game.WaitFor("RecordsBackground");
        // The page found at the first opening is read again, so the same object must have
        // refreshed its text.
        Assert.Equal("5", survival.title3001001Kill.Text);
    }

    public void Dispose() => game.Dispose();
}
