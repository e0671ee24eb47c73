/*
 * Opens the ranking window in a played game and checks its rows, the player's bar, the tabs and
 * the pictures against accounts written to that game's server. The player's own bests come from
 * the record the game starts with, while the rivals' come through Seed, which logs in as each and
 * sends one heartbeat. Both journeys seed first, restart, and only then open the window. ShownRows
 * reduces the visible rows to tuples, so one assertion covers a board's order, medals and values
 * together.
 */
using Duskhold.Content.Windows;
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The ranking window, filled from the real server with the bests of other accounts and the player's own.</summary>
public sealed class Ranking : IDisposable
{
    /// <summary>
    /// Ash has 30 hours on map 3001002 and 4 kills on map 3001003. Key 7202, the score, is left out
    /// on purpose for the checks below: with no score, Ash is missing from that board and the bar
    /// reads "0".
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InHub(
        Seeded.PastFirstLevel(
            new()
            {
                [11003] = "Ash",
                [7201] = 30,
                [7301] = 3001002,
                [7200] = 4,
                [7300] = 3001003,
            }
        )
    );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use instead of being kept, so nothing from before a restart is held. The
    /// window must have been opened first.
    /// </summary>
    private static RankingUI Panel => Scene.FindFirst<RankingUI>()!;

    [Fact, Pictures("ranking")]
    public void ThreeAccountsAppearInOrderOnEveryBoardBesideThePlayersOwnBar()
    {
        // Hours, kills and score of three other survivors; the player's hours fall second.
        Seed("bea", "Bea", 44, 900, 12000, 3001001);
        // The name carries markup, so the checks can tell a name printed letter for letter from
        // one that is formatted.
        Seed("cal", "<b>Cal</b>", 12, 250, 3100, 3001004);
        // Dot's zero kills keep her on the hours board with 2 but leave her off the kill board.
        Seed("dot", "Dot", 2, 0, 800, 3001002);
        // The hub was already up when the rivals were written, so the game starts again before the
        // window is opened.
        game.Restart();

        game.Click("RankingBtn");
        game.WaitFor("RankingUI");
        // The bounds measured below mean something only once the opening movement has ended.
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween);
        game.Wait(0.5f);
        game.Picture("hours");
        // The rows are drawn inside the list's mask: a list of no width would hide every one.
        UiBounds list = Controls.Named("RankingList").Single().Rect.ScreenBounds;
        // The first row's centre must lie within the list and the row must span over half its
        // width, so a collapsed layout fails even though the row's texts would still be right.
        UiBounds first = Panel.rankingItem[0].Node.Rect.ScreenBounds;
        Assert.True(
            list.Size.X > 600 && list.Contains(first.Center) && first.Size.X > list.Size.X / 2,
            $"{list} {first}"
        );
        // By hours the order is 44, 30, 12, 2. The first three rows show a medal in place of a
        // number, so "4" is the first rank written as text.
        Assert.Equal(
            [("medal", "Bea", "44"), ("medal", "Ash", "30"), ("medal", "<b>Cal</b>", "12"), ("4", "Dot", "2")],
            ShownRows()
        );
        // Ash is second, hence index 1 in both the rows and the medal icons. The panel's second
        // reference to the player's data must be that very row, not a copy with equal texts.
        RankingItemUI mine = Panel.rankingItem[1];
        Assert.Same(mine, Panel.myRankingData2);
        Assert.Equal(
            (Panel.rankingItem[1].rankIconList[1], Theme.Good, Theme.Good),
            (mine.rankIconImage.Sprite, mine.playerName.Color, Panel.myRankingData.playerName.Color)
        );
        Assert.Equal(("Ash", "30"), (Panel.myRankingData.playerName.Text, Panel.myRankingData.integralName.Text));
        // Cal's row is third, at index 2, and its map name must come from the 3001004 seeded for
        // him.
        Assert.True(Panel.rankingItem[2].playerName.Plain);
        Assert.Equal(Language.Instance.GetText("Name3001004"), Panel.rankingItem[2].senceName.Text);

