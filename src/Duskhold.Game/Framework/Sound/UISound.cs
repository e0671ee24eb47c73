/*
 * Supplies the keys that join callers of AudioMgr.PlayUISound to the rows of its interfaceSounds
 * table. A new constant needs a row there as well, or playing it is silent, with no error logged.
 */
namespace Duskhold.Game.Framework;

/// <summary>The numbers that <see cref="AudioMgr.PlayUISound"/> takes.</summary>
public static class UISound
{
    public const int autoMatInto = 1;
    public const int autoMatExit = 2;
    public const int ammoMax = 3;
    public const int shopBuy = 4;
    public const int pushGameInto = 5;
    public const int pushGameExit = 6;
    public const int openBigMap = 7;
    public const int closeBigMap = 8;
    public const int openLevelUp = 9;
    public const int upGps = 10;
    public const int upBattery = 11;
    public const int upAutoShop = 12;
    public const int upDefBuff = 13;
    public const int upOpenSupplyTime = 14;
    public const int upGrenade = 15;
    public const int openDead = 16;
    public const int onClickVido = 17;
    /// <summary>
    /// The one interface sound that StopUISound can stop, though it is asked for with 1 rather than
    /// with this number.
    /// </summary>
    public const int taskLast = 18;
    public const int clearAccounts = 19;
    public const int faildAccounts = 20;
    public const int socreAni = 21;
    public const int timeTaskBegin = 22;
    public const int timeTaskClear = 23;
    public const int timeTaskFaild = 24;
    public const int timeTaskTime = 25;
    public const int newDate = 26;
    public const int supplyBengin = 27;
    /// <summary>
    /// This and the next two are matched by name in MakeInterfaceSources, which attaches their
    /// sources to the player.
    /// </summary>
    public const int useFood = 28;
    public const int useDrink = 29;
    public const int usedrug = 30;
    public const int openLight = 31;
    public const int closeLight = 32;
    public const int towerPowerUp = 33;
    public const int towerSpeedUp = 34;
    public const int towerRpeFinsh = 35;
    public const int filmKill = 36;
    public const int filmbox = 37;
    public const int filmRun = 38;
    public const int filmClear = 39;
    /// <summary>
    /// The jump from 39 to 99 is harmless, because the numbers are dictionary keys and not array
    /// positions.
    /// </summary>
    public const int faildAll = 99;
    public const int onClickAll = 100;
    public const int useGold = 101;
    public const int useGem = 102;
    public const int enemyComming = 103;
}
