namespace Duskhold.Game.Economy;

/// <summary>A task as the player's record keeps it.</summary>
public sealed class TaskData
{
    public string Id = "";
    public int CurNum;
    public int State;
}
