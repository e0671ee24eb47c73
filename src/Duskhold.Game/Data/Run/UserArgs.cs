namespace Duskhold.Game.Data;

/// <summary>What the player chose for the current battle and collected in it.</summary>
public sealed class UserArgs
{
    public int exitSceneID;

    /// <summary>The scene to fight in.</summary>
    public int selcetLevelSceneID;

    /// <summary>Battles set up since the program started.</summary>
    public int playTimes;

    /// <summary>The level key of the current or last battle; absent before the first.</summary>
    public string levelXmlName = null!;
    public int targetHour;

    /// <summary>The star tasks met in the last story battle; absent before the first battle.</summary>
    public List<bool> Stars = null!;

    /// <summary>Hours survived.</summary>
    public int SumTime;
    public int PickupGold;
    public int PickupGem;

    // Where the hub's counters start from, and whether a fly-in to each is pending.
    public int OldGold;
    public int OldGem;
    public int OldEnergy;
    public bool IsGold;
    public bool IsGem;
    public bool IsEnergy;

    public void NewGame()
    {
        Stars = [];
        SumTime = 0;
        PickupGold = 0;
        PickupGem = 0;
        Log.Info("NewGame");
    }
}
