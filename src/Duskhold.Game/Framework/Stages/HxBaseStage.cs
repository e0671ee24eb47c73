namespace Duskhold.Game.Framework;

/// <summary>One stop in the game's chain of scenes.</summary>
public abstract class HxBaseStage(int id)
{
    public int Id => id;

    public virtual void Enter(object? param) => HxStageMgr.Instance.LoadScene(Id, isAsync: false);

    /// <summary>A direct load of this stage's scene has just been started.</summary>
    public virtual void StartLoadScene(object? param) { }

    public virtual void OnLoadOver(object? param) =>
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnSceneLoadOver_0i, Id);

    public virtual void Update(float tick) { }

    /// <summary>This stage's scene has been unloaded. Collecting now hides the pause behind the scene change.</summary>
    public virtual void Exit(object? param) => ReleaseUnused();

    /// <summary>The renderer frees the buffers of meshes that have been collected.</summary>
    internal static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
