namespace Duskhold.Game.Economy;

/// <summary>The two task lists.</summary>
public enum TaskType
{
    None,
    Daily,
    Achievement,
}
