namespace Duskhold.Game.Economy;

// The locked roles and weapons that the main menu teases.
public sealed partial class FunctionUnlockingMgr
{
    private int TickUnlockIndex = -1;

    /// <summary>The story levels whose three stars unlock a role or weapon, ascending.</summary>
    public List<int> FilmFuncionUnlockList { get; } = [];
    public Dictionary<int, FunctionUnlocking> FilmFuncionUnlockDic { get; } = [];

    /// <summary>The ids of the roles and weapons locked by any other condition.</summary>
    public List<string> TickFuncionUnlockList { get; } = [];
    public Dictionary<string, FunctionUnlocking> TickFuncionUnlockDic { get; } = [];

    public FunctionUnlocking? GetFilmFunctionUnlocking() =>
        FilmFuncionUnlockList is [var earliest, ..] ? FilmFuncionUnlockDic[earliest] : null;

    /// <summary>Each call gives the next hint, round and round.</summary>
    public FunctionUnlocking? GetTickFunctionUnlocking()
    {
        if (TickFuncionUnlockList.Count == 0)
            return null;
        if (++TickUnlockIndex >= TickFuncionUnlockList.Count)
            TickUnlockIndex = 0;
        return TickFuncionUnlockDic[TickFuncionUnlockList[TickUnlockIndex]];
    }

    private void ClearHints()
    {
        FilmFuncionUnlockList.Clear();
        FilmFuncionUnlockDic.Clear();
        TickFuncionUnlockList.Clear();
        TickFuncionUnlockDic.Clear();
    }

    private void AddHint(FunctionUnlocking row)
    {
        if ((FuntionUnlock)row.UnlockType is not (FuntionUnlock.Role or FuntionUnlock.Weapon))
            return;
        if (StarLevelOf(row) is int level)
        {
            FilmFuncionUnlockDic.Add(level, row);
            FilmFuncionUnlockList.Add(level);
        }
        else
        {
            TickFuncionUnlockDic.Add(row.ID, row);
            TickFuncionUnlockList.Add(row.ID);
        }
    }

    private void RemoveHint(FunctionUnlocking row)
    {
        if (StarLevelOf(row) is int level)
        {
            FilmFuncionUnlockDic.Remove(level);
            FilmFuncionUnlockList.Remove(level);
        }
        else
        {
            TickFuncionUnlockDic.Remove(row.ID);
            TickFuncionUnlockList.Remove(row.ID);
        }
    }

    private int? StarLevelOf(FunctionUnlocking row) =>
        conditions[row.UnlockTick] is { Kind: EveType.FilmLevel } condition ? Cell.Int(condition.P1) : null;
}
