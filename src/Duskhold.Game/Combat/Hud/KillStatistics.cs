/*
 * Turns kill events and survival-task rewards into one running score. Kills arrive as a level,
 * which a table converts to points, and every gain passes through eh_AddScore, which also
 * announces it. Other code reads the total through the getter or by sending a callback in an
 * event.
 */
namespace Duskhold.Game.Combat;

/// <summary>Counts a battle's kills and keeps its score, which the snapshot and the results read.</summary>
public sealed class KillStatistics : BaseUI
{
    private static readonly int[] scoreByLevel = [0, 4, 7, 15, 30, 50, 100, 300, 1000, 2000];

    public int scoreNumber;
    public int killNum;

    /// <summary>
    /// Levels outside 1 to 9 score nothing; level 4, for example, scores 30.
    /// </summary>
    public static int ScoreOf(int level) => level is >= 1 and <= 9 ? scoreByLevel[level] : 0;

    public void Init()
    {
        // Restored points go through the same path as earned ones, so listeners hear of them too.
        if (DataCenter.Instance.CurBattleProgress is { } restored)
            eh_AddScore(restored.Scores);
        else
            scoreNumber = 0;
    }

    public int GetKillScore() => scoreNumber;

    public int GetKillNum() => killNum;

    public void eh_AddKillNumber(int level, int type)
    {
        killNum++;
        eh_AddScore(ScoreOf(level));
    }

    public void eh_AddScore(int n)
    {
        scoreNumber += n;
        // Sends the points just gained, not the new total.
        HxEventCenter.Instance.SendEvent(Define.EvtId_LevelInfo_SetScire, n);
    }

    public void eh_ProgGetScores(ProgFunc_GetScores callback) => callback(scoreNumber);

    protected override void addEventListener()
    {
        this.Listen<int, int>(Define.EvtId_AddKillNumber_0i_1i, eh_AddKillNumber);
        this.Listen<int>(Define.EvtId_AddScoreBySurviveTask_0i, eh_AddScore);
        this.Listen<ProgFunc_GetScores>(Define.EvtId_Call_Prog_GetScores, eh_ProgGetScores);
    }
}
