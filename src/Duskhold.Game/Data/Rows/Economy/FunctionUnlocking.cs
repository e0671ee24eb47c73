namespace Duskhold.Game.Data;

/// <summary>When a level, map, role, weapon or feature unlocks.</summary>
public sealed class FunctionUnlocking
{
    public string ID = null!;

    /// <summary>The condition, as "kind#p1#p2"; absent when no condition unlocks it.</summary>
    public string UnlockTick = null!;
    public int UnlockType;

    /// <summary>Each "0" among its "#"-separated parts queues one announcement.</summary>
    public string? Even;
    public string IconKey = null!;
    public string Title = null!;

    public string myTitle => Language.Instance.GetText(Title);
}
