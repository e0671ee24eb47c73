namespace Duskhold.Game.Framework;

/// <summary>The hub.</summary>
public sealed class HxMainCityStage() : HxBaseStage(Define.SceneId_MainCity)
{
    public override void Enter(object? param)
    {
        HxStageMgr.Instance.Args.EnterSceneId = Id;
        HxStageMgr.Instance.LoadScene(Id, isAsync: true);
    }

    public override void OnLoadOver(object? param)
    {
        // The hub is built first: it looks at the last battle's mode.
        base.OnLoadOver(param);
        DataCenter.Instance.m_GameArgs.Mode = GameMode.MainCity;
    }
}
