namespace Duskhold.Game.Modes;

/// <summary>What the survival window knows of its maps: which rows they are, how to step through them, how a lock reads.</summary>
public static class SurvivalMaps
{
    /// <summary>The level rows whose name starts with "1", in table order.</summary>
    public static List<LevelInfoArgs> Of(List<LevelInfoArgs> levels)
    {
        List<LevelInfoArgs> maps = [];
        foreach (LevelInfoArgs row in levels)
        {
            if (row.Name.StartsWith('1'))
                maps.Add(row);
        }
        return maps;
    }

    /// <summary>One step left or right; past either end it comes round to the other.</summary>
    public static int Step(int index, int by, int count) => count == 0 ? 0 : ((index + by) % count + count) % count;

    public static bool IsUnlocked(LevelInfoArgs map) => RecorderCenter.Instance.IsLevelMapUnlock(map.GDKIndex);

    public static bool HasSavedRun(LevelInfoArgs map) => SnapshotFile.Exists(map.FunctionUnlockID);

    /// <summary>
    /// The condition that opens a map: the story level to clear, with its chapter and number, such as
    /// "Clear The Last Bus (Maple Heights-3) to unlock". Empty when the map has no story condition.
    /// </summary>
    public static string UnlockText(LevelInfoArgs map)
    {
        DataCenter data = DataCenter.Instance;
        if (data.FunctionUnlockingDic.GetValueOrDefault(map.FunctionUnlockID) is not { } unlocking)
            return "";
        string[] parts = unlocking.UnlockTick.Split('#');
        if (parts.Length < 2 || data.GetFilmArge(parts[1]) is null)
            return "";
        return FunctionUnlockingMgr.Instance.GetMapUnlockTitle(unlocking.UnlockTick);
    }

    /// <summary>
    /// Reads the saved run of a map. A file that cannot be read or is not a saved run is reported and loads nothing,
    /// so that the player stays in the hub rather than entering a broken fight.
    /// </summary>
    public static BattleProgress? ReadSavedRun(LevelInfoArgs map)
    {
        try
        {
            return SnapshotRanges.Check(WithoutGaps(SnapshotFile.Read(map.FunctionUnlockID)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The saved run of map {map.FunctionUnlockID} cannot be continued: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A hand-edited file may hold a null where an enemy, drum, crate, prop, drop or buff stood; the parts that restore
    /// them expect none, so such gaps are closed before anything reads the run.
    /// </summary>
    private static BattleProgress WithoutGaps(BattleProgress run)
    {
        run.MonsterInfoList?.RemoveAll(entry => entry is null);
        run.DropInfoList?.RemoveAll(entry => entry is null);
        run.OilInfoList?.RemoveAll(entry => entry is null);
        run.PropInfoList?.RemoveAll(entry => entry is null);
        run.SupplyInfoList?.RemoveAll(entry => entry is null);
        run.RoleInfo?.buffList?.RemoveAll(entry => entry is null);
        return run;
    }

    /// <summary>The energy a new run costs, from the transaction row "energy_entersurvive".</summary>
    public static int Cost() => Math.Abs(DataCenter.Instance.GetIDRCCfg("energy_entersurvive")?.Value ?? 0);
}
