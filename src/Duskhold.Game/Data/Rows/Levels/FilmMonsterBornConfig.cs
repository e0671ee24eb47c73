namespace Duskhold.Game.Data;

/// <summary>One monster of a story level's timed wave.</summary>
public sealed class FilmMonsterBornConfig
{
    public string FilmName = null!;
    public int BornTime;

    /// <summary>Rows with the same non-zero value, time and number form one mixed entry.</summary>
    public int Random;
    public int Number;
    public string MonsterName = null!;
    public int Level;
}
