namespace Duskhold.Game.Modes;

/// <summary>Sends the player into a story level: no survival run is carried in, and the fighting stage takes the energy.</summary>
public static class FilmHandOff
{
    public static void Start(FilmArgs level)
    {
        DataCenter data = DataCenter.Instance;
        data.m_UserArgs.selcetLevelSceneID = level.SceneId;
        data.m_UserArgs.levelXmlName = level.FunctionUnlockID;
        data.CurBattleProgress = null;
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }
}
