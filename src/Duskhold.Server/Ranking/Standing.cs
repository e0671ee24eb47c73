namespace Duskhold.Server;

/// <summary>One account's place on the boards, as the boards show it.</summary>
internal sealed record Standing(long Account, string UserId, string Name, int[] Bests, int[] Maps)
{
    public RankJsonData Row(int rank, string askerId) =>
        new()
        {
            id = (int)Account,
            rank = rank,
            playerName = Name,
            // Only the asker learns a user id, its own: it is an account's credential.
            userId = UserId == askerId ? askerId : "",
            ranking_SurviveMaxKill = Bests[0],
            ranking_SurviveMaxHours = Bests[1],
            ranking_SurviveMaxScores = Bests[2],
            map_SurviveMaxKill = Maps[0],
            map_SurviveMaxHours = Maps[1],
            map_SurviveMaxScores = Maps[2],
        };
}
