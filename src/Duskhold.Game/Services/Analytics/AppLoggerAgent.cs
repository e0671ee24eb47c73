/*
 * Stands between the game and AppLogger: game code calls the On methods, and bus events reach the
 * same methods through the listeners that InitAgent adds. Each On method first checks
 * isAgentActive, so InitAgent has to run before any report counts. Balance, reward, use, exchange
 * and level-up reports also carry the current film index as their stage.
 */
using Duskhold.Protocol;
using Ostrel;

namespace Duskhold.Game.Services;

/// <summary>Feeds the analytics logger. Reports made before <see cref="InitAgent"/> are dropped.</summary>
public sealed class AppLoggerAgent : HxSingleton<AppLoggerAgent>
{
    private bool isAgentActive;

    public void InitAgent()
    {
        isAgentActive = true;
        AppLogger.init(BuildSettings.Current.AnalyticsAppKey, "store");
        AppLogger.enableCrashReport();

        HxEventCenter bus = HxEventCenter.Instance;
        bus.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_enterFight);
        bus.AddListener<int>(Define.EvtId_PickupGem_0i, eh_pickupGem);
        // The direction is in the name and the amount stays as received: 30 stolen gold is
        // reported as "-Gold" with 30.
        bus.AddListener<int>(Define.EvtId_GoldIsStealByMonter_0i, gold => OnBalance("-Gold", "Steal by Monster", gold));
        // Name and level become part of the event name, so "Ring" at level 3 is counted separately
        // as "EquipLevels/Ring/3".
        bus.AddListener<string, int>(
            Define.EvtId_OnEquipUpgrade_0s_1i,
            (name, level) => OnEvent($"EquipLevels/{name}/{level}")
        );
    }

    public void OnSubStart(string name)
    {
        if (isAgentActive)
            AppLogger.onSubStart(name);
    }

    public void OnSubEnd(string name)
    {
        if (isAgentActive)
            AppLogger.onSubEnd(name);
    }

    public void OnPassFail(bool bPass)
    {
        if (isAgentActive)
            AppLogger.onPassFail(bPass);
    }

    public void OnEvent(string evtName)
    {
        if (isAgentActive)
            AppLogger.onEvent(evtName, AppLogger.STAGE_LAST);
    }

    public void OnBalance(string name, string item, int count)
    {
        // The stage is read from the record store at the time of the report, so the index there
        // must already be the right one.
        if (isAgentActive)
            AppLogger.onBalance(name, item, count, AppLoggerKey.GetFilmLevelKey());
    }

    public void OnReward(string item, int count)
    {
        if (isAgentActive)
            AppLogger.onReward(item, count, AppLoggerKey.GetFilmLevelKey());
    }

    public void OnUse(string item, int count)
    {
        if (isAgentActive)
            AppLogger.onUse(item, count, AppLoggerKey.GetFilmLevelKey());
    }

    public void OnExchange(string item, int count)
    {
        if (isAgentActive)
            AppLogger.onExchange(item, count, AppLoggerKey.GetFilmLevelKey());
    }

    public void OnLevelUp(string name, string oldLevel, string newLevel)
    {
        if (isAgentActive)
            AppLogger.onLevelUp(name, oldLevel, newLevel, AppLoggerKey.GetFilmLevelKey());
    }

    private void eh_enterFight()
    {
        RecorderCenter record = RecorderCenter.Instance;
        // Level "cave" is reported as one use of "EnterMap_cave".
        OnUse(AppLoggerKey.GetUseSceneKey(DataCenter.Instance.m_UserArgs.levelXmlName), 1);
        OnEvent($"RoleUseTimes/{record.GetStringVal(RecorderKey.SV_CurRole)}");
        OnEvent($"Weapon1Times/{record.GetStringVal(RecorderKey.SV_OneWeapon)}");
        OnEvent($"Weapon2Times/{record.GetStringVal(RecorderKey.SV_TwoWeapon)}");
    }

    private void eh_pickupGem(int gems)
    {
        // One pickup makes two reports of the same amount: a reward under "Reward_Gem_Supply" and
        // a balance change under "+Gem".
        OnReward(AppLoggerKey.GetRewardGemKey("Supply"), gems);
        OnBalance("+Gem", "Supply", gems);
    }
}
