/*
 * Prepares a logged-in game for the economy tests and gives them short names for the managers. The
 * constructor runs Restart after the base has set up the record, and a test may call Restart again
 * to see what survives. Each Restart loads the tables, adds two weapon rows, starts the managers
 * and only then logs in.
 */
using Duskhold.Game.Tests.PlayerRecord;
using Duskhold.Game.Tests.Tables;

namespace Duskhold.Game.Tests.Economy;

/// <summary>The economy over the real record and server, with the shipped economy tables and a four-level story.</summary>
public abstract class EconomyTest : RecordTest
{
    protected const int Gloves = 20001;
    protected const int HardHat = 20003;
    protected const int Thread = 10001;
    protected const int GunParts = 10006;

    protected EconomyTest()
        : base(shippedTransactions: true) => Restart();

    protected static BagMgr Bag => BagMgr.Instance;
    protected static TaskMgr Tasks => TaskMgr.Instance;
    protected static GiftMgr Gifts => GiftMgr.Instance;
    protected static RedDotMgr Dots => RedDotMgr.Instance;
    protected static FunctionUnlockingMgr Unlocks => FunctionUnlockingMgr.Instance;

    /// <summary>
    /// A material reads the number as a count and a piece reads it as its level. AddItem sets the
    /// Guid on the item passed in, so callers can use the returned piece's Guid.
    /// </summary>
    protected static BagItem Give(int id, int countOrLevel = 1)
    {
        var item = new BagItem { ItemId = id, NumPrame = countOrLevel };
        Bag.AddItem(item);
        return item;
    }

    /// <summary>
    /// Single throws unless exactly one achievement is of this kind.
    /// </summary>
    protected static TaskItem Achievement(AchievementTaskType kind) =>
        Tasks.GetCloneTaskList(TaskType.Achievement).Single(task => task.eAchievementType == kind);

    protected void Restart(string device = "device")
    {
        using var tables = new StandInTables
        {
            ["Films"] = "FunctionUnlockID,GDKIndex,Name 1000101,0,A 1000102,1,A 1000103,2,A 1000104,3,A",
            ["FilmMonsters"] = "FilmName A",
            ["Role"] = "FunctionUnlockID,GDKIndex 4000001,0 4000016,9 4000024,11 4000031,12",
            ["Weapon"] = "FunctionUnlockID,GDKIndex,PropIndex 5000001,0,90001 5000004,3,90001 5000007,6,90001",
            ["Monsters"] = "Name,GDKIndex 30001,0",
            ["MonstersLevel"] = "Name",
        };
        StartGame(device);
        var rows = DataCenter.Instance.ItemDataDic;
        // Added after StartGame, which fills the dictionary, and before the managers start. 90001
        // is the item the Weapon rows above point to, and it synthesises into 91001 for three of
        // 15101.
        rows[90001] = new ItemData { MaxLevel = 10, Synthesis = 91001 };
        rows[91001] = new ItemData { MaxLevel = 20, Formula = "0#15101#3" };
        HxRandomUtil.Instance.SetSeed(1);

        // In the order of the game's root, which decides who hears of a login first.
        Tasks.Init();
        Bag.Init();
        Gifts.Init();
        Unlocks.Init();
        Dots.Init();
        LogIn();
    }
}
