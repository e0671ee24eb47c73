namespace Duskhold.Game.Data;

/// <summary>One spawn entry of a story level's wave.</summary>
public sealed class FilmMonsterBornItem
{
    public int Time;
    public int Num;
    public int Random;
    public List<KeyValuePair<string, int>> NameAndLevelList = [];
}
