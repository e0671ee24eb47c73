/*
 * Starts a fresh survival run on the map that the base class keeps in myData. Sele checks the map
 * and then the energy, and only after both pass does it write the run's arguments and ask for the
 * fighting scene, so a refused press leaves them unchanged.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>Starts a new run on the shown map, for the energy it costs.</summary>
public sealed class SurvivalStartBtn : SurvivalRunButton
{
    public override void Open() => Node.MoveLocalX(-250 - UIMgr.Instance.UIX, MoveTime).Eased(Ease.InOutElastic);

    protected override bool Allows(LevelInfoArgs map) => SurvivalMaps.IsUnlocked(map);

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween || myData is not { } map || !Allows(map))
            return;
        int cost = SurvivalMaps.Cost();
        RecorderCenter record = RecorderCenter.Instance;
        if (!record.IsEnergyEnough(cost))
        {
            Bus.SendEvent(
                Define.TipsMgr_OpenTips,
                TipsType.Custom,
                string.Format(CultureInfo.InvariantCulture, Language.Instance.GetText("UITM_EnergyNotEnough"), cost)
            );
            return;
        }
        AppLoggerAgent.Instance.OnEvent("PlayGame/Sur" + map.GDKIndex.ToString(CultureInfo.InvariantCulture));
        record.IncreaseStatisticsValue(StatisticsKey.SK_EnergyConsumption, cost);
        HandOver(map);
        // SurvivalLoadBtn leaves a saved run in this same field, so it is emptied before the scene
        // change to make the fight begin anew.
        DataCenter.Instance.CurBattleProgress = null;
        Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }
}
