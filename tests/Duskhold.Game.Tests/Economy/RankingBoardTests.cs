using Duskhold.Playtest;
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.Economy;

/// <summary>The ranking panel's rows, from replies the server would not send today but may.</summary>
public sealed class RankingBoardTests : IDisposable
{
    private readonly PlayedGame game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [11003] = "Ash" }));

    public void Dispose() => game.Dispose();

    private static RankingUI Panel => Scene.FindFirst<RankingUI>()!;

    [Fact]
    public void AZeroEndsTheBoardAndOnlyThePlayersFirstRowIsTheirs()
    {
        string me = LocalStorage.UserId;
        Reply((1, "Bea", "", 40), (2, "Ash", me, 30), (3, "Cal", "", 20), (4, "Dot", "", 0), (5, "Eve", "", 9));
        game.Click("RankingBtn");
        game.WaitFor("RankingUI");

        Assert.Equal(["Bea", "Ash", "Cal"], Shown());
        Assert.Same(Panel.rankingItem[1], Panel.myRankingData2);
        Assert.Equal(Panel.rankingItem[1].rankIconList[1], Panel.myRankingData.rankIconImage.Sprite);

        // A later reply with fewer rows hides those made before. The player's row shows the name set on this device, and
        // a second row of the player's is an ordinary one.
        Reply((1, "Bea", "", 40), (2, "Old name", me, 30), (3, "Old name", me, 25), (4, "Fay", "", 7));
        Panel.GetTypeFuntion(RankingType.SurvivalTimeMax);
        Assert.Equal(["Bea", "Ash", "Old name", "Fay"], Shown());
        Assert.Equal(
            (Panel.myRankingData.playerColor, Panel.myRankingData.normalColor),
            (Panel.rankingItem[1].playerName.Color, Panel.rankingItem[2].playerName.Color)
        );
        Assert.Equal("4", Panel.rankingItem[3].rankIcon.Text);

        // A name set meanwhile reaches the bar and the player's row at once, and no one else's.
        UIMgr.Instance.uiNameStr = "Rook";
        HxEventCenter.Instance.SendEvent(Define.EvtId_SetWindow_RefNameID);
        Assert.Equal(["Bea", "Rook", "Old name", "Fay"], Shown());
        Assert.Equal("Rook", Panel.myRankingData.playerName.Text);

        Reply();
        Panel.GetTypeFuntion(RankingType.SurvivalTimeMax);
        Assert.Empty(Shown());
        Assert.Equal(Language.Instance.GetText("RankNotRanked"), Panel.myRankingData.rankIcon.Text);
    }

    [Fact]
    public void AnUnreadableReplyLeavesThreeEmptyBoards()
    {
        UIMgr.Instance.SetRanking("not a reply");
        for (var type = RankingType.SurvivalKillMax; type < RankingType.End; type++)
            Assert.Empty(UIMgr.Instance.GetRanking(type)!);
    }

    private static List<string> Shown() =>
        [.. Panel.rankingItem.Where(row => row.Node.IsActive).Select(row => row.playerName.Text)];

    private static void Reply(params (int Rank, string Name, string UserId, int Hours)[] rows)
    {
        var board = new List<RankJsonData>();
        foreach (var (rank, name, userId, hours) in rows)
        {
            board.Add(
                new RankJsonData
                {
                    rank = rank,
                    playerName = name,
                    userId = userId,
                    ranking_SurviveMaxHours = hours,
                    map_SurviveMaxHours = 3001001,
                }
            );
        }
        UIMgr.Instance.SetRanking(
            WireJson.Write(new RankJson { content = new RankJsonList { ranking_SurviveMaxHours = board } })
        );
    }
}