        // Off the kill board, the bar shows the player's own best and its map; a zero ends the board.
        game.Click("RankSurvivalKillsBtn");
        // Ash moves from second to third here, as 4 kills fall behind Cal's 250, and Dot's row is
        // gone.
        Assert.Equal([("medal", "Bea", "900"), ("medal", "<b>Cal</b>", "250"), ("medal", "Ash", "4")], ShownRows());
        game.Click("RankSurvivalScoreBtn");
        game.Picture("score");
        // Bea, Cal and Dot remain, with 12000, 3100 and 800. Ash has no row, so the second
        // reference is null and only the bar speaks for the player.
        Assert.Equal(3, ShownRows().Count);
        Assert.Null(Panel.myRankingData2);
        Assert.Equal(
            (Language.Instance.GetText("RankNotRanked"), "0", Language.Instance.GetText("Name0")),
            (
                Panel.myRankingData.rankIcon.Text,
                Panel.myRankingData.integralName.Text,
                Panel.myRankingData.senceName.Text
            )
        );
        // The medal must go as well, since the same bar showed Ash as second on the hours board.
        Assert.False(Panel.myRankingData.rankIconImage.Node.IsActive);

        game.Click("MyDataTabBtn");
        Assert.True(game.Shows("DaytaUI"));
        Assert.False(game.Shows("RankingList"));
        game.Picture("records");

        // Every opening starts on the boards and the hours.
        game.Click("RankingUI/CloseBtn");
        // The window is left on the records tab with the score board chosen, so reopening it shows
        // that both choices are reset.
        game.WaitUntil(() => !game.Shows("RankingUI"));
        game.Click("RankingBtn");
        game.WaitFor("RankingList");
        Assert.Equal(RankingType.SurvivalTimeMax, Panel.rankType);
        Assert.Equal("Bea", ShownRows()[0].Name);
    }

    /// <summary>
    /// Inactive rows are skipped, because a shorter board leaves rows unused. The medal takes
    /// precedence over the rank text, which is read only where no medal is active.
    /// </summary>
    private List<(string Rank, string Name, string Value)> ShownRows() =>
        [
            .. Panel
                .rankingItem.Where(row => row.Node.IsActive)
                .Select(row =>
                    (
                        row.rankIconImage.Node.IsActive ? "medal" : row.rankIcon.Text,
                        row.playerName.Text,
                        row.integralName.Text
                    )
                ),
        ];

    private void Seed(string account, string name, int hours, int kills, int score, int map) =>
        Seed(game, account, name, hours, kills, score, map);

    /// <summary>
    /// Writes one account's bests straight to the game's server, without a second game. The one map
    /// is stored for all three boards, so a rival cannot have different maps per board. The calls
    /// are waited for in turn, so the bests have been sent and answered when this returns.
    /// </summary>
    internal static void Seed(PlayedGame game, string account, string name, int hours, int kills, int score, int map)
    {
        var client = new ProtocolClient(game.Server.Address, account);
        client.LogIn().GetAwaiter().GetResult();
        client
            .Send(
                client.Heartbeat(
                    new()
                    {
                        ["7200"] = $"{kills}",
                        ["7201"] = $"{hours}",
                        ["7202"] = $"{score}",
                        ["7300"] = $"{map}",
                        ["7301"] = $"{map}",
                        ["7302"] = $"{map}",
                        ["11003"] = name,
                    }
                )
            )
            .GetAwaiter()
            .GetResult();
    }
}

/// <summary>The boards in each of the six languages.</summary>
public sealed class RankingLanguages
{
    /// <summary>
    /// A single rival is enough here, as the wording is under test and not the order.
    /// </summary>
    [Fact, Pictures("ranking-languages")]
    public void TheBoardsReadInEveryLanguage()
    {
        foreach (string language in (string[])["zh", "zh-Hant", "en", "ja", "ko", "es"])
        {
            // Declared inside the loop, so each game is disposed before the next language starts
            // its own.
            using var other = PlayedGame.InHub(Seeded.PastFirstLevel(language: language));
            Ranking.Seed(other, "bea", "Bea", 44, 900, 12000, 3001001);
            other.Restart();
            other.Click("RankingBtn");
            other.WaitFor("RankingUI");
            other.WaitUntil(() => !UIMgr.Instance.IsMainUITween);
            other.Wait(0.5f);
            other.Picture(language);
            // A text missing from a language would show up as the undefined marker somewhere in
            // the window.
            Assert.DoesNotContain(Language.Undefined, other.TextOf("RankingUI"));
        }
    }
}
