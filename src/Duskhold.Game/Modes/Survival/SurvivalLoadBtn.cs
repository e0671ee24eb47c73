namespace Duskhold.Game.Modes;

/// <summary>Continues the run saved on the shown map, with no energy asked or taken.</summary>
public sealed class SurvivalLoadBtn : SurvivalRunButton
{
    public override void Open() => Node.MoveLocalX(-480 - UIMgr.Instance.UIX, MoveTime).Eased(Ease.InOutElastic);

    protected override bool Allows(LevelInfoArgs map) => SurvivalMaps.IsUnlocked(map) && SurvivalMaps.HasSavedRun(map);

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween || myData is not { } map || !Allows(map))
            return;
        // A damaged file loads nothing and the player stays in the hub.
        if (SurvivalMaps.ReadSavedRun(map) is not { } saved)
            return;
        HandOver(map);
        DataCenter.Instance.CurBattleProgress = saved;
        Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }
}
