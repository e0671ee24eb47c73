/*
 * Checks saving a survival run to a file and reading it back. SaveProg gathers the run by sending
 * request events, which listeners answer through a callback, so the tests stand in for the parts
 * of a fight. The constructor logs in first, because a save belongs to a user and a map.
 */
namespace Duskhold.Game.Tests.PlayerRecord;

public class SnapshotTests : RecordTest
{
    private const string Map = "3001001";

    private int score = 1200;

    public SnapshotTests()
    {
        LogIn();
        Data.m_GameArgs.Mode = GameMode.Survival;
        Data.m_UserArgs.levelXmlName = Map;
        // Reads the field on each request, so a changed score would show in the next file written.
        Bus.AddListener<ProgFunc_GetScores>(Define.EvtId_Call_Prog_GetScores, give => give(score));
    }

    private static DataCenter Data => DataCenter.Instance;

    [Fact]
    public void ASavedRunReadsBackForItsOwnUserOnly()
    {
        var role = new ProgRoleInfo
        {
            Name = "4000001",
            PosX = 0.1f,
            buffList = [new() { Type = 3, lifeTime = 2.5 }],
        };
        Bus.AddListener<ProgFunc_GetRoleInfo>(Define.EvtId_Call_Prog_GetRoleInfo, give => give(role));

        Data.SaveProg();
        Data.CurBattleProgress = SnapshotFile.Read(Map);

        Assert.Equivalent(role, Data.GetProgRoleInfo(), strict: true);
        Assert.Equal(1200, Data.CurBattleProgress.Scores);
        // Nothing answered the request for the mission, so it is saved as null.
        Assert.Contains("\"TaskInfo\":null", File.ReadAllText($"{DataFolder.Path}/{User}_{Map}.txt"));

        LocalStorage.ResetUser();
        Assert.Null(Data.CurBattleProgress);
        // As a path this id would lead back to the same file, and the save must still not be
        // found.
        LocalStorage.SetUserId($"../device/{User}");
        Assert.False(SnapshotFile.Exists(Map));
    }

    [Fact]
    public void NeitherAnotherModeNorAFailedWriteTouchesTheOldSave()
    {
        Data.SaveProg();
        score = 5;

        Data.m_GameArgs.Mode = GameMode.Film;
        Data.SaveProg();
        Data.m_GameArgs.Mode = GameMode.Survival;
        // A folder in the place of the temporary file makes the write fail, and the earlier save
        // must survive it.
        Directory.CreateDirectory(SnapshotFile.PathOf(Map) + ".tmp");
        Assert.ThrowsAny<Exception>(Data.SaveProg);

        Assert.Equal(1200, SnapshotFile.Read(Map).Scores);
    }
}
