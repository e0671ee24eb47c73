namespace Duskhold.Game.Framework;

/// <summary>The loading screen, through which the hub and the battles are reached. It is never the current stage.</summary>
public sealed class HxLoadingStage() : HxBaseStage(Define.SceneId_Loading)
{
    public override void Enter(object? param)
    {
        SceneLoader.Load(Id);
        StartLoadScene(null);
    }

    public override void OnLoadOver(object? param)
    {
        base.OnLoadOver(param);
        HxEventCenter.Instance.SendEvent(Define.EvtId_LoadSceneSync_0i, HxStageMgr.Instance.Args.EnterSceneId);
    }
}
