/*
 * Runs a battle from scene choice to clean-up. Enter goes by way of the loading scene; when the
 * battle scene itself has arrived, HxStageMgr calls OnLoadOver, which settles mode, counters and
 * energy before announcing the fight. Exit follows once the scene has been unloaded.
 */
namespace Duskhold.Game.Framework;

/// <summary>A battle. The level key decides its mode, its energy cost and the counter it raises.</summary>
public sealed class HxFightingStage() : HxBaseStage(Define.SceneId_Fighting)
{
    public override void Enter(object? param)
    {
        // Must be set before LoadScene, which ignores its scene id when asynchronous; the loading
        // stage sends this value on as the scene to load.
        HxStageMgr.Instance.Args.EnterSceneId = DataCenter.Instance.m_UserArgs.selcetLevelSceneID;
        HxStageMgr.Instance.LoadScene(Id, isAsync: true);
    }

    public override void OnLoadOver(object? param)
    {
        Log.Info("确认游戏模式");
        DataCenter data = DataCenter.Instance;
        data.m_GameArgs.Mode = ModeOf(data.m_UserArgs.levelXmlName);
        // Wifi has no case, so such a battle costs no energy and raises only SK_BattleTimes.
        switch (data.m_GameArgs.Mode)
        {
            case GameMode.Defense:
                Admit(StatisticsKey.SK_DefenseTimes, "energy_enterfuben");
                break;
            case GameMode.Survival:
                Admit(StatisticsKey.SK_SurviveTimes, "energy_entersurvive", isFree: data.CurBattleProgress is not null);
                break;
            case GameMode.Film:
                Admit(StatisticsKey.SK_FilmTimes, "energy_enterfilm");
                break;
        }
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_BattleTimes, 1);
        // GameRoot builds the battle interface on this event, so the mode is set beforehand, and
        // the fight is announced only afterwards.
        base.OnLoadOver(param);
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
    }

    public override void Exit(object? param)
    {
        base.Exit(param);
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnLeaveFightingScene);
        PoolBase.Instance.RemoveAll();
    }

    /// <summary>
    /// Keys outside the two lists must be whole numbers, or int.Parse throws. A key equal to
    /// FilmMaxID is still Film; one above it is Wifi.
    /// </summary>
    private static GameMode ModeOf(string levelKey) =>
        levelKey switch
        {
            "2001001" or "2001002" or "2001003" or "2001004" => GameMode.Defense,
            "3001001" or "3001002" or "3001003" or "3001004" or "3001005" => GameMode.Survival,
            _ => int.Parse(levelKey) > FunctionUnlockingMgr.FilmMaxID ? GameMode.Wifi : GameMode.Film,
        };

    /// <summary>
    /// Resuming a survival battle is free but still counted. The cost row must exist, and its sign
    /// does not matter: -5 and 5 both take 5 energy.
    /// </summary>
    private static void Admit(StatisticsKey counter, string costRow, bool isFree = false)
    {
        RecorderCenter.Instance.IncreaseStatisticsValue(counter, 1);
        if (!isFree)
            RecorderCenter.Instance.SubEnergy(Math.Abs(DataCenter.Instance.GetIDRCCfg(costRow)!.Value));
    }
}
