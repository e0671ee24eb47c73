using System.Globalization;
using Duskhold.Protocol;

namespace Duskhold.Game.Framework;

public sealed partial class UIMgr
{
    private const int SignOpen = 0;
    private const int SignClosed = 2;

    /// <summary>0 while today's sign-in is open, 2 once it is closed; the sign-in window writes the rest.</summary>
    public int SignType;

    /// <summary>Today as "yyyyMMdd": the form in which the record holds the last sign-in.</summary>
    public string currectDay = "";
    public int signDayNum;
    public string uiNameStr = "";

    private Dictionary<RankingType, List<RankingData>>? RankingDic;

    public bool isProhibitSign => SignType == SignClosed;

    public void GetSignData()
    {
        Log.Info("-----设置签到数据--------");
        RecorderCenter record = RecorderCenter.Instance;
        currectDay = DayText(HxDateTimeUtil.Instance.GetCurrentTime());
        signDayNum = record.GetStatisticsValue(StatisticsKey.SK_SignTimes);
        SignType = record.GetIntVal(RecorderKey.IV_SignType);

        bool isNewDay = record.GetStringVal(RecorderKey.SV_SignDate) != currectDay;
        if (isNewDay && signDayNum < DataCenter.Instance.signList.Count)
            record.SetIntVal(RecorderKey.IV_SignType, SignType = SignOpen);
        else if (isNewDay ? SignType != SignClosed : SignType == SignOpen)
            record.SetIntVal(RecorderKey.IV_SignType, SignType = SignClosed);

        uiNameStr = record.GetStringVal(RecorderKey.SV_PlayerName);
        record.GetRanking();
    }

    /// <summary>Padded, because unpadded the 11th of January and the 1st of November would be the same day.</summary>
    public static string DayText(DateTime day) => day.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Null until the server has answered.</summary>
    public List<RankingData>? GetRanking(RankingType type) => RankingDic?.GetValueOrDefault(type);

    public void SetRanking(string data)
    {
        // The reply holds the player's user id, which is a credential, so only its size is logged.
        Log.Info($"————————————————————获取到的排行榜数据：{data.Length}");
        RankJsonList boards = WireJson.Read<RankJson>(data)?.content ?? new RankJsonList();
        RankingDic = new()
        {
            [RankingType.SurvivalKillMax] = Rows(
                boards.ranking_SurviveMaxKill,
                row => (row.map_SurviveMaxKill, row.ranking_SurviveMaxKill)
            ),
            [RankingType.SurvivalTimeMax] = Rows(
                boards.ranking_SurviveMaxHours,
                row => (row.map_SurviveMaxHours, row.ranking_SurviveMaxHours)
            ),
            [RankingType.SurvivalScoreMax] = Rows(
                boards.ranking_SurviveMaxScores,
                row => (row.map_SurviveMaxScores, row.ranking_SurviveMaxScores)
            ),
        };
    }

    private static List<RankingData> Rows(List<RankJsonData>? board, Func<RankJsonData, (int Map, int Score)> best) =>
        board?.ConvertAll(row => new RankingData(
            row.id,
            row.rank,
            row.playerName,
            row.userId,
            best(row).Map,
            best(row).Score
        ))
        ?? [];
}
