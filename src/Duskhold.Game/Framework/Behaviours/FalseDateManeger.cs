namespace Duskhold.Game.Framework;

/// <summary>A fixed sample ranking, for laying out a board without a server.</summary>
public sealed class FalseDateManeger : HxSingleton<FalseDateManeger>
{
    public List<FalseDate> dateList { get; private set; } = [];

    public override void Init() =>
        dateList = [
            new(1, "AA", 678, 0, 808, 89, 45),
            new(2, "Aj", 68, 1, 89708, 3, 33),
            new(3, "Aa", 8, 0, 8908, 2, 1),
            new(4, "fA", 84, 5, 579081, 45, 56),
            new(5, "AAh", 32, 3, 32908, 17, 9),
            new(6, "huA", 10, 0, 898, 21, 7),
            new(7, "koA", 63, 2, 42908, 6, 9),
            new(8, "Ahdj", 898, 0, 59908, 5, 17),
            new(9, "djdkjA", 448, 0, 7789908, 6, 89),
            new(10, "doldfko", 44, 0, 22908, 22, 55),
        ];

    /// <summary>Sorts the list in place, longest time first; equal times keep their order.</summary>
    public List<FalseDate> FalseDateSort()
    {
        FalseDate[] sorted = [.. dateList.OrderByDescending(row => row.time)];
        dateList.Clear();
        dateList.AddRange(sorted);
        return dateList;
    }
}
